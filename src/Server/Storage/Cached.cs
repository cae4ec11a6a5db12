namespace Orvane.Server;

/// <summary>
/// A read that many ask for at once, such as a list, made once for each version of the database. Whoever asks after
/// their own write has been acknowledged sees it, since the version rose before the acknowledgement.
/// </summary>
sealed class Cached<T>(Database database, Func<Task<T>> read)
{
    Made? last;

    public Task<T> Get()
    {
        long version = database.Version;
        if (Volatile.Read(ref last) is { } made && made.Version == version && !made.Reply.IsFaulted)
            return made.Reply;
        var reply = read();
        Volatile.Write(ref last, new Made(version, reply));
        return reply;
    }

    sealed record Made(long Version, Task<T> Reply);
}
