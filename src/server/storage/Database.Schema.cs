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
        // Exchange codes are kept as hashes from now on; the codes shown so far are forgotten, and a player asks anew.
        // SQLite cannot drop a column that is unique, so exchange_code stays, empty. Wrong codes are kept, so that a restart
        // does not clear them, and sessions learn when they were last used.
        """
        UPDATE accounts SET exchange_code = NULL;
        ALTER TABLE accounts ADD COLUMN exchange_hash BLOB;
        CREATE UNIQUE INDEX accounts_by_exchange_hash ON accounts (exchange_hash);
        ALTER TABLE sessions ADD COLUMN last_used INTEGER NOT NULL DEFAULT 0;
        UPDATE sessions SET last_used = CAST(strftime('%s', 'now') AS INTEGER) * 1000;
        CREATE TABLE wrong_codes (
            account INTEGER NOT NULL REFERENCES accounts,
            hash    BLOB NOT NULL,
            at      INTEGER NOT NULL,
            PRIMARY KEY (account, hash)
        ) WITHOUT ROWID;
        CREATE INDEX wrong_codes_by_time ON wrong_codes (at);
        """,
        // Exchange codes lapse a day after they are shown, and their hashes are keyed from now on. A code shown before has
        // no moment, and so works no more; the player asks for a new one.
        """
        ALTER TABLE accounts ADD COLUMN exchange_issued INTEGER;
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
