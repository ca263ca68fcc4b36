namespace Reedwater.Game;

/// <summary>The roofs of one map.</summary>
public sealed class TMapTop_Datas() : LayerFile<TMapTop_Data>("maptop")
{
    public static Vector2 Decode_Vector2(string? text) => LayerSection.DecodePoint(text);
}
