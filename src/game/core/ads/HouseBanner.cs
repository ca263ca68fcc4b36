/*
 * Builds the strip with its two labels and keeps their words current: Layout hands the labels to
 * the component, which asks HouseCard for new words whenever the clock enters another span of
 * thirty seconds.
 */
using static Reedwater.Game.Layout;

namespace Reedwater.Game;

/// <summary>A signboard at the top of the screen on which the story's shops take turns.</summary>
public sealed class HouseBanner(Label name, Label boast) : Component
{
    const float SecondsPerShop = 30;

    /// <summary>
    /// Starts below the first due number, so the call from OnCreate already writes the words.
    /// </summary>
    int turn = -1;

    public static Node Layout()
    {
        var name = Text("Name", At(Anchor.Left, 76, 0, 170, 40), 26, Anchor.Left, Skin.Cinnabar);
        var boast = Text("Boast", Inset(left: 250, right: 28), 21, Anchor.Left);
        var board = Picture(nameof(HouseBanner), At(Anchor.Top, 0, -1, 720, 50), Skin.Row,
            Icon("Icon", At(Anchor.Left, 32, 0, 32, 32), "shop", Skin.Cinnabar), name, boast);
        return board.Tinted(Skin.RicePaper).With(new HouseBanner(name.Need<Label>(), boast.Need<Label>()));
    }

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        // At 65 seconds, 65 / 30 is cut to 2, the third shop.
        int due = (int)(Clock.Time / SecondsPerShop);
        if (due != turn) (name.Text, boast.Text) = HouseCard.Words(turn = due);
    }
}
