/*
 * Fills the head card from the TUsers passed to SetData, in one of three ways. Without an owner
 * the whole rank group is hidden; an owner with rank 0 gets a flag and the no-data text; an owner
 * with another rank gets the full standing. OnCreate must have found the three nodes first.
 */
namespace Reedwater.Game;

/// <summary>The card at the head of the leaderboard, with the player's own standing.</summary>
public sealed class TLeaderBoard_Title_CellView : StandingCell
{
    public const float Cell_Hieght = 280;
    public const string Template = "cellview/LeaderBoard_Title_CellView";

    Node Rank_Group = null!, standing = null!, NoneData_Text = null!;

    /// <param name="data">The <see cref="TUsers"/>.</param>
    public override void SetData(object data)
    {
        var users = (TUsers)data;
        Rank_Group.Active = users.Owner != null;
        // With no owner nothing is written, and whatever the group showed before stays hidden with
        // it.
        if (users.Owner is not { } owner) return;
        ShowFlag(owner.Country);
        // Rank 0 means no standing: rank 12 shows the standing and hides NoneData_Text, rank 0
        // does the reverse.
        standing.Active = users.Owner_Rank != 0;
        NoneData_Text.Active = users.Owner_Rank == 0;
        if (standing.Active)
        {
            // Gathers the owner's values into one record for Write, the method that also fills the
            // ranked rows; the picture address comes from the owner, the rest from TUsers.
            Write(new()
            {
                Rank = users.Owner_Rank,
                Level = users.Owner_Level,
                Player_Name = users.Owner_Player_Name,
                Status = users.Owner_Status,
                Spouse = users.Owner_Spouse,
                Update_DateTime = users.Owner_Rank_Update_DateTime,
                Image_Url = owner.Image_Url,
            });
        }
        BeginFade();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Rank_Group = Node.Part("Rank_Group");
        standing = Node.Part("Standing");
        NoneData_Text = Node.Part("NoneData_Text");
    }

    [Template(Template)]
    static Node Build() => Group(nameof(TLeaderBoard_Title_CellView), Whole,
        Picture("Bg_Image", Inset(top: 2, bottom: 12), Skin.Paper,
            Text("Rank_Label_Text", FromTop(26, 52), 36, color: Skin.Cinnabar).Saying(83),
            Group("Rank_Group", Inset(12, 76, 12, 30),
                Standing(Whole, Skin.InkBlack),
                TFlag_Image.Build("Flag_Image", At(Anchor.TopLeft, 28, 46, 66, 46)),
                Text("NoneData_Text", Inset(40, 0, 40, 30), 28, color: Skin.FadedInk).Saying(248))))
        .With<TLeaderBoard_Title_CellView>();
}
