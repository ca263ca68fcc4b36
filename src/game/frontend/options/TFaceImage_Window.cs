/*
 * Lets the player pick a portrait and hands the result to the callbacks given to Show. FindParts
 * keeps the sprite that the picture was built with and wires the buttons; Show then resets the
 * last choice and starts Prepare, which holds most buttons back until the face layers are loaded.
 * A pick goes through Choose, and Close hides the window before it calls back. The caller reads
 * the outcome from HasChosen, FaceImage_Sprite and FaceImage_Texture2D, which Close leaves as they
 * are.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Makes a profile picture: every tap draws another face by lot.</summary>
public sealed partial class TFaceImage_Window : FadingWindow<TFaceImage_Window>
{
    Image Face_Image = null!;
    /// <summary>
    /// Read from the picture in FindParts, which has to happen before Show first replaces that
    /// sprite.
    /// </summary>
    Sprite? FDefault_Sprite;
    Button[] needingPictures = [];
    Action? FOK_callback, FCancel_callback;

    public Sprite? FaceImage_Sprite => Face_Image.Sprite;

    /// <summary>The face made since the window was opened; null when there is none, or after Default.</summary>
    public Texture? FaceImage_Texture2D { get; private set; }

    /// <summary>Whether a face or the default has been chosen since the window was opened.</summary>
    public bool HasChosen { get; private set; }

    public static Node Build() => Cover(nameof(TFaceImage_Window), Color.Black,
        Picture("River", Whole, Skin.Backdrop).Tinted(Color.White.WithAlpha(0.4f)),
        Panel("Sheet", Middle(780, 540), Skin.Paper,
            Heading(At(Anchor.TopLeft, 36, -24, 300, 76), 251),
            Picture("Face_Image", At(Anchor.BottomLeft, 68, 64, 340, 340), Assets.Sprite("ui/profile"),
                Picture("Frame", Inset(-10), Assets.Sprite("ui/profile_frame"))),
            PlainButton("Male_Button", Key(336), "Male_Button_Text").Labelled(213),
            PlainButton("Female_Button", Key(252), "Female_Button_Text").Labelled(214),
            PlainButton("Default_Button", Key(168), "Default_Button_Text").Labelled(215),
            SealButton("OK_Button", Key(60), "OK_Button_Text").Labelled(202),
            CloseButton(OnCorner))).With<TFaceImage_Window>();

    public void Show(Sprite? current, Action? onOk, Action? onCancel)
    {
        Face_Image.Sprite = current;
        FOK_callback = onOk;
        FCancel_callback = onCancel;
        FaceImage_Texture2D = null;
        HasChosen = false;
        FadeIn();
        // Ends a Prepare left over from an earlier opening. It has to come before Start, or it
        // would stop the new one too.
        StopRoutines();
        Start(Prepare());
    }

    protected override void FindParts()
    {
        Face_Image = Node.Part<Image>("Face_Image");
        FDefault_Sprite = Face_Image.Sprite;
        // These four wait for LoadLayers. OK uses the plain OnClick because Close plays the click
        // itself. Cancel is not among them, so the window can be left while it still loads.
        needingPictures =
        [
            Node.OnSoundedClick("Male_Button", () => Choose(Make_Face(male: true))),
            Node.OnSoundedClick("Female_Button", () => Choose(Make_Face(male: false))),
            Node.OnSoundedClick("Default_Button", ChooseDefault),
            Node.OnClick("OK_Button", () => Close(FOK_callback)),
        ];
        Node.OnClick("Cancel_Button", OnEscape);
    }

    protected override void OnEscape() => Close(FCancel_callback);

    /// <summary>
    /// At 336, 252 and 168 the buttons, 72 high, have 12 between them; OK at 60 stands apart by 36.
    /// </summary>
    static Place Key(float y) => At(Anchor.BottomRight, -64, y, 240, 72);

    async Routine Prepare()
    {
        foreach (var button in needingPictures) button.Interactable = false;
        await LoadLayers();
        foreach (var button in needingPictures) button.Interactable = true;
    }

    void Choose(Sprite? face)
    {
        Face_Image.Sprite = face;
        HasChosen = true;
    }

    void ChooseDefault()
    {
        // Drops a face made before. HasChosen without a texture then means the default, while
        // neither means that nothing was picked.
        FaceImage_Texture2D = null;
        Choose(FDefault_Sprite);
    }

    void Close(Action? callback)
    {
        THelper.PlaySound(Click_AudioClip);
        Hide();
        callback?.Invoke();
    }
}
