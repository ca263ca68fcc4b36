using System.Net;

namespace Reedwater.Server;

/// <summary>What the operator gives an account. Whatever is not named stays as it is.</summary>
public sealed record Grant
{
    /// <summary>May be left out while the server has a single account, as a player's own server does.</summary>
    public int? Account { get; init; }
    public bool? Admin { get; init; }
    public bool? SaveAnywhere { get; init; }
    public bool? RemoveAds { get; init; }
    public int BoosterDays { get; init; }

    /// <summary>Added to the gold that waits for the hero in <see cref="Slot"/>.</summary>
    public int Gold { get; init; }
    public int Slot { get; init; }

    internal string Apply(Database database, TimeProvider time)
    {
        int id = Account ?? database.FirstAccounts(2) switch
        {
            [var only] => only,
            [] => throw new Refusal(HttpStatusCode.NotFound, "There is no account yet: start the game once and agree to its first page."),
            _ => throw new Refusal(HttpStatusCode.BadRequest, "The server has more than one account: name one with --account."),
        };
        var account = database.FindAccount(id) ?? throw new Refusal(HttpStatusCode.NotFound, $"There is no account {id}.");

        var now = time.GetUtcNow();
        account = account with
        {
            Admin = Admin ?? account.Admin,
            SaveAnywhere = SaveAnywhere ?? account.SaveAnywhere,
            RemoveAds = RemoveAds ?? account.RemoveAds,
            BoosterEnd = BoosterDays <= 0 ? account.BoosterEnd
                : (account.BoosterEnd > now ? account.BoosterEnd.Value : now).AddDays(BoosterDays),
        };
        database.Update(account);
        int gold = (int)Math.Clamp((long)database.Gold(id, Slot) + Gold, 0, Limits.PendingGold);
        database.SetGold(id, Slot, gold);

        return $"Account {id} ({account.NickName}): administrator {YesNo(account.Admin)}, "
            + $"save anywhere {YesNo(account.SaveAnywhere)}, ads removed {YesNo(account.RemoveAds)}, "
            + $"booster {(account.BoosterEnd > now ? $"until {Dates.Print(account.BoosterEnd, time)}" : "none")}, "
            + $"{gold} gold waiting in slot {Slot}.";
    }

    static string YesNo(bool flag) => flag ? "yes" : "no";
}
