/*
 * Editing state is the router's focus: this field is being edited exactly while PointerRouter's
 * Focus is this object. While it is, OnFrame passes each typed rune to Edit, which changes a list
 * of runes and stores it through Text, whose setter cleans the string and raises Changed.
 * OnArrange then writes the label from Text and the caret. Caret and Limit count runes, so a
 * surrogate pair is one step and is never split.
 */
using System.Text;

namespace Reedwater.Platform;

/// <summary>
/// One line of typed text. A click gives it the keyboard; Enter or a click elsewhere takes it away. Typing goes in at the
/// caret, which the editing keys move.
/// </summary>
public sealed class TextField(Label label, Label? placeholder = null) : Component, IPressable
{
    public event Action<string>? Changed, Ended;

    /// <summary>In characters from the start. Text set from outside puts it at the end.</summary>
    int caret;

    /// <summary>The most characters that it takes; 0 for any number.</summary>
    public int Limit { get; set; }

    public bool Interactable { get; set; } = true;
    public bool IsEditing => Fresh<PointerRouter>.Value.Focus == this;

    public string Text
    {
        get;
        set
        {
            // Null becomes empty, and control characters go: "a\nb" is kept as "ab".
            var runes = (value ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune));
            string kept = string.Concat(Limit > 0 ? runes.Take(Limit) : runes);
            // Moves even when the text turns out equal and Changed stays silent.
            caret = kept.EnumerateRunes().Count();
            if (field == kept) return;
            field = kept;
            Changed?.Invoke(kept);
        }
    } = "";

    public void BeginEditing()
    {
        if (Interactable) Fresh<PointerRouter>.Value.Focus = this;
    }

    public void EndEditing()
    {
        if (!IsEditing) return;
        // Cleared before Ended is raised, so a handler sees IsEditing false.
        Fresh<PointerRouter>.Value.Focus = null;
        Ended?.Invoke(Text);
    }

    void IPressable.OnPointerDown() => BeginEditing();

    protected override void OnCreate() => label.Rich = false;

    protected override void OnDisable()
    {
        // Gives up the focus without raising Ended, unlike EndEditing.
        if (IsEditing) Fresh<PointerRouter>.Value.Focus = null;
    }

    protected internal override void OnFrame()
    {
        if (!IsEditing) return;
        // Runs before the Enter check, so what was typed in the same frame is in the text that
        // Ended hands over.
        foreach (var rune in Input.Feed.Typed.EnumerateRunes()) Edit(rune);
        if (Input.Pressed(Key.Enter)) EndEditing();
    }

    void Edit(Rune key)
    {
        var runes = Text.EnumerateRunes().ToList();
        // A Changed handler may have shortened the text since the caret was stored.
        int at = Math.Clamp(caret, 0, runes.Count);
        switch (key.Value)
        {
            case Editing.Home: at = 0; break;
            case Editing.End: at = runes.Count; break;
            case Editing.Left: at = Math.Max(at - 1, 0); break;
            case Editing.Right: at = Math.Min(at + 1, runes.Count); break;
            case Editing.RubOut when at > 0: runes.RemoveAt(--at); break;
            case Editing.Delete when at < runes.Count: runes.RemoveAt(at); break;
            // A full field drops the new rune here. Otherwise, with a Limit of 3, "x" typed before
            // "abc" would make "xabc", which the setter would cut to "xab".
            case var _ when Rune.IsControl(key) || Limit > 0 && runes.Count >= Limit: break;
            default: runes.Insert(at++, key); break;
        }
        Text = string.Concat(runes);
        // Must follow the assignment to Text, whose setter sends the caret to the end.
        caret = at;
    }

    protected internal override void OnArrange()
    {
        if (!IsEditing) label.Text = Text;
        else
        {
            var runes = Text.EnumerateRunes().ToArray();
            int at = Math.Min(caret, runes.Length);
            string mark = Clock.RealTime % 1 < 0.6f ? "|" : " ";
            label.Text = string.Concat(runes[..at]) + Input.Feed.Composition + mark + string.Concat(runes[at..]);
        }
        placeholder?.Enabled = Text.Length == 0 && !IsEditing;
    }
}
