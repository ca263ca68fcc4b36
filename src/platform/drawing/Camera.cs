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
        // The view moves by whole pixels of the window, or the ground would shimmer.
        var view = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);
        view.Translation = list.Snap(Device.Screen.Center - (Node.Position + Node.TotalLag) * Sprite.PixelsPerUnit);

        var sorted = Fresh<List<Entry>>.Value;
        foreach (var visual in WorldVisual.Live)
            if (!visual.IsInInterface) sorted.Add(new(visual.SortKey, visual));
        CollectionsMarshal.AsSpan(sorted).Sort();

        foreach (var (_, visual) in sorted)
        {
            var toWorld = visual.Node.ToWorld;
            toWorld.Translation += visual.Node.TotalLag;
            var toScreen = toWorld * view;
            if (visual is not SpriteView { Sprite.IsTile: true }) toScreen.Translation = list.Snap(toScreen.Translation);
            visual.Draw(list, toScreen, Color.White);
        }
        sorted.Clear();
    }

    readonly record struct Entry(long Key, WorldVisual Visual) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
