namespace Reedwater.Game;

public sealed partial class TGameData
{
    /// <summary>Music number and <see cref="MapTypes"/> of each map; the comment is the number of a line's first map.</summary>
    static readonly (int Music, int Type)[] FMap_Data_ary =
    [
        (0, 0), (5, 2), (6, 1), (5, 2), (1, 1), (5, 2), (6, 1), (5, 2), (5, 2), (5, 2), // 0
        (15, 1), (5, 2), (9, 1), (5, 2), (5, 2), (5, 2), (5, 2), (16, 2), (5, 2), (5, 2), // 10
        (8, 1), (5, 2), (5, 2), (5, 2), (3, 2), (3, 2), (3, 2), (5, 1), (5, 2), (5, 2), // 20
        (5, 2), (5, 2), (14, 2), (5, 1), (11, 1), (11, 1), (2, 2), (2, 2), (2, 2), (2, 2), // 30
        (2, 2), (2, 2), (2, 2), (4, 1), (13, 1), (12, 2), (12, 1), (7, 1), (6, 1), (7, 1), // 40
        (6, 1), (0, 1), (1, 1), // 50
    ];

    public TMap_Data Get_Map_Data(int no)
    {
        var (music, type) = At(FMap_Data_ary, no);
        return new TMap_Data { Id = no, Name = TText_Datas.Instance.Get_Map_Name(no), Bgm_No = music, Type = type };
    }

    /// <summary>The number of a map's tune, without the rest of its data.</summary>
    public int Get_Map_Music(int no) => At(FMap_Data_ary, no).Music;

    /// <summary>The price of a night at the inn of the current map.</summary>
    public int Get_Hotel_Gold() => MapNo switch
    {
        Maps.XinMarket => 5,
        Maps.MulberryQuay => 10,
        Maps.Inkbrook => 16,
        Maps.NineSails => 24,
        Maps.MoonLake => 36,
        _ => 3,
    };
}
