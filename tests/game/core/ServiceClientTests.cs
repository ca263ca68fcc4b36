/*
 * Drives the game's clients through real requests to a GameServer that each test starts in its own
 * temporary folder. Start plays one device: it builds a rig with that device's id and preferences
 * file, points the settings at the server and logs in. Requests are only queued until
 * FinishRequests is called, so tests call it before they look at results. Disposing a rig and
 * calling Start with the same name acts as a restart.
 */
using Reedwater.Server;
using static Reedwater.Game.TEventArgs.IDs;

namespace Reedwater.Game.Tests;

/// <summary>The four clients against the real server, over HTTPS.</summary>
public sealed class ServiceClientTests : IAsyncLifetime
{
    /// <summary>
    /// Holds the server's data and, beside it, one preferences file per device name.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("reedwater-");
    GameServer server = null!;
    HttpTransport web = null!;

    static TGameData Game => TGameData.Instance;
    static TLoadGame_Client Cloud => TLoadGame_Client.Instance;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(new ServerOptions(data.FullName));
        web = new HttpTransport(server.Address, server.Fingerprint);
    }

    public async Task DisposeAsync()
    {
        // The transport and the server go first, so that nothing is still using the folder when it
        // is deleted.
        web.Dispose();
        await server.DisposeAsync();
        data.Delete(recursive: true);
    }

    /// <summary>Starts the game on a device that keeps its preferences from one start to the next.</summary>
    GameRig Start(string device)
    {
        var rig =
            new GameRig(host => host with { Web = web, DeviceId = device, PrefsFile = new(Path.Combine(data.FullName, device)) });
        // Has to precede LogIn, whose request should already go to this server's address.
        GameSettings.Current = GameSettings.For(server.Address);
        rig.LogIn();
        return rig;
    }

    [Fact]
    public async Task Every_request_is_answered_and_the_next_login_brings_back_what_was_reported()
    {
        using (var rig = Start("ann"))
        {
            byte[] face = File.ReadAllBytes(Path.Combine(Stage.Host.AssetFolder, "resources", "cards", "0.jpg"));
            Game.Init(0, "阿蘆");
            Game.Martial_Flag = true;
            Game.Add_Spouse_Flag(3);
            // The order matters: a slot is saved before it is loaded, the game is finished before
            // the leaderboard is read, and a code is fetched before it is entered. The last lambda
            // reads ExChangeCode when it runs, not when the array is built, so it sees the code
            // just fetched.
            Action[] requests =
            [
                TClient.Instance.Req_Update_Login,
                () => TClient.Instance.Req_Update_ProFile("蘆花", TClient.KeepOrReplacePicture, face),
                () => TClient.Instance.Req_Update_PrivacyPolicy(1),
                () => TClient.Instance.Req_User_Data(TUsers.Instance.Owner!.Id),
                () => Game.Delete_Slot(0),
                () => Game.Save(0),
                Cloud.Req_LoadGame_Data,
                () => Cloud.Req_Load_GameData(0),
                () => Cloud.Req_Save_Gold(0, 5),
                () => Cloud.Req_Load_Gold(0),
                () => Game.Set_Enemy_Illustrations_Flag(63, true, need_update: true),
                () => Game.Set_Enemy_Illustrations_Flag(63, true, need_update: true),
                Cloud.Req_Finish_Game,
                TLeaderBoard_Client.Instance.Req_LeaderBoard_Datas,
                () => TLeaderBoard_Datas.Instance.Get_By_Index(0),
                TTitle_Client.Instance.Req_Get_ExChangeCode,
                () => TTitle_Client.Instance.Req_Set_ExChangeCode(TTitle_Client.Instance.ExChangeCode),
            ];
            foreach (var request in requests)
            {
                request();
                rig.FinishRequests();
            }

            // Each listed ID must occur exactly once. That also proves that setting the flag for
            // enemy 63 a second time, when it is already set, raises no further event.
            Assert.Equal(Enum.GetValues<TEventArgs.IDs>().Except([Ret_Title_Data, Ret_Disconnect]),
                rig.Events.Select(e => e.ID).Order());
            var row = TLeaderBoard_Datas.Instance.Get_By_Index(0);
            // Spouse is a bit mask counted from 1: Add_Spouse_Flag(3) sets bit 2, which is 0b100.
            // The row carries the hero's name, not the nickname 蘆花.
            Assert.Equal((1, "阿蘆", 1, 0b100), (row.Rank, row.Player_Name, row.Status, row.Spouse));
            Assert.Equal((1, 1, 0b100),
                (TLeaderBoard_Datas.Instance.Total_CC, TUsers.Instance.Owner_Rank, TUsers.Instance.Owner_Spouse));
            Assert.True(THelper.IsUrl(row.Image_Url));
            Assert.Equal(face, (await web.Send(new(row.Image_Url))).Bytes);
            // Entering the account's own code is refused with OwnCode, and the code itself is
            // kept.
            Assert.Equal((TTitle_Client.OwnCode, TTitle_Client.CodeLength),
                (TTitle_Client.Instance.ErrorNo, TTitle_Client.Instance.ExChangeCode.Length));
        }

        // Granted while no rig is running, so the rights can only reach the game through the next
        // login.
        await server.Service.Grant(new Grant { SaveAnywhere = true, BoosterDays = 1 });
        using var again = Start("ann");
        Assert.Equal(("蘆花", 1), (TUsers.Instance.Owner!.NickName, TUsers.Instance.Privacy_Policy));
        Assert.True(Game.Played_Flag && Game.Get_Enemy_Illustrations_Flag(63) && THelper.AnyTime_Save_Flag);
        Assert.NotNull(Dates.Parse(Game.Exp_Booster_DateTime));
        // Rights that were not granted stay off, and enemy 62 shows that only the reported
        // neighbour 63 was marked.
        Assert.False(Game.Admin_Flag || Game.GameStaff_Flag || Game.Get_Enemy_Illustrations_Flag(62) || THelper.Remove_AD_Flag);
        Assert.False(Game.Is_Empty(0));
    }

    [Fact]
    public void An_account_moves_to_another_device_with_its_slots()
    {
        string code, image;
        using (var old = Start("old"))
        {
            SlotFixtures.Scramble(Game);
            // Kept as JSON text because the game singleton is overwritten later; text also
            // compares by value.
            image = Json.Write(Game.Encode());
            Game.Save(2);
            TTitle_Client.Instance.Req_Get_ExChangeCode();
            old.FinishRequests();
            code = TTitle_Client.Instance.ExChangeCode;
        }
        using (var fresh = Start("new"))
        {
            // Fills the same slot number on the new device before the move, so the test fails if
            // this hero hides the moved one or is loaded in his place.
            Game.Init(2, "Stranger");
            Game.Save(2);
            TTitle_Client.Instance.Req_Set_ExChangeCode(code);
            fresh.FinishRequests();
        }

        using var moved = Start("new");
        Cloud.Req_LoadGame_Data();
        moved.FinishRequests();
        // Single both checks that one slot is waiting for download and returns its number.
        Cloud.Req_Load_GameData(Assert.Single(Cloud.Slot_Queue));
        moved.FinishRequests();
        Game.Load(2);
        Assert.Equal(image, Json.Write(Game.Encode()));
    }
}
