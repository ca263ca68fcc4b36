using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>A boat sails over the world map and sets the hero down on another map.</summary>
static class BoatRide
{
    public static async Routine Sail(Vector2[] path, int mapNo, int tagId, int facing)
    {
        Controls.Hiden();
        Map.PlayBgm(0.5f);
        await CloseWipe(1, wait: 1.5f);

        Controls.Hiden();
        State.MapNo = Maps.World;
        Map.Builder_Map();
        Map.PlayBgm(0.5f);
        var boat = new Boat(path[0]);

        // A path of one point has nowhere to sail: the boat is never seen, and the wipe stays shut until the landing.
        boat.Node.Active = path.Length > 1;
        if (boat.Node.Active)
        {
            TCameraFollow.Instance.Follow(boat.Node);
            Iris.FaderOut(path[0], 1, false);
        }
        foreach (var point in path.Skip(1)) await boat.SailTo(point);
        await Wait.Seconds(1);

        Map.OnRpg_MoveTo(mapNo, tagId, facing);
        await Wait.Seconds(1);
        boat.Node.Destroy();
    }
}
