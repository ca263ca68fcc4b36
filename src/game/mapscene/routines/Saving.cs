/*
 * Saves and loads the game from the map, touching the state only once the wipe has closed. A
 * record keeper asks first, lets the player pick a slot and reports whether the write succeeded,
 * while the other two routines are handed their slot. Loading enters the map from the state just
 * read, before the wipe opens.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The record keeper of the towns, and the bag's save page for those who have one.</summary>
static class Saving
{
    const string Section = "Record_Shop";
    const int ExperienceNeeded = 1, Saved = 3, AtTheTop = 4, Declined = 5, LevelDue = 6, NotSaved = 7;

    public static Routine AtRecordKeeper(TActor keeper) => Conversation(keeper.Actor_Info, OfferToSave());

    public static async Routine SaveInField(int slot)
    {
        await CloseWipe(0.5f, wait: 1);
        State.Save(slot);
        // The slot page is not a kept one, so showing it again rebuilds its rows and their slot
        // names.
        TUsed_Items_Image.Instance.Show("Admin_LoadSave");
        OpenWipe(0.5f);
    }

    public static async Routine LoadInField(int slot)
    {
        Controls.Hiden();
        await CloseWipe(0.5f, wait: 1);
        Map.LoadSlot(slot);
        EnterMap(State.MapNo, new Vector2(State.Player_X, State.Player_Y), State.Player_Dir);
        CloseBag();
        OpenWipe(0.5f);
        Map.Show_MapName();
        TLoadGame_Client.Instance.Req_Load_Gold(State.Slot);
    }

    static async Routine OfferToSave()
    {
        int needed = State.Get_Level_Exp(State.Level + 1) - State.Exp;
        // The top level is tested first. Below it, a need of 100 with 120 in hand gives -20, hence
        // LevelDue.
        int question = State.Level >= TGameData.TopLevel ? AtTheTop : needed <= 0 ? LevelDue : ExperienceNeeded;
        while (await Shops.Ask(Section, question, $"{needed}") == 0)
        {
            Dialogue.Display_LoadGame_Menu();
            await Wait.While(static () => Dialogue.Wait_LoadGame_Menu_Flag);
            // Leaving the menu without a slot leads back to the question, not out of the talk.
            if (Dialogue.LoadGame_Menu_Selected < 0) continue;

            await CloseWipe(0.5f, wait: 1);
            State.Save(Dialogue.LoadGame_Menu_Selected);
            OpenWipe(0.5f);
            await Shops.Say(Section, Prefs.Save() ? Saved : NotSaved);
            return;
        }
        await Shops.Say(Section, Declined);
    }
}
