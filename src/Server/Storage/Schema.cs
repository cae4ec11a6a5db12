namespace Orvane.Server;

static class Schema
{
    /// <summary>Ids only ever rise, so the highest is the newest.</summary>
    public const string Tables = """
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

        PRAGMA user_version = 1;
        """;
}
