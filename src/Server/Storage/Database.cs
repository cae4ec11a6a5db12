using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>
/// The one SQLite file, worked on by threads of its own so that no request or relay thread ever waits on SQLite.
/// Writes queue for the one writer, which commits whatever has gathered in one transaction: a flood of writes costs one
/// disk sync per batch, and each write is on disk when its task completes. Reads run beside the writes on a few readers.
/// </summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";
    static readonly int Readers = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    /// <summary>Enough to keep one disk sync busy; more would only hold the first writers back.</summary>
    const int MostWritesPerCommit = 500;

    readonly WorkQueue<Work> writes = new();
    readonly WorkQueue<Work> reads = new();
    readonly List<Thread> threads = [];
    readonly string path;
    long version;

    Database(string path) => this.path = path;

    /// <summary>Rises with each commit, before any of its writers hear that they are done.</summary>
    public long Version => Volatile.Read(ref version);

    /// <param name="stock">Fills a new database, in the transaction that makes its tables.</param>
    public static Database Open(string folder, Action<Session> stock)
    {
        Directory.CreateDirectory(folder);
        var database = new Database(Path.Combine(folder, FileName));
        var writer = database.Connect(SqliteOpenMode.ReadWriteCreate);
        try
        {
            new Session(writer).Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            using (var transaction = writer.BeginTransaction())
            {
                Schema.Bring(new Session(writer), stock);
                transaction.Commit();
            }
            database.Begin("database writer", () => database.Write(writer));
            for (int i = 0; i < Readers; i++)
            {
                var reader = database.Connect(SqliteOpenMode.ReadOnly);
                database.Begin("database reader", () => database.Read(reader));
            }
            return database;
        }
        catch
        {
            writer.Dispose();
            database.Dispose();
            throw;
        }
    }

    /// <summary>Runs beside other reads and the writes, and sees only what was committed.</summary>
    public Task<T> Read<T>(Func<Session, T> work) => Queue(reads, work);

    public Task<List<T>> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Read(session => session.Query(sql, read, values));

    /// <summary>Completes once the change is on disk. A write that throws changes nothing, and the others of its batch go on.</summary>
    public Task<T> Write<T>(Func<Session, T> work) => Queue(writes, work);

    public Task Execute(string sql, params object[] values) => Write(session =>
    {
        session.Execute(sql, values);
        return true;
    });

    /// <summary>Finishes the work that was queued, then closes the file.</summary>
    public void Dispose()
    {
        writes.Complete();
        reads.Complete();
        foreach (var thread in threads)
            thread.Join();
        writes.Dispose();
        reads.Dispose();
    }

    SqliteConnection Connect(SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    void Begin(string name, Action loop)
    {
        var thread = new Thread(() => loop()) { Name = name, IsBackground = true };
        threads.Add(thread);
        thread.Start();
    }

    static Task<T> Queue<T>(WorkQueue<Work> queue, Func<Session, T> work)
    {
        var job = new Work<T>(work);
        return queue.TryAdd(job) ? job.Task : Task.FromException<T>(new ObjectDisposedException(nameof(Database)));
    }

    void Read(SqliteConnection connection)
    {
        using (connection)
        {
            var session = new Session(connection);
            while (reads.TryTake(out var job))
            {
                job.Run(session);
                job.Finish();
            }
        }
    }

    void Write(SqliteConnection connection)
    {
        using (connection)
        {
            var session = new Session(connection);
            var batch = new List<Work>();
            while (writes.TryTake(out var first))
            {
                batch.Add(first);
                while (batch.Count < MostWritesPerCommit && writes.TryTake(out var next, wait: false))
                    batch.Add(next);
                Commit(connection, session, batch);
                batch.Clear();
            }
        }
    }

    void Commit(SqliteConnection connection, Session session, List<Work> batch)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var job in batch)
            {
                transaction.Save("job");
                if (job.Run(session))
                    transaction.Release("job");
                else
                {
                    transaction.Rollback("job");
                    transaction.Release("job");
                }
            }
            transaction.Commit();
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.Fail(error));
            return;
        }
        Interlocked.Increment(ref version);
        batch.ForEach(job => job.Finish());
    }

    abstract class Work
    {
        /// <summary>False when the work threw; its exception is kept for <see cref="Finish"/>.</summary>
        public abstract bool Run(Session session);

        public abstract void Finish();

        public abstract void Fail(Exception error);
    }

    sealed class Work<T>(Func<Session, T> work) : Work
    {
        // The one who waits goes on elsewhere, never on the database's own thread.
        readonly TaskCompletionSource<T> outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T? result;
        Exception? failure;

        public Task<T> Task => outcome.Task;

        public override bool Run(Session session)
        {
            try
            {
                result = work(session);
                return true;
            }
            catch (Exception error)
            {
                failure = error;
                return false;
            }
        }

        public override void Finish()
        {
            if (failure != null)
                outcome.TrySetException(failure);
            else
                outcome.TrySetResult(result!);
        }

        public override void Fail(Exception error) => outcome.TrySetException(failure ?? error);
    }
}
