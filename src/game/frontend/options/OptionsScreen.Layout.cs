/*
 * Builds the node tree of the options sheet. Sheet stacks the shared rows and those a derived
 * screen adds, and Row, Volume, Choices and Choice make their pieces. Part names are put together
 * from the row's name, and FindParts looks them up by the same names, so a change here must be
 * made there too.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

public abstract partial class OptionsScreen<TSelf>
{
    const float ProfileHeight = 340, RowHeight = 88;

    /// <summary>The sheet: the profile, and under it one row for each setting.</summary>
    protected static Node Sheet(params Node[] moreRows)
    {
        // Each rate names its own button: 30 gives Frame_30_Button, the name FindParts wires.
        Node[] rows =
        [
            Volume("Music", "music", 242),
            Volume("Sound", "sound", 243),
            Choices("Frame", 244, [.. FrameRates.Select(rate => Choice($"Frame_{rate}_Button", $"Frame_{rate}_Text", $"{rate}", 128))]),
            .. moreRows,
        ];
        // The height follows the number of rows: the three shared ones give 340 + 3 * 88 = 604,
        // and each further row adds 88.
        return Panel("Sheet", At(Anchor.Center, 0, -20, 860, ProfileHeight + rows.Length * RowHeight), Skin.Paper,
            Heading(At(Anchor.TopLeft, 36, -24, 300, 76), 236),
            Profile(FromTop(116, 160, 64)),
            Group("Rows", Inset(64, ProfileHeight - 36, 64), rows).With<Stack>(),
            CloseButton(OnCorner));
    }

    /// <summary>
    /// The sheet leaves 860 - 2 * 64 - 172 = 560 for the choices, which four of width 128 with
    /// three gaps of 16 fill exactly.
    /// </summary>
    protected static Node Choices(string name, int caption, params ReadOnlySpan<Node> choices) =>
        Row(name, caption, Group("Choices", Inset(left: 172), choices).With(new Stack { Horizontal = true, Spacing = 16 }));

    /// <summary>
    /// Keep exactly one label inside: OnChoice takes it with Single, and MarkChoice colours the
    /// image above it.
    /// </summary>
    protected static Node Choice(string name, string labelName, string text, float width) =>
        Slat(name, Middle(width, 62), Text(labelName, Inset(6), 30, text: text));

    static Node Row(string name, int caption, params ReadOnlySpan<Node> parts) => Group(name + "_Row", FromTop(0, RowHeight),
        [Text(name + "_Text", At(Anchor.Left, 0, 0, 160, 48), 30, Anchor.Left).Saying(caption), .. parts]);

    /// <summary>
    /// Music gives Music_Button, Music_Disabled_Image and Music_Slider. The cross is 8 wider than
    /// the button and starts 4 further left, so it is centred over it.
    /// </summary>
    static Node Volume(string name, string icon, int caption) => Row(name, caption,
        IconButton(name + "_Button", At(Anchor.Left, 172, 0, 68, 68), icon, Skin.InkBlack),
        Icon(name + "_Disabled_Image", At(Anchor.Left, 168, 0, 76, 76), "close", Skin.Cinnabar),
        Slider(name + "_Slider", Inset(284, 16, 20, 16)));

    static Node Profile(Place place) => Group("Profile", place,
        TProFile_Image.Build("ProFile_Image", At(Anchor.Left, 0, 0, 144, 144))
            .Set<Image>(image => image.BlocksPointer = true).With<Button>(),
        Picture("Face_Hint", At(Anchor.BottomLeft, 116, -6, 44, 44), Skin.Seal, Icon("Icon", Inset(8), "dice")).Tinted(Skin.Cinnabar),
        Text("NickName_Label_Text", At(Anchor.TopLeft, 184, -8, 90, 72), 30, Anchor.Left).Saying(241),
        Field("NickName_InputField", At(Anchor.TopRight, 0, -8, 456, 72), NameLength),
        Text("ID_Label_Text", At(Anchor.BottomLeft, 184, 10, 90, 52), 30, Anchor.Left).Saying(246),
        Text("ID_Text", At(Anchor.BottomLeft, 292, 10, 160, 52), 30, Anchor.Left),
        Text("Binding_Text", At(Anchor.BottomRight, -90, 10, 180, 52), 26, Anchor.Right, Skin.FadedInk),
        TFlag_Image.Build("Flag_Image", At(Anchor.BottomRight, 0, 10, 74, 52)));
}
