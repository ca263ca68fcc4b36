/*
 * Answers two read-only requests about the leaderboard: one gives the total and the caller's own
 * standing, the other a single row by index. Ranking supplies the order from memory, the database
 * supplies the details, and the account id joins the two.
 */
namespace Reedwater.Server;

/// <summary>The list of those who have finished the game and chosen to be seen.</summary>
sealed class LeaderBoardService(Ranking ranking, string country) : IService
{
    const int TravellerBadge = 0;
    const int ChampionBadge = 1;

    /// <summary>
    /// Fills a reply that has no finish to show, so that it still carries the same fields.
    /// </summary>
    static readonly Finish Nobody = new(0, 0, false, 0, "", "", default);

    public string Name => "TLeaderBoard_Service";

    public Operation[] Operations => [new("LeaderBoard_Datas", Access.Read, Summary), new("LeaderBoard_Data", Access.Read, Row)];

    Reply Summary(Call call)
    {
        int rank = ranking.RankOf(call.AccountId);
        // Ranking.Follow gives a place only to an account with a finish, so a rank above 0 implies
        // one.
        var finish = rank > 0 ? call.Database.FindFinish(call.AccountId)! : Nobody;
        return new Reply
        {
            ["Total_CC"] = ranking.Count,
            ["Owner_Rank"] = rank,
            ["Owner_Level"] = finish.Level,
            ["Owner_Status"] = Badge(finish),
            ["Owner_Spouse"] = finish.Spouses,
            ["Owner_Player_Name"] = finish.HeroName,
            ["Owner_Rank_Update_DateTime"] = finish.FinishedAt,
        };
    }

    /// <summary>A row past the end comes blank, not refused: the list may have shrunk since the summary.</summary>
    Reply Row(Call call)
    {
        // The lower bound matters, because AccountAt checks only the upper one.
        int index = call.Request.Number("Index", 0, int.MaxValue);
        var account = ranking.AccountAt(index) is { } id ? call.Database.FindAccount(id) : null;
        var finish = account is null ? Nobody : call.Database.FindFinish(account.Id)!;
        // Index counts from 0 and Rank from 1: with three accounts listed, Index 2 gives Rank 3,
        // while Index 3 gives Rank 0.
        return new Reply
        {
            ["Index"] = index,
            ["UId"] = finish.Account,
            ["Player_Name"] = finish.HeroName,
            ["Rank"] = account is null ? 0 : index + 1,
            ["Level"] = finish.Level,
            ["Status"] = Badge(finish),
            ["Spouse"] = finish.Spouses,
            ["Image_Url"] = account is null ? "" : call.PictureAddress(account),
            ["Country"] = country,
            ["Update_DateTime"] = finish.FinishedAt,
        };
    }

    static int Badge(Finish finish) => finish.Champion ? ChampionBadge : TravellerBadge;
}
