namespace Reedwater.Game;

/// <summary>The trigger areas of one map.</summary>
public sealed class TMapArea_Datas() : LayerFile<TMapArea_Data>("maparea")
{
    public static Vector2 Decode_Vector2(string? text) => LayerSection.DecodePoint(text);
}
