/*
 * Turns scores into stereo Ogg files: Scores parses them into a table keyed by bare file name, and
 * Bake performs and writes the wanted ones, up to three at once.
 */
namespace Reedwater.Bake;

/// <summary>Records every score under content/music as bgm/NAME.ogg.</summary>
public sealed class MusicBaker : Baker
{
    public override string Name => "music";

    public override IEnumerable<string> Sources =>
        ["content/music", "content/sounds/Percussion.cs", "tools/bake/sound/music", "tools/bake/sound/studio"];

    public static Dictionary<string, Score> Scores(Workshop shop) =>
        Directory.GetFiles(shop.Content("music"), "*.score")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Score(shop.Content("music/figures.txt"), file));

    /// <summary>
    /// Scores parses the whole folder before the filter runs, so a fault in one score stops the
    /// others too.
    /// </summary>
    public override void Bake(Workshop shop) =>
        Parallel.ForEach(Scores(shop).Where(tune => shop.Wants(tune.Key)), new() { MaxDegreeOfParallelism = 3 }, tune =>
        {
            var (left, right) = new Performance(tune.Value).Record();
            SoundFiles.WriteOgg(shop.Resource($"bgm/{tune.Key}.ogg"), left, right);
        });
}
