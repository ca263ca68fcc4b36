/*
 * Loads the posters into a row and starts a tune, then waits for Back or Escape, both of which
 * GalleryScene handles. Poster names the images and OnStart finds them again by the same pattern
 * of DM and index, so the two must be changed together.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Six posters of the hero and his company.</summary>
public sealed class TStaff_Manger() : GalleryScene<TStaff_Manger.TGameState>(TGameState.Req_Back)
{
    const int Posters = 6;

    public enum TGameState { None, Req_Back }

    public static void LoadDM(Image image, string fileName)
    {
        Log.Debug(fileName);
        image.Sprite = Assets.Shipped(fileName);
    }

    protected override void OnStart()
    {
        Device.KeepAwake = false;
        THelper.PlayMusic("bgm/staff", 0, 0, loop: false);
        for (int i = 0; i < Posters; i++) LoadDM(Screen.Part<Image>($"DM{i}_Image"), $"dm/dm{i}.jpg");
    }

    /// <summary>
    /// Req_Back is the only state that gets queued, so there is nothing to tell apart.
    /// </summary>
    protected override void OnNext(TGameState state) => GoBack();

    [Scene(SceneNames.Staff)]
    static Node[] Build() => Lay<TStaff_Manger>(Picture("Staff_Plane", Whole, Skin.Backdrop,
        Heading(At(Anchor.Top, 0, -14, 460, 88), 254),
        Group("Posters", Inset(top: 90), [.. Enumerable.Range(0, Posters).Select(Poster)])
            .With(new Stack { Horizontal = true, Centers = true, Spacing = 16 })));

    /// <summary>
    /// Even posters are moved by 16 and odd ones by -16, which sets neighbours 32 apart in height.
    /// </summary>
    static Node Poster(int index) => Picture($"DM{index}_Image", At(Anchor.Center, 0, index % 2 == 0 ? 16 : -16, 190, 570), null,
        Picture("Frame", Inset(-8), Skin.Frame));
}
