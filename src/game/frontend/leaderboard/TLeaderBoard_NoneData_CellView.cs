/*
 * Builds a fixed placeholder cell, a faded ring around a text, and overrides no method of its
 * base, so the template alone decides what is seen.
 */
namespace Reedwater.Game;

/// <summary>Stands in for the rows of a leaderboard that has none.</summary>
public sealed class TLeaderBoard_NoneData_CellView : CellView
{
    public const float Cell_Hieght = 520;
    public const string Template = "cellview/LeaderBoard_NoneData_CellView";

    [Template(Template)]
    static Node Build() => Group(nameof(TLeaderBoard_NoneData_CellView), Whole,
        Picture("Ring", At(Anchor.Top, 0, -36, 300, 300), Skin.Ring,
            Text("None_Data_Image_Text", Whole, 34, color: Skin.FadedInk, text: "None Data..")).Tinted(Skin.FadedInk.WithAlpha(0.3f)))
        .With<TLeaderBoard_NoneData_CellView>();
}
