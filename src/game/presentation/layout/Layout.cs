namespace Reedwater.Game;

/// <summary>The words in which screens are laid out. Units are pixels of the 1280 × 800 screen, with y upward.</summary>
public static partial class Layout
{
    /// <summary>All of the parent.</summary>
    public static Place Whole => Inset(0);

    public static Place Inset(float all) => Inset(all, all, all, all);

    public static Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new(left, bottom), new(-right, -top));

    /// <summary>Of a given size, with its own corner, edge or middle at (x, y) from the same point of the parent.</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height)
    {
        Vector2 point = anchor.Point(), size = new(width, height), min = new Vector2(x, y) - size * point;
        return new(point, point, point, min, min + size);
    }

    public static Place Middle(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>A band across the parent, a distance below its top.</summary>
    public static Place FromTop(float distance, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f), new(margin, -distance - height), new(-margin, -distance));

    /// <summary>A band across the parent, a distance above its bottom.</summary>
    public static Place FromBottom(float distance, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f), new(margin, distance), new(-margin, distance + height));

    /// <summary>A rectangle that shows nothing itself.</summary>
    public static Node Group(string name, Place place, params ReadOnlySpan<Node> children) => place.Apply(new(name, children));

    /// <summary>A skinned rectangle that stops the pointer.</summary>
    public static Node Panel(string name, Place place, Sprite? skin, params ReadOnlySpan<Node> children) =>
        Group(name, place, children).With(new Image { Sprite = skin, BlocksPointer = true });

    /// <summary>A plain colour over all of the parent that stops the pointer: the backdrop of a window.</summary>
    public static Node Cover(string name, Color color, params ReadOnlySpan<Node> children) =>
        Panel(name, Whole, null, children).Tinted(color);

    /// <summary>A picture, or with no sprite a plain colour, that lets the pointer through.</summary>
    public static Node Picture(string name, Place place, Sprite? sprite, params ReadOnlySpan<Node> children) =>
        Group(name, place, children).With(new Image { Sprite = sprite });

    public static Node Icon(string name, Place place, string icon, Color? color = null) =>
        Group(name, place).With(new Image { Sprite = Skin.Icon(icon), KeepsAspect = true, Color = color ?? Skin.RicePaper });

    /// <summary>Ink text that shrinks rather than spill.</summary>
    public static Node Text(
        string name, Place place, float size = 28, Anchor align = Anchor.Center, Color? color = null, string text = "") =>
        Group(name, place).With(
            new Label { FontSize = size, Align = align, Color = color ?? Skin.InkBlack, Text = text, Wraps = false, Shrinks = true });

    /// <summary>Ink text that wraps, from the top left.</summary>
    public static Node Paragraph(string name, Place place, float size = 26, Anchor align = Anchor.TopLeft, Color? color = null) =>
        Text(name, place, size, align, color).Set<Label>(label => (label.Wraps, label.Shrinks) = (true, false));

    /// <summary>Light text with a dark edge, which can be read on any picture.</summary>
    public static Node Caption(string name, Place place, float size = 28, Anchor align = Anchor.Center, string text = "") =>
        Text(name, place, size, align, Skin.RicePaper, text).Set<Label>(label => label.Outline = Skin.InkBlack);

    /// <summary>Gives the node's own image or label a colour.</summary>
    public static Node Tinted(this Node node, Color color) => node.Set<Visual>(visual => visual.Color = color);

    /// <summary>Adjusts one of the node's components.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : Component
    {
        adjust(node.Need<T>());
        return node;
    }
}
