namespace Reedwater.Game;

/// <summary>The version that the title shows.</summary>
public static class CurrentBundleVersion
{
    public static readonly string version = "1.0(26)";
}
