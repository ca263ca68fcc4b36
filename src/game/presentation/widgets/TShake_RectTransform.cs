namespace Reedwater.Game;

/// <summary>Shakes its node about the place that it has in the layout. The owner calls it in every frame of a shake.</summary>
public class TShake_RectTransform : Component
{
    const float Reach = 10;

    Vector2 FAnchoredPosition;

    public void Shake_Position() => Node.Box.AnchoredPosition = FAnchoredPosition + Dice.Show.Offset(Reach);

    public void Reset_Position() => Node.Box.AnchoredPosition = FAnchoredPosition;

    protected override void OnCreate() => FAnchoredPosition = Node.Box.AnchoredPosition;
}
