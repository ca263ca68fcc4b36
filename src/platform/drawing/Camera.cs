using System.Runtime.InteropServices;

namespace Reedwater.Platform;

/// <summary>The view into the world, centred on its node. The effects on that node filter the world, not the interface.</summary>
public sealed class Camera : Component
{
    /// <summary>How much of the world is in view, in units.</summary>
    public const float Width = 5.12f, Height = 3.2f;

    public static Camera? Main => Scenes.Find<Camera>();

    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen pixels, from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * Sprite.PixelsPerUnit + Device.Screen.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Device.Screen.Center) / Sprite.PixelsPerUnit + Node.Position;

    internal static void DrawWorld(DrawList list)
    {
        list.Background = Main?.Background ?? Color.Black;
        if (Main is { IsLive: true } camera)
        {
            camera.Draw(list);
            foreach (var component in camera.Node.Components)
                if (component is Effect { Enabled: true } filter) list.Filters.Add(filter);
        }
        list.EndWorld();
    }

    void Draw(DrawList list)
    {
        var view = View(list);
        var sorted = Fresh<List<Entry>>.Value;
        foreach (var visual in WorldVisual.Live)
            if (!visual.IsInInterface) sorted.Add(new(visual.SortKey, visual));
        CollectionsMarshal.AsSpan(sorted).Sort();

        foreach (var (_, visual) in sorted) visual.Draw(list, ToScreen(visual, view, list), Color.White);
        sorted.Clear();
    }

    /// <summary>The world's units to the screen's pixels. The view moves by whole pixels of the window, or the ground would
    /// shimmer.</summary>
    Matrix3x2 View(DrawList list)
    {
        var view = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);
        view.Translation = list.Snap(Device.Screen.Center - (Node.Position + Node.TotalLag) * Sprite.PixelsPerUnit);
        return view;
    }

    /// <summary>Where a visual is drawn: at its node's place as far as the frame has smoothed it, on a pixel of the window
    /// unless it is a tile.</summary>
    static Matrix3x2 ToScreen(WorldVisual visual, in Matrix3x2 view, DrawList list)
    {
        var toWorld = visual.Node.ToWorld;
        toWorld.Translation += visual.Node.TotalLag;
        var toScreen = toWorld * view;
        if (visual is not SpriteView { Sprite.IsTile: true }) toScreen.Translation = list.Snap(toScreen.Translation);
        return toScreen;
    }

    /// <summary>Draws a visual once more, where this view draws it, with a tint: as one seen through what stands in front.</summary>
    public void DrawAgain(WorldVisual visual, DrawList list, Color tint) => visual.Draw(list, ToScreen(visual, View(list), list), tint);

    readonly record struct Entry(long Key, WorldVisual Visual) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
