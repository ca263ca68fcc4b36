using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Reedwater.Server;

namespace Reedwater.Desktop.Tests;

public class UploadKillTests
{
    public const string Mode = "upload";
    const int Slots = 4;
    const int RoundSize = 1_000;

    static readonly DateTime Morning = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The program that is killed: a game and its own server in one process, as the desktop runs them. It saves slot after
    /// slot, a second apart by the game's clock, and prints the number of each save whose upload has been answered.
    /// </summary>
    internal static void SaveAndUploadUntilKilled(string folder, int first)
    {
        // Each round starts an hour after the one before, as a player's clock would.
        using var game = Start(folder, Morning.AddHours(first / RoundSize));
        var hero = TGameData.Instance;
        for (int save = first; ; save++)
        {
            game.Rig.Seconds(1.1);
            hero.Init(save % Slots, $"{save}");
            hero.Gold = save;
            hero.Save(save % Slots);
            game.Rig.Until(() => !TSend_Cmd.IsBusy);
            Console.WriteLine(save);
        }
    }

    [Fact]
    public void A_kill_while_the_own_server_takes_an_upload_loses_nothing_answered_and_the_copies_agree_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("reedwater-");
        for (int round = 1; round <= 6; round++)
        {
            int answered = SaveUntilKilled(folder.FullName, round * RoundSize);
            using (var again = Start(folder.FullName, Morning.AddDays(1)))
            {
                TLoadGame_Client.Instance.Req_LoadGame_Data();
                again.Rig.Until(() => !TSend_Cmd.IsBusy);
            }

            var local = new PrefsFile(Path.Combine(folder.FullName, "preferences")).Read();
            var copies = ServerCopies(folder.FullName);
            for (int slot = 0; slot < Slots; slot++)
            {
                Assert.Equal(((int)local[$"UserKey1-{slot}Gold"], (string)local[$"UserKey1-{slot}Update_DateTime"]), copies[slot]);
            }
            Assert.InRange(copies[answered % Slots].Gold, answered, answered + Slots);
        }
        folder.Delete(recursive: true);
    }

    static int SaveUntilKilled(string folder, int first)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, Mode, folder, $"{first}"])
        {
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(start)!;
        // A few saves first, so that every slot is in use on both sides, then a kill at any moment of the next ones.
        string?[] early = [.. Enumerable.Range(0, Slots + 1).Select(_ => saver.StandardOutput.ReadLine())];
        Thread.Sleep(Random.Shared.Next(40));
        saver.Kill();
        saver.WaitForExit();
        return int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault() ?? early[^1]!);
    }

    /// <summary>Each slot's gold and save time, as the server keeps them.</summary>
    static Dictionary<int, (int Gold, string SavedAt)> ServerCopies(string folder)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false");
        connection.Open();
        using var rows = new SqliteCommand("SELECT slot, image, saved_at FROM slots", connection).ExecuteReader();
        Dictionary<int, (int, string)> copies = [];
        while (rows.Read())
            copies[rows.GetInt32(0)] = ((int)JsonNode.Parse(rows.GetFieldValue<byte[]>(1))!["Gold"]!, rows.GetString(2));
        return copies;
    }

    /// <summary>The game on a stage without a window, logged in to its own server in the data folder.</summary>
    static OwnGame Start(string folder, DateTime now)
    {
        var server = GameServer.StartAsync(new ServerOptions(folder)).Result;
        var web = new HttpTransport(server.Address, server.Fingerprint);
        var rig = new Rig(host => host with
        {
            Web = web,
            PrefsFile = new(Path.Combine(folder, "preferences")),
            DataFolder = folder,
            DeviceId = "the player",
            StartDate = now,
        });
        GameSettings.Current = GameSettings.For(server.Address);
        TClient.Instance.Req_Login();
        rig.Until(() => !TSend_Cmd.IsBusy);
        return new(server, web, rig);
    }

    sealed record OwnGame(GameServer Server, HttpTransport Web, Rig Rig) : IDisposable
    {
        public void Dispose()
        {
            Rig.Dispose();
            Web.Dispose();
            Server.Dispose();
        }
    }
}
