/*
 * Plays the last event, from the falling hall to the staff roll. Escape runs the dialogue, then
 * Voyage, then Welcome, and awaits each in turn, since Voyage ends behind a closed wipe and
 * Welcome changes the map before it reveals the screen. The field lastCallout is the only state
 * the routines share in the script: it tells overlapping callouts which of them spoke last.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The escape from the sinking fortress, the boat ride, and the welcome at Towrope Haven.</summary>
sealed class EndingEvent : StoryScript
{
    const int SluiceJian = 9;
    const float CalloutSeconds = 2;

    /// <summary>The length of the closing tune, which the welcome never cuts short.</summary>
    const float FinaleSeconds = 12;

    /// <summary>
    /// Takes the shared route but swaps its first point. The result is a new array, so Boat4_ary is
    /// unchanged.
    /// </summary>
    static readonly Vector2[] BoatPath = [new(14.561f, 23.536f), .. TMap_Manger.Boat4_ary[1..]];

    static readonly (int Id, Vector2 Offset)[] Escort =
        [(21, new(-0.24f, 0.32f)), (34, new(-0.48f, 0)), (35, new(0.48f, 0)), (36, new(0.24f, 0.32f))];

    static readonly (int Speaker, int Line)[] Cheers = [(29, 20), (27, 21), (22, 22), (24, 23), (10, 24)];

    int lastCallout;

    public async Routine Escape()
    {
        Begin(60);
        await Play(
            State.Save_Maiden_Flag
                ? [(0, 1), (9, 2), (-1, 0), (0, 3), (Picture, 34), (9, 4), (Picture, 0), (9, 5), (9, 6), (9, 7), (0, 8), (0, 14)]
                : [(0, 9), (9, 10), (-1, 0), (Picture, 33), (0, 11), (Picture, 0), (9, 12), (0, 13), (0, 14)],
            _ => Hushed(JianComes()));
        await LeapOut(Effects.InnerForce);

        // The hall goes on falling without him: its lasting quake must not come back with the next wipe.
        Iris.EndLastingEffects();
        await Voyage();
        await Welcome();
        Done(60);
        TCurtainScript.Instance.FaderIn(SceneNames.StaffRoll, 1, true);
        TLoadGame_Client.Instance.Req_Finish_Game();
    }

    static Routine JianComes()
    {
        Hero.RpgDir = Facing.Left;
        return Enter(SluiceJian, at: new(19.2f, 11.52f), by: new(1.6f, 0));
    }

    async Routine Voyage()
    {
        var boat = new Boat(BoatPath[0]);
        await DropOnto(new(14.56f, 23.04f), Facing.Up);
        TCameraFollow.Instance.Follow(boat.Node);
        await Say(15);
        await Line(TheHero, 16);
        await Hushed(HeroSteps(new(0, 0.32f), Facing.Up));
        Hero.Hiden();

        for (int leg = 0; leg < BoatPath.Length - 1; leg++)
        {
            if (leg == 1) TheFortressFalls();
            if (leg is 3 or 5 or 7) _ = Map.Start(CallOut(17 + (leg - 3) / 2));
            await boat.SailTo(BoatPath[leg + 1]);
        }
        Hero.Position = boat.Node.Position;
        await Hushed(CloseWipe());
        // Waits for the closed wipe, so that the boat does not vanish in view.
        boat.Node.Destroy();
    }

    void TheFortressFalls()
    {
        Effect(Effects.Blast, Map.FMapCells.SetTile((44, 55), Tiles.BlastedRock).Node.Position);
        Filter.Show_FX_EarthQuake(0.25f);
    }

    /// <summary>A line that goes by itself, unless a later one has taken its place by then.</summary>
    async Routine CallOut(int line)
    {
        Show(lastCallout = line);
        THelper.PlaySound(TText_Plane.Wait_Text_AudioClip);
        await Wait.Seconds(CalloutSeconds);
        if (lastCallout == line) Dialogue.Hiden_Text();
    }

    async Routine Welcome()
    {
        // Taken before the map changes, so the tune's time covers the cheers as well. Five cheers
        // wait 2 seconds each, 10 in all, plus the typing; the wait at the end lasts only for what
        // is left of the 12, or not at all.
        float endTime = Clock.RealTime + FinaleSeconds;
        // Shared by the hero and his escort, so that they move by the same offset and keep the
        // formation they were placed in.
        var procession = new Vector2(0, 3.2f);
        EnterMap(Maps.TowropeHaven, new Vector2(19.36f, 20.32f), Facing.Up);
        SceneMusic(Tunes.Finale, loop: false);
        Reveal();
        Filter.Show_Atmosphere_Snow_8bits(3);
        Hero.MoveTo_Offset(procession, Facing.Down);
        Actor(Escort[0].Id).Move_Type = TActor.TMove_Type.Idle_Down;
        foreach (var (id, offset) in Escort) Place(id, Hero.Position + offset);
        await Wait.Frame;
        foreach (var (id, _) in Escort) Actor(id).MoveTo(procession);

        foreach (var (speaker, line) in Cheers)
        {
            Bubble(speaker);
            THelper.PlaySound(Map.Noice_Voice_AudioClip);
            THelper.PlaySound(TText_Plane.Wait_Text_AudioClip);
            await Type(line);
            await Wait.Seconds(1);
            ClearBubbles();
            Dialogue.Hiden_Text();
            await Wait.Seconds(1);
        }
        await Wait.While(() => Clock.RealTime < endTime);
    }
}
