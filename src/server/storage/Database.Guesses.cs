namespace Reedwater.Server;

sealed partial class Database
{
    /// <summary>Keeps the hash of a wrong exchange code; the same code again changes nothing.</summary>
    public void AddWrongCode(int account, byte[] hash, DateTimeOffset now) =>
        Execute("INSERT OR IGNORE INTO wrong_codes VALUES ($1, $2, $3)", account, hash, now);

    /// <summary>The different wrong codes after a moment: of one account, or of all when none is named.</summary>
    public int WrongCodes(int? account, DateTimeOffset since) => account is { } id
        ? One("SELECT count(*) FROM wrong_codes WHERE account = $1 AND at > $2", row => row.GetInt32(0), id, since)
        : One("SELECT count(*) FROM wrong_codes WHERE at > $1", row => row.GetInt32(0), since);

    /// <summary>Forgets the wrong codes up to a moment.</summary>
    public void ForgetWrongCodes(DateTimeOffset until) => Execute("DELETE FROM wrong_codes WHERE at <= $1", until);
}
