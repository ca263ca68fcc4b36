using static Reedwater.Game.Layout;

namespace Reedwater.Game;

/// <summary>A trade card of a shop in the story, shown over the whole screen where an ad would be.</summary>
public sealed class HouseCard : Component
{
    const int Shops = 3;
    const float InterstitialSeconds = 1;
    const float RewardedSeconds = 5;

    // Keys of the text section: each shop has its name and then its boast.
    const int CountdownText = 0;
    const int FirstShopText = 1;

    readonly Action<bool> ended;
    readonly Label? countdown;
    float secondsLeft;

    HouseCard(float seconds, Label? countdown, Action<bool> ended) =>
        (secondsLeft, this.countdown, this.ended) = (seconds, countdown, ended);

    /// <summary>Goes on a tap, or after a second.</summary>
    public static Node Interstitial(int turn, Action? closed)
    {
        var card = new HouseCard(InterstitialSeconds, null, _ => closed?.Invoke());
        var node = Page(turn).With(card);
        node.Add(new Button { Shades = false }).Clicked += () => card.End(completed: false);
        return node;
    }

    /// <summary>Counts down to its reward, unless it is left by its button.</summary>
    public static Node Rewarded(int turn, Action<bool> ended)
    {
        var countdown = Text("Countdown", FromBottom(16, 44), 26, color: Skin.RicePaper);
        var leave = IconButton("Leave_Button", At(Anchor.TopRight, -32, -32, 80, 80), "close");
        var card = new HouseCard(RewardedSeconds, countdown.Need<Label>(), ended);
        leave.Need<Button>().Clicked += () => card.End(completed: false);
        return Page(turn, countdown, leave).With(card);
    }

    /// <summary>The shops take turns.</summary>
    internal static (string Name, string Boast) Words(int turn)
    {
        int first = FirstShopText + turn % Shops * 2;
        return (TText_Datas.Instance.Get_House_Card_Text(first), TText_Datas.Instance.Get_House_Card_Text(first + 1));
    }

    protected override void OnCreate() => ShowCountdown();

    protected override void OnFrame()
    {
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0) End(completed: true);
        else ShowCountdown();
    }

    protected override void OnArrange() => Node.BringToFront();

    static Node Page(int turn, params ReadOnlySpan<Node> controls)
    {
        var (name, boast) = Words(turn);
        return Cover(nameof(HouseCard), Skin.InkBlack,
        [
            Panel("Card", Middle(960, 660), Skin.Paper,
                Picture("Painting", At(Anchor.Top, 0, -40, 880, 440), Assets.Sprite($"cards/{turn % Shops}")),
                Text("Name", FromBottom(92, 76, margin: 40), 54, color: Skin.Cinnabar, text: name),
                Text("Boast", FromBottom(40, 48, margin: 40), 30, text: boast)),
            .. controls,
        ]);
    }

    void ShowCountdown() =>
        countdown?.Text = TText_Datas.Instance.Get_House_Card_Text(CountdownText).Replace("$0", $"{MathF.Ceiling(secondsLeft)}");

    void End(bool completed)
    {
        if (Node.IsDestroyed) return;
        Node.Destroy();
        ended(completed);
    }
}
