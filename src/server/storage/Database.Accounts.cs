/*
 * Stores and finds accounts, devices, sessions and pictures. A device row points to an account,
 * while a session row holds its own account beside the device, so pointing a device elsewhere
 * leaves its open sessions where they were. Callers hash device and session ids before they come
 * here. In each statement $1 is the first argument after the SQL, or after the row reader where
 * there is one.
 */
using Microsoft.Data.Sqlite;

namespace Reedwater.Server;

sealed partial class Database
{
    /// <summary>Well above the eleven that one login can open when its answers are lost.</summary>
    const int SessionsPerDevice = 64;

    /// <summary>
    /// The order is shared: ReadAccount reads these by position after the id, from nickname at 1 to
    /// exchange_hash at 12, and Update binds them from $2 to $13. A new column has to be added in
    /// all three places.
    /// </summary>
    const string AccountColumns =
        "nickname, picture, last_login, played, saw_staff_roll, bestiary, listed, "
        + "admin, save_anywhere, remove_ads, booster_end, exchange_hash";

    public Account? FindAccount(int id) => One($"SELECT id, {AccountColumns} FROM accounts WHERE id = $1", ReadAccount, id);

    /// <summary>The account whose code has this hash and was shown after a moment. A code shown before codes lapsed matches none.</summary>
    public Account? FindAccountByCode(byte[] hash, DateTimeOffset issuedAfter) => One(
        $"SELECT id, {AccountColumns} FROM accounts WHERE exchange_hash = $1 AND exchange_issued > $2", ReadAccount, hash, issuedAfter);

    /// <summary>
    /// Overwrites the account's earlier code, so only the latest one can be found.
    /// </summary>
    public void IssueCode(int account, byte[] hash, DateTimeOffset now) =>
        Execute("UPDATE accounts SET exchange_hash = $2, exchange_issued = $3 WHERE id = $1", account, hash, now);

    /// <summary>The first accounts, up to a number.</summary>
    public IReadOnlyList<int> FirstAccounts(int most) => All("SELECT id FROM accounts ORDER BY id LIMIT $1", row => row.GetInt32(0), most);

    public int AddAccount(byte[] device, Func<int, string> nickname)
    {
        // The row is inserted first because the nickname is made from the id that the insert
        // returns.
        int id = One("INSERT INTO accounts DEFAULT VALUES RETURNING id", row => row.GetInt32(0));
        Execute("UPDATE accounts SET nickname = $2 WHERE id = $1", id, nickname(id));
        SetDevice(device, new Device(id, null));
        return id;
    }

    /// <summary>
    /// Writes every listed column, so pass an account read in the same transaction, or newer values
    /// are overwritten.
    /// </summary>
    public void Update(Account account) => Execute(
        $"UPDATE accounts SET ({AccountColumns}) = ($2, $3, $4, $5, $6, $7, $8, $9, $10, $11, $12, $13) WHERE id = $1",
        account.Id, account.NickName, account.Picture, account.LastLogin, account.Played, account.SawStaffRoll, account.Bestiary,
        account.Listed, account.Admin, account.SaveAnywhere, account.RemoveAds, account.BoosterEnd, account.ExchangeHash);

    /// <summary>
    /// A null spent_code fails the cast and comes back as null, which means the device has used no
    /// code.
    /// </summary>
    public Device? FindDevice(byte[] hash) =>
        One("SELECT account, spent_code FROM devices WHERE hash = $1", row => new Device(row.GetInt32(0), row[1] as byte[]), hash);

    public void SetDevice(byte[] hash, Device device) => Execute(
        "INSERT INTO devices VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET account = $2, spent_code = $3",
        hash, device.Account, device.SpentCode);

    public Session? FindSession(byte[] hash) => One<Session?>(
        "SELECT account, device, last_used FROM sessions WHERE hash = $1",
        row => new(row.GetInt32(0), (byte[])row[1], Moment(row, 2)!.Value), hash);

    public void TouchSession(byte[] hash, DateTimeOffset now) => Execute("UPDATE sessions SET last_used = $2 WHERE hash = $1", hash, now);

    public void AddSession(byte[] hash, Session session)
    {
        Execute(
            "INSERT INTO sessions (hash, account, device, last_used) VALUES ($1, $2, $3, $4)",
            hash, session.Account, session.Device, session.LastUsed);
        // Skips the device's newest 64 sessions and deletes the rest; LIMIT -1 means no limit. It
        // runs after the insert, so the new session is among those kept: a 65th pushes out the
        // oldest.
        Execute(
            "DELETE FROM sessions WHERE serial IN (SELECT serial FROM sessions WHERE device = $1 ORDER BY serial DESC LIMIT -1 OFFSET $2)",
            session.Device, SessionsPerDevice);
    }

    public byte[]? Picture(string name) => One("SELECT jpeg FROM pictures WHERE name = $1", row => (byte[])row[0], name);

    public void SetPicture(int account, string name, byte[] jpeg) =>
        Execute("REPLACE INTO pictures VALUES ($1, $2, $3)", account, name, jpeg);

    public void DeletePicture(int account) => Execute("DELETE FROM pictures WHERE account = $1", account);

    static Account ReadAccount(SqliteDataReader row) => new(
        row.GetInt32(0), row.GetString(1), Text(row, 2), Moment(row, 3), row.GetBoolean(4), row.GetBoolean(5), row.GetInt64(6),
        row.GetBoolean(7), row.GetBoolean(8), row.GetBoolean(9), row.GetBoolean(10), Moment(row, 11), row[12] as byte[]);
}
