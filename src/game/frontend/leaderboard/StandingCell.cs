/*
 * Base for cells that show a player's standing. A derived cell places the node group from Standing
 * in its layout and adds a flag node, which OnCreate looks up along with the other parts. Write
 * then copies a leaderboard row into those parts, while ShowFlag is separate, so a flag can be
 * shown without a row. The parts are null until OnCreate has run, so both calls must come after
 * it.
 */
namespace Reedwater.Game;

/// <summary>A cell that shows one player's standing: rank, picture, name, level, badge, spouses and date.</summary>
public abstract class StandingCell : FadingCell
{
    /// <summary>
    /// Spouses sets both how many marks are laid out and how many OnCreate looks up; Badges limits
    /// the statuses that have a picture.
    /// </summary>
    const int Spouses = 5, Badges = 2;

    Label Index_Text = null!, NickName_Text = null!, Level_Text = null!, DateTime_Text = null!;
    Image Winner_Image = null!;
    TProFile_Image ProFile_Image = null!;
    TFlag_Image Flag_Image = null!;
    Node[] spouses = [];

    /// <summary>The picture and the spinner see to their own colours.</summary>
    protected override IEnumerable<Visual> FadingParts =>
        base.FadingParts.Where(part => part.Node.Above<TProFile_Image>() is null && part.Node.Above<TBusy_Image>() is null);

    /// <summary>
    /// The array is built anew on each access, one sprite per badge, so the index must lie between
    /// 0 and Badges - 1.
    /// </summary>
    static Sprite?[] Winner_Sprite_ary => [.. Enumerable.Range(0, Badges).Select(badge => Assets.Sprite($"frontend/badge{badge}"))];

    /// <summary>Everything but the flag, which is shown even without a rank.</summary>
    protected static Node Standing(Place place, Color ink) => Group("Standing", place,
        Text("Index_Text", At(Anchor.Left, 20, 0, 140, 80), 54, color: ink),
        TProFile_Image.Build("ProFile_Image", At(Anchor.Left, 176, 0, 112, 112)),
        Text("NickName_Text", At(Anchor.Left, 316, 28, 270, 56), 40, Anchor.Left, ink),
        Text("Level_Text", At(Anchor.Left, 316, -32, 110, 44), 32, Anchor.Left, ink),
        Text("DateTime_Text", At(Anchor.Right, -160, -38, 280, 32), 22, Anchor.Right, ink.WithAlpha(0.7f)),
        Group("Spouse_Group", At(Anchor.Right, -160, 20, 280, 64),
        [
            .. Enumerable.Range(1, Spouses).Select(spouse =>
                Picture($"Spouse_Image{spouse}", At(Anchor.Right, (spouse - Spouses) * 52, 0, 50, 50),
                    Assets.Sprite($"frontend/spouse{spouse}"))),
        ]),
        Picture("Winner_Image", At(Anchor.Right, -24, 0, 116, 116), null));

    protected void Write(TLeaderBoard_Data row)
    {
        Index_Text.Text = THelper.Print_Rank(row.Rank);
        NickName_Text.Text = Markup.Plain(row.Player_Name);
        Level_Text.Text = $"Lv{row.Level}";
        DateTime_Text.Text = THelper.Print_DateTime(row.Update_DateTime);
        // The clamp keeps the index inside the badge array: -1 becomes 0 and 7 becomes 1. The
        // assignment also stores the clamped status in the row itself, so other readers of that
        // row see the changed value.
        Winner_Image.Sprite = Winner_Sprite_ary[row.Status = Math.Clamp(row.Status, 0, Badges - 1)];
        // Spouse is a set of bits, the lowest for the first mark. A value of 5, binary 101, shows
        // marks 1 and 3 and hides 2, 4 and 5. Hidden marks are switched off explicitly because a
        // cell may have shown another row before.
        foreach (var (bit, mark) in spouses.Index()) mark.Active = (row.Spouse >> bit & 1) == 1;
        ProFile_Image.Show(row.Image_Url);
    }

    /// <summary>A country without a picture must not inherit the flag of the row that the cell showed before.</summary>
    protected void ShowFlag(string country)
    {
        Flag_Image.Country_Code = TFlag_Image.Neutral;
        Flag_Image.Country_Code = country;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Index_Text = Node.Part<Label>("Index_Text");
        NickName_Text = Node.Part<Label>("NickName_Text");
        Level_Text = Node.Part<Label>("Level_Text");
        DateTime_Text = Node.Part<Label>("DateTime_Text");
        ProFile_Image = Node.Part<TProFile_Image>("ProFile_Image");
        Flag_Image = Node.Part<TFlag_Image>("Flag_Image");
        Winner_Image = Node.Part<Image>("Winner_Image");
        // The nodes are named from 1 but stored from 0, so Spouse_Image1 answers to bit 0 in
        // Write.
        spouses = [.. Enumerable.Range(1, Spouses).Select(spouse => Node.Part($"Spouse_Image{spouse}"))];
    }
}
