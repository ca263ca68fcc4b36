namespace Reedwater.Game;

public static partial class Layout
{
    public static Node Button(string name, Place place, Sprite? skin, params ReadOnlySpan<Node> children) =>
        Panel(name, place, skin, children).With<Button>();

    /// <summary>A cinnabar button with one label.</summary>
    public static Node SealButton(string name, Place place, string labelName = "Text", float size = 30) =>
        Button(name, place, Skin.SealButton, Text(labelName, Inset(14, 4, 14, 4), size, color: Skin.RicePaper));

    /// <summary>A paper button with one label.</summary>
    public static Node PlainButton(string name, Place place, string labelName = "Text", float size = 30) =>
        Button(name, place, Skin.PlainButton, Text(labelName, Inset(14, 4, 14, 4), size));

    /// <summary>A round seal with an icon on it.</summary>
    public static Node IconButton(string name, Place place, string icon, Color? color = null, string iconName = "Icon") =>
        Button(name, place, Skin.Seal, Icon(iconName, new(new(0.19f), new(0.81f), new(0.5f), default, default), icon))
            .Tinted(color ?? Skin.Cinnabar);

    public static Node Slider(string name, Place place)
    {
        var fill = Picture("Fill", Inset(3), Skin.BarFill).Tinted(Skin.Cinnabar);
        var knob = Picture("Knob", Middle(44, 44), Skin.Knob);
        var track = Picture("Track", new(new(0, 0.5f), new(1, 0.5f), new(0.5f), new(0, -10), new(0, 10)), Skin.BarFrame, fill);
        return Panel(name, place, null, track, knob).Tinted(Color.Clear).With(new Slider(fill.Need<Image>(), knob));
    }

    /// <summary>A text input, with the labels "Text" and "Placeholder".</summary>
    public static Node Field(string name, Place place, int limit, float size = 32)
    {
        Node text = Text("Text", Inset(18, 4, 18, 4), size), hint = Text("Placeholder", Inset(18, 4, 18, 4), size, color: Skin.FadedInk);
        return Panel(name, place, Skin.Field, hint, text).With(new TextField(text.Need<Label>(), hint.Need<Label>()) { Limit = limit });
    }

    /// <summary>A window onto content that is larger than it.</summary>
    public static Node ScrollArea(string name, Place place, Node content) =>
        Panel(name, place, null, content).Tinted(Color.Clear).With(new ScrollView(content));

    /// <summary>A recycling list with its bar at the right.</summary>
    public static Node List(Place place, string name = "Scroller", float spacing = 0)
    {
        var content = Group("Container", FromTop(0, 0));
        var list = Panel(name, Inset(right: 24), null, content).Tinted(Color.Clear).With(new ListView(content) { Spacing = spacing });
        return WithScrollBar(place, list);
    }

    /// <summary>A scroll area or list, which leaves 24 units free at its right, and the bar "Scrollbar" there.</summary>
    public static Node WithScrollBar(Place place, Node view)
    {
        var thumb = Picture("Thumb", Whole, Skin.BarFill).Tinted(Skin.FadedInk);
        var bar = Panel("Scrollbar", new(Vector2.UnitX, Vector2.One, new(0.5f), new(-16, 0), default), Skin.BarFill, thumb)
            .Tinted(Skin.FadedInk.WithAlpha(0.2f)).With(new ScrollBar(view.Need<ScrollView>(), thumb));
        return Group(view.Name + "_Frame", place, view, bar);
    }
}
