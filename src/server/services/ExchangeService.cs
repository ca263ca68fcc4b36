using System.Net;

namespace Reedwater.Server;

/// <summary>Brings an account to another device by a code that works once.</summary>
sealed class ExchangeService : IService
{
    const int Bound = 0;
    const int UnknownCode = 1;
    const int OwnCode = 2;

    // Accounts cost nothing to make, so the address is limited too; more loosely, since many players can share one.
    readonly GuessThrottle<int> byAccount = new(limit: 10);
    readonly GuessThrottle<string> byAddress = new(limit: 100);

    public string Name => "TTitle_Service";

    public Operation[] Operations =>
    [
        new("Get_ExChangeCode", Access.Write, GetCode),
        new("Set_ExChangeCode", Access.Write, call => new Reply { ["ErrorNo"] = Bind(call) }),
    ];

    static Reply GetCode(Call call)
    {
        var account = call.Account;
        if (account.ExchangeCode is null) call.Database.Update(account = account with { ExchangeCode = Secrets.NewExchangeCode() });
        return new Reply { ["Code"] = account.ExchangeCode };
    }

    /// <summary>
    /// The device's next login reaches the code's account. Its present session stays with the old account, so that an
    /// upload still under way cannot land on the slots that are being brought over.
    /// </summary>
    int Bind(Call call)
    {
        string code = call.Request.Text("Code").Trim().ToUpperInvariant();
        byte[] hash = Secrets.Hash(code);
        if (call.Database.FindDevice(call.Session.Device)?.SpentCode is { } spent && spent.SequenceEqual(hash)) return Bound;

        var now = call.Time.GetUtcNow();
        if (byAccount.IsSpent(call.AccountId, now) || byAddress.IsSpent(call.Post.Peer, now))
            throw new Refusal(HttpStatusCode.TooManyRequests, "Too many wrong codes. Try again later.");

        if (call.Database.FindAccountByCode(code) is not { } owner)
        {
            byAccount.Record(call.AccountId, code, now);
            byAddress.Record(call.Post.Peer, code, now);
            return UnknownCode;
        }
        if (owner.Id == call.AccountId) return OwnCode;

        call.Database.Update(owner with { ExchangeCode = null });
        call.Database.SetDevice(call.Session.Device, new Device(owner.Id, hash));
        return Bound;
    }
}
