/*
 * Kills a saving process again and again and checks that its preferences file still holds whole
 * slots. The test assembly is also the victim: SaveUntilKilled starts it anew, and Main saves
 * until it is killed. The numbers it prints tell AssertWhole how far the saves had certainly come.
 */
using System.Diagnostics;

namespace Reedwater.Desktop.Tests;

public class KillTests
{
    const int Slots = 4;

    /// <summary>The program that is killed: it saves slot after slot, and prints the number of each save that has ended.</summary>
    static void Main(string[] args)
    {
        if (args[0] == UploadKillTests.Mode)
        {
            UploadKillTests.SaveAndUploadUntilKilled(args[1], int.Parse(args[2]));
            return;
        }
        using var rig = Open(args[0]);
        var game = TGameData.Instance;
        for (int save = int.Parse(args[1]); ; save++)
        {
            // One number goes into the name, gold, experience and items, and picks the slot, so a
            // mixture of two saves shows as a mismatch.
            game.Init(save % Slots, $"{save}");
            game.Gold = game.Exp = save;
            for (int item = 1; item < TGameData.Total_Item_CC; item++) game.Set_Item_CC(item, save);
            game.Save(save % Slots);
            if (Prefs.Save()) Console.WriteLine(save);
        }
    }

    [Fact]
    public void AHundredKillsInTheMidstOfSavingLoseNoSlotAndTearNone()
    {
        var folder = Directory.CreateTempSubdirectory("reedwater-");
        string[] files = [.. Enumerable.Range(0, 4).Select(i => Path.Combine(folder.FullName, $"preferences{i}"))];
        for (int round = 1; round <= 25; round++)
        {
            // Divisible by Slots, so a round begins at slot 0, and far above the numbers of the
            // round before.
            int first = round * 1_000_000;
            foreach (var (file, lastSaved) in files.Zip(files.AsParallel().AsOrdered().Select(file => SaveUntilKilled(file, first)).ToArray()))
                AssertWhole(file, lastSaved);
        }
        folder.Delete(recursive: true);
    }

    static Rig Open(string file) => new(host => host with { PrefsFile = new(file), DataFolder = Path.GetDirectoryName(file)! });

    static int SaveUntilKilled(string file, int first)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, file, $"{first}"]) { RedirectStandardOutput = true };
        start.Environment["TMPDIR"] = Path.GetDirectoryName(file);
        using var saver = Process.Start(start)!;
        // Waiting for one save per slot ensures that no slot is still empty or left from an
        // earlier round.
        string?[] early = [.. Enumerable.Range(0, Slots).Select(_ => saver.StandardOutput.ReadLine())];
        Thread.Sleep(Random.Shared.Next(30));
        saver.Kill();
        // What follows the last line break is dropped, as the kill may have cut a number short.
        return int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault() ?? early[^1]!);
    }

    /// <summary>
    /// If 1000010 was the last number told, the slots hold 1000007 to 1000010, or 1000011 has
    /// already replaced 1000007.
    /// </summary>
    static void AssertWhole(string file, int lastSaved)
    {
        using var rig = Open(file);
        var game = TGameData.Instance;
        for (int slot = 0; slot < Slots; slot++)
        {
            game.Load(slot);
            // The save under way may have ended without being told.
            Assert.InRange(game.Gold, lastSaved - Slots + 1, lastSaved + 1);
            Assert.Equal((slot, $"{game.Gold}", game.Gold), (game.Gold % Slots, game.Player_Name, game.Exp));
            Assert.All(Enumerable.Range(1, TGameData.Total_Item_CC - 1), item => Assert.Equal(game.Gold, game.Get_Item_CC(item)));
        }
        Assert.Empty(rig.Notices);
    }
}
