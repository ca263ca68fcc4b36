namespace Reedwater.Game;

/// <summary>Who acts next. Everybody's gauge fills at his own pace, and a turn costs the sum of all the paces.</summary>
public static class TurnOrder
{
    public const int Hero = -1;

    /// <summary>What one pass adds to a gauge: 100 at speed 0, 400 at speed 1000.</summary>
    public static float Step(int speed) => (speed / 1000f * 3 + 1) * 100;

    /// <summary>The index of the enemy who acts, or <see cref="Hero"/>. A tie goes to the first of the enemies in it.</summary>
    /// <param name="isFirstTurn">The hero always opens a fight, and that turn is free.</param>
    public static int Next(TGameData hero, IReadOnlyList<TFights_Enemy_Data> enemies, float turnCost, bool isFirstTurn)
    {
        int winner = Hero;
        float best = float.MinValue;
        do
        {
            for (int index = 0; index < enemies.Count; index++)
            {
                var enemy = enemies[index];
                enemy.Fight_Speed += Step(enemy.Speed);
                if (enemy.Fight_Speed > best) (best, winner) = (enemy.Fight_Speed, index);
            }
            if (isFirstTurn) return Hero;
            hero.Fight_Speed += Step(hero.Get_Player_Speed());
            if (hero.Fight_Speed > best) (best, winner) = (hero.Fight_Speed, Hero);
        }
        while (best < turnCost);

        if (winner == Hero) hero.Fight_Speed -= turnCost;
        else enemies[winner].Fight_Speed -= turnCost;
        return winner;
    }
}
