namespace Reedwater.Game;

/// <summary>What the two travel panels share: a map picture in a scroll view, with a marker where the hero is.</summary>
public abstract class TravelMap : Component
{
    /// <summary>The picture's width and height, in layout units.</summary>
    protected const float PictureSize = 2048;

    Node Point_Image = null!;
    ScrollView ScrollView = null!;

    public void Hiden() => Node.Active = false;

    /// <summary>Where a place of the map lies on the picture, from the picture's middle.</summary>
    protected static Vector2 OnPicture(Vector2 place) =>
        (Vector2.Clamp(place / MapGrid.Extent, Vector2.Zero, Vector2.One) - new Vector2(0.5f)) * PictureSize;

    protected static Node Frame(string name, Node picture, params ReadOnlySpan<Node> controls)
    {
        picture.Adopt(Picture("Point_Image", Middle(52, 52), Skin.Seal, Icon("Icon", Inset(9), "user")).Tinted(Skin.Azurite));
        return Panel(name, Inset(35, 40, 45, 28), Skin.Paper,
        [
            ScrollArea("Scroll View", Inset(18), picture),
            .. controls,
            IconButton("Cancel_Button", At(Anchor.TopRight, 14, 14, 84, 84), "close"),
        ]);
    }

    protected static void PlayTune(int number) => THelper.PlayMusic(THelper.MapTune(number), 0.5f, 0.5f, true);

    /// <summary>The panel is a part of the bag, which has only hidden its own pages.</summary>
    protected static void ReturnToMap()
    {
        TUsed_Items_Plane.Instance.Hiden();
        TControl_Plane.Instance.Show();
        TStatus_Plane.Instance.Show();
    }

    protected override void OnCreate()
    {
        Point_Image = Node.Part("Point_Image");
        ScrollView = Node.Part<ScrollView>("Scroll View");
        Node.Part<Button>("Cancel_Button").Clicked += () =>
        {
            PlayTune(TMap_Manger.Instance.Map_Data.Bgm_No);
            Hiden();
            OnCancel();
        };
    }

    protected override void OnFrame() => Point_Image.Scale = new(1 + 0.12f * MathF.Sin(Clock.Time * 5));

    protected abstract void OnCancel();

    protected void OpenAround(Vector2 hero)
    {
        Node.Active = true;
        Node.BringToFront();
        Point_Image.Box.AnchoredPosition = OnPicture(hero);
        ScrollView.Normalized = hero / MapGrid.Extent;
    }
}
