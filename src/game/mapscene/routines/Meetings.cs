using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Meeting somebody by the way: a fight, or a few words.</summary>
static class Meetings
{
    const int Backgrounds = 23;

    /// <param name="background">Any at random when negative.</param>
    public static async Routine Encounter(int background, int group, int enemies)
    {
        Hero.Control_Flag = false;

        // The buttons go too, or in the half second before the fight the bag could be opened under it.
        Controls.Hiden();
        await OpenFight(background < 0 ? Dice.Show.Range(0, Backgrounds) : background, EnemyGroup(group), enemies);
    }

    /// <summary>Lines of one character's section, each with the badge over its speaker; speaker 0 is the hero.</summary>
    public static async Routine Talk(int actorNo, (int Speaker, int Line)[] rows)
    {
        Map.FActors.Get_Actor(actorNo)?.Talk_On();
        foreach (var (speaker, line) in rows)
        {
            var badge = speaker == 0 ? Hero.Actor_Info : Map.FActors.Get_Actor(speaker)?.Actor_Info;
            badge?.Display_Talk_Info();
            Dialogue.Display_Actor_Text(actorNo, line, HeroName, null);
            await Read;
            badge?.Hiden();
        }
        Dialogue.Hiden(true);
        Hero.Actor_Info.Hiden();
        Map.FActors.Get_Actor(actorNo)?.Talk_Off();
    }
}
