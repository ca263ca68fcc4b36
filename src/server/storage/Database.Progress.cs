/*
 * Reads and writes an account's progress: its slots, the gold waiting for a slot, and its finish.
 * Each call runs one statement through Execute, One or All, so calls that must hold together need
 * a surrounding Transact. Rows are inserted without column names, and finishes are read by
 * position, so the statements depend on the column order in the schema.
 */
using Microsoft.Data.Sqlite;

namespace Reedwater.Server;

sealed partial class Database
{
    public List<(int Slot, string SavedAt)> SlotTimes(int account) =>
        All("SELECT slot, saved_at FROM slots WHERE account = $1 ORDER BY slot", row => (row.GetInt32(0), row.GetString(1)), account);

    /// <summary>
    /// IsKept comes from the type SQLite stored in this row, not from the column's declaration: an
    /// image held as text gives false.
    /// </summary>
    public SavedSlot? FindSlot(int account, int slot) => One(
        "SELECT image, saved_at FROM slots WHERE account = $1 AND slot = $2",
        row => new SavedSlot(row.GetFieldValue<byte[]>(0), row.GetString(1), row.GetFieldType(0) == typeof(byte[])), account, slot);

    public void SetSlot(int account, int slot, SavedSlot saved) => Execute(
        "INSERT INTO slots VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET saved_at = $3, image = $4",
        account, slot, saved.SavedAt, saved.Image);

    public void DeleteSlot(int account, int slot) => Execute("DELETE FROM slots WHERE account = $1 AND slot = $2", account, slot);

    public int Gold(int account, int slot) =>
        One("SELECT gold FROM pending_gold WHERE account = $1 AND slot = $2", row => row.GetInt32(0), account, slot);

    /// <summary>
    /// Zero is kept as no row, which Gold reads back as 0, since One returns the default.
    /// </summary>
    public void SetGold(int account, int slot, int gold)
    {
        if (gold == 0) Execute("DELETE FROM pending_gold WHERE account = $1 AND slot = $2", account, slot);
        else Execute("REPLACE INTO pending_gold VALUES ($1, $2, $3)", account, slot, gold);
    }

    public Finish? FindFinish(int account) => One("SELECT * FROM finishes WHERE account = $1", ReadFinish, account);

    public void SetFinish(Finish finish) => Execute(
        "REPLACE INTO finishes VALUES ($1, $2, $3, $4, $5, $6, $7)",
        finish.Account, finish.Level, finish.Champion, finish.Spouses, finish.HeroName, finish.FinishedAt, finish.ReportedAt);

    public List<Place> ListedPlaces() =>
        All("SELECT finishes.* FROM finishes JOIN accounts ON id = account WHERE listed", row => ReadFinish(row).Place);

    /// <summary>
    /// The moment cannot be null, as reported_at is NOT NULL.
    /// </summary>
    static Finish ReadFinish(SqliteDataReader row) => new(
        row.GetInt32(0), row.GetInt32(1), row.GetBoolean(2), row.GetInt32(3), row.GetString(4), row.GetString(5), Moment(row, 6)!.Value);
}
