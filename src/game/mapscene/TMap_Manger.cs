/*
 * Drives the map scene as a state machine: Next asks for a state, and OnStep runs the handler of
 * the state it is given. Starting a game loads a slot, builds the map around the hero and opens
 * the wipe; a retry puts the fight away and goes through that same start again; game over shows
 * its image and turns the map off. The handlers share State, so LoadSlot has to run before
 * anything that reads the map number or the hero's place. OnFrame runs the base class's frame only
 * when no window has claimed the frame first.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Runs the map scene from login to game over, and starts every routine that plays in it.</summary>
public sealed partial class TMap_Manger() : SceneManager<TMap_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Start_Game)
{
    public enum TGameState { None, Req_Login, Ret_Login, Start_Game, Retry, GameOver }

    public static TMap_Manger Instance => Scenes.The<TMap_Manger>();

    /// <summary>
    /// Looked up on each read, so it follows State.MapNo as soon as that changes.
    /// </summary>
    public TMap_Data Map_Data => State.Get_Map_Data(State.MapNo);

    /// <summary>No routine of this scene waits for the run button.</summary>
    public bool Wait_A_Button => false;

    /// <summary>Counts the times that a slot was loaded. A routine from before the last load belongs to a game that is gone.</summary>
    public int LoadCount { get; private set; }

    static bool IsPanelOpen =>
        TOptions_Plane.Instance.Node.Active || TUsed_Items_Plane.Instance.Node.Active
        || TTips_Plane.Instance.Node.Active || TFights_Plane.Instance.Node.Active;

    public static Node Build() =>
        Group("TMap_Manger", Whole, [.. Regeneration.Rings("HP", row: 0), .. Regeneration.Rings("MP", row: 1)]).With<TMap_Manger>();

    /// <summary>Finds a public operation of one of a node's components by its name.</summary>
    public static T? GetMethod<T>(Node node, string name) where T : Delegate
    {
        // The first component with a public method of that name wins. A signature that does not
        // fit T makes CreateDelegate throw; null comes back only when no component has the name.
        foreach (var component in node.Components)
            if (component.GetType().GetMethod(name) is { } method) return method.CreateDelegate<T>(component);
        return null;
    }

    public static void AddEventTrigger(PointerTrigger trigger, PointerEvent type, Action action) => trigger.Add(type, action);

    public void OnGame_Retry() => Next(TGameState.Retry);

    public override void OnEventArgs(TEventArgs e)
    {
        base.OnEventArgs(e);
        // The reply must name the slot now in play, so that gold asked for in one slot is not paid
        // into another after a load. Amounts of zero or less are dropped.
        if (e.ID == TEventArgs.IDs.Ret_Load_Gold && e.Get_int("Gold") is > 0 and var gold && e.Get_int("Slot") == State.Slot)
            GiveGoldByToast(gold);
    }

    /// <summary>The gold is added when the toast that announces it has ended.</summary>
    public void GiveGoldByToast(int gold)
    {
        const int GoldReceived = 89, ToastSeconds = 5;
        TMessage_Toast.Add_Toast(string.Format(Texts.Get_Menu_Text(GoldReceived), gold), () => AddGold(gold), ToastSeconds);
    }

    /// <summary>Replaces the game by a slot's. A place that does not exist becomes the hero's home.</summary>
    internal void LoadSlot(int slot)
    {
        LoadCount++;
        Iris.EndLastingEffects();
        State.Load(slot);
        // Both coordinates must lie strictly between 0 and the extent, so a coordinate of exactly
        // 0 already sends the hero home.
        bool isOnAMap = State.MapNo is >= 0 and < Maps.Count
            && State is { Player_X: > 0 and < MapGrid.Extent, Player_Y: > 0 and < MapGrid.Extent };
        if (!isOnAMap)
        {
            var home = ArrivalPoint(Maps.HomeTown, 3);
            (State.MapNo, State.Player_X, State.Player_Y) = (Maps.HomeTown, home.X, home.Y);
        }
        // The image may still show the poisoning of the game before, so it is set either way to
        // match the one just loaded.
        if (State.Poisoning != 0) TBlood_Image.Instance.Show();
        else TBlood_Image.Instance.Hide(true);
    }

    /// <summary>A game that stands at its very beginning opens with the hero's first words.</summary>
    internal void StartOpeningIfDue()
    {
        if (State.MapNo == Maps.HomeTown && IsOpen(0)) Start(OnCoroutine_Disp_Event0());
    }

    protected override void OnCreate()
    {
        CreateLayers();
        CreateWalkingEffects();
    }

    protected override void OnStart()
    {
        THelper.Init_Screen_FrameRate();
        base.OnStart();
        TFights_Manger.Instance.Hide();
        TOptions_Plane.Instance.Hide();
        TTips_Plane.Instance.Hide();
        TBlood_Image.Instance.Hide(true);
        TFights_Plane.Instance.Hide();
        Iris.Mask();
        TUsed_Items_Plane.Instance.Hiden();
        TGameOver_Image.Instance.Hiden();
        TAD_Image.Off();
        TBusy_Window.Off();
        TMessage_Window.Off();
        TFaceImage_Window.Off();
        TBack_Window.Off();
        TCurtainScript.Off();
        TDiscount_Window.Off();
        Next(TGameState.Req_Login);
    }

    protected override void OnFrame()
    {
        // While this window is active nothing below runs: no Escape, no base frame, no walking
        // effects.
        if (TDiscount_Window.Is_Active) return;
        if (Input.Pressed(Key.Escape) && !IsPanelOpen)
        {
            TBack_Window.Instance.Show();
            return;
        }
        base.OnFrame();
        // Checked after each base frame, so controls that were shown during a dialogue are hidden
        // again.
        if (Dialogue.Node.Active && Controls.Node.Active) Controls.Hiden();
        ApplyWalkingEffects();
    }

    protected override void OnStep(TGameState state)
    {
        switch (state)
        {
            case TGameState.Start_Game:
                OnNext_Start_Game();
                break;
            case TGameState.Retry:
                OnNext_Retry();
                break;
            case TGameState.GameOver:
                OnNext_GameOver();
                break;
        }
    }

    static void GrantEverything()
    {
        for (int item = 0; item < TGameData.Total_Item_CC; item++) State.Set_Item_CC(item, 10);
        for (int arms = 0; arms < TGameData.Total_Arms_CC; arms++) State.Set_Arms_CC(arms, 1);
        for (int force = 0; force < TGameData.Total_Internal_Forces_Flag; force++) State.Set_Internal_Forces_Flag(force, true);
    }

    void OnNext_Start_Game()
    {
        LoadSlot(-1);
        // Follows the load, which would otherwise replace what is granted here.
        if (State.Admin_Flag) GrantEverything();
        Dialogue.Hiden(true);
        ShowLayers();
        EnterMap(State.MapNo, new Vector2(State.Player_X, State.Player_Y), State.Player_Dir);
        // EnterMap shows the status and places the hero, so hiding the one and opening the wipe on
        // the other both have to come after it.
        Status.Hiden();
        Controls.Map_Icon_Off();
        OpenWipe(0.5f);
        Show_MapName();
        TLoadGame_Client.Instance.Req_Load_Gold(State.Slot);
        StartOpeningIfDue();
        TMap_Contect.Instance.Exp_Booster_Image.Node.Active = State.Exp_Booster_Day > 0;
        TAD_Image.Instance.Show();
    }

    void OnNext_Retry()
    {
        TFights_Plane.Instance.Hide();
        TFights_Manger.Instance.Hide();
        TCurtainScript.Instance.Hide();
        Iris.Mask();
        // The mask stays shut until the start handler has loaded the game again and opens the
        // wipe.
        Next(TGameState.Start_Game);
    }

    void OnNext_GameOver()
    {
        CurePoison();
        TGameOver_Image.Instance.Show();
        Map_Off();
    }
}
