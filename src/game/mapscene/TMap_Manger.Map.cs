using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

// Building, showing and hiding the map.
public sealed partial class TMap_Manger
{
    /// <summary>The layers that are switched off during a fight: all but the trigger areas.</summary>
    Component[] hideableLayers = [];

    public TMapCells FMapCells { get; private set; } = null!;
    public TMapTops FMapTops { get; private set; } = null!;
    public TActTags FActTags { get; private set; } = null!;
    public TActors FActors { get; private set; } = null!;
    public TMapDoors FMapDoors { get; private set; } = null!;
    public TMapTreasures FMapTreasures { get; private set; } = null!;
    public TMapEvents FMapEvents { get; private set; } = null!;
    public TMapAreas FMapAreas { get; private set; } = null!;

    /// <summary>The real time at which the last build began.</summary>
    public float MapTop_Time { get; private set; }

    /// <summary>The smith has already done a stage of his work during this visit.</summary>
    public bool FReset_Arms4_Flag { get; set; }

    /// <summary>The map effects by number; see <see cref="Effects"/>.</summary>
    static IReadOnlyList<Func<Node>> FX_Map_Template_ary => EffectTables.Map;

    public void Builder_Map()
    {
        if (State.MapNo is Maps.Tournament or Maps.TournamentEmpty)
            State.MapNo = IsOpen(53) ? Maps.Tournament : Maps.TournamentEmpty;
        int mapNo = State.MapNo;
        MapTop_Time = Clock.RealTime;
        FMapCells.Builder_Map(mapNo);
        FMapTops.Builder_Map(mapNo);
        FActTags.Builder_Map(mapNo);
        FActors.Builder_Map(mapNo);
        FMapDoors.Builder_Map(mapNo);
        FMapTreasures.Builder_Map(mapNo);
        FMapEvents.Builder_Map(mapNo);
        FMapAreas.Builder_Map(mapNo);
        State.Set_Maps_Flag(mapNo, true);
        FReset_Arms4_Flag = false;
        RestartWalkingEffects();
        if (mapNo == Maps.World) Controls.Map_Icon_Off();
    }

    public void Map_Off()
    {
        foreach (var layer in hideableLayers) layer.Node.Active = false;
        Hero.Hiden();
        Status.Hiden();
        Controls.Hiden();
    }

    public void Map_On()
    {
        PlayBgm(0.5f);
        ShowLayers();
        Hero.Show();
        Status.Show();
        Controls.Show();
    }

    public void PlayBgm(float music_delay)
    {
        const int Danger = 5;
        int tune = State.MapNo == Maps.HoneyVale && !IsDone(12) ? Danger : State.Get_Map_Music(State.MapNo);
        THelper.PlayMusic(THelper.MapTune(tune), 0.5f, music_delay, true);
    }

    /// <summary>The ring of shadows keeps its name to itself until it has been overcome.</summary>
    public void Show_MapName()
    {
        const int UnknownPlace = 82;
        bool isUnknown = State.MapNo == Maps.ShadowPool && !IsDone(58);
        TMapName.Instance.Show(isUnknown ? Texts.Get_Menu_Text(UnknownPlace) : Map_Data.Name);
    }

    /// <summary>Plays an effect on something: at chest height on a figure, a door or a searchable object.</summary>
    public void Disp_Map_FX(int idx, Node tran)
    {
        var thing = tran.Get<MapObject>();
        bool isTall = tran.Tag == TPlayer.Tag || thing is TActor or TMapDoor or TMapEvent;
        // A sleeper's chest is under the quilt, a cell further north than a standing figure's.
        var chest = thing is TActor actor && Figure.IsInBed(actor.SprNo) ? Figure.ChestInBed : MapGrid.ChestHeight;
        Disp_Map_FX(idx, tran, isTall ? chest : Vector2.Zero);
    }

    public void Disp_Map_FX(int idx, Node tran, Vector2 position) => tran.Adopt(NewEffect(idx, position));

    public void Disp_Map_FX(int idx, Vector2 position) => Scenes.Add(NewEffect(idx, position));

    static Node NewEffect(int idx, Vector2 position) => SelfDestruct.Take(FX_Map_Template_ary[idx], position);

    static T Layer<T>(string name) where T : Component, new() => THelper.Get_Component<T>(name) ?? Scenes.Add(new(name)).Add<T>();

    void CreateLayers()
    {
        hideableLayers =
        [
            FMapCells = Layer<TMapCells>("MapCells"),
            FMapTops = Layer<TMapTops>("MapTops"),
            FActTags = Layer<TActTags>("ActTags"),
            FActors = Layer<TActors>("Actors"),
            FMapDoors = Layer<TMapDoors>("MapDoors"),
            FMapTreasures = Layer<TMapTreasures>("MapTreasures"),
            FMapEvents = Layer<TMapEvents>("MapEvents"),
        ];
        FMapAreas = Layer<TMapAreas>("MapAreas");
    }

    void ShowLayers()
    {
        foreach (var layer in hideableLayers) layer.Node.Active = true;
    }
}
