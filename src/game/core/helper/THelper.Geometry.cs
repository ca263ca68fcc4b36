namespace Reedwater.Game;

// Directions, colours and rectangles.
public static partial class THelper
{
    const float FullTurn = 360;

    /// <summary>Counter-clockwise from the x axis.</summary>
    public static float AngleInRad(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X);

    /// <summary>Counter-clockwise from straight up, from 0 to below 360.</summary>
    public static float AngleInDeg(Vector2 from, Vector2 to) =>
        (float)(FullTurn - double.RadiansToDegrees(Math.Atan2(to.X - from.X, to.Y - from.Y))) % FullTurn;

    /// <summary>The <see cref="Facing"/> of one who looks from one place to another.</summary>
    public static int Get_Dir(Vector2 from, Vector2 to) => AngleInDeg(from, to) switch
    {
        <= 45 or >= 315 => Facing.Up,
        <= 135 => Facing.Left,
        <= 225 => Facing.Down,
        _ => Facing.Right,
    };

    /// <summary>The same direction from 0 to 360, both included.</summary>
    public static float ClampAngle(float degrees) => degrees switch
    {
        < 0 => degrees - FullTurn * MathF.Floor(degrees / FullTurn),
        > FullTurn => degrees - FullTurn * (MathF.Ceiling(degrees / FullTurn) - 1),
        _ => degrees,
    };

    public static string ColorToHex(Color32 color) => Convert.ToHexString([color.R, color.G, color.B]);

    public static Color32 HexToColor(string hex)
    {
        byte[] channels = Convert.FromHexString(hex[..6]);
        return new Color32(channels[0], channels[1], channels[2]);
    }

    public static Color SetColorAlhpa(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The colour on its way up from black, keeping its alpha.</summary>
    public static Color Get_Larp_Color(Color color, float factor) => Color.Lerp(Color.Black.WithAlpha(color.A), color, factor);

    public static Rect GetScreenRect(Node node) => node.Box.OnScreen;

    /// <summary>Whether any of a rectangle is in the camera's view. Without a camera it is taken to be part of the interface.</summary>
    public static bool isVisible(Camera? camera, Node node)
    {
        var bounds = node.Box.OnScreen;
        if (camera != null) bounds = Rect.Between(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        return Device.Screen.Overlaps(bounds);
    }

    /// <summary>Stretches a form over its parent, with margins that are fractions of a 1080 × 1920 page under its header.</summary>
    public static void Show_Form(Node form, float widthFraction, float heightFraction)
    {
        const float Header = 170;
        float side = 1080 * widthFraction, end = 1920 * heightFraction;
        form.Box.Stretch(left: side, bottom: end, right: side, top: Header + end);
    }
}
