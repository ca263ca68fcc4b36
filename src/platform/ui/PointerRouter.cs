namespace Reedwater.Platform;

/// <summary>A component that takes presses on its node, or on anything below it that takes none itself.</summary>
public interface IPressable
{
    void OnPointerDown() { }
    void OnPointerUp() { }

    /// <summary>Pressed and let go here, with no drag by another between.</summary>
    void OnClick() { }

    void OnHover(bool over) { }
}

/// <summary>A component that takes drags which begin on its node or below it.</summary>
public interface IDraggable
{
    /// <param name="from">Where the pointer went down, in screen pixels.</param>
    void OnDragBegin(Vector2 from) { }

    void OnDrag(Vector2 pointer);
    void OnDragEnd() { }
}

/// <summary>Turns the pointer's frames into presses, clicks, drags and wheel turns of the things under it.</summary>
sealed class PointerRouter
{
    /// <summary>Pixels that the pointer may slip during a click.</summary>
    const float DragThreshold = 8;

    IPressable? pressed, hovered;
    IDraggable? dragged;
    Vector2 pressedAt, hoveredAt;
    bool isDragging;

    public TextField? Focus { get; set; }

    public void Route()
    {
        try
        {
            if (Input.Pointer != hoveredAt || Input.Released(Key.Pointer)) Hover();
            if (Input.Wheel != 0) Under<ScrollView>()?.TurnWheel(Input.Wheel);
            if (Input.Pressed(Key.Pointer)) Press();
            else if (Input.Held(Key.Pointer)) Drag();
            else if (Input.Released(Key.Pointer)) Release();
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    static T? Under<T>() where T : class => Live(Canvas.Hit(Input.Pointer)?.Above<T>());

    static T? Live<T>(T? handler) where T : class => handler is Component { IsLive: true } ? handler : null;

    void Hover()
    {
        hoveredAt = Input.Pointer;
        var now = Under<IPressable>();
        if (now == hovered) return;
        Live(hovered)?.OnHover(false);
        (hovered = now)?.OnHover(true);
    }

    void Press()
    {
        pressed = Under<IPressable>();
        dragged = Under<IDraggable>();
        pressedAt = Input.Pointer;
        isDragging = false;
        if (Focus != pressed) Focus?.EndEditing();
        pressed?.OnPointerDown();
    }

    void Drag()
    {
        if (Live(dragged) is not { } target) return;
        if (!isDragging)
        {
            if (Vector2.Distance(Input.Pointer, pressedAt) < DragThreshold) return;
            isDragging = true;
            if (!ReferenceEquals(pressed, target)) LetGo();
            target.OnDragBegin(pressedAt);
        }
        target.OnDrag(Input.Pointer);
    }

    void Release()
    {
        Drag();
        var released = LetGo();
        if (isDragging) Live(dragged)?.OnDragEnd();
        dragged = null;
        if (released == Under<IPressable>()) released?.OnClick();
    }

    // Even a target that has since been hidden hears that the press is over, or a held button would stick.
    IPressable? LetGo()
    {
        (var released, pressed) = (pressed, null);
        if (released is Component { Node.IsDestroyed: false }) released.OnPointerUp();
        return released;
    }
}
