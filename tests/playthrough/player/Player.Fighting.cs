namespace Reedwater.Playthrough.Tests;

// In a fight he stays on his feet first, and then strikes as hard as he can.
sealed partial class Player
{
    const int Thrall = 9, Warden = 53;

    /// <summary>What the attacking moves do on average, whatever the enemy's defence, and whether they strike everyone.</summary>
    static readonly (int Move, int Damage, bool All)[] Strikes =
    [
        (Moves.Fist, 30, false), (Moves.Dagger, 45, false), (Moves.Sword, 60, false), (Moves.RareWeapon, 75, false),
        (Moves.Palm, 90, true), (Moves.Sweep, 105, true), (Moves.Storm, 120, true), (Moves.FinalSword, 180, true),
    ];

    public bool FleesFromThrall { get; set; }

    bool IsReckless { get; set; }

    static int? Medicine => new[] { Items.MediumHeal, Items.FullHeal, Items.SmallHeal }.Where(State.Has_Item).Cast<int?>().FirstOrDefault();

    void Fight()
    {
        // Only the story's fights begin under the dialogue panel.
        bool isStory = Dialogue.Node.Active;
        Diary.Fights++;
        for (int turn = 0; AwaitTurn(); turn++)
        {
            var foes = Play.Foes;
            if (turn == 0 && isStory) Diary.Note($"fights {foes[0].Name} (enemy {foes[0].Id}, level {foes[0].Level})");
            TakeTurn(foes, isStory);
        }
    }

    bool AwaitTurn()
    {
        Game.UntilHisTurn();
        return Play.IsHisTurn;
    }

    void TakeTurn(IReadOnlyList<TFights_Enemy_Data> foes, bool isStory)
    {
        int target = foes.Index().MinBy(foe => foe.Item.HP).Index;
        int plain = Math.Max(State.Get_Player_Attack() - foes[target].Defense, foes[target].Max_HP * 3 / 100);
        bool mustRun = foes[0].Id == Thrall ? FleesFromThrall : foes[0].Id == Warden && IsOpen(57);
        bool isInDanger = State.HP <= foes.Sum(WorstBlow) * 3 / 2 && !(foes.Count == 1 && plain >= foes[0].HP);

        if (IsReckless) Game.Attack();
        else if (mustRun) Game.Escape();
        else if (isInDanger && TryHeal()) return;
        else if (isInDanger && !isStory) Game.Escape();
        else if (BestStrike(foes, target, plain, isStory) is { } move) Game.UseMove(move, target);
        else if (isStory && plain < 80 && foes[target].Item5_CC > 0 && State.Has_Item(Items.PepperBomb)) Game.UseItem(Items.PepperBomb, target);
        else Game.Attack(target);
    }

    static int WorstBlow(TFights_Enemy_Data foe) => (int)(2.5f * Math.Max(foe.Attack * 1.1f - 2 * State.Get_Player_Defense(), State.Max_HP * 0.05f));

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
    static int? BestStrike(IReadOnlyList<TFights_Enemy_Data> foes, int target, int plain, bool isStory)
    {
        int reserve = isStory ? State.Max_MP / 4 : State.Max_MP * 2 / 3;
        return Strikes
            .Where(strike => CanPerform(strike.Move) && State.MP - State.Get_Moves_MP(strike.Move) >= reserve)
            .Select(strike => (strike.Move, Sum: (strike.All ? foes : [foes[target]]).Sum(foe => Math.Min(foe.HP, strike.Damage))))
            .Where(strike => strike.Sum > 1.4f * Math.Min(plain, foes[target].HP))
            .OrderByDescending(strike => strike.Sum).Select(strike => (int?)strike.Move).FirstOrDefault();
    }
}
