namespace Reedwater.Game;

/// <summary>The characters of one map.</summary>
public sealed class TActor_Datas() : LayerFile<TActor_Data>("actor")
{
    public static TActor_Datas Instance => Fresh<TActor_Datas>.Value;
}
