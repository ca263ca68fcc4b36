using Reedwater.Server;
using static Reedwater.Gallery.Stages;
using static Reedwater.Game.FieldSteps;
using Command = Reedwater.Game.TFights_Menu_Image.TMenu_Id;

namespace Reedwater.Gallery;

/// <summary>Fights against real enemy groups, their menus and pickers, every death half-way, and the story's great fights.</summary>
static class Fights
{
    const int Swordsman = 45;

    /// <summary>Long enough for the banner that names the map on arrival to fade in, stay and fade out.</summary>
    const double BannerGone = 4.5;

    static readonly Grant Everything = new() { Admin = true, RemoveAds = true };

    /// <summary>Random groups, drawn as a meeting would be: (group, background, how many come).</summary>
    static readonly (int Group, int Background, int Enemies)[] Meetings =
        [(1, 0, 1), (12, 5, 2), (15, 7, 2), (35, 13, 3), (25, 14, 3), (49, 19, 3)];

    /// <summary>The story's fights that cannot be fled: (group, background).</summary>
    static readonly (int Group, int Background)[] Great =
        [(6, 19), (10, 20), (14, 21), (17, 22), (24, 8), (30, 20), (32, 22), (38, 12), (44, 16), (48, 22), (53, 20)];

    static readonly string[] Deaths =
        [.. Enum.GetNames<TEnemy_Sprite.TGameState>().SkipWhile(name => name != nameof(TEnemy_Sprite.TGameState.DesintegrationFX))];

    public static readonly Family Family = new("fights", () =>
    [
        .. Meetings.Select(meeting => new Scene($"meeting-group{meeting.Group}-x{meeting.Enemies}",
            () => Against(meeting.Group, meeting.Background, meeting.Enemies))),
        new("menu-admin", () => Against(25, 14, 3, Everything)),
        new("target", () => Against(25, 14, 3).Given(Command.Fight)),
        .. new[] { Command.Moves, Command.Item, Command.Arms, Command.Armor }
            .Select(command => new Scene($"list-{command}", () => Against(25, 14, 3, Everything).Given(command))),
        new("hero-long-name", () => Begun(EnemyGroup(25), 14, 3, null, game => game.Player_Name = LongName)),
        new("won", () => Won(null)),
        new("won-level-up", () => Won(game => { game.Level_Up(5); game.Exp = game.Get_Level_Exp(6) - 1; })),
        new("escape-refused", () => Against(53, 20, 1).Given(Command.Escape).Wait(1)),
        new("log-full", () => Against(25, 14, 3).Attacked(times: 3)),
        .. Deaths.Select(death => new Scene($"death-{death}", () => Dying(death))),
        .. Great.Select(fight => new Scene($"great-group{fight.Group}", () => Against(fight.Group, fight.Background, 3))),
        new("great-shadow", () => Begun(new TAdmin_Enemy { Enemy_No_0 = FightRules.FirstShadow }, 8, 1, null)),
        new("shadows-x3", () => Begun(new TAdmin_Enemy { Enemy_No_0 = 57, Enemy_No_1 = 60, Enemy_No_2 = 62 }, 8, 3, null)),
        new("shadows-x3-struck", () => Begun(new TAdmin_Enemy { Enemy_No_0 = 58, Enemy_No_1 = 61, Enemy_No_2 = 63 }, 22, 3,
            null).Attack().Wait(0.7)),
        new("eagles-struck", () => Begun(new TAdmin_Enemy { Enemy_No_0 = 34, Enemy_No_1 = 34, Enemy_No_2 = 34 }, 3, 3, null)
            .Attack(1).Wait(0.7)),
    ]);

    static Play Against(int group, int background, int enemies, Grant? grant = null) =>
        Begun(EnemyGroup(group), background, enemies, grant);

    static Play Begun(TAdmin_Enemy foes, int background, int enemies, Grant? grant, Action<TGameData>? prepare = null)
    {
        var play = OnMap(Maps.HomeTown, 3, game =>
        {
            WellStocked(game);
            prepare?.Invoke(game);
        }, grant ?? new() { RemoveAds = true });
        // A player meets his fights a while after he arrives, when the map's name has gone from the top of the screen.
        play.Wait(BannerGone);
        int second = enemies >= 2 ? foes.Enemy_No_1 : 0, third = enemies >= 3 ? foes.Enemy_No_2 : 0;
        Play.Fight.Show(background, foes.Bgm_No, foes.Enemy_No_0, second, third, false, true, 0);
        return play.UntilHisTurn().Wait(0.5);
    }

    static Play Given(this Play play, Command command) => play.Give(command).Wait(0.5);

    static Play Attacked(this Play play, int times)
    {
        for (int i = 0; i < times && Play.IsFighting; i++) play.Attack().UntilHisTurn();
        return play.Wait(0.5);
    }

    /// <summary>Attacks a wild dog until it falls, and waits while the spoils are told.</summary>
    static Play Won(Action<TGameData>? prepare)
    {
        var play = Begun(EnemyGroup(1), 0, 1, null, prepare);
        for (int turn = 0; turn < 50 && Play.Foes.Any(foe => foe.HP > 0); turn++)
        {
            play.Attack();
            play.Until(() => Play.IsHisTurn || Play.Foes.All(foe => foe.HP <= 0), within: 60);
        }
        return play.Wait(4);
    }

    /// <summary>An enemy half-way through one of the deaths.</summary>
    static Play Dying(string death)
    {
        var play = Begun(new TAdmin_Enemy { Enemy_No_0 = Swordsman }, 3, 1, null).Wait(4);
        var sprite = Play.Fight.Fights_Enemy_List[0].Enemy_Sprite;
        sprite.Show(Swordsman);
        typeof(TEnemy_Sprite).GetMethod("Show_" + death)!.Invoke(sprite, [1f]);
        return play.Wait(0.5);
    }
}
