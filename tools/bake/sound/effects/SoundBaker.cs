/*
 * Bakes sound effects one after another, each wanted recipe into its own wave file.
 */
namespace Reedwater.Bake;

/// <summary>Records every recipe under content/sounds as sfx/NAME.wav.</summary>
public sealed class SoundBaker : Baker
{
    public override string Name => "sounds";

    public override IEnumerable<string> Sources => ["content/sounds", "tools/bake/sound"];

    public override void Bake(Workshop shop)
    {
        // The filter runs before Record, so an unwanted recipe is never synthesised.
        foreach (var recipe in Recipes.Where(recipe => shop.Wants(recipe.Name)))
            SoundFiles.WriteWave(shop.Resource($"sfx/{recipe.Name}.wav"), recipe.Record());
    }

    /// <summary>
    /// Names must differ across all three lists, since the name alone decides the path.
    /// </summary>
    static Recipe[] Recipes => [.. InterfaceSounds.All, .. WorldSounds.All, .. FightSounds.All];
}
