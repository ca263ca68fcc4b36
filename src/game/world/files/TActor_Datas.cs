namespace Reedwater.Game;

/// <summary>The characters of one map.</summary>
public sealed class TActor_Datas() : LayerFile<TActor_Data>("actor")
{
    static TActor_Datas? FInstance;

    public static TActor_Datas Instance => FInstance ??= new();
}
