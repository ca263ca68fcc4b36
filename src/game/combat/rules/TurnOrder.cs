namespace Reedwater.Game;

/// <summary>Who acts next. Everybody's gauge fills at his own pace, and a turn costs the sum of all the paces.</summary>
public static class TurnOrder
{
    public const int Hero = -1;

    /// <summary>What one pass adds to a gauge: 100 at speed 0, 400 at speed 1000.</summary>
    public static float Step(int speed) => (speed / 1000f * 3 + 1) * 100;

    /// <summary>The index of the enemy who acts, or <see cref="Hero"/>. A tie goes to the enemies, and among them to the first.</summary>
    /// <param name="isFirstTurn">The hero always opens a fight, and that turn is free.</param>
    public static int Next(TGameData hero, IReadOnlyList<TFights_Enemy_Data> enemies, float turnCost, bool isFirstTurn)
    {
        int winner = Hero;
        float best = float.MinValue;
        do
        {
            for (int i = 0; i < enemies.Count; i++)
                if ((enemies[i].Fight_Speed += Step(enemies[i].Speed)) > best) (best, winner) = (enemies[i].Fight_Speed, i);
            if (isFirstTurn) return Hero;
            if ((hero.Fight_Speed += Step(hero.Get_Player_Speed())) > best) (best, winner) = (hero.Fight_Speed, Hero);
        }
        while (best < turnCost);

        if (winner == Hero) hero.Fight_Speed -= turnCost;
        else enemies[winner].Fight_Speed -= turnCost;
        return winner;
    }
}
