namespace Reedwater.Game;

/// <summary>Passes taps on the overview picture to its panel.</summary>
public sealed class TDungeons_Image1 : Component, IPressable
{
    void IPressable.OnClick()
    {
        Vector2 point = Node.ToLocal(Input.Pointer), size = Node.Box.Size;
        TDungeons_Image.Instance.OnClick_Target((int)point.X + (int)size.X / 2, (int)point.Y + (int)size.Y / 2);
    }
}
