namespace Reedwater.Platform;

/// <summary>Makes its node's image clickable, and shades the node while it is pointed at, pressed or disabled.</summary>
public sealed class Button : Component, IPressable
{
    static readonly Color Disabled = new(.8f, .8f, .8f, .5f), Down = new(.76f, .74f, .7f), Over = new(.93f, .91f, .86f);

    bool isDown, isOver;

    public event Action? Clicked, Pressed, Released;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Shade();
        }
    } = true;

    /// <summary>Off for a button that is only an area to tap, such as a whole screen.</summary>
    public bool Shades { get; init; } = true;

    void IPressable.OnPointerDown()
    {
        if (!Interactable) return;
        isDown = true;
        Shade();
        Pressed?.Invoke();
    }

    void IPressable.OnPointerUp()
    {
        isDown = false;
        Shade();
        Released?.Invoke();
    }

    void IPressable.OnClick()
    {
        if (Interactable) Clicked?.Invoke();
    }

    void IPressable.OnHover(bool over)
    {
        isOver = over;
        Shade();
    }

    protected override void OnEnable()
    {
        isDown = isOver = false;
        Shade();
    }

    void Shade()
    {
        if (!Shades || Node is null) return;
        Node.Box.Tint = !Interactable ? Disabled : isDown ? Down : isOver ? Over : Color.White;
    }
}
