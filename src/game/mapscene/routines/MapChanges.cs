using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The routines that take the hero to another map on foot, by magic or through the air.</summary>
static class MapChanges
{
    const float SecondsBetweenAds = 60;

    /// <summary>The event whose lines the hero says at the fortress's shafts.</summary>
    const int ShaftEvent = 56;

    public static async Routine ToArrivalPoint(int mapNo, int tagId, int facing, float wipe, float pause)
    {
        Controls.Hiden();
        await CloseWipe(wipe, pause);
        if (!THelper.Remove_AD_Flag && Clock.RealTime - Map.FShow_Admob_InterstitialAd_Time >= SecondsBetweenAds) await Interstitial();
        if (mapNo == Maps.World) Map.FEvent55_Flag = false;
        // The leap is the only way off that shore, so the hero must be able to pay for it.
        if (tagId == WorldGates.FortressShore) State.MP = Math.Max(State.MP, 5);
        EnterMap(mapNo, built => ArrivalPoint(built, tagId), facing);
        OpenWipe(wipe);
        Map.Show_MapName();
    }

    public static async Routine ToPosition(int mapNo, Vector2 position, int facing, float wipe, float pause)
    {
        Controls.Hiden();
        await CloseWipe(wipe, pause);
        EnterMap(mapNo, position, facing);
        OpenWipe(wipe);
        Map.Show_MapName();
        Map.StartOpeningIfDue();
    }

    public static async Routine Leap(bool toFortress)
    {
        TUsed_Items_Plane.Instance.Off();
        CloseBag();
        Map.Disp_Map_FX(Effects.Leap, Hero.Node);
        await Wait.Seconds(0.5f);
        Controls.Hiden();
        Filter.Show_Blur_Radial_Fast_In();
        await Wait.Seconds(0.5f);

        Map.FEvent55_Flag = false;
        var landing = ArrivalPoint(Maps.World, toFortress ? WorldGates.FortressShore : WorldGates.NearShore);
        await FallOnto(Maps.World, landing, height: 4 * MapGrid.Cell, toFortress ? Facing.Down : Facing.Up);
        Controls.Show();
    }

    /// <summary>Offers the jump down a shaft. Either way the shaft asks only once in a visit.</summary>
    /// <param name="musings">What the hero says before he asks himself.</param>
    public static async Routine JumpDown(int mapNo, Vector2 landing, int[] musings)
    {
        Map.FMapArea?.Hiden();
        Hero.Actor_Info.Display_Question_Info();
        await EventLines(ShaftEvent, musings);
        Dialogue.Display_Event_Text(ShaftEvent, 8, HeroName, null);
        if (await Answer(Yes, No) == 0)
        {
            await EventLines(ShaftEvent, 9);
            Dialogue.Hiden_Text();
            Hero.Actor_Info.Hiden();
            THelper.PlaySound(Map.Jump_AudioClip);
            Filter.Show_Blur_Radial_Fast_In();
            await Wait.Seconds(1);
            await FallOnto(mapNo, landing, height: 10 * MapGrid.Cell, Facing.Left);
            await EventLines(ShaftEvent, 10);
        }
        Dialogue.Hiden(true);
        Hero.Actor_Info.Hiden();
    }

    static async Routine Interstitial()
    {
        Map.FShow_Admob_InterstitialAd_Time = Clock.RealTime;
        Iris.Busy_Image.Show();
        await Wait.Seconds(1);
        THelper.Show_Admob_InterstitialAd();
        await Wait.Seconds(1);
    }

    /// <summary>Builds a map and drops the hero onto it out of a blur.</summary>
    public static async Routine FallOnto(int mapNo, Vector2 landing, float height, int facing)
    {
        var start = landing + new Vector2(0, height);
        EnterMap(mapNo, start, facing);
        Filter.Show_Blur_Radial_Fast_Out();
        for (var fall = new ScriptedMove(start, landing, 0.5f, Ease.OutSine); fall.IsRunning;)
        {
            await Wait.FixedStep;
            fall.Step();
            Hero.Position = fall.Position;
        }
        THelper.PlaySound(Map.Jump1_AudioClip);
        Filter.Show_FX_EarthQuake(1);
        await Wait.Seconds(1);
        Map.Show_MapName();
    }
}
