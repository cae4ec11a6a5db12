using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>The one SQLite file. Statements take their values as ?1, ?2 and so on, and are on disk when they return.</summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    Database(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <param name="stock">Fills a new database, in the transaction that makes its tables.</param>
    public static Database Open(string folder, Action<Database> stock)
    {
        Directory.CreateDirectory(folder);
        var database = new Database(Path.Combine(folder, FileName));
        try
        {
            database.connection.Open();
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            database.InTransaction(() => database.CreateIfNew(stock));
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public void Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Prepare(sql, values);
            command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (gate)
        {
            using var command = Prepare(sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void InTransaction(Action work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    void CreateIfNew(Action<Database> stock)
    {
        if (Query("PRAGMA user_version", row => row.GetInt32(0)) is not [0])
            return;
        Execute(Schema.Tables);
        stock(this);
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
