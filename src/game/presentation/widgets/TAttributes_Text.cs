using System.Globalization;

namespace Reedwater.Game;

/// <summary>The gold or the level counter, which counts to a new value in a second. The node's name says which it is.</summary>
public sealed class TAttributes_Text : TShake_RectTransform
{
    public const string Gold = "Gold_Text", Level = "Level_Text";

    const float CountSeconds = 1;

    Label Value_Text = null!;
    Image Bar_Image0 = null!, Bar_Image1 = null!;
    int FValue0, FValue1;
    Countdown FDisplay_Time;

    public static Node Build(string name, Place place, Color color, string icon) => Picture(name, place, Skin.BarFrame,
        Picture("Bar_Image0", Inset(2), Skin.BarFill, Picture("Bar_Image1", Whole, Skin.BarFill).Tinted(color))
            .Tinted(color.WithAlpha(0.15f)),
        Caption("Value_Text", Inset(8, 0, 8, 0), 22),
        TAttributes_Bar.Badge(icon, color)).With<TAttributes_Text>();

    /// <param name="rate">How full the level counter's bar is.</param>
    public void Show(int value, float rate, bool immediately)
    {
        Bar_Image0.Node.Active = Node.Name == Level;
        Bar_Image1.FillAmount = rate;
        (FValue0, FValue1) = (FValue1, value);
        FDisplay_Time = new(immediately ? 0 : CountSeconds);
        if (immediately) Write(value);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Bar_Image0 = Node.Part<Image>("Bar_Image0");
        Bar_Image1 = Node.Part<Image>("Bar_Image1");
        Value_Text = Node.Part<Label>("Value_Text");
    }

    protected override void OnFrame()
    {
        if (FDisplay_Time.Tick()) Write((int)double.Lerp(FValue0, FValue1, FDisplay_Time.Progress));
    }

    /// <summary>Writes the number in place, since it changes in every frame of a count.</summary>
    void Write(int value)
    {
        string? prefix = Node.Name switch { Gold => "$", Level => "Lv", _ => null };
        Span<char> text = stackalloc char[16];
        if (prefix is not null && text.TryWrite(CultureInfo.InvariantCulture, $"{prefix}{value}", out int length))
            Value_Text.Write(text[..length]);
    }
}
