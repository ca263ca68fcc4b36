/*
 * Ties the shared option controls to the settings in THelper and the account in TUsers. FindParts
 * looks up the controls and wires them, and Fill copies the current values into them. Each handler
 * then writes its setting first and redraws the controls that depend on it. Name and picture
 * changes go to the server through TClient and need an owner; volumes and frame rate do not.
 */
namespace Reedwater.Game;

/// <summary>What the options of the front end and of the map share: the profile, the volumes and the frame rate.</summary>
public abstract partial class OptionsScreen<TSelf> : SceneWindow<TSelf> where TSelf : OptionsScreen<TSelf>
{
    const int FaceQuality = 100;

    /// <summary>
    /// The buttons, their labels and their marking all follow this order.
    /// </summary>
    static readonly int[] FrameRates = [30, 40, 50, 60];

    Label ID_Text = null!, Binding_Text = null!;
    Label[] frameTexts = [];
    TextField NickName_InputField = null!;
    TProFile_Image ProFile_Image = null!;
    TFlag_Image Flag_Image = null!;
    Slider Music_Slider = null!, Sound_Slider = null!;
    Node Music_Disabled_Image = null!, Sound_Disabled_Image = null!;

    /// <summary>Set while the screen moves its own sliders, which must change no setting.</summary>
    bool isFilling;

    /// <summary>The sound of the frame-rate and language buttons, if they have one.</summary>
    protected virtual AudioClip? Press_AudioClip => null;

    static TUser? Owner => TUsers.Instance.Owner;

    static string SignInKind => TClient.Instance.Binding_Account switch
    {
        TClient.APPLEPLAYER => "Apple",
        TClient.GOOGLEPLAYER => "Google",
        TClient.FACEBOOKPLAYER => "FaceBook",
        _ => "Guest",
    };

    /// <summary>A picture of the given size, covered by the source and cut off evenly where that is too long.</summary>
    public static Texture ClipTexture(Texture source, float width, float height)
    {
        // The larger ratio makes the source cover the whole target. A 200 x 100 source for 100 x
        // 100 has ratios 0.5 and 1, so it is painted at full size around the centre and loses 50
        // on the left and right. Fractions of the target size are dropped.
        var clipped = new Texture((int)width, (int)height);
        clipped.Paint(source, Rect.Around(clipped.Size / 2, source.Size * MathF.Max(width / source.Width, height / source.Height)));
        return clipped;
    }

    public void Update_Frame_Button()
    {
        // Zip pairs each rate with the label at the same position; before FindParts the labels are
        // empty and nothing is marked.
        foreach (var (rate, label) in FrameRates.Zip(frameTexts)) MarkChoice(label, rate == THelper.Screen_FrameRate);
    }

    /// <summary>Moving a slider also switches its sound on.</summary>
    public void SliderOnValueChanged(Slider slider)
    {
        if (isFilling) return;
        if (slider == Music_Slider)
        {
            // Compared before the new volume is stored, or the two would be equal. The |= can only
            // switch on: a muted 0.5 moved to 0.6 is heard again, while a report of the same 0.5
            // leaves it muted.
            THelper.Music_Flag |= slider.Value != THelper.Music_Silder_Volume;
            THelper.Music_Silder_Volume = slider.Value;
            THelper.ApplyMusicSettings();
        }
        else if (slider == Sound_Slider)
        {
            THelper.Sound_Flag |= slider.Value != THelper.Sound_Silder_Volume;
            THelper.Sound_Silder_Volume = slider.Value;
        }
        ShowSwitches();
    }

    protected static void MarkChoice(Label label, bool chosen)
    {
        label.Color = chosen ? Color.White : Color.Gray;
        // The label must sit below an Image, which is the button's face.
        label.Node.Above<Image>()!.Color = chosen ? Color.Red : Skin.Slat;
    }

    /// <summary>Reads the account and every setting anew.</summary>
    protected void Fill()
    {
        ID_Text.Text = $"{Owner?.Id}";
        Binding_Text.Text = Owner is null ? "" : SignInKind;
        NickName_InputField.Text = Owner?.NickName ?? "";
        NickName_InputField.Interactable = Owner != null;
        // Without an owner the picture and flag keep what they showed; the texts above are
        // emptied.
        if (Owner != null)
        {
            ProFile_Image.Show(Owner);
            Flag_Image.Country_Code = Owner.Country;
        }
        Update_Frame_Button();
        ShowSwitches();
        isFilling = true;
        Music_Slider.Value = THelper.Music_Silder_Volume;
        Sound_Slider.Value = THelper.Sound_Silder_Volume;
        isFilling = false;
    }

    protected abstract void OnClick_Cancel();

    protected virtual void Rename(TUser owner, string name)
    {
        // The local name changes at once, without waiting for the server's answer; no picture is
        // sent with it.
        owner.NickName = name;
        TClient.Instance.Req_Update_ProFile(name, TClient.KeepOrReplacePicture);
    }

    /// <summary>Finds a button of a row of choices, and returns its label.</summary>
    protected Label OnChoice(string name, Action choose) => Node.OnClick(name, () =>
    {
        // Press_AudioClip is read at each click, so an override may return a different sound over
        // time.
        THelper.PlaySound(Press_AudioClip);
        choose();
    }).Node.All<Label>().Single();

    protected override void FindParts()
    {
        ID_Text = Node.Part<Label>("ID_Text");
        Binding_Text = Node.Part<Label>("Binding_Text");
        ProFile_Image = Node.Part<TProFile_Image>("ProFile_Image");
        Flag_Image = Node.Part<TFlag_Image>("Flag_Image");
        Music_Slider = Node.Part<Slider>("Music_Slider");
        Sound_Slider = Node.Part<Slider>("Sound_Slider");
        Music_Disabled_Image = Node.Part("Music_Disabled_Image");
        Sound_Disabled_Image = Node.Part("Sound_Disabled_Image");
        NickName_InputField = Node.Part<TextField>("NickName_InputField");
        // Hooked to Ended rather than Changed, so that a rename is not sent for every letter.
        NickName_InputField.Ended += OnNameTyped;
        Music_Slider.Changed += _ => SliderOnValueChanged(Music_Slider);
        Sound_Slider.Changed += _ => SliderOnValueChanged(Sound_Slider);
        // Built in the order of FrameRates, which Update_Frame_Button relies on.
        frameTexts = [.. FrameRates.Select(rate => OnChoice($"Frame_{rate}_Button", () => ChooseFrameRate(rate)))];
        Node.OnClick("Cancel_Button", OnClick_Cancel);
        Node.OnClick("Music_Button", SwitchMusic);
        Node.OnClick("Sound_Button", SwitchSound);
        Node.OnClick("ProFile_Image", () => TFaceImage_Window.Instance.Show(ProFile_Image.Self_Image.Sprite, OnFaceAccepted, null));
    }

    void ChooseFrameRate(int rate)
    {
        THelper.Screen_FrameRate = rate;
        Update_Frame_Button();
    }

    void SwitchMusic()
    {
        THelper.Music_Flag = !THelper.Music_Flag;
        // Music needs its settings applied after a change; for sound, setting the flag is all that
        // is done.
        THelper.ApplyMusicSettings();
        ShowSwitches();
    }

    void SwitchSound()
    {
        THelper.Sound_Flag = !THelper.Sound_Flag;
        ShowSwitches();
    }

    void ShowSwitches()
    {
        Music_Disabled_Image.Active = !THelper.Music_Flag;
        Sound_Disabled_Image.Active = !THelper.Sound_Flag;
    }

    void OnNameTyped(string name)
    {
        // An empty name sends nothing and leaves the owner's name as it was.
        if (name != "" && Owner != null) Rename(Owner, name);
    }

    void OnFaceAccepted()
    {
        var maker = TFaceImage_Window.Instance;
        // Nothing is changed or sent if no face was chosen or no one is logged in.
        if (!maker.HasChosen || Owner is null) return;
        ProFile_Image.Self_Image.Sprite = maker.FaceImage_Sprite;
        // A choice without a texture yields null, which is sent as RemovePicture; otherwise the
        // JPEG bytes go along with KeepOrReplacePicture.
        byte[]? picture = maker.FaceImage_Texture2D?.EncodeJpeg(FaceQuality);
        TClient.Instance.Req_Update_ProFile(Owner.NickName,
            picture is null ? TClient.RemovePicture : TClient.KeepOrReplacePicture, picture);
    }
}
