using System.Reflection;

namespace Reedwater.Game.Tests;

static class SlotFixtures
{
    /// <summary>Gives everything that a slot holds a value of its own, so that no two fields can be swapped unnoticed.</summary>
    public static void Scramble(TGameData game, int flags = ~0)
    {
        // Small enough for the map number and the level, which are brought within range when a slot is read.
        int next = 10, flag = 0;
        foreach (var saved in typeof(TLoadGame_Client.TCmd_GameData).GetFields())
        {
            var field =
                typeof(TGameData).GetField(saved.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
            if (field.GetValue(game) is int[] entries)
            {
                for (int i = 0; i < entries.Length; i++) entries[i] = next++;
                continue;
            }
            field.SetValue(game, field.GetValue(game) switch
            {
                bool => (flags >> flag++ & 1) == 1,
                float => next++ / 7f,
                string => "阿蘆 \"a=b&c\"",
                _ => (object)next++,
            });
        }
    }
}
