using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class BadgeTests
{
    /// <summary>A stretch of Bluestone Notch's east road, open on every side.</summary>
    static readonly Vector2 OnTheRoad = MapGrid.Cell * new Vector2(50.5f, 128 - 43.5f);

    /// <summary>
    /// A speech bubble marks its speaker for as long as the line is up, however slowly it is read, and goes when the line
    /// does; a startled mark goes by itself.
    /// </summary>
    [Fact]
    public void ASpeechBubbleStaysWhileItsLineIsReadAndAStartleGoesByItself()
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad);
        var ge = Map.FActors.Get_Actor(1)!;
        ge.Actor_Info.Display_Talk_Info();
        Hero.Actor_Info.Display_Exclamation_Info();
        game.Seconds(40);
        Assert.True(ge.Actor_Info.Node.ActiveInScene, "the bubble went while its line was still being read");
        Assert.False(Hero.Actor_Info.Node.ActiveInScene, "the startled mark stayed");
        ge.Actor_Info.Hiden();
        game.Step();
        Assert.False(ge.Actor_Info.Node.ActiveInScene);
    }

    /// <summary>
    /// Whoever speaks, the one beside him or a step behind him keeps his head and shoulders clear of the speaker's bubble,
    /// the bubble lies nearer the speaker's head than the other's and not over it, and the examine ring that found the speaker is gone once
    /// the bubble is up.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0.8f, -0.5f)]
    [InlineData(-0.8f, -0.5f)]
    public void ABubbleNeverSitsOnTheOtherFiguresHead(float east, float north)
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad);
        var ge = Map.FActors.Get_Actor(1)!;
        ge.Position = OnTheRoad + MapGrid.Cell * new Vector2(east, north);
        ge.Init();
        game.Step();
        TSearch_Ptr.Instance.Node.Active = true;

        foreach (var (speaker, badge, listener) in new (Node, TActor_Info, Node)[] { (ge.Node, ge.Actor_Info, Hero.Node), (Hero.Node, Hero.Actor_Info, ge.Node) })
        {
            badge.Display_Talk_Info();
            game.Seconds(0.5);
            Assert.False(Overlap(BadgeBox(badge), HeadAndShoulders(listener.Position)), $"{speaker.Name}'s bubble covers {listener.Name}");
            Assert.False(Overlap(BadgeBox(badge), HeadAndShoulders(speaker.Position)), $"{speaker.Name}'s bubble covers his own face");
            var middle = Middle(BadgeBox(badge));
            Assert.True(Vector2.Distance(middle, Middle(HeadAndShoulders(speaker.Position)))
                < Vector2.Distance(middle, Middle(HeadAndShoulders(listener.Position))), $"{speaker.Name}'s bubble sits by {listener.Name}'s head");
            Assert.False(Overlap(BadgeBox(badge), Crown(listener.Position)), $"{speaker.Name}'s bubble sits over {listener.Name}'s head");
            Assert.False(TSearch_Ptr.Instance.Node.Active);
            badge.Hiden();
        }
    }

    /// <summary>
    /// A speaker among others, as a bandit chief among his men: the bubble keeps clear of every head near him, not only the
    /// hero's, whether they stand on one side of him or on both; and the name of the map just entered gives way to it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 9, 9)]
    [InlineData(-1, 1, 9, 9)]
    [InlineData(1, 1, -1, 1)]
    [InlineData(1, 0, -1, 1)]
    public void ABubbleKeepsClearOfEveryHeadRoundTheSpeaker(int east, int north, int otherEast, int otherNorth)
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad + MapGrid.Cell * new Vector2(0, -3));
        Assert.True(TMapName.Instance.Node.Active);
        var (speaker, bystander, other) = (Map.FActors.Get_Actor(1)!, Map.FActors.Get_Actor(5)!, Hero.Node);
        speaker.Position = OnTheRoad;
        bystander.Position = OnTheRoad + MapGrid.Cell * new Vector2(east, north);
        other.Position = OnTheRoad + MapGrid.Cell * new Vector2(otherEast, otherNorth);
        speaker.Init();
        bystander.Init();
        game.Step();

        speaker.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        foreach (var near in new[] { bystander.Node, other, speaker.Node })
            Assert.False(Overlap(BadgeBox(speaker.Actor_Info), HeadAndShoulders(near.Position)), $"the bubble covers {near.Name}");
        Assert.False(TMapName.Instance.Node.Active, "the map's name covers the bubble");
    }

    /// <summary>
    /// A speaker at the edge of the view keeps his bubble where it can be seen: wholly on the screen and clear of the status
    /// panel's bars. Places are from the middle of the view, in world units.
    /// </summary>
    [Theory]
    [InlineData(Camera.Width / 2 - 0.12f, 0)]
    [InlineData(Camera.Width / 2 - 0.3f, -0.8f)]
    public void ABubbleAtTheEdgeOfTheViewStaysInSight(float east, float north)
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad);
        var box = BubbleOnScreen(game, new(east, north));
        Assert.Equal(box, box.Intersect(Device.Screen));
        foreach (var bar in TStatus_Plane.Instance.Node.Children)
            Assert.False(box.Overlaps(THelper.GetScreenRect(bar)), $"the bubble lies under {bar.Name}");
    }

    /// <summary>A speaker just below the strip across the top of the view keeps his bubble out from under it.</summary>
    [Fact]
    public void ABubbleBelowTheTopStripStaysOutFromUnderIt()
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad, grant: new Server.Grant { RemoveAds = false });
        var strip = THelper.GetScreenRect(TAD_Image.Instance.Node);
        Assert.True(TAD_Image.Instance.Node.ActiveInScene && strip.Height > 0);
        var box = BubbleOnScreen(game, new(0.4f, Camera.Height / 2 - 0.7f));
        Assert.False(box.Overlaps(strip), $"the bubble lies under the strip: {box} against {strip}");
    }

    /// <summary>
    /// One who starts his line as he runs up, far from anyone, and comes to rest beside another, ends with his bubble on
    /// the free side of his head, not over the other's.
    /// </summary>
    [Fact]
    public void ABubbleSetWhileTheSpeakerWalksUpIsSetAgainWhereHeStops()
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad);
        var ge = Map.FActors.Get_Actor(1)!;
        ge.Position = OnTheRoad + MapGrid.Cell * new Vector2(-1.4f, 5);
        ge.Init();
        game.Step();

        ge.Actor_Info.Display_Talk_Info();
        ge.MoveTo(MapGrid.Cell * new Vector2(0, -5));
        game.Seconds(4);

        Assert.False(Overlap(BadgeBox(ge.Actor_Info), HeadAndShoulders(Hero.Position)), "the bubble covers the hero's face");
        Assert.False(Overlap(BadgeBox(ge.Actor_Info), Crown(Hero.Position)), "the bubble sits over the hero's head");
    }

    /// <summary>
    /// Knocked down, the hero speaks from the ground: his bubble starts just over his head where it lies, a little above his
    /// feet, and not where his head would be standing; on his feet again, it goes back up.
    /// </summary>
    [Fact]
    public void TheBubbleOfOneLyingOnTheGroundSpringsFromWhereHisHeadLies()
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad);
        Hero.Lie_Down();
        Hero.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        float lying = BadgeBox(Hero.Actor_Info).Min.Y - Hero.Position.Y;
        Assert.InRange(lying, 0, 0.2f);

        Hero.Actor_Info.Hiden();
        Hero.Change_Rpg();
        Hero.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        Assert.True(BadgeBox(Hero.Actor_Info).Min.Y - Hero.Position.Y > 0.3f, "standing again, his bubble stays down by his feet");
    }

    /// <summary>The upper half of a figure that stands there: it is about 0.44 units tall, and 0.2 wide there.</summary>
    /// <summary>
    /// Ge's wife speaks with Old Root Ge two cells to one side of her and a little higher, and the hero below him: her bubble,
    /// free of every face on either side of her head, leans to the side where no one stands, not towards his face.
    /// </summary>
    [Theory]
    [InlineData(2, 0.8f)]
    [InlineData(-2, 0.8f)]
    public void ABubbleFreeOnBothSidesLeansAwayFromTheNearestNeighbour(float east, float north)
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad + MapGrid.Cell * new Vector2(east, -0.9f));
        var (speaker, neighbour) = (Map.FActors.Get_Actor(1)!, Map.FActors.Get_Actor(5)!);
        speaker.Position = OnTheRoad;
        neighbour.Position = OnTheRoad + MapGrid.Cell * new Vector2(east, north);
        speaker.Init();
        neighbour.Init();
        game.Step();

        speaker.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        Assert.True(MathF.Sign(Middle(BadgeBox(speaker.Actor_Info)).X - speaker.Position.X) == -MathF.Sign(east),
            "the bubble leans towards the neighbour");
    }

    /// <summary>
    /// With the hero a step in front of the speaker, a little to one side or square, nothing crowds the speaker's head:
    /// the bubble sits at its corner, as the registrar's at the River Meet, not farther out where it reads as no one's.
    /// </summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(0)]
    [InlineData(-0.8f)]
    public void ABubbleWithNoFaceBesideTheHeadSitsAtItsCorner(float east)
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheRoad + MapGrid.Cell * new Vector2(east, -1.4f));
        var speaker = Map.FActors.Get_Actor(1)!;
        speaker.Position = OnTheRoad;
        speaker.Init();
        game.Step();

        speaker.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        var at = speaker.Actor_Info.Node.LocalPosition;
        Assert.True(MathF.Abs(at.X) < 0.25f && at.Y < 0.45f, $"the bubble stands out at {at}");
    }

    /// <summary>
    /// At the Xins', the hero speaks by the old man's bed with Hongjiao at his shoulder: his bubble keeps off the bed, where
    /// the line would read as the old man's, wherever round the foot of the bed the hero stands.
    /// </summary>
    [Theory]
    [InlineData(2, -0.8f)]
    [InlineData(2.2f, -1.1f)]
    [InlineData(2.5f, -1.2f)]
    [InlineData(1.5f, -1)]
    [InlineData(1, 0)]
    public void TheHerosBubbleKeepsOffTheBedOfOneAsleepInIt(float east, float north)
    {
        using var game = Play.At(48, MapGrid.Cell * new Vector2(33 + east, 128 - 24.5f + north));
        var sleeper = Map.FActors.Get_Actor(8)!;
        Assert.True(Figure.IsInBed(sleeper.SprNo));
        Hero.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        // The bed, pillow to foot, as it is painted north of where the sleeper is said to stand.
        var bed = (sleeper.Position + new Vector2(-0.29f, 0.26f), sleeper.Position + new Vector2(0.29f, 0.5f));
        Assert.False(Overlap(BadgeBox(Hero.Actor_Info), bed), "the hero's bubble lies on the sleeper's bed");
    }

    /// <summary>
    /// The opening's street scene: Diao Qi and his men round Xiao Man, the hero come up behind them, and the chief speaking
    /// over the beaten hero at the top of the view. Every line's bubble lies over none of the others, their legs no more
    /// than their faces, where it would read as theirs.
    /// </summary>
    [Fact]
    public void EveryBubbleOfTheStreetScenesGangLiesOverNoneOfThem()
    {
        using var game = Play.At(Maps.HomeTown, MapGrid.Cell * new Vector2(78, 128 - 68.5f), hero => hero.Set_Events_Flag(0, EventFlag.Open),
            grant: new Server.Grant { RemoveAds = false });
        game.UntilInControl();
        game.Hold(1, Key.Up);
        var faults = new List<string>();
        void Check()
        {
            var figures = Map.FActors.Actor_List.Where(man => man.Node.ActiveInScene)
                .Select(man => (Name: man.Node.Name, man.Position, Badge: man.Actor_Info)).Append((Name: "hero", Hero.Position, Badge: Hero.Actor_Info)).ToList();
            foreach (var speaker in figures.Where(figure => figure.Badge.Node.ActiveInScene))
                foreach (var other in figures.Where(other => other.Name != speaker.Name))
                    if (Overlap(BadgeBox(speaker.Badge), (other.Position + new Vector2(-0.12f, 0), other.Position + new Vector2(0.12f, 0.44f))))
                        faults.Add($"{speaker.Name}'s bubble lies over {other.Name} at 「{Dialogue.Text_Image.Node.Part<Label>("Text_Text").Text}」");
        }
        for (bool fought = false; !(fought && Play.IsInControl);)
        {
            Assert.True(Clock.Time < 600, "the street scene has not come to an end");
            if (Play.IsFighting)
            {
                game.Escape();
                fought = true;
            }
            else if (Scenes.Find<TWait_Image>() is { IsLive: true })
            {
                game.Seconds(0.5);
                Check();
                game.ReadLine();
            }
            else game.Step();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Where on the screen the bubble lies of one who speaks so far from the middle of the view, in world units.</summary>
    static Rect BubbleOnScreen(Play game, Vector2 fromTheMiddle)
    {
        var ge = Map.FActors.Get_Actor(1)!;
        ge.Position = Camera.Main!.Node.Position + fromTheMiddle;
        ge.Init();
        game.Step();

        ge.Actor_Info.Display_Talk_Info();
        game.Seconds(0.5);
        var (min, max) = BadgeBox(ge.Actor_Info);
        return Rect.Between(Camera.Main.WorldToScreen(min), Camera.Main.WorldToScreen(max));
    }

    static (Vector2 Min, Vector2 Max) HeadAndShoulders(Vector2 feet) => (feet + new Vector2(-0.1f, 0.22f), feet + new Vector2(0.1f, 0.44f));

    /// <summary>The room just over a figure's head, where a bubble reads as his.</summary>
    static (Vector2 Min, Vector2 Max) Crown(Vector2 feet) => (feet + new Vector2(-0.1f, 0.44f), feet + new Vector2(0.1f, 0.7f));

    static (Vector2 Min, Vector2 Max) BadgeBox(TActor_Info badge)
    {
        var view = badge.Node.Need<SpriteView>();
        var sprite = view.Sprite!;
        var size = sprite.Area.Size / Sprite.PixelsPerUnit;
        var corner = -sprite.Pivot * size;
        if (view.FlipX) corner.X = -corner.X - size.X;
        var at = badge.Node.Position + corner;
        return (at, at + size);
    }

    static Vector2 Middle((Vector2 Min, Vector2 Max) box) => (box.Min + box.Max) / 2;

    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
