namespace Reedwater.Game;

/// <summary>A marker that shows an arrival point to the author of a map.</summary>
public sealed class TMapTag : MapObject;

/// <summary>The layer of arrival markers. It is for looking at a map while making it: the game never builds it.</summary>
public sealed class TMapTags : Component
{
    readonly List<TMapTag> FMapTag_List = [];

    public void Builder_Map(int mapNo)
    {
        foreach (var pooled in FMapTag_List) pooled.Hiden();
        foreach (var (i, point) in TMapTag_Datas.Instance.Get_MapTag_ary(mapNo).Index())
        {
            if (i == FMapTag_List.Count)
            {
                var ring = new SpriteView { Sprite = Skin.Ring, Color = Color.Yellow, Layer = SortingLayer.FX };
                FMapTag_List.Add(Node.Adopt(new Node("MapTag") { Scale = new(0.4f) }.With(ring)).Add<TMapTag>());
            }
            var marker = FMapTag_List[i];
            marker.Id = point.Id;
            marker.Name = point.Name;
            marker.Position = point.Position;
            marker.Init();
        }
    }
}
