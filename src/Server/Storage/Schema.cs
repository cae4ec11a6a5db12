namespace Orvane.Server;

/// <summary>The tables, and how a database of an earlier version is brought up to this one. Ids only ever rise, so the highest is the newest.</summary>
static class Schema
{
    const int Version = 3;

    const string FirstTables = """
        CREATE TABLE ships (
            id INTEGER PRIMARY KEY AUTOINCREMENT, player INTEGER NOT NULL, name TEXT NOT NULL, layout TEXT NOT NULL,
            sent INTEGER NOT NULL, UNIQUE (player, layout));

        CREATE TABLE messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT, star INTEGER NOT NULL, place TEXT NOT NULL, text TEXT NOT NULL,
            sent INTEGER NOT NULL);

        CREATE TABLE stars (number INTEGER PRIMARY KEY, name TEXT NOT NULL, members INTEGER NOT NULL, strength INTEGER NOT NULL);

        CREATE TABLE gifts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, giver INTEGER NOT NULL UNIQUE, receiver INTEGER NOT NULL, comment TEXT NOT NULL,
            sent INTEGER NOT NULL);

        CREATE TABLE scores (
            id INTEGER PRIMARY KEY AUTOINCREMENT, player INTEGER NOT NULL UNIQUE, name TEXT NOT NULL, score INTEGER NOT NULL,
            gold INTEGER NOT NULL, hostages INTEGER NOT NULL);
        CREATE INDEX scores_by_score ON scores (score DESC, id);

        CREATE TABLE reports (
            id INTEGER PRIMARY KEY AUTOINCREMENT, received TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP, contact TEXT NOT NULL,
            text TEXT NOT NULL);
        """;

    /// <summary>Which installation's key first wrote a record: a player's number, a star or a giver's gift.</summary>
    const string Owners = """
        CREATE TABLE owners (kind TEXT NOT NULL, number INTEGER NOT NULL, key BLOB NOT NULL, PRIMARY KEY (kind, number)) WITHOUT ROWID;
        CREATE INDEX owners_by_key ON owners (key, kind);
        """;

    /// <summary>
    /// Each installation's own report of a star; the stars table keeps their sums. A star's report from before was its
    /// first reporter's, and stays theirs; one from before keys existed stays nobody's.
    /// </summary>
    const string StarReports = """
        CREATE TABLE star_reports (
            star INTEGER NOT NULL, key BLOB NOT NULL, members INTEGER NOT NULL, strength INTEGER NOT NULL,
            PRIMARY KEY (star, key)) WITHOUT ROWID;
        INSERT INTO star_reports (star, key, members, strength)
            SELECT stars.number, coalesce(owners.key, ?1), stars.members, stars.strength
            FROM stars LEFT JOIN owners ON owners.kind = 'star' AND owners.number = stars.number;
        DELETE FROM owners WHERE kind = 'star';
        """;

    /// <param name="stock">Fills a database that has just been made.</param>
    public static void Bring(Session session, Action<Session> stock)
    {
        int version = session.Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > Version)
            throw new InvalidDataException($"The database is of version {version}, made by a later server than this one.");
        if (version < 1)
            session.Execute(FirstTables);
        if (version < 2)
        {
            session.Execute(Owners);
            Ownership.KeepHouseShips(session);
        }
        if (version < 3)
            session.Execute(StarReports, Ownership.Nobody);
        session.Execute($"PRAGMA user_version = {Version}");
        if (version < 1)
            stock(session);
    }
}
