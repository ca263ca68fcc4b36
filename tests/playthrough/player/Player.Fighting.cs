namespace Reedwater.Playthrough.Tests;

// In a fight he stays on his feet first, and then strikes as hard as he can. He judges the enemies by what the fight screen
// shows of them: their names, the length of their health bars, and how far his blows and theirs moved the bars.
sealed partial class Player
{
    const int VictoryText = 37;

    /// <summary>What the attacking moves do on average, whatever the enemy's defence, and whether they strike everyone.</summary>
    static readonly (int Move, int Damage, bool All)[] Strikes =
    [
        (Moves.Fist, 30, false), (Moves.Dagger, 45, false), (Moves.Sword, 60, false), (Moves.RareWeapon, 75, false),
        (Moves.Palm, 90, true), (Moves.Sweep, 105, true), (Moves.Storm, 120, true), (Moves.FinalSword, 180, true),
    ];

    /// <summary>By enemy name: the share of its bar that one plain blow of his took last time.</summary>
    readonly Dictionary<string, float> blowShares = [];

    /// <summary>By enemy name: the most HP that he lost in one round while it stood against him.</summary>
    readonly Dictionary<string, int> worstRounds = [];

    /// <summary>The enemies that a pepper bomb did not hurt.</summary>
    readonly HashSet<string> unmovedByPepper = [];

    /// <summary>Whether he runs from the next fights that a scene starts, as its lines tell him to.</summary>
    public bool FleesStoryFights { get; set; }

    bool IsReckless { get; set; }

    static int? Medicine => new[] { Items.MediumHeal, Items.FullHeal, Items.SmallHeal }.Where(State.Has_Item).Cast<int?>().FirstOrDefault();

    void Fight()
    {
        // Only the story's fights begin under the dialogue panel.
        bool isStory = Dialogue.Node.Active;
        Diary.Fights++;
        Round? last = null;
        bool won = false;
        for (int turn = 0; AwaitTurn(ref won); turn++)
        {
            var foes = Fight_Screen();
            if (turn == 0 && isStory) Diary.Note($"fights {foes[0].Name}");
            if (last is { } before) Learn(before, foes);
            last = TakeTurn(foes, isStory);
        }
        if (last is { } final) Learn(final, []);
        if (!won) Diary.LostFights++;
    }

    /// <summary>Waits for his turn or the end, reading the fight's log for the line that says he has won.</summary>
    bool AwaitTurn(ref bool won)
    {
        bool hasWon = won;
        Game.Until(() =>
        {
            hasWon |= TFights_Text_Image.Instance.Node.Active && Play.FightLog.Any(line => line.EndsWith(VictoryLine, StringComparison.Ordinal));
            return Play.IsHisTurn || !Play.IsFighting || Play.IsGameOver;
        }, within: 120);
        won = hasWon;
        return Play.IsHisTurn;
    }

    /// <summary>The end of the fight text that says who has won.</summary>
    static string VictoryLine => Markup.Strip(TText_Datas.Instance.Get_Fight_Text(VictoryText)).Replace("$0", "");

    /// <summary>An enemy as the fight screen shows it.</summary>
    /// <param name="Left">How much of its bar is left.</param>
    /// <param name="Health">Its health as the bar shows it: a longer bar holds more.</param>
    readonly record struct Foe(TFights_Enemy View, string Name, float Left, int Health);

    /// <summary>What he did in a round, and how things stood when he did it.</summary>
    readonly record struct Round(int HP, Foe[] Foes, Foe? Struck, bool Pepper);

    static Foe[] Fight_Screen() => [.. Play.Fight.Fights_Enemy_List.Select(view =>
    {
        var bar = view.Node.Find("HPointBar");
        float left = bar is { Active: true } ? bar.Find("HPointBar_Bar1")!.Scale.X : 0;
        float fullHealth = bar is null ? 0 : Math.Max(10, (bar.Scale.X - 0.1f) / 0.3f * 1000);
        return new Foe(view, view.Data.Name, left, (int)MathF.Ceiling(left * fullHealth));
    })];

    /// <summary>How his blow and theirs moved the bars since the round before.</summary>
    void Learn(Round round, Foe[] now)
    {
        int lost = round.HP - State.HP;
        foreach (var foe in round.Foes) worstRounds[foe.Name] = Math.Max(lost, worstRounds.GetValueOrDefault(foe.Name));
        if (round.Struck is not { } struck) return;
        float share = struck.Left - (now.FirstOrDefault(foe => foe.View == struck.View) is { View: not null } after ? after.Left : 0);
        if (round.Pepper && share <= 0) unmovedByPepper.Add(struck.Name);
        // A blow that missed tells nothing of the next.
        else if (!round.Pepper && share > 0) blowShares[struck.Name] = share;
    }

    int PlainBlow(Foe foe) => blowShares.TryGetValue(foe.Name, out float share) && foe.Left > 0
        ? (int)(share / foe.Left * foe.Health)
        : State.Get_Player_Attack() / 2;

    /// <summary>
    /// What a round of theirs may cost him: the worst round he has seen against any of them, and for each that he has not met
    /// before a tenth of his health, or a quarter when a scene has set it on him.
    /// </summary>
    int WorstRound(Foe[] foes, bool isStory)
    {
        var names = foes.Select(foe => foe.Name).Distinct().ToList();
        int unmet = names.Count(name => !worstRounds.ContainsKey(name));
        int known = names.Select(name => worstRounds.GetValueOrDefault(name)).DefaultIfEmpty().Max();
        return known + unmet * State.Max_HP / (isStory ? 4 : 10);
    }

    Round TakeTurn(Foe[] foes, bool isStory)
    {
        int target = foes.Index().MinBy(foe => foe.Item.Health).Index;
        int plain = Math.Min(PlainBlow(foes[target]), foes[target].Health);
        // He binds his wounds before a round could fell him, but not above a little more than half his health, or against a
        // crowd that hits hard he would do nothing else.
        int bearable = Math.Min(WorstRound(foes, isStory) * 3 / 2, State.Max_HP * 11 / 20);
        bool isInDanger = State.HP <= bearable && !(foes.Length == 1 && plain >= foes[0].Health);
        Round Did(Foe? struck = null, bool pepper = false) => new(State.HP, foes, struck, pepper);

        if (IsReckless) Game.Attack();
        else if (isStory && FleesStoryFights) Game.Escape();
        else if (isInDanger && TryHeal()) return Did();
        else if (isInDanger && !isStory) Game.Escape();
        else if (BestStrike(foes, target, plain, isStory) is { } move) Game.UseMove(move, target);
        else if (isStory && plain < 120 && !unmovedByPepper.Contains(foes[target].Name) && State.Has_Item(Items.PepperBomb))
        {
            Game.UseItem(Items.PepperBomb, target);
            return Did(foes[target], pepper: true);
        }
        else
        {
            Game.Attack(target);
            return Did(foes[target]);
        }
        return Did();
    }

    bool TryHeal()
    {
        if (CanPerform(Moves.FullHeal) && State.HP < State.Max_HP / 3) Game.UseMove(Moves.FullHeal);
        else if (CanPerform(Moves.MediumHeal)) Game.UseMove(Moves.MediumHeal);
        else if (Medicine is { } medicine) Game.UseItem(medicine);
        else if (CanPerform(Moves.SmallHeal)) Game.UseMove(Moves.SmallHeal);
        else return false;
        return true;
    }

    /// <summary>A move, when one does clearly more than a plain blow and leaves him MP to heal with.</summary>
    static int? BestStrike(Foe[] foes, int target, int plain, bool isStory)
    {
        int reserve = isStory ? State.Max_MP / 4 : State.Max_MP * 2 / 3;
        return Strikes
            .Where(strike => CanPerform(strike.Move) && State.MP - State.Get_Moves_MP(strike.Move) >= reserve)
            .Select(strike => (strike.Move, Sum: (strike.All ? foes : [foes[target]]).Sum(foe => Math.Min(foe.Health, strike.Damage))))
            .Where(strike => strike.Sum > 1.4f * plain)
            .OrderByDescending(strike => strike.Sum).Select(strike => (int?)strike.Move).FirstOrDefault();
    }
}
