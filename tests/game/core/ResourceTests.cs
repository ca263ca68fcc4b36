/*
 * Tests how texts, language, music, sound and settings are read and stored. The constructor writes
 * a small set of text files and a silent tune into a temporary folder, then makes a Rig that reads
 * its assets from there on a device set to Simplified Chinese. What the tests expect, gaps
 * included, comes from those files, so a change to the files changes the expected values too.
 */
namespace Reedwater.Game.Tests;

/// <summary>Texts, music and sound, read from a small asset folder of the test's own.</summary>
public sealed class ResourceTests : IDisposable
{
    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("reedwater-");
    readonly Rig rig;

    public ResourceTests()
    {
        // The gaps are needed: Info 2 has no value, and Player_Name has no 2 before its 3.
        File.WriteAllText(Resource("map/text/zh_CN/Text.txt"),
            "[Info]\n1=a:$player,1.5?!\n2\n[Menu]\n1=a.b\n[Map10_005]\n2=渡\n[Player_Name]\n0=甲\n1=乙\n3=丁");
        File.WriteAllText(Resource("map/text/zh_TW/Text.txt"), "[Menu]\n1=繁");
        File.WriteAllText(Resource("map/data/zh_TW/memories.txt"), "[000]\nName=江\n[001]\n[003]");
        File.WriteAllBytes(Resource("tune.wav"), Silence(seconds: 2));
        rig = new Rig(host => host with { AssetFolder = assets.FullName, Language = DeviceLanguage.ChineseSimplified });
    }

    public void Dispose()
    {
        rig.Dispose();
        assets.Delete(recursive: true);
    }

    string Resource(string path)
    {
        var file = new FileInfo(Path.Combine(assets.FullName, "resources", path));
        // Creates the folders on the way, so the caller can write the file straight away.
        file.Directory!.Create();
        return file.FullName;
    }

    /// <summary>A WAV file of 16-bit mono.</summary>
    static byte[] Silence(int seconds)
    {
        const int Rate = 44_100;
        // Two bytes for each sample: 2 seconds make 2 * 44,100 * 2 = 176,400 bytes.
        int size = seconds * Rate * 2;
        // Writes each number as four bytes, low byte first on little-endian machines. Two 16-bit
        // header fields therefore fit in one number: 0x10001 is format 1 with 1 channel, and
        // 0x100002 is 2 bytes per sample frame with 16 bits.
        static byte[] Words(params int[] numbers) => [.. numbers.SelectMany(BitConverter.GetBytes)];
        return
        [
            .. "RIFF"u8, .. Words(36 + size), .. "WAVEfmt "u8, .. Words(16, 0x10001, Rate, Rate * 2, 0x100002),
            .. "data"u8, .. Words(size), .. new byte[size],
        ];
    }

    [Fact]
    public void Texts_get_wide_punctuation_and_the_heros_name_as_it_was_typed()
    {
        var texts = TText_Datas.Instance;
        // The dot in the name shows the order of work: it stays as typed while the dot in 1.5
        // becomes wide, so the name goes in after the punctuation is changed. Menu texts keep
        // theirs.
        TGameData.Instance.Player_Name = "J.";
        Assert.Equal(("a：J.，1。5？！", "a.b", "渡"), (texts.Get_Info_Text(1), texts.Get_Menu_Text(1), texts.Get_Actor_Text(10, 5, 2)));
        Assert.Equal(("", "", "Map60"), (texts.Get_Info_Text(2), texts.Get_Event_Doc(1), texts.Get_Map_Name(60)));
        // Names are counted up to the first gap, so 3 is never drawn. With 50 draws it is all but
        // certain that both others appear.
        Assert.Equal(["乙", "甲"],
            Enumerable.Range(0, 50).Select(_ => texts.Get_Player_Name(-1)).Distinct().Order(StringComparer.Ordinal));
        // A memory without a name goes by its section number, and the missing 002 ends the list
        // before 003.
        Assert.Equal(["江", "001"], TMemories.Instance.Items.Select(memory => memory.Name));
    }

    [Fact]
    public void The_language_follows_the_device_until_another_is_stored()
    {
        Assert.Equal(("a.b", 40), (TText_Datas.Instance.Get_Menu_Text(1), Prefs.GetInt("SystemLanguage")));
        Assert.Equal(("chinese", "登入", "CN"),
            (TLang.Lang_Path, TLang.Get(TLang.SignIn), LanguageHelper.Get2LetterISOCodeFromSystemLanguage()));

        TGameData.Instance.systemLanguage = DeviceLanguage.English;
        // The texts are loaded again for the new language. English takes its game texts from the
        // zh_TW folder, while TLang has English words of its own.
        TText_Datas.Instance.Init();
        Assert.Equal(("繁", "english", "Sign in"),
            (TText_Datas.Instance.Get_Menu_Text(1), TLang.Lang_Path, TLang.Get(TLang.SignIn)));
    }

    [Fact]
    public void A_tune_is_not_restarted_by_asking_again_and_only_force_plays_it_with_music_off()
    {
        THelper.PlayMusic("tune", 0, 0, loop: true);
        rig.Seconds(1);
        THelper.PlayMusic("tune", 0, 0, loop: true);
        THelper.PlayMusic("missing", 0, 0, loop: true);
        // Still at one second: neither the repeated request nor the one for a missing tune
        // disturbed what was playing.
        Assert.Equal(1, Music.Position, 0.01);

        THelper.StopMusic();
        THelper.Music_Flag = false;
        THelper.PlayMusic("tune", 0, 0, loop: true);
        Assert.False(THelper.isPlayMusic());
        THelper.Force_PlayMusic("tune", 0, 0, loop: false);
        THelper.PauseMusic();
        // Pausing only silences the tune: the volume is 0, but it still counts as playing.
        Assert.Equal((true, 0f, false), (THelper.isPlayMusic(), Music.Volume, Music.Loop));
    }

    [Fact]
    public void An_effects_volume_is_the_square_of_the_slider()
    {
        THelper.Sound_Silder_Volume = 0.05f;
        // The square of 0.05 is 0.0025, too quiet to be played at all, so the call reports false.
        Assert.False(THelper.PlaySound(Assets.Clip("tune")));
        THelper.Sound_Silder_Volume = 0.5f;
        THelper.PlaySound(Assets.Clip("tune"));
        Assert.Equal(0.25f, Sfx.Last.Volume);
    }

    [Fact]
    public void Settings_store_their_defaults_and_the_frame_rate_is_bounded()
    {
        Assert.Equal((true, 30, 1f, false),
            (THelper.Music_Flag, THelper.Screen_FrameRate, THelper.soundVolume, THelper.AnyTime_Save_Flag));
        // Checked after the reads above, because reading is what stores the defaults, and only for
        // the first two settings.
        Assert.Equal([true, true, false, false],
            new[] { "Music_Flag", "Screen_FrameRate", "Sound", "AnyTime_Save_Flag" }.Select(Prefs.HasKey));
        THelper.Screen_FrameRate = 10;
        Assert.Equal((15, 15), (THelper.Screen_FrameRate, Device.TargetFrameRate));
    }
}
