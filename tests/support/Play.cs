using Reedwater.Server;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Testing;

/// <summary>The map scene, started from a prepared save and played by pointer and keys.</summary>
public partial class Play(Func<Host, Host>? adjust = null, InProcessServer? server = null) : GameRig(adjust, server: server)
{
    /// <summary>The line in the dialogue box, as far as it has been typed.</summary>
    public static string Line => TextOf("TText_Plane/Text_Text");

    public static bool IsInControl => Scenes.Find<TControl_Plane>() is { IsLive: true } && !Dialogue.Node.Active && !Iris.Node.Active;
    public static bool IsAsked => Dialogue.Node.Active && Dialogue.Wait_Talk_Menu;
    public static bool IsFighting => TFights_Manger.Instance.Node.Active;

    /// <summary>A new hero after the prologue, with whatever the test gives him, standing at an arrival point.</summary>
    public static Play At(int mapNo, int point, Action<TGameData>? prepare = null, Grant? grant = null) =>
        From(game => Stand(game, mapNo, ArrivalPoint(mapNo, point), prepare), grant);

    /// <inheritdoc cref="At(int, int, Action{TGameData}?, Grant?)"/>
    public static Play At(int mapNo, Vector2 position, Action<TGameData>? prepare = null, Grant? grant = null) =>
        From(game => Stand(game, mapNo, position, prepare), grant);

    /// <summary>Saves a new game as the test has changed it, and loads that into the map scene.</summary>
    public static Play From(Action<TGameData> prepare, Grant? grant = null, int seed = 1)
    {
        var play = new Play(host => host with { Seed = seed });
        play.LogIn(grant ?? new Grant { RemoveAds = true });
        State.Init(0, "阿蘆");
        prepare(State);
        State.Save(0);
        play.Load(SceneNames.Map);
        play.Until(() => Map.FGameState == TMap_Manger.TGameState.Start_Game && !Iris.Node.Active);
        return play;
    }

    /// <summary>Puts the hero where he can see the thing, and presses the examine key.</summary>
    public Play Examine(MapObject? thing)
    {
        ArgumentNullException.ThrowIfNull(thing);
        // The roof over the place must first have opened, and the cells around it must be there to stand on.
        foreach (var (place, facing) in PlacesAround(thing.Position))
        {
            (Hero.Position, Hero.RpgDir) = (place, facing);
            Step(3);
            if (TSearch_Ptr.TargetFrom(Hero.Position, Hero.Rpg_Angle) != thing) continue;
            Tap(Key.X);
            Until(() => !TSearch_Ptr.Instance.Node.Active || !IsInControl);
            return this;
        }
        throw new InvalidOperationException($"{thing.Node} cannot be seen from anywhere near it.");
    }

    public Play TalkTo(int actor) => Examine(Map.FActors.Get_Actor(actor));

    /// <summary>Reads every line, until there is a question, a list or a fight, or control is back.</summary>
    public Play ReadOn(double within = 300) => ReadUntil(
        () => IsInControl || IsAsked || IsFighting || Dialogue.Wait_Items_Menu_Flag || Dialogue.Wait_LoadGame_Menu_Flag, within);

    public Play ReadUntil(Func<bool> condition, double within = 300)
    {
        for (float limit = Clock.Time + (float)within; !condition();)
        {
            if (Clock.Time > limit) throw new TimeoutException($"The scene has not come to an end after {within} s.");
            if (Scenes.Find<TWait_Image>() is { IsLive: true }) ReadLine();
            else Step();
        }
        return this;
    }

    /// <summary>Every line that was read in this run, as it stood in the text box.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Reads the line that waits for him, and goes on.</summary>
    public Play ReadLine()
    {
        Heard.Add(Markup.Strip(Dialogue.Text_Image.Node.Part<Label>("Text_Text").Text));
        Tap(Key.Space);
        return this;
    }

    /// <summary>Reads up to the next question and answers it.</summary>
    public Play Choose(int answer)
    {
        ReadUntil(() => IsAsked).Seconds(0.3);
        for (int taps = 0; taps < 2 && IsAsked; taps++) Click($"Menu3_Image/Ans_Image{answer}");
        return this;
    }

    /// <summary>Turns the wheel until a row of a list is in view, and taps it until the list closes: twice at most.</summary>
    public void TapRow(string owner, Predicate<object> isWanted, Func<bool>? until = null)
    {
        var list = Need(owner + "/Scroller").Need<ListView>();
        int index = ((RowList)list.Source!).Rows.ToList().FindIndex(isWanted);
        if (index < 0) throw new InvalidOperationException($"The list of {owner} has no such row.");
        while (Cell() is not { } cell || !list.Node.Box.OnScreen.Contains(cell.Box.OnScreen.Center))
            Wheel(list.Node, list.TopOf(index) < list.ScrollPosition ? 1 : -1);
        for (int taps = 0; taps < 2 && list.IsLive && until?.Invoke() != true; taps++) Click(Cell()!);

        Node? Cell() => list.VisibleCells.FirstOrDefault(cell => cell.Index == index)?.Node;
    }

    public Play UntilInControl() => ReadUntil(() => IsInControl);

    static void Stand(TGameData game, int mapNo, Vector2 position, Action<TGameData>? prepare)
    {
        (game.MapNo, game.Player_X, game.Player_Y) = (mapNo, position.X, position.Y);
        game.Set_Events_Flag(0, EventFlag.Done);
        prepare?.Invoke(game);
    }

    static IEnumerable<(Vector2 Place, int Facing)> PlacesAround(Vector2 thing) =>
        from distance in new[] { 0.45f, 0.75f, 1.05f }
        from facing in new[] { Facing.Up, Facing.Left, Facing.Right, Facing.Down }
        let place = thing - Maths.Heading(90 - 45 * facing) * distance - new Vector2(0, 0.1f)
        let cell = MapGrid.CellAt(place + new Vector2(0, 0.1f))
        where !Map.FMapCells.MapCell_Tbl[cell.Column, cell.Row].IsSolid
        select (place, facing);
}
