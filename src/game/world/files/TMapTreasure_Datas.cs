namespace Reedwater.Game;

/// <summary>The chests of one map.</summary>
public sealed class TMapTreasure_Datas() : LayerFile<TMapTreasure_Data>("maptreasure");
