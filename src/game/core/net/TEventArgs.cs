namespace Reedwater.Game;

/// <summary>Tells the scenes that a reply has come. Events wait in one queue, which the channel empties once a frame.</summary>
public sealed class TEventArgs(TEventArgs.IDs id)
{
    readonly Dictionary<string, object?> FParams = [];

    public delegate void OnEventArgsHandler(TEventArgs e);

    /// <summary>Every listener hears every event, in the order of subscription. An event that nobody hears is dropped.</summary>
    public static event OnEventArgsHandler? OnEventArgs
    {
        add => Fresh<State>.Value.Listeners += value;
        remove => Fresh<State>.Value.Listeners -= value;
    }

    public enum IDs
    {
        Ret_Login,
        Ret_User_Data,
        Ret_Update_ProFile,
        Ret_Update_Login,
        Ret_Title_Data,
        Ret_LoadGame_Data,
        Ret_Load_GameData,
        Ret_Save_GameData,
        Ret_Del_GameData,
        Ret_Set_GameFlag,
        Ret_Finish_Game,
        Ret_LeaderBoard_Datas,
        Ret_LeaderBoard_Data,
        Ret_Save_Gold,
        Ret_Load_Gold,
        Ret_Clear_Gold,
        Ret_Enemy_Illustrations_Flag,
        Ret_Get_ExChangeCode,
        Ret_Set_ExChangeCode,
        Ret_Update_PrivacyPolicy,
        Ret_Disconnect,
    }

    public static Queue<TEventArgs> EventQueue => Fresh<State>.Value.Queue;

    public IDs ID => id;

    public static void Update()
    {
        var state = Fresh<State>.Value;
        while (state.Queue.TryDequeue(out var next)) state.Listeners?.Invoke(next);
    }

    public TEventArgs Add(string key, object? value)
    {
        FParams.Add(key, value);
        return this;
    }

    public object? Get(string key) => FParams.GetValueOrDefault(key);

    public T? Get<T>(string key) where T : class => (T?)Get(key);

    public int Get_int(string key) => (int)FParams[key]!;

    sealed class State
    {
        public readonly Queue<TEventArgs> Queue = [];
        public OnEventArgsHandler? Listeners;
    }
}
