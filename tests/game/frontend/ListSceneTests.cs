/*
 * Tests the two scrolling scenes, the leaderboard and the bestiary, through what a visitor sees
 * and clicks. Leaderboard tests share one InProcessServer among several visitors with different
 * device names, so that one player's result shows up for another. In opens a scene after an
 * optional setup step, and the checks then read labels, images and the list's visible cells.
 */
using static Reedwater.Game.FieldSteps;
using static Reedwater.Game.Tests.Visitor;
using static Reedwater.Testing.GameRig;
using static Reedwater.Testing.Rig;

namespace Reedwater.Game.Tests;

public class ListSceneTests
{
    /// <summary>
    /// Looked up afresh on each use, because scrolling changes which cells are visible.
    /// </summary>
    static IReadOnlyList<CellView> Cells => Need("Scroller").Need<ListView>().VisibleCells;

    [Fact]
    public void A_nickname_and_a_face_show_on_the_leaderboard_of_another_player()
    {
        using var server = new InProcessServer();
        Color corner;
        using (var first = In(SceneNames.Title, () => Finish("無名", 42, champion: true, 2, 5), "a", server).Press("Options_Button"))
        {
            first.Enter("NickName_InputField", "柳三").OpenFaceMaker().Press("Male_Button", "OK_Button");
            // Copied while the first visitor is still running, for comparison with the picture the
            // second one downloads.
            corner = TFaceImage_Window.Instance.FaceImage_Texture2D![0, 0];
        }

        using var second = In(SceneNames.Title, device: "b", server: server).Press("LeaderBoard_Button").Reach(SceneNames.LeaderBoard);
        var face = Need("Row/ProFile_Image").Need<Image>().Sprite!.Texture;
        // The second player has finished no game and so has no result of his own, while the first
        // player's row is still listed.
        Assert.True(Shows("NoneData_Text"));
        Assert.Equal(("1st", "柳三", "Lv42"), (TextOf("Row/Index_Text"), TextOf("Row/NickName_Text"), TextOf("Row/Level_Text")));
        Assert.Equal([2, 5], Enumerable.Range(1, 5).Where(spouse => Shows($"Row/Spouse_Image{spouse}")));
        Assert.Equal("frontend/badge1", Need("Row/Winner_Image").Need<Image>().Sprite!.Name);
        // A small colour distance is allowed, so the picture need not come back from the server
        // bit for bit.
        Assert.InRange(Vector4.Distance(corner.ToVector(), face[0, 0].ToVector()), 0, 0.05f);
    }

    [Fact]
    public void Rows_are_fetched_once_each_as_they_come_into_view()
    {
        using var server = new InProcessServer();
        using (In(SceneNames.LeaderBoard, server: server)) Assert.Equal("None Data..", TextOf("None_Data_Image_Text"));
        // Twelve devices finish at levels 1 to 12. The highest level ranks first, so 俠12 leads and
        // device 1, the visitor below, is #12.
        for (int level = 1; level <= 12; level++) In(SceneNames.Title, () => Finish($"俠{level}", level), $"{level}", server).Dispose();

        using var visitor = In(SceneNames.LeaderBoard, device: "1", server: server);
        Assert.Equal(("#12", 3), (TextOf("Rank_Group/Index_Text"), Fetched()));
        Scroll(-100);
        Assert.Equal("俠1", Cells[^1].Node.Part<Label>("NickName_Text").Text);
        // Counted at the bottom of the list; the same count after scrolling back up shows that
        // rows already fetched are not asked for again.
        int fetched = Fetched();
        Scroll(100);
        Assert.Equal(("俠12", fetched), (Cells[1].Node.Part<Label>("NickName_Text").Text, Fetched()));

        // Plays a reply that arrives after the table was emptied.
        TLeaderBoard_Datas.Instance.Clear();
        var late = TLeaderBoard_Datas.Instance.Decode_Data(new TRet_LeaderBoard_Data { Index = 0, Player_Name = "遲" });
        visitor.FinishRequests();
        // The table had lost the row, so it is asked for once more, and the server's answer is the one kept.
        Assert.Equal((TLeaderBoard_Data.Filled, "俠12", fetched + 1), (late.Flag, late.Player_Name, Fetched()));

        int Fetched() => server.Requests.Count(request => request == "TReq_LeaderBoard_Data");

        void Scroll(int notches)
        {
            visitor.Wheel(Need("Scroller"), notches);
            // Completes the fetches that scrolling set off, so callers can check texts and counts
            // at once.
            visitor.FinishRequests();
        }
    }

    [Fact]
    public void The_bestiary_names_only_enemies_that_were_met_and_ends_with_an_empty_place()
    {
        using var visitor = In(SceneNames.Bestiary, () => State.Set_Enemy_Illustrations_Flag(56, true, need_update: false));
        // Far more notches than the list needs, which brings it to its end; the half second lets
        // it settle.
        visitor.Wheel(Need("Scroller"), -1000);
        visitor.Seconds(0.5);
        var row = Cells[^1].Node;
        Label unmet = row.Part<Label>("Name_Text0"), met = row.Part<Label>("Name_Text1");

        // The last row holds enemy 55, enemy 56 and an empty place. Only 56 was marked as met, so
        // 55 shows the menu text in black instead of its name.
        Assert.Equal((Menu(38), Color.Black), (unmet.Text, unmet.Color));
        Assert.Equal((TEnemys.Instance.Get_Data(56)!.Name, Color.White), (met.Text, met.Color));
        Assert.Equal(State.Get_Enemy_Star(56), Enumerable.Range(0, 5).Count(star => row.Find($"Star1_{star}") != null));
        visitor.Click(row.Part("Enemy_Background_Image0"));
        // Clicking the empty place must leave the selection, and its red background, on enemy 55.
        visitor.Click(row.Part("Enemy_Background_Image2"));
        Assert.Equal(55, TEnemy_Illustrations_Image.Instance.Selected_Id);
        Assert.Equal(Color.Red, row.Part<Image>("Enemy_Background_Image0").Color);
    }
}
