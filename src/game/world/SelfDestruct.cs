namespace Reedwater.Game;

/// <summary>
/// Plays an effect's sound, and ends the effect when its time is up. An effect taken from <see cref="Take"/> is kept when
/// it ends, switched off, and played again the next time that its template is asked for, so that the effects of a fight
/// make nothing new once each has been seen.
/// </summary>
public sealed class SelfDestruct : Component
{
    Func<Node>? template;
    float lasts;
    bool isKept, isReplayed;

    /// <summary>Seconds.</summary>
    public float selfdestruct_in { get; set; } = 4;

    public AudioClip? Sound { get; set; }

    /// <summary>Readies a new copy of a template to play: in its place, in front of everything, and gone afterwards.</summary>
    public static Node Effect(Node copy, Vector2 position)
    {
        if (copy.Get<SelfDestruct>() is null) copy.Add<SelfDestruct>();
        foreach (var visual in copy.All<WorldVisual>()) visual.Layer = SortingLayer.FX;
        return copy.At(position.X, position.Y);
    }

    /// <summary>
    /// As <see cref="Effect"/>, with a copy of the template that has played to its end if there is one, else a new one. The
    /// caller gives it its parent, which switches it on.
    /// </summary>
    public static Node Take(Func<Node> template, Vector2 position)
    {
        var kept = Fresh<Kept>.Value.Of(template);
        while (kept.TryPop(out var copy))
        {
            if (copy.IsDestroyed) continue;
            var again = copy.Need<SelfDestruct>();
            (again.selfdestruct_in, again.isKept, again.isReplayed) = (again.lasts, false, true);
            copy.Active = true;
            return copy.At(position.X, position.Y);
        }

        var made = Effect(template(), position);
        var self = made.Need<SelfDestruct>();
        (self.template, self.lasts) = (template, self.selfdestruct_in);
        return made;
    }

    protected override void OnStart() => THelper.PlaySound(Sound);

    // A copy that plays again has started long since, and sounds when it is switched on again.
    protected override void OnEnable()
    {
        if (!isReplayed) return;
        isReplayed = false;
        THelper.PlaySound(Sound);
    }

    // An effect on something that is hidden would otherwise play again, out of place, when that is next shown.
    protected override void OnDisable()
    {
        if (!isKept) selfdestruct_in = 0;
    }

    protected override void OnFrame()
    {
        if ((selfdestruct_in -= Clock.Delta) > 0) return;
        if (template is null)
        {
            Node.Destroy();
            return;
        }
        isKept = true;
        Node.Active = false;
        Fresh<Kept>.Value.Of(template).Push(Node);
    }

    sealed class Kept
    {
        readonly Dictionary<Func<Node>, Stack<Node>> copies = [];

        public Stack<Node> Of(Func<Node> template) =>
            copies.TryGetValue(template, out var kept) ? kept : copies[template] = new();
    }
}
