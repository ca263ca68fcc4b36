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
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-1)]
    public void ADamagedStoreIsSetAsideAndTheSpareCopyServes(int cutTo)
    {
        new PrefsFile(Store).Write(new() { ["level"] = 12 });
        byte[] damaged = File.ReadAllBytes(Store);
        if (cutTo >= 0) damaged = damaged[..cutTo];
        else damaged[35] ^= 1;
        File.WriteAllBytes(Store, damaged);

        using var rig = Start();
        Assert.Equal(12, Prefs.GetInt("level"));
        Prefs.SetInt("level", 13);
        Assert.True(Prefs.Save());

        Assert.Contains("damaged", Assert.Single(rig.Notices));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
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
