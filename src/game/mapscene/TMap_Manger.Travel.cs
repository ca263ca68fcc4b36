using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// The ways from one map to another.
public sealed partial class TMap_Manger
{
    /// <summary>The boats' paths over the world map.</summary>
    public static readonly Vector2[] Boat0_ary =
    [
        new(13.106f, 25.137f), new(13.604f, 25.137f), new(13.604f, 26.737f), new(17.751f, 26.732f), new(17.766f, 27.677f),
        new(18.223f, 27.677f),
    ];

    public static readonly Vector2[] Boat2_ary =
    [
        new(16.346f, 19.055f), new(17.431f, 19.055f), new(17.431f, 20.044f), new(16.821f, 20.044f), new(16.821f, 22.274f),
        new(16.189f, 22.274f), new(16.189f, 22.601f), new(15.431f, 22.601f), new(15.431f, 23.261f), new(16.506f, 23.955f),
        new(16.506f, 25.446f), new(17.466f, 25.446f), new(17.466f, 26.752f), new(17.801f, 26.752f), new(17.801f, 27.23f),
    ];

    public static readonly Vector2[] Boat4_ary =
    [
        new(14.241f, 23.536f), new(15.455f, 23.536f), new(15.455f, 22.595f), new(16.174f, 22.595f), new(16.174f, 22.265f),
        new(16.82f, 22.265f), new(16.82f, 20.041f), new(17.433f, 20.041f), new(17.433f, 19.055f), new(16.343f, 19.055f),
    ];

    public static readonly Vector2[] Boat1_ary = [.. Boat0_ary.Reverse()], Boat3_ary = [.. Boat2_ary.Reverse()];

    /// <summary>The real time at which the last interstitial was started.</summary>
    internal float FShow_Admob_InterstitialAd_Time { get; set; }

    public void OnRpg_MoveTo(int mapNo, int mapTag_Id, int rpgDir) => Start(OnCoroutine_MoveTo(mapNo, mapTag_Id, rpgDir, 0.5f, 1));

    public void OnRpg_Boat_MoveTo(int id) => Start(id switch
    {
        1 => OnCoroutine_Boat_MoveTo(Boat1_ary, Maps.SlumberFerry, 1, Facing.Up),
        2 => OnCoroutine_Boat_MoveTo(Boat2_ary, Maps.NineSails, 2, Facing.Right),
        3 => OnCoroutine_Boat_MoveTo(Boat3_ary, Maps.TowropeHaven, 1, Facing.Down),
        4 => OnCoroutine_Boat_MoveTo(Boat4_ary, Maps.World, 0, Facing.Up),
        _ => OnCoroutine_Boat_MoveTo(Boat0_ary, Maps.NineSails, 1, Facing.Down),
    });

    /// <param name="dir">Towards the fortress.</param>
    public void OnRpg_Moves11_MoveTo(bool dir) => Start(OnCoroutine_Moves11_MoveTo(dir));

    /// <summary>The world map's arrival point at the current map's entrance.</summary>
    public int Get_Map_Tag() => WorldGates.EntranceTag(State.MapNo, Hero.Position);

    /// <summary>The hero's place on the world map.</summary>
    public Vector2 Get_Map0_XY() =>
        State.MapNo == Maps.World ? Hero.Position : TMapTag_Datas.Instance.Get(Maps.World, Get_Map_Tag())?.Position ?? default;

    /// <summary>The teleport to a place on the world map.</summary>
    public void OnGame_Used_Item9_or_24(int mapNo) => VanishTo(WorldGates.TeleportTag(mapNo), Item9_24_AudioClip);

    /// <summary>The escape to the current map's entrance.</summary>
    public void OnGame_Used_Item7_or_20() => VanishTo(Get_Map_Tag(), Item7_20_AudioClip);

    /// <summary>The jump to a place chosen on the dungeon map.</summary>
    public void OnGame_Used_Item7_or_20(int mapno, Vector2 rpg_position, int rpg_dir)
    {
        Controls.Map_Icon_Off();
        Vanish(OnCoroutine_MoveTo(mapno, rpg_position, rpg_dir, 2, 8), Item7_20_AudioClip);
    }

    /// <summary>The administrator's jump to where an event takes place.</summary>
    public void Test_Event(int eventId)
    {
        var (mapNo, x, y) = EventPlaces.All[eventId];
        Start(OnCoroutine_MoveTo(mapNo, new Vector2(x, y), Facing.Down, 0.5f, 1));
    }

    void VanishTo(int worldTag, AudioClip? sound)
    {
        if (TMapTag_Datas.Instance.Get(Maps.World, worldTag) is null) return;
        Vanish(OnCoroutine_MoveTo(Maps.World, worldTag, Facing.Down, 1, 2), sound);
    }

    void Vanish(Routine mapChange, AudioClip? sound)
    {
        THelper.StopMusic();
        THelper.PlaySound(sound);
        Start(mapChange);
        CloseBag();
    }
}
