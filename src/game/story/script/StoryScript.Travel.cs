using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// Changes of place within a scene.
abstract partial class StoryScript
{
    /// <summary>The wipe closes, and the screen stays dark for a second more.</summary>
    protected static async Routine CloseWipe()
    {
        Controls.Hiden();
        await FieldSteps.CloseWipe(1, wait: 2);
    }

    protected static void OpenWipe() => FieldSteps.OpenWipe(1);

    /// <summary>Opens the wipe and names the place.</summary>
    protected static void Reveal()
    {
        OpenWipe();
        Map.Show_MapName();
    }

    /// <summary>A short darkness, for a night's sleep or a doctor's work. It ends as the wipe begins to open.</summary>
    protected static async Routine Blink()
    {
        Iris.FaderIn(Hero.Position, 0.5f);
        await Wait.Seconds(1);
        Iris.FaderOut(Hero.Position, 0.5f);
    }

    protected static Routine TravelTo(int mapNo, Vector2 at, int facing) => TravelTo(mapNo, _ => at, facing, tune: null);

    /// <summary>The hero arrives at an offset from a character of the new map.</summary>
    protected static Routine TravelTo(int mapNo, int beside, Vector2 offset, int facing, string? tune = null) =>
        TravelTo(mapNo, _ => Actor(beside).Position + offset, facing, tune);

    /// <summary>The hero springs up, out of the picture.</summary>
    protected static async Routine LeapOut(int effect)
    {
        await Hushed(Effect(effect, Hero, wait: 0.5f));
        THelper.PlaySound(Map.Jump_AudioClip);
        Filter.Show_Blur_Radial_Fast_In();
        await Wait.Seconds(1);
    }

    /// <summary>He comes down on the world map, from where the mist has to be parted anew.</summary>
    protected static async Routine DropOnto(Vector2 landing, int facing)
    {
        Map.FEvent55_Flag = false;
        await MapChanges.FallOnto(Maps.World, landing, height: 1.28f, facing);
    }

    /// <summary>Starts the ordinary map change to an arrival point of the world map, and does not wait for it.</summary>
    protected void SendAway(int point, int facing) => journey = Map.Start(Map.OnCoroutine_MoveTo(Maps.World, point, facing, 0.5f, 1));

    static async Routine TravelTo(int mapNo, Func<int, Vector2> place, int facing, string? tune)
    {
        await CloseWipe();
        EnterMap(mapNo, place, facing);
        if (tune is not null) SceneMusic(tune);
        Reveal();
    }
}
