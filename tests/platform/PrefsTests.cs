namespace Reedwater.Platform.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("reedwater-");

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
                damaged = damaged[..30];
                break;
            case "a flipped bit":
                damaged[35] ^= 1;
                break;
            case "a count of 2147483647 behind a good checksum":
                damaged = Checksummed(writer =>
                {
                    writer.Write("Reedwater preferences 1");
                    writer.Write(int.MaxValue);
                });
                break;
        }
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
            Assert.Empty(again.Notices);
        }

        var aside = Assert.Single(folder.GetFileSystemInfos("*.damaged-*"));
        if (aside is FileInfo file) Assert.Equal(damaged, File.ReadAllBytes(file.FullName));
        Assert.Equal(13, new PrefsFile(Store).Read()["level"]);
    }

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
        var fullDisk = File.CreateSymbolicLink(Store + ".new", "/dev/full");
        using var rig = Start();
        Prefs.SetInt("level", 13);
        Assert.False(Prefs.Save());
        rig.Seconds(3);
        Assert.Contains("could not be written", Assert.Single(rig.Notices));
        Assert.Equal(12, new PrefsFile(Store).Read()["level"]);

        fullDisk.Delete();
        rig.Seconds(2);
        Assert.Equal(13, new PrefsFile(Store).Read()["level"]);
    }

    Rig Start() => new(host => host with { PrefsFile = new(Store) });
}
