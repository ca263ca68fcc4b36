namespace Reedwater.Game;

/// <summary>These windows shield the buttons behind them. Whoever reads the keys or the pointer directly must ask for itself.</summary>
public static class ModalWindows
{
    public static bool AnyIsOpen => TBack_Window.Is_Active || TMessage_Window.Is_Active || TDiscount_Window.Is_Active || Ads.IsShowing;
}
