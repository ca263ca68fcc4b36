using Reedwater.Server;

namespace Reedwater.Gallery;

/// <summary>The ways in which a picture's rig begins: in a front-end scene, or on the map from a prepared save.</summary>
static class Stages
{
    static TGameData State => TGameData.Instance;

    /// <summary>As long as a name may be.</summary>
    public const string LongName = "一二三四五六七八九十";

    /// <summary>A front-end scene whose curtain has opened, logged in and with consent given.</summary>
    /// <param name="prepare">Runs after the login, before the scene is loaded: the place to save slots or set flags.</param>
    public static GameRig Front(string scene, Action<GameRig>? prepare = null, InProcessServer? server = null)
    {
        var rig = new GameRig(server: server);
        Language.Apply();
        Ads.UserConsent = true;
        rig.LogIn();
        Language.Apply();
        prepare?.Invoke(rig);
        rig.FinishRequests();
        return Reach(rig, scene);
    }

    public static GameRig Reach(GameRig rig, string scene)
    {
        rig.Load(scene);
        rig.Until(() => Scenes.Current == scene && !TCurtainScript.Is_Active);
        return rig;
    }

    /// <summary>Clicks one thing after another, and lets the server answer each.</summary>
    public static T Press<T>(this T rig, params string[] paths) where T : GameRig
    {
        foreach (string path in paths)
        {
            rig.Click(path);
            rig.FinishRequests();
        }
        return rig;
    }

    public static T Wait<T>(this T rig, double seconds) where T : Rig
    {
        rig.Seconds(seconds);
        return rig;
    }

    /// <summary>The hero standing on a map at a map-file cell, a second after he is set down there.</summary>
    public static Scene StandingAt(string name, int map, float column, float row) => new(name, () =>
        Play.At(map, new Vector2(column, MapGrid.Side - row) * MapGrid.Cell).Wait(1));

    /// <summary>A hero on the map, in the current language.</summary>
    public static Play OnMap(int mapNo = Maps.HomeTown, int point = 1, Action<TGameData>? prepare = null, Grant? grant = null) =>
        Play.At(mapNo, point, game =>
        {
            Language.Apply();
            prepare?.Invoke(game);
        }, grant);

    public static void SaveHero(int slot, string name, int level = 1, int picture = 0)
    {
        State.Init(slot, name);
        State.Level_Up(level);
        (State.Gold, State.Slot_PicNo) = (level * 345, picture);
        State.Save(slot);
    }

    /// <summary>A hero who has a good deal of everything, and some wives.</summary>
    public static void WellStocked(TGameData game)
    {
        game.Level_Up(32);
        game.Gold = 123_456;
        game.Exp = game.Get_Level_Exp(32) + 500;
        for (int item = 1; item <= Items.Last; item++) game.Set_Item_CC(item, item % 7 + 1);
        for (int arms = Arms.FirstWeapon; arms <= Arms.LastArmor; arms++) game.Set_Arms_CC(arms, arms % 3 + 1);
        for (int force = Forces.First; force <= Forces.Last; force++) game.Set_Internal_Forces_Flag(force, true);
        foreach (int spouse in new[] { 2, 5, 6 }) game.Add_Spouse_Flag(spouse);
        for (int no = 1; no <= 20; no++) game.Set_Events_Flag(no, no % 4 == 0 ? EventFlag.Open : EventFlag.Done);
    }
}
