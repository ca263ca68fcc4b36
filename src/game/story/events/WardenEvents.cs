using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The Hall of the Sluice: both meetings with Wenren Ji, and the door that lets the lake in.</summary>
sealed class WardenEvents : StoryScript
{
    const int WardenGroup = 53, HallBackground = 20;
    const int Warden = 8, WetDoor = 2;
    const int SluiceDoorLine = 56;

    static readonly Vector2 Winch = new(20.8f, 15.76f);

    /// <summary>A square of five by five, from its centre outwards, in steps of two cells.</summary>
    static readonly (int X, int Y)[] Spiral =
    [
        (0, 0), (0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (-1, -2), (0, -2), (1, -2), (2, -2),
        (2, -1), (2, 0), (2, 1), (2, 2), (1, 2), (0, 2), (-1, 2), (-2, 2), (-2, 1), (-2, 0), (-2, -1), (-2, -2),
    ];

    /// <summary>No blow touches him, and the story goes on only when the hero runs.</summary>
    public async Routine FirstMeeting()
    {
        Begin(57, Cue.HideArea);
        await Play(
            [(1, 1), (0, 2), (-1, 0), (1, 3), (1, 4), (-2, 0), (0, 5), (1, 6), (1, 7), (-3, 0), (0, 8)],
            step => step switch
            {
                -1 => Hushed(StepsUp()),
                -2 => HopelessFight(),
                _ => GuardsCloseIn(),
            });
        await LeapOut(Effects.Leap);
        await DropOnto(new(14.56f, 23.2f), Facing.Left);
        Finish(57, opens: 58);
    }

    /// <summary>The warden is beaten, sees the oar, and turns the flood on his own fortress.</summary>
    public async Routine LastFight()
    {
        if (await BreaksTheDoor())
        {
            await Dig([.. Enumerable.Reverse(TMapCells.Map37_Boss_Tbl)]);
            Place(Warden, Winch);
            await HeroWalksTo(new(20.8f, 14.64f), Facing.Up);
            await Play(
                [(8, 1), (Picture, 31), (8, 2), (Picture, 0), (8, 3), (-1, 0), (8, 4), (8, 5), (8, 6), (Picture, 32), (8, 7),
                 (Picture, 0), (8, 8), (-2, 0), (0, 9), (-3, 0), (0, 10)],
                step => Hushed(step switch
                {
                    -1 => MustWin(WardenGroup, HallBackground),
                    -2 => WardenGoes(),
                    _ => Collapse(),
                }));
            Done(59, opens: 60);
        }
        End();
    }

    public async Routine WrongDoor()
    {
        if (await BreaksTheDoor())
        {
            await Play([(-1, 0), (0, 11), (0, 12)], _ => Hushed(SweptAway(Map.FMapDoor!)));
            Effect(Effects.Drown, Hero);
            Perish();
        }
        End();
    }

    async Routine HopelessFight()
    {
        if (await FightOrFlee(WardenGroup, HallBackground)) return;

        // A freak win changes nothing, and he is waiting again on the next visit.
        End();
        await Abandon;
    }

    /// <summary>He comes up the corridor to the hero, and the hero, however he came in, turns to him.</summary>
    static async Routine StepsUp()
    {
        await Walk(1, new(1.28f, 0));
        Hero.RpgDir = THelper.Get_Dir(Hero.Position, Actor(1).Position);
    }

    static Routine GuardsCloseIn()
    {
        foreach (var (rank, y) in new[] { 20.32f, 20.08f, 19.84f }.Index())
        {
            Place(2 + rank, new(18, y)).MoveTo(new(0.64f, 0));
            Place(5 + rank, new(20.56f, y));
        }
        return Walk([5, 6, 7], new(-0.64f, 0));
    }

    async Routine<bool> BreaksTheDoor()
    {
        BeginInfo();
        bool strikes = await Agrees(SluiceDoorLine, Answers.Smash, Answers.Leave);
        Begin(59, Cue.HidePointer);
        if (!strikes) return false;
        Dialogue.Hiden_Text();
        Quake(1);
        Map.FMapDoor!.Open();
        await Effect(Effects.Rubble, Map.FMapDoor, wait: 1);
        return true;
    }

    async Routine WardenGoes()
    {
        await Effect(Effects.Dissolve, Actor(Warden).Position, wait: 1);
        Actor(Warden).Die();
    }

    async Routine Collapse()
    {
        Filter.EarthQuake_Flag = true;
        foreach (var (x, y) in Spiral) await Effect(Effects.Rubble, Winch + 0.64f * new Vector2(x, y), wait: 0.1f);
        await Flood(Door(WetDoor), solid: true);
    }

    Routine SweptAway(TMapDoor door)
    {
        const float SlideSeconds = 0.5f;
        Vector2 from = Hero.Position, to = door.Position + new Vector2(0, -2.56f);
        return Flood(door, solid: false, eachCell: laid =>
            Hero.Position = Maths.Lerp(from, to, Ease.OutSine.At(Maths.Clamp01(laid * Clock.Step / SlideSeconds))));
    }

    /// <summary>The lake pours through the door and down the hall, a cell to a frame.</summary>
    async Routine Flood(TMapDoor door, bool solid, Action<int>? eachCell = null)
    {
        Effect(Effects.Gush, door.Position + new Vector2(0, 0.32f));
        foreach (var (index, at) in TMapCells.Map37_Lake_Tbl.Index())
        {
            eachCell?.Invoke(index + 1);
            var cell = Map.FMapCells.SetTile(at, TMapCells.FloodTile(index));
            cell.IsSolid = solid;
            if (index % 2 == 0) Effect(Effects.Rubble, cell.Node.Position);
            await Wait.Frame;
        }
    }
}
