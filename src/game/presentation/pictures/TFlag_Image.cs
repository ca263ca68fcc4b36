namespace Reedwater.Game;

/// <summary>A country's flag. A code that has no picture leaves the flag as it was.</summary>
public sealed class TFlag_Image : Component
{
    /// <summary>The code of the pennant that belongs to no country, which is also the flag at the start.</summary>
    public const string Neutral = "none";

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Country_Code
    {
        get;
        set
        {
            field = value?.ToLowerInvariant() ?? "";
            if (Assets.OptionalSprite("flags/" + field) is { } flag) Node.Need<Image>().Sprite = flag;
            Node.Active = true;
        }
    } = "";

    public static Node Build(string name, Place place) =>
        Picture(name, place, Assets.Sprite("flags/" + Neutral)).Set<Image>(image => image.KeepsAspect = true).With<TFlag_Image>();

    public void Hiden() => Node.Active = false;
}
