using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Fills its node's label with a menu text, and again whenever the tables of another language are loaded.</summary>
public sealed class MenuCaption(int text, object[] values) : Component
{
    string? language;

    protected override void OnEnable() => OnArrange();

    protected override void OnArrange()
    {
        if (language == TText_Datas.Instance.LanguageFolder) return;
        language = TText_Datas.Instance.LanguageFolder;
        Node.Need<Label>().Text = string.Format(MenuText(text), values);
    }
}
