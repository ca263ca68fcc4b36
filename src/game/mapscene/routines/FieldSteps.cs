namespace Reedwater.Game;

/// <summary>The things and the small steps of which the map's routines are made. Use it with <c>using static</c>.</summary>
public static class FieldSteps
{
    /// <summary>The menu texts of the commonest answers.</summary>
    public const int Leave = 49, Yes = 54, No = 55;

    public static TGameData State => TGameData.Instance;
    public static TText_Datas Texts => TText_Datas.Instance;
    public static TMap_Manger Map => TMap_Manger.Instance;
    public static TPlayer Hero => TPlayer.Instance;
    public static TText_Plane Dialogue => TText_Plane.Instance;
    public static TControl_Plane Controls => TControl_Plane.Instance;
    public static TStatus_Plane Status => TStatus_Plane.Instance;
    public static TCameraFilter Filter => Scenes.The<TCameraFilter>();
    public static TCircle_Mask Iris => TCircle_Mask.Instance;

    /// <summary>The hero's name, fit to be put into a line.</summary>
    public static string HeroName => Markup.Plain(State.Player_Name);

    /// <summary>Until the line on screen has been typed out.</summary>
    public static Wait Typed => Wait.While(static () => Dialogue.Check_Disp_Text_End);

    /// <summary>Until the player has read the line on screen.</summary>
    public static Wait Read => Wait.While(static () => Dialogue.Wait_Text_Flag);

    public static int Flag(int eventNo) => State.Get_Events_Flag(eventNo);
    public static bool IsMet(int eventNo) => Flag(eventNo) != EventFlag.NotMet;
    public static bool IsOpen(int eventNo) => Flag(eventNo) == EventFlag.Open;
    public static bool IsDone(int eventNo) => Flag(eventNo) == EventFlag.Done;

    /// <summary>Begins to type an info text, in which $0 is the hero's name.</summary>
    public static void ShowInfo(int line, string? value = null) => Dialogue.Display_Info_Text(line, HeroName, value);

    /// <summary>An info text, until it has been read.</summary>
    public static Wait Info(int line, string? value = null)
    {
        ShowInfo(line, value);
        return Read;
    }

    /// <summary>Lines of a story event, each until it has been read.</summary>
    public static async Routine EventLines(int eventNo, params int[] lines)
    {
        foreach (int line in lines)
        {
            Dialogue.Display_Event_Text(eventNo, line, HeroName, null);
            await Read;
        }
    }

    /// <summary>Offers two or three menu texts under the line being typed, and gives the number of the chosen one.</summary>
    public static async Routine<int> Answer(int first, int second, int? third = null, bool chime = true)
    {
        await Typed;
        if (chime) THelper.PlaySound(Map.Talk_Menu_AudioClip);
        string? thirdText = third is { } last ? Texts.Get_Menu_Text(last) : null;
        Dialogue.Display_Talk_Menu(0, Texts.Get_Menu_Text(first), Texts.Get_Menu_Text(second), thirdText);
        await Wait.While(static () => Dialogue.Wait_Talk_Menu);
        return Dialogue.Talk_Menu_Ans;
    }

    /// <summary>Runs a conversation with the talk badge over its speaker, then closes the panel and gives control back.</summary>
    public static async Routine Conversation(TActor_Info speaker, Routine talk)
    {
        speaker.Display_Talk_Info();
        await talk;
        Dialogue.Hiden(true);
        speaker.Hiden();
    }

    public static void AddGold(int amount)
    {
        State.Gold += amount;
        Status.Update_Gold();
    }

    /// <summary>Replaces whatever poisoning the hero had.</summary>
    public static void Poison(int strength)
    {
        State.Poisoning = strength;
        TBlood_Image.Instance.Show();
    }

    public static void CurePoison()
    {
        if (State.Poisoning > 0) TBlood_Image.Instance.Hide(false);
        State.Poisoning = 0;
    }

    /// <summary>He dissolves where he stands, and a second later the game is over.</summary>
    public static void KillHero()
    {
        THelper.PlaySound(Map.Poisoning_Die_AudioClip);
        Hero.Die();
        Controls.Hiden();
        Map.Next(TMap_Manger.TGameState.GameOver, 1);
    }

    /// <summary>What a panel that has covered the map does as it closes. The controls also take the dimming away.</summary>
    public static void UncoverMap()
    {
        Controls.Show();
        Status.Show();
    }

    public static void CloseBag()
    {
        TMap_Contect.Instance.FaderOut();
        TUsed_Items_Plane.Instance.Hiden();
    }

    /// <summary>Closes the wipe on the hero, and waits from that moment.</summary>
    public static Wait CloseWipe(float seconds, float wait)
    {
        Iris.FaderIn(Hero.Position + MapGrid.ChestHeight, seconds);
        return Wait.Seconds(wait);
    }

    /// <summary>Control comes back when it is open, unless a line is being shown.</summary>
    public static void OpenWipe(float seconds, bool givesControl = true) =>
        Iris.FaderOut(Hero.Position + MapGrid.ChestHeight, seconds, givesControl);

    public static Vector2 ArrivalPoint(int mapNo, int id) => TMapTag_Datas.Instance.Get(mapNo, id)?.Position ?? new(10, 10);

    /// <summary>Builds a map and stands the hero on it, with its music playing and the controls still hidden.</summary>
    public static void EnterMap(int mapNo, Vector2 at, int facing) => EnterMap(mapNo, _ => at, facing);

    /// <param name="placeOn">Is given the number of the map that was in fact built.</param>
    public static void EnterMap(int mapNo, Func<int, Vector2> placeOn, int facing)
    {
        State.MapNo = mapNo;
        Map.Builder_Map();
        Hero.Position = placeOn(State.MapNo);
        Map.PlayBgm(0.5f);
        Hero.Init(State.MapNo == Maps.World);
        Hero.RpgDir = facing;
        Controls.Hiden();
        Controls.Set_Rpg_Dir(facing);
        TCameraFollow.Instance.Target = Hero.Node;
        Status.Show();
    }

    public static TAdmin_Enemy EnemyGroup(int group) =>
        State.Get_Admin_Enemys(group) ?? throw new ArgumentOutOfRangeException(nameof(group));

    /// <summary>Blurs the map away and opens a fight. It ends as soon as the fight has begun.</summary>
    public static async Routine OpenFight(
        int background, TAdmin_Enemy foes, int enemies = 3, bool canEscape = true, bool canEndGame = true, int addLevel = 0)
    {
        THelper.PlaySound(Map.CombatStart_AudioClip);
        Filter.Show_Blur_Radial_Fast_In();
        await Wait.Seconds(0.5f);
        int second = enemies >= 2 ? foes.Enemy_No_1 : 0, third = enemies >= 3 ? foes.Enemy_No_2 : 0;
        TFights_Manger.Instance.Show(background, foes.Bgm_No, foes.Enemy_No_0, second, third, canEscape, canEndGame, addLevel);
        Filter.Show_Blur_Radial_Fast_Out();
    }
}
