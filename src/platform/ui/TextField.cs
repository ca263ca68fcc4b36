using System.Text;

namespace Reedwater.Platform;

/// <summary>One line of typed text. A click gives it the keyboard; Enter or a click elsewhere takes it away.</summary>
public sealed class TextField(Label label, Label? placeholder = null) : Component, IPressable
{
    public event Action<string>? Changed, Ended;

    /// <summary>The most characters that it takes; 0 for any number.</summary>
    public int Limit { get; set; }

    public bool Interactable { get; set; } = true;
    public bool IsEditing => Fresh<PointerRouter>.Value.Focus == this;

    public string Text
    {
        get;
        set
        {
            var runes = (value ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune));
            string kept = string.Concat(Limit > 0 ? runes.Take(Limit) : runes);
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
        Fresh<PointerRouter>.Value.Focus = null;
        Ended?.Invoke(Text);
    }

    void IPressable.OnPointerDown() => BeginEditing();

    protected override void OnCreate() => label.Rich = false;

    protected override void OnDisable()
    {
        if (IsEditing) Fresh<PointerRouter>.Value.Focus = null;
    }

    protected internal override void OnFrame()
    {
        if (!IsEditing) return;
        foreach (var rune in Input.Feed.Typed.EnumerateRunes())
            Text = rune.Value == '\b' ? string.Concat(Text.EnumerateRunes().SkipLast(1)) : Text + rune;
        if (Input.Pressed(Key.Enter)) EndEditing();
    }

    protected internal override void OnArrange()
    {
        label.Text = IsEditing ? Text + Input.Feed.Composition + (Clock.RealTime % 1 < 0.6f ? "|" : " ") : Text;
        placeholder?.Enabled = Text.Length == 0 && !IsEditing;
    }
}
