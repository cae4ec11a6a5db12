using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>Statements on one connection of the database's own threads. They take their values as ?1, ?2 and so on.</summary>
sealed class Session(SqliteConnection connection)
{
    public void Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Hands each row to <paramref name="each"/> as it is read, for a reply made straight from the rows.</summary>
    public void ForEach(string sql, Action<SqliteDataReader> each, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            each(reader);
    }

    SqliteCommand Prepare(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
