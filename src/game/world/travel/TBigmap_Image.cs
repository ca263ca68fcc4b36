/*
 * Builds the travel buttons from the gates of the world map and turns taps on them into a journey.
 * Build creates the buttons once, OnCreate collects them, and Show picks the picture and uncovers
 * those whose map flag is set. A tap runs from the button to OnClick_Map_Button, which checks it
 * against Selected_MapNo, the state the buttons read for their rings.
 */
namespace Reedwater.Game;

/// <summary>The world map with a button for each place already visited: one tap selects, a second travels there.</summary>
public sealed class TBigmap_Image : TravelMap
{
    const int Tune = 8;

    readonly Sprite?[] Bigmap_Sprite_ary = [Assets.Sprite("map/bigmap_0"), Assets.Sprite("map/bigmap_1")];
    Image Bigmap_Image = null!;
    TBigmap_Button[] Bigmap_Button_ary = [];

    public static TBigmap_Image Instance => Scenes.The<TBigmap_Image>();

    public int Selected_MapNo { get; private set; }

    public static Node Build()
    {
        var picture = Picture("Bigmap_Image1", Middle(PictureSize, PictureSize), null);
        foreach (int mapNo in WorldGates.Destinations)
        {
            // A destination whose teleport tag is not found on the world map gets no button.
            if (TMapTag_Datas.Instance.Get(Maps.World, WorldGates.TeleportTag(mapNo)) is { } gate)
                picture.Adopt(TBigmap_Button.Build(mapNo, OnPicture(gate.Position)));
        }
        return Frame("TBigmap_Image", picture).With<TBigmap_Image>();
    }

    public void Show(bool _color)
    {
        Bigmap_Image.Sprite = Bigmap_Sprite_ary[_color ? 1 : 0];
        foreach (var button in Bigmap_Button_ary)
        {
            if (TGameData.Instance.Get_Maps_Flag(button.MapNo)) button.Show(_color);
            else button.Hiden();
        }
        PlayTune(Tune);
        OpenAround(TMap_Manger.Instance.Get_Map0_XY());
    }

    public void OnClick_Map_Button(int _mapno)
    {
        // Compared before the new number is stored; the other way round, the first tap would
        // already travel.
        if (_mapno == Selected_MapNo) TMap_Manger.Instance.OnGame_Used_Item9_or_24(_mapno);
        Selected_MapNo = _mapno;
        foreach (var button in Bigmap_Button_ary) button.Update_BackGround();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Bigmap_Image = Node.Part<Image>("Bigmap_Image1");
        Bigmap_Button_ary = [.. Node.All<TBigmap_Button>()];
    }

    protected override void OnCancel() => ReturnToMap();
}
