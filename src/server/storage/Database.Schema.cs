namespace Reedwater.Server;

sealed partial class Database
{
    /// <summary>Entry n takes the database from version n to n + 1. A released entry is never edited: add another.</summary>
    static readonly string[] Migrations =
    [
        """
        CREATE TABLE accounts (
            id             INTEGER PRIMARY KEY AUTOINCREMENT,
            nickname       TEXT NOT NULL DEFAULT '',
            picture        TEXT,
            last_login     INTEGER,
            played         INTEGER NOT NULL DEFAULT 0,
            saw_staff_roll INTEGER NOT NULL DEFAULT 0,
            bestiary       INTEGER NOT NULL DEFAULT 0,
            listed         INTEGER NOT NULL DEFAULT 0,
            admin          INTEGER NOT NULL DEFAULT 0,
            save_anywhere  INTEGER NOT NULL DEFAULT 0,
            remove_ads     INTEGER NOT NULL DEFAULT 0,
            booster_end    INTEGER,
            exchange_code  TEXT UNIQUE
        );
        CREATE TABLE devices (
            hash       BLOB PRIMARY KEY,
            account    INTEGER NOT NULL REFERENCES accounts,
            spent_code BLOB
        ) WITHOUT ROWID;
        CREATE TABLE sessions (
            serial  INTEGER PRIMARY KEY,
            hash    BLOB NOT NULL UNIQUE,
            account INTEGER NOT NULL REFERENCES accounts,
            device  BLOB NOT NULL REFERENCES devices
        );
        CREATE INDEX sessions_by_device ON sessions (device);
        CREATE TABLE pictures (
            account INTEGER PRIMARY KEY REFERENCES accounts,
            name    TEXT NOT NULL UNIQUE,
            jpeg    BLOB NOT NULL
        );
        CREATE TABLE slots (
            account  INTEGER NOT NULL REFERENCES accounts,
            slot     INTEGER NOT NULL,
            saved_at TEXT NOT NULL,
            image    BLOB NOT NULL,
            PRIMARY KEY (account, slot)
        );
        CREATE TABLE pending_gold (
            account INTEGER NOT NULL REFERENCES accounts,
            slot    INTEGER NOT NULL,
            gold    INTEGER NOT NULL,
            PRIMARY KEY (account, slot)
        ) WITHOUT ROWID;
        CREATE TABLE finishes (
            account     INTEGER PRIMARY KEY REFERENCES accounts,
            level       INTEGER NOT NULL,
            champion    INTEGER NOT NULL,
            spouses     INTEGER NOT NULL,
            hero_name   TEXT NOT NULL,
            finished_at TEXT NOT NULL,
            reported_at INTEGER NOT NULL
        );
        """,
    ];

    public void Upgrade()
    {
        Execute("PRAGMA journal_mode = WAL");
        Transact(() =>
        {
            int version = One("PRAGMA user_version", row => row.GetInt32(0));
            if (version > Migrations.Length)
                throw new InvalidDataException($"{connection.DataSource} was written by a newer server.");
            for (; version < Migrations.Length; version++) Execute($"{Migrations[version]} PRAGMA user_version = {version + 1}");
        });
    }
}
