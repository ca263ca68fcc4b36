namespace Reedwater.Game;

/// <summary>The doors of one map.</summary>
public sealed class TMapDoor_Datas() : LayerFile<TMapDoor_Data>("mapdoor");
