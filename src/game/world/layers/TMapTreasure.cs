namespace Reedwater.Game;

/// <summary>A chest, which is opened once in a game.</summary>
public sealed class TMapTreasure : MapProp
{
    /// <summary>A content of this number or more is a weapon or armour, whose own number is what lies above it.</summary>
    public const int ArmsBase = 100;

    /// <summary>How high the lid of an open chest stands over its place.</summary>
    const float OpenLidTop = 0.19f;

    readonly Sprite?[] Treasure_Sprite_ary = Pictures("chest", 5);
    Countdown FOpen_Time;

    public int Get_Item { get; set; }
    public int Get_Gold { get; set; }
    public int Get_Poisoning { get; set; }
    public bool Opened => TGameData.Instance.Get_MapTreasure_Opened(Id);

    public override void Init()
    {
        FOpen_Time = default;
        ShowFrame(Treasure_Sprite_ary, Opened ? 1 : 0);
        base.Init();
    }

    public void Open() => FOpen_Time = new(0.5f);

    protected override void OnFrame()
    {
        if (!FOpen_Time.Tick()) return;
        ShowFrame(Treasure_Sprite_ary, FOpen_Time.Progress);
        if (!FOpen_Time.IsRunning) TGameData.Instance.Set_MapTreasure_Opened(Id, true);
    }

    [Template("map/MapTreasure")]
    static Node Build() => Standing<TMapTreasure>("MapTreasure", OpenLidTop);
}
