using System.Net;

namespace Reedwater.Server;

/// <summary>Brings an account to another device by a code that works once, and for a day at most.</summary>
/// <param name="key">Keys the codes' hashes, so that a copy of the database alone gives no code away to a guesser.</param>
sealed class ExchangeService(CodeKey key) : IService
{
    const int Bound = 0;
    const int UnknownCode = 1;
    const int OwnCode = 2;

    public string Name => "TTitle_Service";

    public Operation[] Operations =>
    [
        new("Get_ExChangeCode", Access.Write, GetCode),
        new("Set_ExChangeCode", Access.Write, call => new Reply { ["ErrorNo"] = Bind(call) }),
    ];

    /// <summary>The server keeps only the hash of a code, so it cannot show one twice: each asking makes a new one.</summary>
    Reply GetCode(Call call)
    {
        string code = Secrets.NewExchangeCode();
        call.Database.IssueCode(call.AccountId, key.Hash(code), call.Time.GetUtcNow());
        return new Reply { ["Code"] = code };
    }

    /// <summary>
    /// The device's next login reaches the code's account. Its present session stays with the old account, so that an
    /// upload still under way cannot land on the slots that are being brought over.
    /// </summary>
    int Bind(Call call)
    {
        var database = call.Database;
        byte[] hash = key.Hash(call.Request.Text("Code").Trim().ToUpperInvariant());
        if (database.FindDevice(call.Session.Device)?.SpentCode is { } spent && spent.SequenceEqual(hash)) return Bound;
        if (IsGuessing(call)) throw new Refusal(HttpStatusCode.TooManyRequests, "Too many wrong codes. Try again later.");

        if (database.FindAccountByCode(hash, call.Time.GetUtcNow() - Limits.CodeLife) is not { } owner)
        {
            database.AddWrongCode(call.AccountId, hash, call.Time.GetUtcNow());
            return UnknownCode;
        }
        if (owner.Id == call.AccountId) return OwnCode;

        database.Update(owner with { ExchangeHash = null });
        database.SetDevice(call.Session.Device, new Device(owner.Id, hash));
        return Bound;
    }

    /// <summary>
    /// Whether the account is to be stopped. Accounts are cheap, so all of them share a budget too; once it is spent, only
    /// an account that has not been wrong lately is heard, so that a guesser cannot keep the right code from anybody.
    /// </summary>
    static bool IsGuessing(Call call)
    {
        var since = call.Time.GetUtcNow() - Limits.GuessMemory;
        call.Database.ForgetWrongCodes(since);
        int own = call.Database.WrongCodes(call.AccountId, since);
        return own >= Limits.WrongCodesPerAccount || own > 0 && call.Database.WrongCodes(null, since) >= Limits.WrongCodesServerWide;
    }
}
