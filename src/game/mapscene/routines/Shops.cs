/*
 * Holds the two shops as shared instances, plays a night at the inn, and supplies the question and
 * answer steps that keepers' talks are built from. Ask waits for a menu answer and returns its
 * index, while Say types a line and hands back the wait for it to be read. Saving and Shop use
 * both of them too.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The inn, and the two kinds of shop.</summary>
static class Shops
{
    public static readonly Shop Items = new("Item_Shop", TItems_Image.Buy_Item, TItems_Image.Sale_Item, DealsInArms: false);
    public static readonly Shop Arms = new("Arms_Shop", TItems_Image.Buy_Arms, TItems_Image.Sale_Arms, DealsInArms: true);

    const string InnSection = "Hotel_Shop";

    public static Routine Inn(TActor keeper) => Conversation(keeper.Actor_Info, StayTheNight());

    /// <summary>Types a keeper's question and gives the chosen one of the answers, which are always line 2.</summary>
    public static async Routine<int> Ask(string section, int line, string? value = null)
    {
        THelper.PlaySound(Map.Press_Key_AudioClip);
        Dialogue.Display_Shop_Menu(section, line, 2, value, null);
        await Wait.While(static () => Dialogue.Wait_Shop_Menu_Flag);
        return Dialogue.Menu3_Ans;
    }

    /// <summary>A keeper's line, until it has been read.</summary>
    public static Wait Say(string section, int line)
    {
        Dialogue.Display_Shop_Text(section, line, null, null);
        // The caller has to await this, or its routine runs on before the line has been read.
        return Read;
    }

    static async Routine StayTheNight()
    {
        const int Offer = 1, GoodMorning = 3, Declined = 4, TooPoor = 5;
        int price = State.Get_Hotel_Gold();
        bool accepts = await Ask(InnSection, Offer, $"{price}") == 0;
        // Gold is checked only after a yes, so a hero who declines hears the Declined line whether
        // or not he could pay. Gold equal to the price is enough.
        if (!accepts || State.Gold < price)
        {
            await Say(InnSection, accepts ? TooPoor : Declined);
            return;
        }
        THelper.PlaySound(Map.Hotel_AudioClip);
        TText_Anime_Image.Instance.Show(TText_Anime_Image.TType.Hotel);
        await Wait.Seconds(1.25f);
        // Healing and payment wait for the closed wipe, so the night passes out of view.
        await CloseWipe(0.5f, wait: 1);

        (State.HP, State.MP) = (State.Max_HP, State.Max_MP);
        AddGold(-price);
        OpenWipe(0.5f);
        Status.Update_HP();
        Status.Update_MP();
        await Say(InnSection, GoodMorning);
    }
}
