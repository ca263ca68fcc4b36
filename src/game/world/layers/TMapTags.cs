namespace Reedwater.Game;

/// <summary>A marker that shows an arrival point to the author of a map.</summary>
public sealed class TMapTag : MapObject;

/// <summary>The layer of arrival markers. It is for looking at a map while making it: the game never builds it.</summary>
public sealed class TMapTags : Component
{
    readonly List<TMapTag> FMapTag_List = [];

    public void Builder_Map(int mapNo)
    {
        foreach (var marker in FMapTag_List) marker.Hiden();
        foreach (var (i, point) in TMapTag_Datas.Instance.Get_MapTag_ary(mapNo).Index())
        {
            if (i == FMapTag_List.Count)
            {
                var ring = new SpriteView { Sprite = Skin.Ring, Color = Color.Yellow, Layer = SortingLayer.FX };
                FMapTag_List.Add(Node.Adopt(new Node("MapTag") { Scale = new(0.4f) }.With(ring)).Add<TMapTag>());
            }
            (FMapTag_List[i].Id, FMapTag_List[i].Name, FMapTag_List[i].Position) = (point.Id, point.Name, new(point.X, point.Y));
            FMapTag_List[i].Init();
        }
    }
}
