namespace Reedwater.Platform;

/// <summary>The world's sorting layers, from the back to the front.</summary>
public enum SortingLayer { Background, Default, FX }

/// <summary>A visual that can stand in the world, where it is sorted by layer, then order, then age.</summary>
public abstract class WorldVisual : Visual
{
    int slot, lineageSeen = -1;
    bool isInInterface;

    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }

    /// <summary>Adds light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    internal static List<WorldVisual> Live => Fresh<List<WorldVisual>>.Value;

    /// <summary>Whether it stands under the interface, which draws it in its own place.</summary>
    internal bool IsInInterface
    {
        get
        {
            if (lineageSeen != Node.Lineage) (isInInterface, lineageSeen) = (Node.Above<Canvas>() is not null, Node.Lineage);
            return isInInterface;
        }
    }

    internal long SortKey => (long)Layer << 56 | (long)(Math.Clamp(Order, -0x7FFFFF, 0x7FFFFF) + 0x800000) << 32 | (uint)Serial;

    protected override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        var live = Live;
        live[slot] = live[^1];
        live[slot].slot = slot;
        live.RemoveAt(live.Count - 1);
    }
}
