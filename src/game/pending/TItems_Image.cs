namespace Reedwater.Game;

public sealed class TItems_Image : Component
{
    public int Status_Flag => 0;
    public static Node Build() => Group("Items_Image", Whole).With<TItems_Image>();
    public void Hiden() { }
}
