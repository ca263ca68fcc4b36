using Command = Reedwater.Game.TFights_Menu_Image.TMenu_Id;

namespace Reedwater.Testing;

// Fighting, by clicks. Each command waits for the hero's turn, and does nothing if the fight ends first.
public partial class Play
{
    public static TFights_Manger Fight => TFights_Manger.Instance;
    public static bool IsGameOver => TGameOver_Image.Instance.Node.Active;

    public static TFights_Enemy_Data[] Foes => [.. Fight.Fights_Enemy_List.Select(view => view.Data)];

    /// <summary>The fight waits for the player, in the menu or in one of the pickers.</summary>
    public static bool IsHisTurn => CommandMenu.IsLive || TargetPicker.IsLive || FightList.IsLive;

    /// <summary>The page of the fight's log, without its colours.</summary>
    public static string[] FightLog => [.. TFights_Text_Image.Instance.Lines.Select(Markup.Strip)];

    static TFights_Menu_Image CommandMenu => TFights_Menu_Image.Instance;
    static TFights_Enemy_Image TargetPicker => TFights_Enemy_Image.Instance;
    static TFights_Items_Image FightList => TFights_Items_Image.Instance;

    /// <summary>Steps until the hero is asked for a command, the fight is over or the game is.</summary>
    public Play UntilHisTurn()
    {
        Until(() => IsHisTurn || !IsFighting || IsGameOver, within: 120);
        return this;
    }

    /// <summary>Clicks an entry of the command menu, first backing out of any picker.</summary>
    public Play Give(Command command)
    {
        for (UntilHisTurn(); IsHisTurn && !CommandMenu.IsLive; UntilHisTurn()) Click("TFights_Plane/Cancel_Button");
        if (CommandMenu.IsLive) Click(CommandMenu.ButtonOf(command));
        return this;
    }

    public Play Attack(int target = 0)
    {
        UntilHisTurn();
        if (TargetPicker is not { IsLive: true, Type: TFights_Enemy_Image.ForFight }) Give(Command.Fight);
        return Aim(target);
    }

    public Play UseMove(int move, int target = 0) => Give(Command.Moves).PickRow<TUsed_Moves>(move).Aim(target);
    public Play UseItem(int item, int target = 0) => Give(Command.Item).PickRow<TUsed_Item>(item).Aim(target);
    public Play Wield(int weapon) => Give(Command.Arms).PickRow<TUsed_Arms>(weapon);
    public Play Wear(int armor) => Give(Command.Armor).PickRow<TUsed_Armor>(armor);
    public Play Escape() => Give(Command.Escape);

    /// <summary>Gives commands, plain attacks unless told otherwise, until the fight or the game is over.</summary>
    public Play FightOn(Action<Play>? command = null, int mostCommands = 500)
    {
        for (int given = 0; UntilHisTurn() is var play && IsHisTurn; given++)
        {
            if (given == mostCommands) throw new TimeoutException($"The fight goes on after {given} commands.");
            if (command is null) Attack();
            else command(play);
        }

        return this;
    }

    /// <summary>Confirms an enemy, if the target picker is open.</summary>
    public Play Aim(int target)
    {
        for (int taps = 0; taps < 2 && TargetPicker.IsLive; taps++) Click($"Fight_Enemy_Image{target}");
        return this;
    }

    /// <summary>Scrolls to a row of the open list and confirms it.</summary>
    public Play PickRow<TRow>(int id) where TRow : NamedRow
    {
        if (FightList.IsLive) TapRow(FightList.Node.Name, row => row is TRow found && found.Id == id);
        return this;
    }
}
