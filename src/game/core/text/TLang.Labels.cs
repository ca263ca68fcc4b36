/*
 * Keeps the wording of a set of boat race labels in English and Chinese, each found by a string
 * key. The public constants are those keys, and the private table pairs each of them with its two
 * texts, in the same order as the constants are declared. Nothing is computed here: the keys are
 * fixed at compile time and the table is built once, when the class is initialised. A new label
 * therefore takes two edits, a constant and a row. The compiler rejects a row whose constant is
 * gone, but accepts a constant that has no row.
 */
namespace Reedwater.Game;

// The labels of a boat race, which no screen of this game shows.
public static partial class TLang
{
    /// <summary>
    /// With nameof the key is the constant's own name, so SignIn holds "SignIn". Renaming the
    /// constant changes the key too, and any copy of the old string kept as plain text or data
    /// would no longer match. A const is also copied into the assemblies that use it, so they must
    /// be rebuilt after a rename.
    /// </summary>
    public const string SignIn = nameof(SignIn);
    public const string SignOut = nameof(SignOut);
    /// <summary>
    /// The text for a sign-in still under way; it ends in the single character "…", not in three
    /// full stops.
    /// </summary>
    public const string SigningIn = nameof(SigningIn);
    public const string SignInFailed = nameof(SignInFailed);
    public const string Guest = nameof(Guest);
    public const string LinkAccount = nameof(LinkAccount);
    public const string AccountLinked = nameof(AccountLinked);
    public const string Nickname = nameof(Nickname);
    /// <summary>
    /// The key names the state, but the text tells the player its cause: "No connection".
    /// </summary>
    public const string Offline = nameof(Offline);
    public const string Retry = nameof(Retry);
    public const string Confirm = nameof(Confirm);
    public const string Cancel = nameof(Cancel);
    /// <summary>
    /// From here to Endless come the entry to play and the kinds of race. The keys are plain words
    /// shared by the whole class, so another member of TLang cannot be called Play or Duel.
    /// </summary>
    public const string Play = nameof(Play);
    public const string Practice = nameof(Practice);
    public const string TimeTrial = nameof(TimeTrial);
    public const string Duel = nameof(Duel);
    public const string Regatta = nameof(Regatta);
    public const string Endless = nameof(Endless);
    public const string Paused = nameof(Paused);
    public const string Resume = nameof(Resume);
    /// <summary>
    /// Some keys are more general than their texts: Shop reads "Boatyard", Vehicles "Boats" and
    /// Stages "Courses". Look in the table before using a key for its English meaning.
    /// </summary>
    public const string Shop = nameof(Shop);
    public const string Vehicles = nameof(Vehicles);
    public const string Stages = nameof(Stages);
    public const string Buy = nameof(Buy);
    /// <summary>
    /// Owned, Choose and Locked are separate texts with no logic here to pick between them; that
    /// choice belongs to the caller.
    /// </summary>
    public const string Owned = nameof(Owned);
    public const string Choose = nameof(Choose);
    public const string Locked = nameof(Locked);
    /// <summary>
    /// Shown as "Improve" (改良). The goal of FeatShipwright uses the same word, so a new wording
    /// here should be carried over to that row.
    /// </summary>
    public const string Upgrade = nameof(Upgrade);
    public const string Speed = nameof(Speed);
    public const string Handling = nameof(Handling);
    public const string Hull = nameof(Hull);
    /// <summary>
    /// The Chinese text calls gold 銀兩, as the goal of FeatRich does; keep the two alike.
    /// </summary>
    public const string TooPoor = nameof(TooPoor);
    public const string Bought = nameof(Bought);
    /// <summary>
    /// The prefix Boat marks the names of the twelve boats, down to BoatTower. FeatTubWin and its
    /// goal mention this first one, the washtub, in their own texts, so renaming the boat means
    /// editing those rows as well.
    /// </summary>
    public const string BoatTub = nameof(BoatTub);
    public const string BoatRaft = nameof(BoatRaft);
    /// <summary>
    /// A boat made of skins, "Goatskin float", and not a decoration for another boat.
    /// </summary>
    public const string BoatSkin = nameof(BoatSkin);
    public const string BoatCanoe = nameof(BoatCanoe);
    public const string BoatSampan = nameof(BoatSampan);
    public const string BoatFisher = nameof(BoatFisher);
    public const string BoatFerry = nameof(BoatFerry);
    public const string BoatSalt = nameof(BoatSalt);
    public const string BoatPainted = nameof(BoatPainted);
    public const string BoatWheel = nameof(BoatWheel);
    public const string BoatDragon = nameof(BoatDragon);
    public const string BoatTower = nameof(BoatTower);
    /// <summary>
    /// The prefix Stage marks the names of the ten courses, down to StageSea. The short word after
    /// it is only a key: StageSea, for example, reads "River mouth", and StageFalls "Waterfall".
    /// </summary>
    public const string StagePond = nameof(StagePond);
    public const string StageCanal = nameof(StageCanal);
    public const string StageReeds = nameof(StageReeds);
    public const string StageLake = nameof(StageLake);
    public const string StageShoal = nameof(StageShoal);
    public const string StageGorge = nameof(StageGorge);
    public const string StageCave = nameof(StageCave);
    public const string StageIce = nameof(StageIce);
    public const string StageFalls = nameof(StageFalls);
    public const string StageSea = nameof(StageSea);
    /// <summary>
    /// Labels for a ranking: its columns first, then the periods from Today to AllTime, then whose
    /// results are listed, and last the messages about a player's own result.
    /// </summary>
    public const string LeaderBoard = nameof(LeaderBoard);
    public const string Rank = nameof(Rank);
    public const string Score = nameof(Score);
    public const string BestTime = nameof(BestTime);
    public const string Distance = nameof(Distance);
    public const string Today = nameof(Today);
    public const string ThisWeek = nameof(ThisWeek);
    public const string AllTime = nameof(AllTime);
    public const string Friends = nameof(Friends);
    public const string Everyone = nameof(Everyone);
    /// <summary>
    /// This speaks of one player without a place, whereas BoardEmpty speaks of a list with nobody
    /// on it.
    /// </summary>
    public const string NotRanked = nameof(NotRanked);
    public const string NewRecord = nameof(NewRecord);
    public const string ScoreSent = nameof(ScoreSent);
    public const string ScoreNotSent = nameof(ScoreNotSent);
    public const string BoardEmpty = nameof(BoardEmpty);
    public const string Achievements = nameof(Achievements);
    /// <summary>
    /// From here on the keys come in pairs, 24 in all: FeatX is the title of an achievement and
    /// FeatXGoal the sentence that says how to earn it. The titles are often figures of speech,
    /// such as "Wet feet" for finishing a race, so a title without its goal tells the player
    /// little.
    /// </summary>
    public const string FeatFirstRace = nameof(FeatFirstRace);
    public const string FeatFirstRaceGoal = nameof(FeatFirstRaceGoal);
    public const string FeatFirstWin = nameof(FeatFirstWin);
    public const string FeatFirstWinGoal = nameof(FeatFirstWinGoal);
    public const string FeatTenWins = nameof(FeatTenWins);
    /// <summary>
    /// The number is written out in words in both languages, here "ten" and 十, with no placeholder
    /// to fill. Whatever counts the wins has to agree with the text, and a changed target means
    /// editing both languages.
    /// </summary>
    public const string FeatTenWinsGoal = nameof(FeatTenWinsGoal);
    public const string FeatHundredWins = nameof(FeatHundredWins);
    public const string FeatHundredWinsGoal = nameof(FeatHundredWinsGoal);
    public const string FeatStreak = nameof(FeatStreak);
    /// <summary>
    /// The key does not give the length of the streak; the text does: five wins in a row.
    /// </summary>
    public const string FeatStreakGoal = nameof(FeatStreakGoal);
    public const string FeatComeback = nameof(FeatComeback);
    public const string FeatComebackGoal = nameof(FeatComebackGoal);
    public const string FeatCloseFinish = nameof(FeatCloseFinish);
    /// <summary>
    /// The limit is strict in both languages: a lead of 0.9 seconds fits the text, one of exactly 1
    /// second does not.
    /// </summary>
    public const string FeatCloseFinishGoal = nameof(FeatCloseFinishGoal);
    public const string FeatUnscratched = nameof(FeatUnscratched);
    public const string FeatUnscratchedGoal = nameof(FeatUnscratchedGoal);
    public const string FeatCapsized = nameof(FeatCapsized);
    /// <summary>
    /// This goal is met by the first capsizing, while the next pair asks for running aground ten
    /// times.
    /// </summary>
    public const string FeatCapsizedGoal = nameof(FeatCapsizedGoal);
    public const string FeatAground = nameof(FeatAground);
    public const string FeatAgroundGoal = nameof(FeatAgroundGoal);
    public const string FeatLeap = nameof(FeatLeap);
    public const string FeatLeapGoal = nameof(FeatLeapGoal);
    public const string FeatUpstream = nameof(FeatUpstream);
    public const string FeatUpstreamGoal = nameof(FeatUpstreamGoal);
    public const string FeatNight = nameof(FeatNight);
    public const string FeatNightGoal = nameof(FeatNightGoal);
    public const string FeatStorm = nameof(FeatStorm);
    public const string FeatStormGoal = nameof(FeatStormGoal);
    public const string FeatShortcut = nameof(FeatShortcut);
    public const string FeatShortcutGoal = nameof(FeatShortcutGoal);
    public const string FeatRescue = nameof(FeatRescue);
    public const string FeatRescueGoal = nameof(FeatRescueGoal);
    public const string FeatFarTravel = nameof(FeatFarTravel);
    /// <summary>
    /// The distance is a running total. The Chinese says so with 累計, while the English leaves it
    /// open, so the Chinese text is the more exact of the two.
    /// </summary>
    public const string FeatFarTravelGoal = nameof(FeatFarTravelGoal);
    public const string FeatRich = nameof(FeatRich);
    /// <summary>
    /// The goal speaks of owning ten thousand gold, not of earning it over time.
    /// </summary>
    public const string FeatRichGoal = nameof(FeatRichGoal);
    public const string FeatFirstBoat = nameof(FeatFirstBoat);
    public const string FeatFirstBoatGoal = nameof(FeatFirstBoatGoal);
    public const string FeatFleet = nameof(FeatFleet);
    /// <summary>
    /// Every boat means the whole list from BoatTub to BoatTower, so a boat added there widens this
    /// goal without a change to its text. FeatPilotGoal depends on the list of courses in the same
    /// way.
    /// </summary>
    public const string FeatFleetGoal = nameof(FeatFleetGoal);
    public const string FeatShipwright = nameof(FeatShipwright);
    public const string FeatShipwrightGoal = nameof(FeatShipwrightGoal);
    public const string FeatPilot = nameof(FeatPilot);
    public const string FeatPilotGoal = nameof(FeatPilotGoal);
    public const string FeatTubWin = nameof(FeatTubWin);
    public const string FeatTubWinGoal = nameof(FeatTubWinGoal);
    public const string FeatTopTen = nameof(FeatTopTen);
    public const string FeatTopTenGoal = nameof(FeatTopTenGoal);

    /// <summary>
    /// Each row is key, English, Chinese; the last two are both plain strings, so swapping them
    /// still compiles. The Chinese is in the traditional script only. Nothing checks that a key
    /// occurs once, so look for an existing row before adding one. Readonly protects the reference
    /// and not the rows, which code inside the class could still overwrite. C# does not fix the
    /// order in which static initialisers run across the files of a partial class, so no static
    /// initialiser in another file should read this table.
    /// </summary>
    static readonly (string Key, string English, string Chinese)[] Msg_ary =
    [
        (SignIn, "Sign in", "登入"),
        (SignOut, "Sign out", "登出"),
        (SigningIn, "Signing in…", "登入中…"),
        (SignInFailed, "Could not sign in", "無法登入"),
        (Guest, "Guest", "訪客"),
        (LinkAccount, "Link an account", "綁定帳號"),
        (AccountLinked, "The account is linked", "帳號已綁定"),
        (Nickname, "Nickname", "暱稱"),
        (Offline, "No connection", "沒有連線"),
        (Retry, "Try again", "重試"),
        (Confirm, "OK", "確定"),
        (Cancel, "Cancel", "取消"),
        (Play, "Play", "開始"),
        (Practice, "Practice", "練習"),
        (TimeTrial, "Time trial", "計時賽"),
        (Duel, "Duel", "單挑"),
        (Regatta, "Regatta", "群舟會"),
        (Endless, "Endless river", "無盡長河"),
        (Paused, "Paused", "暫停"),
        (Resume, "Go on", "繼續"),
        (Shop, "Boatyard", "船塢"),
        (Vehicles, "Boats", "船隻"),
        (Stages, "Courses", "水道"),
        (Buy, "Buy", "購買"),
        (Owned, "Owned", "已擁有"),
        (Choose, "Choose", "選用"),
        (Locked, "Locked", "未開放"),
        (Upgrade, "Improve", "改良"),
        (Speed, "Speed", "船速"),
        (Handling, "Handling", "操控"),
        (Hull, "Hull", "船身"),
        (TooPoor, "Not enough gold", "銀兩不足"),
        (Bought, "It is yours", "成交"),
        (BoatTub, "Washtub", "木盆"),
        (BoatRaft, "Bamboo raft", "竹筏"),
        (BoatSkin, "Goatskin float", "羊皮筏"),
        (BoatCanoe, "Dugout", "獨木舟"),
        (BoatSampan, "Sampan", "舢舨"),
        (BoatFisher, "Fishing boat", "漁船"),
        (BoatFerry, "Ferry", "渡船"),
        (BoatSalt, "Salt barge", "鹽船"),
        (BoatPainted, "Painted boat", "畫舫"),
        (BoatWheel, "Paddle boat", "車船"),
        (BoatDragon, "Dragon boat", "龍舟"),
        (BoatTower, "Tower ship", "樓船"),
        (StagePond, "Lotus pond", "荷塘"),
        (StageCanal, "Town canal", "市河"),
        (StageReeds, "Reed marsh", "蘆蕩"),
        (StageLake, "Open lake", "大湖"),
        (StageShoal, "Shoals", "淺灘"),
        (StageGorge, "Gorge", "峽谷"),
        (StageCave, "Water cave", "水洞"),
        (StageIce, "Ice river", "冰河"),
        (StageFalls, "Waterfall", "飛瀑"),
        (StageSea, "River mouth", "海口"),
        (LeaderBoard, "Leaderboard", "排行榜"),
        (Rank, "Rank", "名次"),
        (Score, "Score", "分數"),
        (BestTime, "Best time", "最佳時間"),
        (Distance, "Distance", "航程"),
        (Today, "Today", "今日"),
        (ThisWeek, "This week", "本週"),
        (AllTime, "All time", "歷來"),
        (Friends, "Friends", "好友"),
        (Everyone, "Everyone", "所有人"),
        (NotRanked, "Not ranked yet", "尚未上榜"),
        (NewRecord, "A new record!", "刷新紀錄！"),
        (ScoreSent, "Your score is entered", "成績已登錄"),
        (ScoreNotSent, "Your score could not be entered", "成績未能登錄"),
        (BoardEmpty, "Nobody is listed yet", "榜上還沒有人"),
        (Achievements, "Achievements", "成就"),
        (FeatFirstRace, "Wet feet", "初次下水"),
        (FeatFirstRaceGoal, "Finish a race", "完成一場比賽"),
        (FeatFirstWin, "First across", "拔得頭籌"),
        (FeatFirstWinGoal, "Win a race", "贏得一場比賽"),
        (FeatTenWins, "Old hand", "老船家"),
        (FeatTenWinsGoal, "Win ten races", "贏得十場比賽"),
        (FeatHundredWins, "River lord", "一江之主"),
        (FeatHundredWinsGoal, "Win a hundred races", "贏得一百場比賽"),
        (FeatStreak, "Fair wind", "一路順風"),
        (FeatStreakGoal, "Win five races in a row", "連贏五場"),
        (FeatComeback, "From behind", "後來居上"),
        (FeatComebackGoal, "Win from last place", "從最後一名反敗為勝"),
        (FeatCloseFinish, "By an oar", "一槳之差"),
        (FeatCloseFinishGoal, "Win by less than a second", "以不到一秒之差獲勝"),
        (FeatUnscratched, "Not a scratch", "毫髮無傷"),
        (FeatUnscratchedGoal, "Finish without a bump", "全程沒有碰撞"),
        (FeatCapsized, "Bottom up", "船底朝天"),
        (FeatCapsizedGoal, "Capsize for the first time", "第一次翻船"),
        (FeatAground, "High and dry", "擱淺"),
        (FeatAgroundGoal, "Run aground ten times", "擱淺十次"),
        (FeatLeap, "Flying fish", "飛魚"),
        (FeatLeapGoal, "Leap a weir", "躍過一道水堰"),
        (FeatUpstream, "Against the current", "逆水行舟"),
        (FeatUpstreamGoal, "Win a race upstream", "贏得一場逆流賽"),
        (FeatNight, "Lantern bearer", "挑燈夜航"),
        (FeatNightGoal, "Win a race by night", "贏得一場夜賽"),
        (FeatStorm, "Through the storm", "風雨無阻"),
        (FeatStormGoal, "Finish in a storm", "在暴雨中完賽"),
        (FeatShortcut, "Side channel", "另闢水路"),
        (FeatShortcutGoal, "Find a short cut", "找到一條捷徑"),
        (FeatRescue, "A hand held out", "拉人一把"),
        (FeatRescueGoal, "Pull a rival from the water", "救起落水的對手"),
        (FeatFarTravel, "A thousand li", "千里行船"),
        (FeatFarTravelGoal, "Travel a thousand li", "累計航行一千里"),
        (FeatRich, "Full hold", "滿載而歸"),
        (FeatRichGoal, "Own ten thousand gold", "擁有一萬銀兩"),
        (FeatFirstBoat, "A boat of one's own", "自家的船"),
        (FeatFirstBoatGoal, "Buy a boat", "買下一艘船"),
        (FeatFleet, "Fleet", "船隊"),
        (FeatFleetGoal, "Own every boat", "擁有所有船隻"),
        (FeatShipwright, "Shipwright", "造船師傅"),
        (FeatShipwrightGoal, "Improve a boat to the full", "把一艘船改良到頂"),
        (FeatPilot, "Pilot", "領航人"),
        (FeatPilotGoal, "Open every course", "開放所有水道"),
        (FeatTubWin, "Any boat will do", "木盆也是船"),
        (FeatTubWinGoal, "Win in the washtub", "乘木盆獲勝"),
        (FeatTopTen, "On the board", "榜上有名"),
        (FeatTopTenGoal, "Reach the top ten", "進入前十名"),
    ];
}
