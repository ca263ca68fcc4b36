/*
 * Dissolves one picture into the next on two image layers. Change swaps the roles of the layers,
 * fills the incoming one and starts the countdown; the owner must then call Tick in each frame to
 * move the smoke on. The constructor looks the layers up by the names that Build gives them, so
 * the nodes must exist first.
 */
namespace Reedwater.Game;

/// <summary>Two picture layers, used in turn: the new picture comes out of the smoke into which the old one dissolves.</summary>
public sealed class SmokeSlides(Node screen)
{
    readonly Image[] Story_Image_ary = [screen.Part<Image>("Story_Image0"), screen.Part<Image>("Story_Image1")];
    Countdown FDisp_Picture_Time;
    int shown;

    /// <summary>
    /// Change raises shown first: 1 makes layer 0 incoming, 2 makes layer 1 incoming and layer 0
    /// outgoing. Between changes this is the picture on show.
    /// </summary>
    public Image Incoming => Story_Image_ary[(shown + 1) % 2];
    public bool IsChanging => FDisp_Picture_Time.IsRunning;
    public float Progress => FDisp_Picture_Time.Progress;

    Image Outgoing => Story_Image_ary[shown % 2];

    public static Node Build(Place group, Place layer) => Group("Story_Group", group,
    [
        .. Enumerable.Range(0, 2).Select(i => Picture($"Story_Image{i}", layer, null).Tinted(Color.Clear)
            .Set<Image>(image => image.KeepsAspect = true).With<SmokeEffect>()),
    ]);

    public void Change(Sprite? picture, float seconds)
    {
        shown++;
        Incoming.Sprite = picture;
        Incoming.Color = picture is null ? Color.Clear : Color.White;
        Incoming.Node.Active = true;
        FDisp_Picture_Time = new(seconds);
        ShowSmoke();
    }

    public void Tick()
    {
        if (FDisp_Picture_Time.Tick()) ShowSmoke();
    }

    void ShowSmoke()
    {
        var smoke = Incoming.Node.Need<SmokeEffect>();
        // At progress 0.25 the new picture has 0.75 of Thickest and the old one 0.25.
        smoke.Amount = Maths.Lerp(SmokeEffect.Thickest, 0, Progress);
        smoke.Enabled = IsChanging;
        smoke = Outgoing.Node.Need<SmokeEffect>();
        smoke.Amount = Maths.Lerp(0, SmokeEffect.Thickest, Progress);
        smoke.Enabled = true;
        // The first change has no old picture to dissolve, hence the test of shown.
        Outgoing.Node.Active = IsChanging && shown > 1;
    }
}
