namespace Reedwater.Platform;

/// <summary>One behaviour of a <see cref="Platform.Node"/>. Override only the steps that you need: the others cost nothing.</summary>
public abstract class Component
{
    bool enabled = true, isCreated, isStarted;

    public Node Node { get; internal set; } = null!;

    /// <summary>A component that is switched off gets no steps, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Switched on, and on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Components take their steps in the order in which they were created.</summary>
    internal int Serial { get; private set; }

    /// <summary>Routines belong to the epoch in which they were started and end with it.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends early when the node is deactivated or destroyed.</summary>
    public Routine Start(Routine routine)
    {
        if (Node.ActiveInScene) Fresh<Scheduler>.Value.Start(routine, this);
        else Log.Fault(new InvalidOperationException($"A routine cannot start on {Node.Path}, which is not active."));
        return routine;
    }

    public void StopRoutines() => Epoch++;

    /// <summary>Once, when the node first becomes active. Parents are created before their children.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, after all creation steps and before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnFixedStep() { }

    /// <summary>Every frame, after all frame steps and routines: the time to lay things out.</summary>
    protected internal virtual void OnArrange() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The node's body ran into something solid.</summary>
    protected internal virtual void OnBump(Collider other) { }

    /// <summary>The node's own position was set.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs one step, so that an exception in it harms no other component.</summary>
    internal void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    internal void Create()
    {
        if (isCreated || Node.IsDestroyed) return;
        isCreated = true;
        Serial = Stage.Roster.NextSerial();
        Guard(static self => self.OnCreate());
    }

    internal void StartOnce()
    {
        if (isStarted || !IsLive) return;
        isStarted = true;
        Guard(static self => self.OnStart());
        if (IsLive) Stage.Roster.Enlist(this);
    }

    internal void Refresh()
    {
        bool live = enabled && isCreated && Node.ActiveInScene;
        if (live == IsLive) return;
        IsLive = live;
        if (!live) Stage.Roster.Discharge(this);
        else if (isStarted) Stage.Roster.Enlist(this);
        else Stage.Roster.Welcome(this);
        Guard(live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Destroy()
    {
        if (isCreated) Guard(static self => self.OnDestroy());
    }
}
