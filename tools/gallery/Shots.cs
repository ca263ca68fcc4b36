using Reedwater.Desktop;

namespace Reedwater.Gallery;

/// <summary>A picture of the game: a name, and what sets the scene up until it is worth drawing, on a rig it makes.</summary>
/// <param name="Stage">Makes the rig, sets the scene, and says whether to draw: null to draw once it returns.</param>
sealed record Scene(string Name, Func<Rig> Stage);

/// <summary>A family of pictures, each drawn in a rig of its own, in every language that the family is drawn in.</summary>
sealed record Family(string Name, Func<IEnumerable<Scene>> Scenes, bool InEachLanguage = true)
{
    public (int Made, int Failed) Draw()
    {
        // Pictures of an earlier run that this one no longer draws would mislead whoever looks.
        if (Directory.Exists(Shots.Folder(Name))) Directory.Delete(Shots.Folder(Name), recursive: true);
        Directory.CreateDirectory(Shots.Folder(Name));
        int made = 0, failed = 0;
        foreach (var language in InEachLanguage ? Language.Both : [Language.Traditional])
        {
            Language.Current = language;
            foreach (var scene in Scenes())
            {
                string file = Path.Combine(Shots.Folder(Name), $"{scene.Name}.{language.Folder}.png");
                try
                {
                    using var rig = scene.Stage();
                    File.WriteAllBytes(file, rig.Photograph().EncodePng());
                    made++;
                }
                catch (Exception fault)
                {
                    failed++;
                    Console.Error.WriteLine($"{Name}/{scene.Name} ({language.Folder}): {fault.GetType().Name}: {fault.Message}");
                    Console.Error.WriteLine(fault.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Gallery")));
                }
            }
        }
        return (made, failed);
    }
}

/// <summary>The two scripts the texts come in.</summary>
sealed record Language(string Folder, DeviceLanguage Device)
{
    public static readonly Language Traditional = new("zh_TW", DeviceLanguage.ChineseTraditional);
    public static readonly Language Simplified = new("zh_CN", DeviceLanguage.ChineseSimplified);
    public static readonly Language[] Both = [Traditional, Simplified];

    /// <summary>The language of the pictures being drawn.</summary>
    public static Language Current { get; set; } = Traditional;

    /// <summary>Chooses the current language on the stage that has just begun, as the options would, and rereads the texts.</summary>
    public static void Apply()
    {
        TGameData.Instance.systemLanguage = Current.Device;
        TText_Datas.Instance.Init();
    }
}

static class Shots
{
    public static string Folder(string family) => Path.GetFullPath(Path.Combine(Machine.AssetFolder, "..", "out", "gallery", family));
}
