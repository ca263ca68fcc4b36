/*
 * Adds a choice of language to the options that OptionsScreen provides. A tap runs Choose, which
 * writes systemLanguage in TGameData at once and moves the mark; Cancel does not take it back.
 * Show notes the language at opening and OnDisable compares with it, so the texts are loaded anew
 * on leaving, and only if the language differs by then.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The options of the front end, where the language is chosen too.</summary>
public sealed class TOptions_Window : OptionsScreen<TOptions_Window>
{
    static readonly (DeviceLanguage Language, string Button, string Name)[] Languages =
    [
        (DeviceLanguage.ChineseTraditional, "zh_TW_Button", "繁體中文"),
        (DeviceLanguage.ChineseSimplified, "zh_CN_Button", "简体中文"),
        (DeviceLanguage.English, "en_US_Button", "English"),
    ];

    /// <summary>
    /// In the order of Languages, since Update_Language_Button pairs the two by position.
    /// </summary>
    Label[] languageTexts = [];
    DeviceLanguage FDefault_SystemLanguage;

    protected override AudioClip? Press_AudioClip => Click_AudioClip;

    static TGameData Game => TGameData.Instance;

    public static Node Build() => Cover(nameof(TOptions_Window), Skin.Shade,
        Sheet(Choices("Language", 245,
            [.. Languages.Select(choice => Choice(choice.Button, choice.Button + "_Text", choice.Name, 272))])))
        .With<TOptions_Window>();

    public void Show()
    {
        Open(Show_AudioClip);
        // Noted before a tap can change it. Going to another language and back again therefore
        // leaves the texts alone.
        FDefault_SystemLanguage = Game.systemLanguage;
        Fill();
        Update_Language_Button();
    }

    public void Hiden() => Hide();

    public void Update_Language_Button()
    {
        foreach (var (choice, label) in Languages.Zip(languageTexts)) MarkChoice(label, choice.Language == Game.systemLanguage);
    }

    protected override void OnClick_Cancel() => Hiden();

    /// <summary>The texts change when the window goes, be it closed or left behind with its scene.</summary>
    protected override void OnDisable()
    {
        if (Game.systemLanguage != FDefault_SystemLanguage) TText_Datas.Instance.Init();
    }

    protected override void FindParts()
    {
        base.FindParts();
        // English gets its label too, though its button is hidden afterwards, so that the pairing
        // with Languages holds.
        languageTexts = [.. Languages.Select(choice => OnChoice(choice.Button, () => Choose(choice.Language)))];

        // There are no English texts.
        Node.Part("en_US_Button").Active = false;
    }

    void Choose(DeviceLanguage language)
    {
        Game.systemLanguage = language;
        Update_Language_Button();
    }
}
