namespace Reedwater.Platform;

/// <summary>
/// Input on its way to the game. A key changes at most once in a frame and the rest waits its turn, so a click that is
/// shorter than a frame is still seen going down and coming up.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<Happening> queue = new(64);

    enum Kind { Down, Up, Move, Wheel, Text }

    /// <summary>What an input method is composing and has not yet handed over.</summary>
    public string Composition { get; set; } = "";

    /// <summary>The screen rectangle of the field that takes typing now, if there is one.</summary>
    public Rect? TypingArea => Fresh<PointerRouter>.Value.Focus is { IsLive: true } focus ? focus.Node.Box.OnScreen : null;

    internal int Held { get; private set; }
    internal int Changed { get; private set; }
    internal Vector2 Pointer { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";

    public void Press(Key key) => queue.Enqueue(new(Kind.Down, key));
    public void Release(Key key) => queue.Enqueue(new(Kind.Up, key));
    public void MovePointer(Vector2 to) => queue.Enqueue(new(Kind.Move, Amount: to));
    public void TurnWheel(float notches) => queue.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    /// <summary>Typed or pasted text, with the keys of <see cref="Editing"/> among it.</summary>
    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) Release(key);
    }

    internal void Advance()
    {
        (Changed, Wheel, Typed) = (0, 0, "");
        while (queue.TryPeek(out var next) && TryApply(next)) queue.Dequeue();
    }

    bool TryApply(Happening next)
    {
        switch (next.Kind)
        {
            case Kind.Down or Kind.Up when Held.Has(next.Key) != (next.Kind == Kind.Down):
                if (Changed.Has(next.Key)) return false;
                Held ^= next.Key.Bit();
                Changed |= next.Key.Bit();
                break;
            case Kind.Move:
                // The frame of a click must see the pointer where the click was.
                if (Changed.Has(Key.Pointer)) return false;
                Pointer = next.Amount;
                break;
            case Kind.Wheel:
                Wheel += next.Amount.Y;
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
        }
        return true;
    }

    readonly record struct Happening(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null);
}
