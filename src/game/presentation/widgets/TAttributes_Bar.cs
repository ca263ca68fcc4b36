using System.Globalization;

namespace Reedwater.Game;

/// <summary>The HP or MP bar. A change takes a second, tinted red for a loss and yellow for a gain.</summary>
public sealed class TAttributes_Bar : TShake_RectTransform
{
    const float ChangeSeconds = 1, Shortest = 150, Longest = 300;

    Image Bar_Image0 = null!, Bar_Image1 = null!;
    Label Value_Text = null!;
    Color FDefault_Bar_Color;
    Countdown Display_Time;
    int Value0;

    public int Max_Value { get; private set; }
    public int Value { get; private set; }

    /// <param name="place">The bar sets its own width, growing away from the anchor.</param>
    /// <param name="icon">Stands at the bar's left, outside its rectangle.</param>
    public static Node Build(string name, Place place, Color color, string? icon = null)
    {
        var bar = Picture(name, place, Skin.BarFrame,
            Picture("Bar_Image0", Inset(2), Skin.BarFill).Tinted(Color.Red),
            Picture("Bar_Image1", Inset(2), Skin.BarFill).Tinted(color),
            Caption("Value_Text", Whole, 22));
        if (icon is not null) bar.Adopt(Badge(icon, color));
        return bar.With<TAttributes_Bar>();
    }

    /// <summary>The small seal at the left of a bar or counter.</summary>
    public static Node Badge(string icon, Color color) =>
        Picture("Badge", At(Anchor.Left, -34, 0, 40, 40), Skin.Seal, Icon("Icon", Inset(8), icon)).Tinted(color);

    public void Show(int value, int maximum, bool immediately)
    {
        Value0 = Value;
        Max_Value = maximum;
        Value = Math.Clamp(value, 0, Math.Max(0, maximum));
        Node.Box.Size = Node.Box.Size with { X = Math.Clamp(Max_Value, Shortest, Longest) };
        Display_Time = new(immediately || Value == Value0 ? 0 : ChangeSeconds);
        Draw();
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Bar_Image0 = Node.Part<Image>("Bar_Image0");
        Bar_Image1 = Node.Part<Image>("Bar_Image1");
        Value_Text = Node.Part<Label>("Value_Text");
        FDefault_Bar_Color = Bar_Image1.Color;
    }

    protected override void OnFrame()
    {
        if (Display_Time.Tick()) Draw();
    }

    void Draw()
    {
        float t = Display_Time.Progress, shown = Maths.Lerp(Value0, Value, t), whole = Math.Max(1, Max_Value);
        var tint = Value < Value0 ? Color.Red : Color.Yellow;
        Bar_Image0.FillAmount = (Display_Time.IsRunning ? Math.Max(Value0, Value) : Value) / whole;
        Bar_Image1.FillAmount = shown / whole;
        Bar_Image1.Color = Display_Time.IsRunning ? Color.Lerp(tint, FDefault_Bar_Color, t) : FDefault_Bar_Color;
        Value_Text.Color = Color.Lerp(tint, Color.White, t);
        Span<char> text = stackalloc char[24];
        if (text.TryWrite(CultureInfo.InvariantCulture, $"{(int)shown}/{Max_Value}", out int length)) Value_Text.Write(text[..length]);

        // Two fills of one length would show a red fringe.
        Bar_Image0.Enabled = Display_Time.IsRunning;
    }
}
