namespace Reedwater.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging along the node's width.</summary>
public sealed class Slider(Image fill, Node knob) : Component, IPressable, IDraggable
{
    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            if (field == (value = Maths.Clamp01(value))) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IPressable.OnPointerDown() => OnDrag(Input.Pointer);

    public void OnDrag(Vector2 pointer)
    {
        if (Interactable) Value = (Node.ToLocal(pointer).X - Node.Box.Local.X) / Node.Box.Size.X;
    }

    protected internal override void OnArrange()
    {
        fill.FillAmount = Value;
        knob.Box.AnchorMin = knob.Box.AnchorMax = new(Value, 0.5f);
    }
}
