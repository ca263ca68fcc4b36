namespace Reedwater.Game;

/// <summary>
/// A layer of things that come from a map's files. Each file is read once in a scene, and the objects are never
/// destroyed: a build hides them all and hands them out again in order, so the current map's come first in the pool.
/// </summary>
public abstract class MapLayer<TFile, TRecord, TObject> : Component
    where TFile : LayerFile<TRecord>, new()
    where TRecord : LayerRecord, new()
    where TObject : MapObject
{
    readonly Dictionary<int, TFile> files = [];


    protected List<TObject> Pool { get; } = [];

    public virtual void Builder_Map(int mapNo)
    {
        foreach (var pooled in Pool) pooled.Hiden();
        int used = 0;
        foreach (var record in FileOf(mapNo).Dict.Values)
        {
            if (!IsPresent(mapNo, record.Id)) continue;
            if (used == Pool.Count) Pool.Add(Node.Adopt(Create()).Need<TObject>());
            var placed = Pool[used++];
            placed.Id = record.Id;
            placed.Position = record.Position;
            SetUp(placed, record);
            placed.Init();
        }
    }

    protected TFile FileOf(int mapNo)
    {
        if (!files.TryGetValue(mapNo, out var file)) (files[mapNo] = file = new()).Load(mapNo);
        return file;
    }

    protected void ReplaceFile(int mapNo, TFile file) => files[mapNo] = file;

    /// <summary>The first pooled object with the id, which may be a hidden one of an earlier map.</summary>
    protected TObject? WithId(int id) => Pool.Find(pooled => pooled.Id == id);

    /// <summary>False for what the story has not yet brought, or has taken away.</summary>
    protected virtual bool IsPresent(int mapNo, int id) => true;

    protected abstract Node Create();

    protected abstract void SetUp(TObject placed, TRecord record);
}
