/*
 * Opens sessions for devices and lets players look up and change accounts. Both logins go through
 * Begin, which turns a device id into an account and a new session; they differ only in the fields
 * of their replies. The lookup takes an account id from the request, while the updates work on the
 * caller's own account. A new name reaches the leaderboard through the stored finish, and a new
 * listing choice through the shared Ranking.
 */
using System.Net;

namespace Reedwater.Server;

/// <summary>Guest login, profiles and the choice to be listed.</summary>
sealed class UserService(Ranking ranking, string country, int newAccountsPerHour) : IService
{
    const int RemovePicture = 1;

    /// <summary>
    /// Lives as long as the service, so its counts carry over from one login to the next.
    /// </summary>
    readonly Newcomers newcomers = new(newAccountsPerHour);

    public string Name => "TClient_Service";

    public Operation[] Operations =>
    [
        new("Login", Access.Login, Login),
        new("Update_Login", Access.Login, Relogin),
        new("User_Data", Access.Read, FindUser),
        new("Update_ProFile", Access.Write, UpdateProfile, TakesPicture: true),
        new("Update_PrivacyPolicy", Access.Write, UpdateListing),
    ];

    /// <summary>The device id is the only credential: nothing verifies the request's "Binding_" fields, so they are not read.</summary>
    Reply Login(Call call)
    {
        var (sessionId, account) = Begin(call);
        // The shift binds tighter than the mask, so element n of the array is bit n of Bestiary: a
        // value of 5 gives 1, 0, 1 and then zeros.
        return new Reply
        {
            ["Session_Id"] = sessionId,
            ["User_Data"] = Describe(call, account),
            ["Admin_Flag"] = Bit(account.Admin),
            ["Played_Flag"] = Bit(account.Played),
            ["GameStaff_Flag"] = Bit(account.SawStaffRoll),
            ["Remove_AD_Flag"] = Bit(account.RemoveAds),
            ["Exp_Booster_DateTime"] = Dates.Print(account.BoosterEnd, call.Time),
            ["AnyTime_Save_Flag"] = Bit(account.SaveAnywhere),
            ["Enemy_Illustrations_Flag_ary"] =
                Enumerable.Range(0, Limits.Enemies).Select(no => (int)(account.Bestiary >> no & 1)).ToArray(),
            ["Privacy_Policy"] = Bit(account.Listed),
        };
    }

    /// <summary>Finds or makes the device's account, and opens a session for it.</summary>
    (string SessionId, Account Account) Begin(Call call)
    {
        string deviceId = call.Request.Text("Device_Id");
        // Devices are told apart only by this text, so a blank one would put unrelated players
        // into the same account.
        if (string.IsNullOrWhiteSpace(deviceId) || deviceId.Length > Limits.DeviceIdLength) throw Refusal.Bad("Device_Id");

        var database = call.Database;
        byte[] device = Secrets.Hash(deviceId);
        var now = call.Time.GetUtcNow();
        // Wrong exchange codes are forgotten once they no longer count, not only when somebody tries another.
        database.ForgetWrongCodes(now - Limits.GuessMemory);
        // A known device never reaches Admit, so its logins use up none of the address's
        // allowance. With an allowance of 5, the sixth new device from one network within an hour
        // is refused before an account is made.
        int id = database.FindDevice(device)?.Account ?? (newcomers.Admit(call.Post.Peer, now, database)
            ? database.AddAccount(device, Names.Default)
            : throw new Refusal(HttpStatusCode.TooManyRequests, "Too many new accounts from this address. Try again later."));
        var account = database.FindAccount(id)! with { LastLogin = now };
        database.Update(account);
        string sessionId = Secrets.NewSessionId();
        // The database gets only the hash of the session id; the plain id goes out in the reply.
        database.AddSession(Secrets.Hash(sessionId), new Session(id, device, now));
        return (sessionId, account);
    }

    /// <summary>The same login, in the record of the re-login, whose chips and contacts this game does not have.</summary>
    Reply Relogin(Call call)
    {
        var (sessionId, user) = Begin(call);
        return new Reply
        {
            ["Session_Id"] = sessionId,
            ["User_Data"] = Describe(call, user),
            ["Owner_Chip"] = 0,
            ["Free_Chip"] = 0,
            ["Zelbri_Chip"] = 0,
            ["Pelnoq_Chip"] = 0,
            ["Zelbri_Chip_Flag"] = false,
            ["Pelnoq_Chip_Flag"] = false,
            ["Contacts_ary"] = Array.Empty<int>(),
            ["Blocks_ary"] = Array.Empty<int>(),
        };
    }

    Reply FindUser(Call call)
    {
        var account = call.Database.FindAccount(call.Request.Number("UId", 1, int.MaxValue))
            ?? throw new Refusal(HttpStatusCode.NotFound, "There is no such user.");
        return new Reply { ["User_Data"] = Describe(call, account) };
    }

    Reply UpdateProfile(Call call)
    {
        var account = call.Account;
        string name = call.Request.Name("NickName");
        // A name that fails the check is skipped, not refused: the picture is still handled, and
        // the reply shows the name that was kept.
        if (Names.IsFor(name, account.Id) && name != account.NickName)
        {
            // The game renames the hero together with the player, so the leaderboard follows.
            account = account with { NickName = name };
            if (call.Database.FindFinish(account.Id) is { } finish) call.Database.SetFinish(finish with { HeroName = name });
        }

        // Removal is tested first, so it wins over a picture sent in the same request. With
        // neither, the old picture stays.
        if (IsRemoval(call.Request))
        {
            account = account with { Picture = null };
            call.Database.DeletePicture(account.Id);
        }
        else if (call.Picture is { } picture)
        {
            // The name holds the account id and the first 12 bytes of the picture's hash as 24 hex
            // digits. A different picture thus gets a different address, and the same one sent
            // again keeps its own.
            account = account with { Picture = $"{account.Id}-{Convert.ToHexStringLower(Secrets.Hash(picture), 0, 12)}.jpg" };
            call.Database.SetPicture(account.Id, account.Picture, picture);
        }

        call.Database.Update(account);
        return new Reply { ["User_Data"] = Describe(call, account) };
    }

    /// <summary>Whether a profile's update takes the picture away, rather than leaving it or sending a new one.</summary>
    public static bool IsRemoval(Request request) => request.Number("Image_Type", 0, RemovePicture) == RemovePicture;

    Reply UpdateListing(Call call)
    {
        int choice = call.Request.Number("Privacy_Policy", 0, 1);
        // This must come before Follow, which reads Listed and the finish back from the database
        // to work out the new place. The list in memory moves only after the commit, so a change
        // that is undone leaves it alone.
        call.Database.Update(call.Account with { Listed = choice == 1 });
        ranking.Follow(call.Database, call.AccountId);
        return new Reply { ["Privacy_Policy"] = choice };
    }

    Reply Describe(Call call, Account account) => new()
    {
        ["Id"] = account.Id,
        ["NickName"] = account.NickName,
        ["Image_Url"] = call.PictureAddress(account),
        ["Login_DateTime"] = Dates.Print(account.LastLogin, call.Time),
        ["Country"] = country,
    };

    static int Bit(bool flag) => flag ? 1 : 0;
}
