namespace Reedwater.Game;

/// <summary>The roof kind of every house on the map, worked out once for each map built.</summary>
public sealed class HouseKinds
{
    byte[,] kinds = new byte[0, 0];
    int laidFor = -1;

    /// <summary>By column, then row: a roofed cell's kind, or <see cref="RoofKinds.None"/>.</summary>
    public byte[,] Of(Func<int, int, int> tileAt)
    {
        var roofs = TMapTops.Instance;
        if (laidFor == roofs.Builds) return kinds;
        kinds = RoofKinds.Lay(TGameData.Instance.MapNo, roofs.Bin_Tbl, tileAt);
        laidFor = roofs.Builds;
        return kinds;
    }
}
