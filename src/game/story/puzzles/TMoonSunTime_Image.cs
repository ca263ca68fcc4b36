namespace Reedwater.Game;

/// <summary>A stone on the dial. It casts a shadow while it is carried, and reports where it is dropped.</summary>
public sealed class TMoonSunTime_Image : Component, IDraggable
{
    static readonly Vector2 ShadowOffset = new(8, -12);

    Vector2 FOffset_pos;

    static AudioClip? Get_AudioClip => Assets.Clip("sfx/stone_lift");
    static AudioClip? Put_AudioClip => Assets.Clip("sfx/stone_put_down");

    public void OnDragBegin(Vector2 from)
    {
        FOffset_pos = from - Node.Position;
        Node.BringToFront();
        Node.Need<Image>().Shadow = ShadowOffset;
        THelper.PlaySound(Get_AudioClip);
    }

    /// <summary>The pointer can leave the window; the stone must stay within reach.</summary>
    public void OnDrag(Vector2 pointer) => Node.Position = Vector2.Clamp(pointer - FOffset_pos, Vector2.Zero, Device.Screen.Size);

    public void OnDragEnd()
    {
        HideShadow();
        Node.SiblingIndex = 0;
        TMoonSunTime_Window.Instance.OnPlaceStone(this);
        THelper.PlaySound(Put_AudioClip);
    }

    public void HideShadow() => Node.Need<Image>().Shadow = null;

    protected override void OnEnable() => HideShadow();
}
