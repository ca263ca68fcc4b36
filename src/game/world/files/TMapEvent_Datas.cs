namespace Reedwater.Game;

/// <summary>The searchable objects of one map.</summary>
public sealed class TMapEvent_Datas() : LayerFile<TMapEvent_Data>("mapevent");
