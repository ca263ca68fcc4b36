namespace Reedwater.Game;

/// <summary>
/// The shops' list window, inside the dialogue panel. A shop routine opens a list and polls: a first tap leaves its row in
/// <see cref="Info_Item"/>; a second closes the window with the row in <see cref="Selected_Item"/>.
/// </summary>
public sealed class TItems_Image : Component
{
    public const string Buy_Arms = nameof(Buy_Arms), Sale_Arms = nameof(Sale_Arms);
    public const string Buy_Item = nameof(Buy_Item), Sale_Item = nameof(Sale_Item);

    readonly ListMemory[] memories = [new(), new(), new(), new()];
    List<ShopRow> FItems = [];
    RowList list = null!;

    public static TItems_Image Instance => Scenes.The<TItems_Image>();

    /// <summary>1 while the window is open, 0 when it is closed.</summary>
    public int Status_Flag { get; private set; }

    public string Type { get; set; } = "";

    /// <summary>The row of the latest first tap, for the shop routine to speak about and clear.</summary>
    public object? Info_Item { get; set; }

    public object? Pre_Selected_Item { get => Current.Choice.Pre_Selected; set => Current.Choice.Pre_Selected = value; }

    /// <summary>Null after Cancel.</summary>
    public object? Selected_Item { get => Current.Choice.Selected; set => Current.Choice.Selected = value; }

    public float ScrollPosition { get => Current.ScrollPosition; set => Current.ScrollPosition = value; }

    public IReadOnlyList<ShopRow> Rows => FItems;

    static TGameData Hero => TGameData.Instance;
    static TText_Datas Texts => TText_Datas.Instance;

    ListMemory Current => memories[Type switch { Buy_Arms => 0, Sale_Arms => 1, Buy_Item => 2, _ => 3 }];

    public static Node Build() => Panel("Items_Image", At(Anchor.BottomRight, -56, 220, 500, 404), Skin.Paper,
        List(Inset(32, 32, 22, 30), spacing: 8),
        CloseButton(OnCorner)).With<TItems_Image>();

    public void Show(string _type)
    {
        Type = _type;
        if (_type is Buy_Arms or Sale_Arms or Buy_Item or Sale_Item) Fill();

        // After a deal the highlight stays on the same goods.
        Selected_Item = SameGoods(Selected_Item);
        Pre_Selected_Item = SameGoods(Pre_Selected_Item);
        Info_Item = null;
        Node.Active = true;
        Status_Flag = 1;
        list.Show(FItems, ScrollPosition);
    }

    public void Hiden()
    {
        Status_Flag = 0;
        Node.Active = false;
    }

    public void OnClick_Item(object _item)
    {
        if (Current.Choice.Confirms(_item))
        {
            Hiden();
            return;
        }
        Info_Item = _item;
        list.RefreshVisibleCells();
    }

    public void Add_Buy_Arms(int _no, float _r) =>
        FItems.Add(new TBuy_Arms { Id = _no, Name = Texts.Get_Arms_Name(_no), Gold = (int)(Hero.Get_Arms_Gold(_no) * _r) });

    public void Add_Buy_Item(int _no, float _rate) =>
        FItems.Add(new TBuy_Item { Id = _no, Name = Texts.Get_Item_Name(_no), Gold = (int)(Hero.Get_Item_Gold(_no) * _rate) });

    public void Add_Sale_Arms(int _no, float _r, int _count) => FItems.Add(new TSale_Arms
    {
        Id = _no,
        Name = Texts.Get_Arms_Name(_no),
        Gold = (int)(Hero.Get_Arms_Gold(_no) * _r),
        Count = _count,
    });

    public void Add_Sale_Item(int _no, float _rate, int _count) => FItems.Add(new TSale_Item
    {
        Id = _no,
        Name = Texts.Get_Item_Name(_no),
        Gold = (int)(Hero.Get_Item_Gold(_no) * _rate),
        Count = _count,
    });

    protected override void OnCreate()
    {
        list = new(Node, TBuy_Arms_CellView.Kind, TSale_Arms_CellView.Kind, TBuy_Item_CellView.Kind, TSale_Item_CellView.Kind);
        list.Scrolled += position => ScrollPosition = position;
        Node.OnClick("Cancel_Button", OnClick_Cancel);
    }

    void Fill()
    {
        FItems = [];
        switch (Type)
        {
            case Buy_Arms:
                foreach (int id in ShopStock.ArmsOf(Hero.MapNo)) Add_Buy_Arms(id, 1);
                break;
            case Buy_Item:
                foreach (var (id, rate) in ShopStock.ItemsOf(Hero.MapNo)) Add_Buy_Item(id, rate);
                break;
            case Sale_Arms:
                for (int id = Arms.FirstWeapon; id <= Arms.LastArmor; id++)
                    if (Hero.Get_Arms_CC(id) is > 0 and var count) Add_Sale_Arms(id, ShopStock.PaidForArms, count);
                break;
            case Sale_Item:
                foreach (var item in TUsed_Item.Owned()) Add_Sale_Item(item.Id, ShopStock.PaidForItems, item.Count);
                break;
        }
    }

    /// <summary>The row of the same goods in the new list; goods that are gone leave the old row remembered.</summary>
    object? SameGoods(object? row) => row is ShopRow old ? FItems.Find(goods => goods.Id == old.Id) ?? old : row;

    void OnClick_Cancel()
    {
        Selected_Item = null;
        Hiden();
    }
}
