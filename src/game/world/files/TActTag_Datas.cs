namespace Reedwater.Game;

/// <summary>The warp zones of one map.</summary>
public sealed class TActTag_Datas() : LayerFile<TActTag_Data>("acttag")
{
    public static Vector2 Decode_Vector2(string? text) => LayerSection.DecodePoint(text);
}
