namespace Reedwater.Game;

/// <summary>The sums of a fight. They decide a blow and write it into the enemy's record; the views then carry it out.</summary>
public sealed class FightRules(TGameData hero, Dice dice)
{
    /// <summary>This enemy and all after him are the hero's own shadow.</summary>
    public const int FirstShadow = 56;

    /// <summary>Whether these are the rules for this hero, rolled with these dice.</summary>
    public bool Serves(TGameData player, Dice rolls) => ReferenceEquals(hero, player) && ReferenceEquals(dice, rolls);

    const int Python = 10, FortressMaster = 53;
    const int OpeningEvent = 0, HopelessFightEvent = 57;
    const int PoisonMistLine = 1, VenomLine = 30;
    const int MostLevelsRaised = 5;

    /// <summary>Fills the records, one for each id. A strong enemy whom the hero has outgrown gains a few levels.</summary>
    public void SetUp(IEnumerable<(TFights_Enemy_Data Record, int Id)> enemies, int addLevel)
    {
        int least = 0;
        foreach (var (enemy, id) in enemies)
        {
            enemy.Id = id;
            enemy.Level = hero.Get_Enemy_Level(id);
            enemy.Name = TText_Datas.Instance.Get_Enemy_Name(id);
            if (hero.Get_Enemy_Adject_Rate(id) <= 1) least = 0;
            else if (enemy.Level < hero.Level) least = Math.Min(enemy.Level + MostLevelsRaised, hero.Level);

            enemy.Max_HP = enemy.HP = (int)(hero.Get_Enemy_HP_Rate(id) * hero.Get_Enemy_Max_HP(id, least, addLevel));
            enemy.Max_MP = enemy.MP = hero.Get_Enemy_Max_MP(id, least, addLevel);
            enemy.Attack = hero.Get_Enemy_Attack(id, least, addLevel);
            enemy.Defense = hero.Get_Enemy_Defense(id, least, addLevel);
            enemy.Speed = IsInvincible(enemy)
                ? (int)MathF.Round(hero.Get_Player_Speed() * 1.1f)
                : hero.Get_Enemy_Speed(id, least, addLevel);
            enemy.Moves_No = hero.Get_Enemy_Moves_No(id);
            enemy.Poisoning = hero.Get_Enemy_Poisoning(id);
            enemy.Item5_CC = hero.Get_Enemy_Item5(id);
            enemy.Item6_CC = hero.Get_Enemy_Item6(id);
            enemy.Fight_Speed = 0;
        }
    }

    /// <summary>Only a defender who is clearly the faster can dodge, and then 11 times in 100.</summary>
    public bool Lands(int attackerSpeed, int defenderSpeed) => defenderSpeed * 0.9f <= attackerSpeed || !Chance(11);

    /// <summary>The hero's plain attack. Against several enemies, a finishing blow is struck on all or on none.</summary>
    /// <param name="kills">The administrator's win.</param>
    public void Strike(IReadOnlyList<TFights_Enemy_Data> targets, bool mayFinish, bool kills = false)
    {
        foreach (var enemy in targets)
        {
            enemy.Die_Hit = false;
            enemy.Hit_Point = 0;
            enemy.Hit_FX = HitEffects.OfWeapon(hero.Used_Arms);
            if (kills || Lands(hero.Get_Player_Speed(), enemy.Speed))
            {
                int damage = kills ? enemy.HP : hero.Get_Player_Attack() - enemy.Defense;
                if (enemy.Max_HP * 0.05f > damage) damage = (int)(dice.Range(0.01f, 0.05f) * enemy.Max_HP);
                enemy.Die_Hit = mayFinish && damage <= enemy.HP && 2 * damage >= enemy.HP && RollsFinishingBlow();
                enemy.Hit_Point = IsInvincible(enemy) ? 0 : Math.Min(damage, enemy.HP);
            }
        }

        bool finishes = targets.All(enemy => enemy.Die_Hit);
        foreach (var enemy in targets)
        {
            enemy.Die_Hit = finishes;
            if (finishes) enemy.Hit_Point = enemy.HP;
        }
    }

    /// <summary>A move goes through any defence.</summary>
    public void StrikeWithMove(TFights_Enemy_Data enemy, int move)
    {
        int damage = Lands(hero.Get_Player_Speed(), enemy.Speed) ? hero.Get_Moves_Attack(move) : 0;
        enemy.Hit_Point = IsInvincible(enemy) ? 0 : Math.Min(damage, enemy.HP);
        enemy.Hit_FX = HitEffects.OfMove(move);
    }

    public void ThrowItem5(TFights_Enemy_Data enemy) =>
        Throw(enemy, ref enemy.Item5_CC, HitEffects.PepperBomb, sure: (80, 150), lucky: (40, 75));

    public void ThrowItem6(TFights_Enemy_Data enemy) =>
        Throw(enemy, ref enemy.Item6_CC, HitEffects.Caltrop, sure: (20, 55), lucky: (10, 30));

    /// <summary>Decides an enemy's attack, and returns the number of the line that describes it.</summary>
    public int EnemyStrikes(TFights_Enemy_Data enemy)
    {
        int? scripted = IsInvincible(enemy) ? hero.Max_HP / 2 : IsOpen(OpeningEvent) ? hero.HP : null;
        if (scripted is null && hero.Poisoning == 0 && dice.Range(0, 300) < enemy.Poisoning)
        {
            enemy.Hit_Point = 0;
            enemy.Hit_FX = enemy.Id == Python ? HitEffects.Venom
                : dice.Range(0, 2) == 1 ? HitEffects.PoisonSpores
                : HitEffects.PoisonMist;
            return enemy.Id == Python ? VenomLine : PoisonMistLine;
        }

        enemy.Hit_FX = hero.Get_Enemy_FX(enemy.Id);
        enemy.Hit_Point = Math.Min(scripted ?? (Lands(enemy.Speed, hero.Get_Player_Speed()) ? DamageBy(enemy) : 0), hero.HP);
        return enemy.Moves_No;
    }

    /// <summary>What poison takes at the start of a turn. Its strength is in thousandths of full health.</summary>
    public int PoisonDamage() => Math.Min((int)MathF.Round(hero.Poisoning / 1000f * hero.Max_HP), hero.HP);

    /// <summary>From the fight that cannot be won, he always gets away.</summary>
    public bool Outruns(IReadOnlyList<TFights_Enemy_Data> enemies) =>
        enemies.Any(IsInvincible) || enemies.Max(enemy => enemy.Speed) < hero.Get_Player_Speed() || !Chance(10);

    /// <summary>What the beaten leave behind: at most one item, and with the booster twice the gold and experience.</summary>
    public (int Gold, int Item, int Exp) Spoils(IReadOnlyList<TFights_Enemy_Data> enemies)
    {
        int gold = 0, item = 0, exp = 0, factor = hero.Exp_Booster_Day > 0 ? 2 : 1;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy.Id == 0) continue;
            gold += hero.Get_Enemy_Gold(enemy.Id);
            exp += hero.Get_Enemy_Exp(enemy.Id);
            if (item == 0 && Chance(30)) item = hero.Get_Enemy_Item(enemy.Id);
        }

        return (gold * factor, item, exp * factor);
    }

    /// <summary>The level to which the hero's experience reaches; never below the one that he has.</summary>
    public int EarnedLevel()
    {
        int level = hero.Level;
        while (level < TGameData.TopLevel && hero.Exp >= hero.Get_Level_Exp(level + 1)) level++;
        return level;
    }

    /// <summary>At their first meeting, the master of the fortress cannot be hurt by weapon or move.</summary>
    bool IsInvincible(TFights_Enemy_Data enemy) => enemy.Id == FortressMaster && IsOpen(HopelessFightEvent);

    bool IsOpen(int eventNo) => hero.Get_Events_Flag(eventNo) == EventFlag.Open;

    bool Chance(int percent) => dice.Range(0, 100) < percent;

    bool RollsFinishingBlow() => Chance(51) || (hero.Used_Arms is Arms.BeakDagger or Arms.ForgedSword && Chance(51));

    /// <summary>No armour keeps out the first twentieth of the hero's health.</summary>
    int DamageBy(TFights_Enemy_Data enemy)
    {
        float rate = hero.Get_Attack_FX_Rate(enemy.Hit_FX);
        return Math.Max((int)((enemy.Attack * 1.1f - 2 * hero.Get_Player_Defense()) * rate), (int)(hero.Max_HP * 0.05f * rate));
    }

    void Throw(TFights_Enemy_Data enemy, ref int sureHits, int effect, (int Min, int Max) sure, (int Min, int Max) lucky)
    {
        int damage = sureHits > 0 ? dice.Range(sure.Min, sure.Max) : Chance(33) ? dice.Range(lucky.Min, lucky.Max) : 0;
        sureHits = Math.Max(0, sureHits - 1);
        enemy.Hit_Point = Math.Min(damage, enemy.HP);
        enemy.Hit_FX = effect;
    }
}
