namespace Reedwater.Game;

/// <summary>Keeps its node turned as the camera is.</summary>
public sealed class TBillBoard : Component
{
    protected override void OnFrame() => Node.Rotation = Camera.Main?.Node.Rotation ?? 0;
}
