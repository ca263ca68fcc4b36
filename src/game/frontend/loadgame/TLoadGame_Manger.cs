/*
 * Takes the player from login to a loaded, new or deleted save slot. The states first request the
 * slot list, then fetch the queued slots one by one, and at last show the cards. Each server
 * answer arrives through OnEventArgs and moves the state on. From then on the cards and the
 * new-player window call the OnClick methods, which change TGameData and either head for the map
 * or redraw the cards.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The road into the game: fetches the slots that are newer on the server, then offers all four.</summary>
public sealed class TLoadGame_Manger() : FrontScene<TLoadGame_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Req_LoadGame_Data)
{
    public const string Tune = "bgm/loadgame";

    const int Slots = TGameData.PlayerSlots;

    TSlot_Image[] Slot_Image_ary = [];
    Node LoadGame_Plane = null!;

    public enum TGameState
    {
        None, Req_Login, Ret_Login, Ret_LoadGame_Data, Req_LoadGame_Data, Ret_Load_GameData, Req_Load_GameData, Start_Game,
    }

    public static TLoadGame_Manger Instance => Scenes.The<TLoadGame_Manger>();

    /// <summary>
    /// Starts at 0, so the first card is pre-selected on entry and a single tap loads it if it
    /// holds a game.
    /// </summary>
    public int Selected_Slot_Id { get; private set; }

    static TGameData Game => TGameData.Instance;
    static TLoadGame_Client Cloud => TLoadGame_Client.Instance;

    public override void OnEventArgs(TEventArgs e)
    {
        if (e.ID == TEventArgs.IDs.Ret_LoadGame_Data) Next(TGameState.Ret_LoadGame_Data);
        else if (e.ID == TEventArgs.IDs.Ret_Load_GameData) Next(TGameState.Ret_Load_GameData);
        else base.OnEventArgs(e);
    }

    public void Play_Click_AudioClip() => THelper.PlaySound(Click_AudioClip);

    /// <param name="load">Load at once, instead of at the second tap.</param>
    public void OnClick_Slot_Image(int slot, bool load)
    {
        // With slot 0 selected, a tap on slot 2 fails this test and only selects it; a second tap
        // loads it. An empty slot can be selected but not loaded, even with load set.
        if ((slot == Selected_Slot_Id || load) && !Game.Is_Empty(slot))
        {
            Play_Click_AudioClip();
            Game.Slot = slot;
            Curtain.FaderIn(SceneNames.Map);
        }
        Selected_Slot_Id = slot;
        foreach (var card in Slot_Image_ary) card.Update_Background();
    }

    public void OnClick_Delete_Slot(int slot) => Start(OnCoroutine_Delete_Data(slot));

    public void OnClick_New_Player(int slot)
    {
        Play_Click_AudioClip();
        TNew_Player_Window.Instance.Show(slot);
    }

    public void OnClick_Start_Game(int slot, string name)
    {
        // The order matters: the old contents go first, then Init sets up the new hero, and Save
        // writes it before the map is opened.
        Game.Delete_Slot(slot);
        Game.Init(slot, name);
        Game.Save(slot);
        Curtain.FaderIn(SceneNames.Map);
    }

    protected override void OnCreate()
    {
        WirePage(Screen);
        LoadGame_Plane = Screen.Part("LoadGame_Plane");
        // The names must match those given by TSlot_Image.Build; the array index equals the slot
        // number.
        Slot_Image_ary = [.. Enumerable.Range(0, Slots).Select(slot => Screen.Part<TSlot_Image>($"Slot_Image{slot}"))];
    }

    /// <summary>The busy window stays while the slots are fetched.</summary>
    protected override void OnLoggedIn() => Next(TGameState.Req_LoadGame_Data);

    protected override void OnStep(TGameState state)
    {
        switch (state)
        {
            case TGameState.Req_LoadGame_Data:
                Cloud.Req_LoadGame_Data();
                break;
            // Both answers go back to the queue. With slots 1 and 3 queued, slot 1 is requested,
            // its answer leads to slot 3, and the next answer finds the queue empty and starts the
            // scene. An empty queue starts it at once.
            case TGameState.Ret_LoadGame_Data or TGameState.Ret_Load_GameData:
                Next(TGameState.Req_Load_GameData);
                break;
            case TGameState.Req_Load_GameData:
                if (Cloud.Slot_Queue.TryDequeue(out int slot)) Cloud.Req_Load_GameData(slot);
                else Next(TGameState.Start_Game);
                break;
            case TGameState.Start_Game:
                TBusy_Window.Off();
                Reveal();
                LoadGame_Plane.Box.Stretch();
                ShowCards();
                break;
        }
    }

    [Scene(SceneNames.LoadGame)]
    static Node[] Build() => SceneOf<TLoadGame_Manger>(
        Page("LoadGame_Plane", 247, Group("Cards", Whole, [.. Enumerable.Range(0, Slots).Select(TSlot_Image.Build)])
            .With(new Stack { Horizontal = true, Centers = true, Spacing = 30 })),
        TNew_Player_Window.Build(), TOptions_Window.Build(), TFaceImage_Window.Build());

    static void Reveal()
    {
        Curtain.FaderOut();
        PlayTune(Tune);
    }

    void ShowCards()
    {
        foreach (var card in Slot_Image_ary) card.Show();
    }

    /// <summary>
    /// Deletes and redraws between the curtain's FaderIn and Reveal, with a second's wait on either
    /// side of the change. Reveal also starts the scene's tune again.
    /// </summary>
    async Routine OnCoroutine_Delete_Data(int slot)
    {
        Curtain.FaderIn("");
        await Wait.Seconds(1);
        Game.Delete_Slot(slot);
        ShowCards();
        TMessage_Window.Off();
        await Wait.Seconds(1);
        Reveal();
    }
}
