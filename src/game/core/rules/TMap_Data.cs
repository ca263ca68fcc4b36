namespace Reedwater.Game;

/// <summary>A map's name, music and kind.</summary>
public sealed class TMap_Data
{
    public int Id;
    public string Name = "";
    public int Bgm_No;

    /// <summary>One of <see cref="MapTypes"/>.</summary>
    public int Type;
}
