/*
 * Describes the bag's pages as data: a name, an optional header text, a function that makes the
 * rows, and whether those rows are kept. The list component looks a page up by name or index and
 * calls its function when it needs rows. The functions read the hero's state and the text tables
 * at that moment, so a kept page shows what was true when it was built.
 */
using static Reedwater.Game.TUsed_Items_Plane;

namespace Reedwater.Game;

/// <summary>What each page of the bag lists.</summary>
static class BagPages
{
    // Keys of the Player_Status texts.
    const int UnmarriedText = 0, FirstSpouseRow = 17, SpouseNames = 21;
    const int NobodyTitle = 27, MeddlerTitle = 28, HeroTitle = 29, MasterTitle = 30;

    /// <summary>In the order of <see cref="TPageId"/>.</summary>
    public static readonly Page[] All =
    [
        new("Used_Arms", Header: 12, TUsed_Arms.Owned, IsKept: true),
        new("Used_Armor", Header: 13, TUsed_Armor.Owned, IsKept: true),
        new("Used_Item", Header: 14, TUsed_Item.Owned, IsKept: true),
        new("Used_Internal_Forces", Header: 15, LearntForces, IsKept: true, Spacing: 0),
        new("Player_Status", Header: 16, Status),
        new("Admin_Enemy", Header: null, EnemyGroups),
        new("Admin_LoadSave", Header: null, Slots),
    ];

    static TGameData Hero => TGameData.Instance;
    static TText_Datas Texts => TText_Datas.Instance;

    /// <summary>
    /// The enum value is used directly as an index into All. A value outside the enum gives the
    /// status page instead of an index error.
    /// </summary>
    public static string NameOf(TPageId page) => All[(int)(Enum.IsDefined(page) ? page : TPageId.Status_Page)].Name;

    static IEnumerable<object> LearntForces()
    {
        for (int force = Forces.First; force <= Forces.Last; force++)
        {
            // A force not yet learnt is left out whole, with its title, moves and foot, so titles
            // and feet stay paired.
            if (!Hero.Get_Internal_Forces_Flag(force)) continue;
            yield return new TUsed_Internal_Forces_Title { Id = force, Name = Texts.Get_Internal_Forces_Name(force) };
            foreach (int move in Moves.Of(force))
                yield return MoveRow(move);
            yield return new TUsed_Internal_Forces_Foot();
        }
    }

    static TUsed_Internal_Forces MoveRow(int id) =>
        new() { Id = id, Name = Texts.Get_Moves_Name(id), Value = Hero.Get_Moves_MP(id) };

    static IEnumerable<object> Status()
    {
        // The martial flag outranks the level. Without it, level 9 gives NobodyTitle, 10 to 19
        // MeddlerTitle, and 20 upwards HeroTitle.
        int title = Hero.Martial_Flag ? MasterTitle : Hero.Level switch { < 10 => NobodyTitle, < 20 => MeddlerTitle, _ => HeroTitle };
        // Position decides the label: the first value gets status text 1 and the sixteenth gets
        // text 16. Adding or moving a value means changing the texts to match, and also
        // FirstSpouseRow, which follows on at 17.
        object[] values =
        [
            Markup.Plain(Hero.Player_Name), Texts.Get_Player_Status_Text(title), $"Lv{Hero.Level}", Hero.Exp, $"${Hero.Gold}",
            Hero.Max_HP, Hero.HP, Hero.Max_MP, Hero.MP,
            Hero.Get_Player_Power(), Hero.Get_Player_Endurance(), Hero.Get_Player_Speed(),
            Hero.Get_Player_Attack(), Hero.Get_Player_Defense(),
            Texts.Get_Arms_Name(Hero.Used_Arms), Texts.Get_Arms_Name(Hero.Used_Armor),
        ];
        // A spouse flag is an offset into the name texts, so flag 2 reads text 23. With no spouse
        // at all, the default puts text 0 in row 17, so that row is present either way.
        var spouses = Enumerable.Range(0, Hero.Get_Spouse_CC()).Select(i => SpouseNames + Hero.Get_Spouse_Flag(i));
        return
        [
            .. values.Select((value, i) => StatusRow(1 + i, $"{value}")),
            .. spouses.DefaultIfEmpty(UnmarriedText)
                .Select((text, i) => StatusRow(FirstSpouseRow + i, Texts.Get_Player_Status_Text(text))),
        ];
    }

    static TPlayer_Status StatusRow(int id, string value) => new() { Id = id, Name = Texts.Get_Player_Status_Text(id), Value = value };

    static IEnumerable<object> EnemyGroups()
    {
        // Listing stops at the first number that has no group, so groups after a gap would not
        // appear.
        for (int no = 0; Hero.Get_Admin_Enemys(no) is { } group; no++) yield return group;
    }

    static IEnumerable<object> Slots() => Enumerable.Range(0, Hero.Admin_Flag ? TGameData.AdminSlots : TGameData.PlayerSlots)
        .Select(slot => new TAdmin_LoadSave { Id = slot, Name = Hero.Get_Slot_Name(slot) });

    /// <param name="Header">The menu text for the message line, if the page has one.</param>
    /// <param name="IsKept">Built once each time the bag is opened, instead of each time the page is shown.</param>
    public sealed record Page(string Name, int? Header, Func<IEnumerable<object>> Rows, bool IsKept = false, float Spacing = 10);
}
