/*
 * Loads a database with gifts, ships, scores and messages in bulk, so the server can be tried
 * against a large store. All the rows go in through a single Write, and Run waits for it before
 * the database is disposed.
 */
using Orvane.Engine;
using Orvane.Server;

namespace Orvane.ServerBench;

/// <summary>A server that has been played on for a long time.</summary>
static class Fill
{
    public const int Gifts = 30_000;
    /// <summary>
    /// Givers run from 10,000 to 39,999. Receivers wrap after 20,000, so ids 2 to 10,001 get two
    /// gifts and 10,002 to 20,001 get one.
    /// </summary>
    public const int FirstGiver = 10_000;
    const int Ships = 2_000;
    const int Scores = 2_000;
    const int Messages = 2_000;

    public static void Run(string folder)
    {
        using var database = Database.Open(folder, fresh => HouseDesigns.Stock(fresh, ContentFiles.Root));
        database.Write(session =>
        {
            string layout = string.Concat(Enumerable.Range(0, 30).Select(part => $"{part},-66,{part * 59},0,0]"));
            for (int i = 0; i < Gifts; i++)
                session.Execute("INSERT INTO gifts (giver, receiver, comment, sent) VALUES (?1, ?2, '', 0)", FirstGiver + i, 2 + i % 20_000);
            for (int i = 0; i < Ships; i++)
                ShipExchange.Add(session, 2 + i, $"Ship{i}", layout, sent: 0);
            for (int i = 0; i < Scores; i++)
                Ranking.Save(session, new ScoreEntry(2 + i, $"Captain {i}", Random.Shared.Next(1_000_000), Gold: 20, Hostages: 3));
            for (int i = 0; i < Messages; i++)
                session.Execute("INSERT INTO messages (star, place, text, sent) VALUES (0, '1_2', ?1, 0)", $"message {i}");
            return true;
        }).Wait();
    }
}
