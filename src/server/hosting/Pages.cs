/*
 * Turns a request path into a finished HTML answer held in memory. Get picks the title and body
 * for a path, and Page sets them into one shared shell with the style and the navigation links.
 * Nothing is cached, so each hit encodes its page anew, while an unknown path gets the shared
 * Answer.NotFound.
 */
using System.Net;
using System.Text;

namespace Reedwater.Server;

/// <summary>The plain pages that the game's links lead to.</summary>
static class Pages
{
    /// <summary>
    /// Paths match exactly, case included: "/store" finds its page, but "/store/" and "/Store" fall
    /// through to NotFound. The privacy text spells out its fifteen minutes instead of reading
    /// Limits.GuessMemory, so a change there must be repeated here in both languages.
    /// </summary>
    public static Answer Get(string path) => path switch
    {
        "/" => Page("蘆江行", """
            <p>江邊小鎮的無名少年，當街挨了一頓打，從此踏上江湖。七門內功，七位師父，路的盡頭是一座水中的堡壘。</p>
            <p lang="en">Reedwater is a martial-arts tale for one player. This server keeps its accounts, saves and leaderboard.</p>
            """),
        "/store" => Page("商店", """
            <p>《蘆江行》不收分文，也沒有東西可買。若是喜歡，說給朋友聽便是最好的評價。</p>
            <p lang="en">Reedwater is free, and there is nothing to buy. If you like it, tell a friend.</p>
            """),
        "/privacy" => Page("隱私權政策", """
            <p>遊戲預設只連到你自己電腦上的伺服器，資料不會離開這部電腦。另行指定伺服器時，資料由該伺服器的管理者保管。</p>
            <p id="data">伺服器保存：裝置代號、登入憑證與轉移碼的雜湊值，最近登入時間、暱稱、頭像、存檔、圖鑑、通關紀錄與帳號權限；輸錯的轉移碼也只存雜湊值，十五分鐘後刪除。</p>
            <p>同一伺服器的玩家可以查到你的暱稱、頭像與最近登入時間。通關紀錄只在你同意之後才列入排行榜，隨時可以撤回。</p>
            <p id="notices">遊戲裡的廣告是自家畫的卡片，不連網，不追蹤。</p>
            <p lang="en">Unless you name another server, the game talks only to one on your own computer. A server keeps hashes of
            your device and session ids and of your transfer code, your last login time, nickname, picture, saves, bestiary, best
            finish and privileges; of wrong transfer codes it keeps hashes too, for a quarter of an hour. Its other players can look up your nickname, picture and last login time; your finish is listed only
            while you agree. The ads are the game's own cards: they use no network and track nobody.</p>
            """),
        _ => Answer.NotFound,
    };

    /// <summary>
    /// Title and body go in unescaped, so they must be ready HTML, as Get's constants are. The two
    /// dollar signs make only double braces insert a value, which leaves the single braces of the
    /// CSS as text.
    /// </summary>
    static Answer Page(string title, string body) => new(HttpStatusCode.OK, "text/html; charset=utf-8", Encoding.UTF8.GetBytes($$"""
        <!doctype html>
        <html lang="zh-Hant">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{title}} · Reedwater</title>
        <style>
          body { max-width: 38em; margin: 4em auto; padding: 0 1em; background: #f1e7d0; color: #26221e; }
          body { font: 1.15rem/1.8 "LXGW WenKai", serif; }
          a { color: #b03a26; margin-right: 1.5em; }
          [lang=en] { color: #655c50; font-size: 0.95rem; }
        </style>
        <h1>{{title}}</h1>
        {{body}}
        <nav><a href="/">首頁</a><a href="/store">商店</a><a href="/privacy">隱私權政策</a></nav>
        </html>
        """));
}
