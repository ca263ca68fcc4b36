using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// Moving people and things about, and the effects and sounds that go with it.
abstract partial class StoryScript
{
    protected static TActor Actor(int id) => Map.FActors.Get_Actor(id) ?? throw NotOnTheMap($"character {id}");

    protected static TMapDoor Door(int id) => Map.FMapDoors.Get_Door(id) ?? throw NotOnTheMap($"door {id}");

    protected static bool IsShut(int door) => Door(door).Node.Active;

    protected static void Unbar(int door)
    {
        THelper.PlaySound(Map.Open_Door_AudioClip);
        Door(door).Open();
    }

    /// <summary>Makes an area the scene's own, for a scene that can also begin elsewhere. None when it is not on the map.</summary>
    protected static TMapArea? AdoptArea(int id) =>
        Map.FMapArea = Map.FMapAreas.Get_MapArea(id) is { Node.Active: true } area ? area : null;

    /// <summary>Stands a character somewhere, and makes that his home.</summary>
    protected static TActor Place(int id, Vector2 at)
    {
        var actor = Actor(id);
        actor.Position = at;
        actor.Init();
        return actor;
    }

    protected static void Turn(int id, TActor.TMove_Type stance)
    {
        Actor(id).Move_Type = stance;
        Actor(id).Init();
    }

    protected static Routine Walk(int id, Vector2 by) => Walk([id], by);

    protected static async Routine Walk(int[] ids, Vector2 by)
    {
        foreach (int id in ids) Actor(id).MoveTo(by);
        var last = Actor(ids[^1]);
        await Wait.While(() => last.Wait_MoveTo_End);
    }

    protected static async Routine Enter(int id, Vector2 at, Vector2 by)
    {
        Place(id, at);
        await Walk(id, by);
    }

    /// <summary>A character walks the whole way and is gone.</summary>
    protected static async Routine Exit(int id, Vector2 by)
    {
        await Walk(id, by);
        Actor(id).Hiden();
    }

    /// <summary>Characters set off, and are gone after so many seconds, however far they have come.</summary>
    protected static async Routine Exeunt(int[] ids, Vector2 by, float after)
    {
        foreach (int id in ids) Actor(id).MoveTo(by);
        await Wait.Seconds(after);
        foreach (int id in ids) Actor(id).Hiden();
    }

    protected static async Routine Fell(int id, int effect, float after)
    {
        await Effect(effect, Actor(id), after);
        Actor(id).Die();
    }

    /// <summary>A character lies down in the bed just north of where he stands.</summary>
    protected static void PutToBed(int id)
    {
        var actor = Actor(id);
        actor.SprNo = Figure.InBed + actor.SprNo % Figure.InBed;
        actor.Init();
    }

    /// <summary>A character drops senseless and lies on the ground where he stood.</summary>
    protected static void KnockOut(int id)
    {
        var actor = Actor(id);
        actor.SprNo = Figure.OnGround + actor.SprNo % Figure.OnGround;
        actor.Init();
    }

    protected static async Routine Unmask(int id, int figure)
    {
        Actor(id).SprNo = figure;
        await Effect(Effects.Outfit, Actor(id), wait: 1);
    }

    /// <summary>The hero walks to the middle of the area that started the scene.</summary>
    protected static async Routine WalkIn(int facing, bool startled = false)
    {
        if (startled) Hero.Actor_Info.Display_Exclamation_Info();
        await HeroWalksTo(Map.FMapArea!.Position, facing);
    }

    protected static async Routine HeroSteps(Vector2 by, int facing) => await HeroWalksTo(Hero.Position + by, facing);

    protected static async Routine HeroWalksTo(Vector2 place, int facing)
    {
        // Before the first line the controls are still up, and the walk could run into a random fight or an open bag.
        Controls.Hiden();
        Hero.MoveTo_Position(place, facing);
        await Wait.While(static () => Hero.Wait_MoveTo_End);
    }

    protected static void Effect(int effect, Component on) => Map.Disp_Map_FX(effect, on.Node);

    protected static void Effect(int effect, Vector2 at) => Map.Disp_Map_FX(effect, at);

    protected static async Routine Effect(int effect, Component on, float wait)
    {
        Effect(effect, on);
        await Wait.Seconds(wait);
    }

    protected static async Routine Effect(int effect, Vector2 at, float wait)
    {
        Effect(effect, at);
        await Wait.Seconds(wait);
    }

    /// <summary>The effect again and again: a second after the first burst, and so much sooner after each that follows.</summary>
    protected static async Routine Bursts(int effect, Component on, int count = 10, float quickening = 0.1f)
    {
        for (int burst = 0; burst < count; burst++) await Effect(effect, on, wait: 1 - quickening * burst);
    }

    /// <summary>A force stirs in the hero while the next line is typed.</summary>
    protected static async Routine Meditate(int effect = Effects.InnerForce)
    {
        Dialogue.Hiden_Text();
        Effect(effect, Hero);
    }

    /// <summary>The thing that was examined goes, under an effect.</summary>
    protected static async Routine RemoveExamined(int effect)
    {
        var thing = Map.FMapEvent!;

        // By position, since an effect that hung on the thing would go out with it.
        await Effect(effect, thing.Position + MapGrid.ChestHeight, wait: 0.25f);
        TSearch_Ptr.Instance.Hiden();
        thing.Hiden();
        await Wait.Seconds(0.75f);
    }

    /// <summary>Opens cells one after another. They stay open until the map is built again.</summary>
    protected static async Routine Dig(IEnumerable<(int Column, int Row)> cells, int tile = Tiles.CaveFloor)
    {
        foreach (var at in cells)
        {
            var cell = Map.FMapCells.SetTile(at, tile);
            cell.IsSolid = false;
            await Effect(Effects.Rubble, cell.Node.Position, wait: 0.1f);
        }
    }

    protected static void Quake(float seconds)
    {
        Filter.Show_FX_EarthQuake(seconds);
        THelper.PlaySound(Map.EarthQuake_AudioClip);
    }

    /// <summary>One of the shops' little animations.</summary>
    protected static async Routine Overlay(TText_Anime_Image.TType type)
    {
        TText_Anime_Image.Instance.Show(type);
        await Wait.Seconds(1.25f);
    }

    protected static void SceneMusic(string tune, bool loop = true) => THelper.PlayMusic(tune, 0.5f, 0.5f, loop);

    protected static void ResumeMapMusic() => Map.PlayBgm(0.5f);

    static InvalidOperationException NotOnTheMap(string what) => new($"The scene needs {what}, and map {State.MapNo} has none.");
}
