/*
 * Checks that preferences survive restarts, damaged files and a full disk. A restart is played by
 * disposing one rig and starting another on the same store path, so whatever the second reads has
 * come through the folder. Tests go through the static Prefs as a game would, and use PrefsFile
 * directly to prepare a store or to look at what was written. Damage is done to the bytes between
 * those steps, and rig.Notices holds what the player was told.
 */
using CsCheck;

namespace Reedwater.Platform.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so none sees a store that
    /// another left.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("reedwater-");

    /// <summary>
    /// The spare copy, the file being written and those set aside are named after this path, with
    /// .spare, .new and .damaged- added.
    /// </summary>
    string Store => Path.Combine(folder.FullName, "prefs");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestartWithoutAnExplicitSave()
    {
        using (var rig = Start())
        {
            Prefs.SetInt("int", -3);
            Prefs.SetFloat("float", 0.1f);
            Prefs.SetString("text", "蘆\n江");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
            rig.Step();
        }
        using var again = Start();
        Assert.Equal((-3, 0.1f, "蘆\n江", false), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.HasKey("gone")));
        // A key that holds another type yields the caller's default: "text" is a string, so GetInt
        // gives 9.
        Assert.Equal(9, Prefs.GetInt("text", 9));
    }

    [Theory]
    [InlineData("cut to nothing")]
    [InlineData("cut short")]
    [InlineData("a flipped bit")]
    [InlineData("a count of 2147483647 behind a good checksum")]
    [InlineData("a folder")]
    public void WhateverCannotBeReadIsSetAsideTheSpareCopyServesAndThePlayerIsToldOnce(string trouble)
    {
        new PrefsFile(Store).Write(new() { ["level"] = 12 });
        byte[] damaged = File.ReadAllBytes(Store);
        switch (trouble)
        {
            case "cut to nothing":
                damaged = [];
                break;
            case "cut short":
                // Thirty bytes are fewer than the 32 of the checksum alone.
                damaged = damaged[..30];
                break;
            case "a flipped bit":
                damaged[35] ^= 1;
                break;
            case "a count of 2147483647 behind a good checksum":
                // The checksum matches, so only reading the content shows that no entries follow
                // the huge count.
                damaged = Checksummed(writer =>
                {
                    writer.Write("Reedwater preferences 1");
                    writer.Write(int.MaxValue);
                });
                break;
        }
        // The name must be free before a folder can take it. The spare copy stays, and it is what
        // yields 12 below.
        File.Delete(Store);
        if (trouble == "a folder") Directory.CreateDirectory(Store);
        else File.WriteAllBytes(Store, damaged);

        using (var rig = Start())
        {
            Assert.Equal(12, Prefs.GetInt("level"));
            Assert.Contains(trouble == "a folder" ? "was a folder" : "was damaged", Assert.Single(rig.Notices));
        }
        using (var again = Start())
        {
            Assert.Equal(12, Prefs.GetInt("level"));
            Prefs.SetInt("level", 13);
            Assert.True(Prefs.Save());
            // The first start has already set the damage aside, so the second finds nothing to
            // report.
            Assert.Empty(again.Notices);
        }

        var aside = Assert.Single(folder.GetFileSystemInfos("*.damaged-*"));
        // What is set aside keeps its damaged bytes unchanged. A folder has none to compare.
        if (aside is FileInfo file) Assert.Equal(damaged, File.ReadAllBytes(file.FullName));
        Assert.Equal(13, new PrefsFile(Store).Read()["level"]);
    }

    /// <summary>An edit of a store's bytes before its checksum: a byte set to another value, a run cut out or one put in.</summary>
    static readonly Gen<Func<byte[], byte[]>> Edits = Gen.OneOf(
        Gen.Select(Gen.Double[0, 1], Gen.Byte, (at, value) => (Func<byte[], byte[]>)(bytes =>
        {
            // Scaling by Length - 1 keeps the index inside the array even when at is 1, but the
            // array must not be empty.
            bytes[(int)(at * (bytes.Length - 1))] = value;
            return bytes;
        })),
        Gen.Select(Gen.Double[0, 1], Gen.Int[1, 12], (at, length) => (Func<byte[], byte[]>)(bytes =>
        {
            // The cut may run past the end: with 10 bytes, from 8 and length 5, Min gives 10 and
            // the first 8 bytes remain.
            int from = (int)(at * bytes.Length);
            return [.. bytes[..from], .. bytes[Math.Min(bytes.Length, from + length)..]];
        })),
        Gen.Select(Gen.Double[0, 1], Gen.Byte.Array[1, 12], (at, run) => (Func<byte[], byte[]>)(bytes =>
        {
            int from = (int)(at * bytes.Length);
            return [.. bytes[..from], .. run, .. bytes[from..]];
        })));

    /// <summary>
    /// The samples share one folder and the static Prefs, so they run on a single thread.
    /// </summary>
    [Fact]
    public void Whatever_a_signed_store_holds_the_game_starts_from_it_or_sets_it_aside_and_says_so() =>
        Gen.Select(Edits.Array[1, 4], Gen.Int[0, 2]).Sample((edits, damaged) =>
        {
            foreach (var left in folder.GetFileSystemInfos()) left.Delete();
            new PrefsFile(Store).Write(new()
            {
                ["UserKey7-2"] = 1,
                ["UserKey7-2Player_Name"] = "何晚潮",
                ["UserKey7-2Player_X"] = 31.25f,
                ["Volume"] = 0.5f,
                ["UserKey7-2Update_DateTime"] = "2026-03-01 12:00:00",
                ["UserKey7Slot"] = 2,
                ["Binding_Account"] = "GuestPlayer",
            });
            // The store, its spare copy, or both, edited and signed again, so that only reading them whole finds the harm.
            foreach (string file in new[] { Store, Store + ".spare" }.Where((_, no) => damaged == no || damaged == 2))
            {
                // The last 32 bytes are the SHA-256 checksum, which is made anew after the edits.
                byte[] bytes = File.ReadAllBytes(file)[..^32];
                // Cuts can use up all the bytes, and the edit that sets a byte would then have
                // none to set.
                bytes = edits.Aggregate(bytes, (edited, edit) => edited.Length == 0 ? edited : edit(edited));
                File.WriteAllBytes(file, Checksummed(writer => writer.Write(bytes)));
            }

            using var rig = Start();
            Prefs.SetInt("after", 1);
            Assert.True(Prefs.Save());
            bool setAside = folder.GetFileSystemInfos("*.damaged-*").Length > 0;
            // An edit can leave a readable store, so neither outcome is demanded, only that the
            // notice and the file set aside come together.
            Assert.Equal(setAside, rig.Notices.Count == 1);
            // Two notices with nothing set aside would pass the line above.
            Assert.True(rig.Notices.Count <= 1);
        }, iter: 400, threads: 1);

    /// <summary>
    /// Gives the written bytes followed by their SHA-256 hash, the layout in which a store is
    /// signed.
    /// </summary>
    static byte[] Checksummed(Action<BinaryWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, System.Text.Encoding.UTF8, leaveOpen: true)) write(writer);
        return [.. buffer.ToArray(), .. System.Security.Cryptography.SHA256.HashData(buffer.ToArray())];
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndLeavesTheOldStoreUntilThereIsRoom()
    {
        if (!OperatingSystem.IsLinux()) return;
        new PrefsFile(Store).Write(new() { ["level"] = 12 });
        // Linux fails each write to /dev/full for lack of space, so a store written under this
        // name first cannot be completed.
        var fullDisk = File.CreateSymbolicLink(Store + ".new", "/dev/full");
        using var rig = Start();
        Prefs.SetInt("level", 13);
        Assert.False(Prefs.Save());
        rig.Seconds(3);
        Assert.Contains("could not be written", Assert.Single(rig.Notices));
        Assert.Equal(12, new PrefsFile(Store).Read()["level"]);

        fullDisk.Delete();
        // Save is not called again: the pending 13 must reach the disk by itself as frames pass.
        rig.Seconds(2);
        Assert.Equal(13, new PrefsFile(Store).Read()["level"]);
    }

    Rig Start() => new(host => host with { PrefsFile = new(Store) });
}
