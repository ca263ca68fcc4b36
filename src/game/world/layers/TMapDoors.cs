using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The layer of doors.</summary>
public sealed class TMapDoors : MapLayer<TMapDoor_Datas, TMapDoor_Data, TMapDoor>
{
    public static TMapDoors Instance => Scenes.The<TMapDoors>();

    public List<TMapDoor> MapDoor_List => Pool;

    public TMapDoor? Get_Door(int id) => WithId(id);
    public TMapDoor_Datas Get_MapDoor_Datas(int mapNo) => FileOf(mapNo);
    public void Update_MapDoor_Datas(int mapNo, TMapDoor_Datas datas) => ReplaceFile(mapNo, datas);

    /// <summary>Whether a closed door covers the middle of a cell's top edge.</summary>
    public bool Check_Search_Collider2D(int column, int row)
    {
        // A hair inside the cell, since a door's own edge lies on that very line.
        var point = new Vector2(column * MapGrid.Cell + 0.16f, (MapGrid.Side - row) * MapGrid.Cell - 0.001f);
        return !MapGrid.Holds(column, row) || Pool.Exists(door => door.Node.Need<BoxCollider>().Contains(point));
    }

    protected override Node Create() => Templates.Build("map/MapDoor");

    protected override void SetUp(TMapDoor door, TMapDoor_Data record) => (door.Name, door.Type) = (record.Name, record.Type);

    protected override bool IsPresent(int mapNo, int id) => (mapNo, id) switch
    {
        (Maps.BluestoneNotch, 1) => !State.Map47_Door_Flag,
        (Maps.FortressHall, 1) => IsOpen(59),
        _ => true,
    };
}
