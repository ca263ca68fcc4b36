/*
 * Lists the steps of a fight and sends each one to its handler. Handlers elsewhere in the class
 * queue the next state with Next, often after a delay in seconds, and OnNext then calls the method
 * named after that state. Player callbacks queue states in the same way, which is how a waiting
 * fight moves on. OnUpdate serves the one state that has work of its own there.
 */
using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

// The states of a fight. One that queues nothing waits for the player.
public sealed partial class TFights_Manger
{
    public enum TGameState
    {
        /// <summary>
        /// The default value of the enum; OnNext has no case for it, so it does nothing.
        /// </summary>
        None,
        Show_Enemy, Check_Next_Turn,
        Player_Cmd, Player_Cmd1, Player_Poisoning, Player_Poisoning_GameOver,
        /// <summary>
        /// Player_Fight1 is where throws and attacking moves come together, so a change to it
        /// touches them all.
        /// </summary>
        Player_Fight, Player_Fight1, Player_Fight2, Player_Enemy_Die,
        /// <summary>
        /// Item5 is the pepper bomb and Item6 the caltrop. The Cancel states lead back to the item
        /// list.
        /// </summary>
        Player_Item5_Fight, Player_Item5_Cancel, Player_Item6_Fight, Player_Item6_Cancel,
        /// <summary>
        /// Player_Moves leads to Exec for moves on the hero himself, to Fight for attacks, and to
        /// Cancel when energy is short or the target picker is left.
        /// </summary>
        Player_Moves, Player_Moves_Exec, Player_Moves_Fight, Player_Moves_Cancel,
        /// <summary>
        /// Both end by opening the command menu, without passing through Check_Next_Turn.
        /// </summary>
        Player_Used_Armor, Player_Used_Arms,
        Player_Used_Item, Player_Used_Item1, Player_Used_Item_Error, Player_Used_Item_Error1,
        Enemy_Fight, Enemy_Fight1,
        /// <summary>
        /// Gold is told in 1, the item in 2, experience in 3 and the gains of a new level in 4,
        /// while 5 and 6 blur the view before Hiden. Win_Finish jumps to 5 if nothing was won, and
        /// 3 does so if no level was gained.
        /// </summary>
        Win_Finish, Win_Finish1, Win_Finish2, Win_Finish3, Win_Finish4, Win_Finish5, Win_Finish6,
        Escape_Finish, Escape_Finish_OK, Escape_Finish_OK1, Escape_Finish_Error, Escape_Finish_Error1,
        Moves_Escape_Finish, Moves_Escape_Finish_Error,
        GameOver, GameOver1, GameOver_Loser, Hiden,
    }

    /// <summary>
    /// There is no default case: a state added to the enum but not here would be entered silently,
    /// queue nothing and leave the fight standing still. Keep the name of the handler equal to that
    /// of the state.
    /// </summary>
    protected override void OnNext(TGameState state)
    {
        switch (state)
        {
            case Show_Enemy: OnNext_Show_Enemy(); break;
            case Check_Next_Turn: OnNext_Check_Next_Turn(); break;
            case Player_Cmd: OnNext_Player_Cmd(); break;
            case Player_Cmd1: OnNext_Player_Cmd1(); break;
            case Player_Poisoning: OnNext_Player_Poisoning(); break;
            case Player_Poisoning_GameOver: OnNext_Player_Poisoning_GameOver(); break;
            case Player_Fight: OnNext_Player_Fight(); break;
            case Player_Fight1: OnNext_Player_Fight1(); break;
            case Player_Fight2: OnNext_Player_Fight2(); break;
            case Player_Enemy_Die: OnNext_Player_Enemy_Die(); break;
            case Player_Item5_Fight: OnNext_Player_Item5_Fight(); break;
            case Player_Item5_Cancel: OnNext_Player_Item5_Cancel(); break;
            case Player_Item6_Fight: OnNext_Player_Item6_Fight(); break;
            case Player_Item6_Cancel: OnNext_Player_Item6_Cancel(); break;
            case Player_Moves: OnNext_Player_Moves(); break;
            case Player_Moves_Exec: OnNext_Player_Moves_Exec(); break;
            case Player_Moves_Fight: OnNext_Player_Moves_Fight(); break;
            case Player_Moves_Cancel: OnNext_Player_Moves_Cancel(); break;
            case Player_Used_Armor: OnNext_Player_Used_Armor(); break;
            case Player_Used_Arms: OnNext_Player_Used_Arms(); break;
            case Player_Used_Item: OnNext_Player_Used_Item(); break;
            case Player_Used_Item1: OnNext_Player_Used_Item1(); break;
            case Player_Used_Item_Error: OnNext_Player_Used_Item_Error(); break;
            case Player_Used_Item_Error1: OnNext_Player_Used_Item_Error1(); break;
            case Enemy_Fight: OnNext_Enemy_Fight(); break;
            case Enemy_Fight1: OnNext_Enemy_Fight1(); break;
            case Win_Finish: OnNext_Win_Finish(); break;
            case Win_Finish1: OnNext_Win_Finish1(); break;
            case Win_Finish2: OnNext_Win_Finish2(); break;
            case Win_Finish3: OnNext_Win_Finish3(); break;
            case Win_Finish4: OnNext_Win_Finish4(); break;
            case Win_Finish5: OnNext_Win_Finish5(); break;
            case Win_Finish6: OnNext_Win_Finish6(); break;
            case Escape_Finish: OnNext_Escape_Finish(); break;
            case Escape_Finish_OK: OnNext_Escape_Finish_OK(); break;
            case Escape_Finish_OK1: OnNext_Escape_Finish_OK1(); break;
            case Escape_Finish_Error: OnNext_Escape_Finish_Error(); break;
            case Escape_Finish_Error1: OnNext_Escape_Finish_Error1(); break;
            case Moves_Escape_Finish: OnNext_Moves_Escape_Finish(); break;
            case Moves_Escape_Finish_Error: OnNext_Moves_Escape_Finish_Error(); break;
            case GameOver: OnNext_GameOver(); break;
            case GameOver1: OnNext_GameOver1(); break;
            case GameOver_Loser: OnNext_GameOver_Loser(); break;
            case Hiden: OnNext_Hiden(); break;
        }
    }

    protected override void OnUpdate(TGameState state)
    {
        if (state == Player_Fight1) OnUpdate_Player_Fight1();
    }
}
