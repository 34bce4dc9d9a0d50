namespace SecondGear.Game;

/// <summary>
/// The car picker of a free show slot: the owned cars not yet shown, five-star cars first (best earners first, an ace car before an
/// ordinary one of the same rate) and the others under them, listed only to say that they do not qualify.
/// </summary>
public sealed partial class GameRefitCarListPopup : JyxPopupBase
{
    /// <summary>Closes the open picker; a different hook from the sell list's of the same name.</summary>
    public static Action? UpDateCarPortAc;

    static GameRefitCarListPopup() => App.Stopped += () => UpDateCarPortAc = null;

    public Node ItemParent;
    public List<GameRefitCarListItem> AllItemList = [];

    public override void ProcessStart()
    {
        ListenWhileOpen(() => UpDateCarPortAc += ClosePopup, () => UpDateCarPortAc -= ClosePopup);
        base.ProcessStart();
        var cars = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => !car.IsShow).ToList();
        var types = GameData.Instance.AllCarConfigurationDic;
        var fiveStars = cars.Where(car => car.CarStar.Star == AceCars.FiveStars)
            .OrderByDescending(car => types[car.Type].Earnings).ThenByDescending(car => car.TrumpIndex);
        Group(fiveStars, 1);
        Group(cars.Where(car => car.CarStar.Star <= AceCars.FiveStars - 1), 0);
        GarageLists.ShowTop(ItemParent);
    }

    void Group(IEnumerable<CarData> pCars, int pFlag)
    {
        var group = GameSellCarListItemParent.Create(ItemParent);
        var rows = pCars.Select(car => GameRefitCarListItem.Create(car, group.tcarListParent)).ToList();
        AllItemList.AddRange(rows);
        if (rows.Count == 0) GameRefitCarListNoneItem.Create(group.tcarListParent).SetState(pFlag);
        group.SetUIState(pFlag);
    }
}

/// <summary>One car of the picker: picture, grade, name, stars and rate; its button parks it, if it qualifies.</summary>
public sealed partial class GameRefitCarListItem : Component
{
    public const string Path = "_Popup/GameRefitCarListItem", SelectButton = "SelectBtn";

    /// <summary>The side of its car picture, the kept photo a little larger since it frames the car tighter.</summary>
    public const float CachedSide = 184, IconSide = 168;
    const float ToastHeight = 300;

    public Label NameText, EarningText;
    public Image IconImage, LevelIcon, BgImage, GetBtnImge;
    public Label? PriceTxt;
    public CarData SelfCarType;
    public Color[] StarColors = [Palette.Gold, Palette.Steel];
    public Image[] StarImages = [];
    public Node CarKingIcon, RefitState;
    public Color[] BgSprites = [Color.White, Palette.Sand], TextColors = [Palette.Ink, Palette.Purple];

    public static GameRefitCarListItem Create(CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameRefitCarListItem>(Path, pParent);
        item.Init(pCar);
        return item;
    }

    bool LockedAce => SelfCarType.IsAce() && AceCars.Level <= AceCars.UnlockLevel - 1;

    public void Init(CarData pCar)
    {
        SelfCarType = pCar;
        var type = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        LevelIcon.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{type.Level}_s");
        bool fiveStars = pCar.CarStar.Star == AceCars.FiveStars;
        EarningText.Text = GameLocalization.Phrase("+{0}/分钟", pCar.IsAce() ? type.KingEarnings : type.Earnings);
        EarningText.Node.Parent!.Active = pCar.IsAce() || fiveStars;
        NameText.Text = AceCars.NameOf(pCar);
        for (int i = 0; i < StarImages.Length; i++) StarImages[i].Color = StarColors[i >= pCar.CarStar.Star ? 1 : 0];
        CarKingIcon.Active = pCar.IsAce();
        StarImages[0].Node.Parent!.Active = !pCar.IsAce();
        RefitState.Active = false;
        SetIcon();
        BgImage.Color = BgSprites[fiveStars ? 1 : 0];
        NameText.Color = TextColors[fiveStars ? 1 : 0];
        GetBtnImge.Grey = LockedAce;
    }

    public void SetIcon() => GaragePictures.Show(IconImage, SelfCarType, CachedSide, IconSide);

    public void ClickBtn(string pName)
    {
        if (pName != SelectButton) return;
        if (SelfCarType.CarStar.Star != AceCars.FiveStars)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("只有5星车能够展示与改装"), "", ToastHeight);
            return;
        }
        if (LockedAce)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("需4级解锁“王牌车系统”才可展示王牌车"), "", ToastHeight);
            return;
        }
        GameRefitCarListPopup.UpDateCarPortAc?.Invoke();
        if (GameCarsPortManager.Instance?.CreateCar(SelfCarType) != true) return;
        SelfCarType.IsShow = true;
        GameData.Instance.SaveCarRecord();
    }
}

/// <summary>The row of an empty group: its button leads to the market to buy cars.</summary>
public sealed partial class GameRefitCarListNoneItem : Component
{
    public const string Path = "_Popup/GameRefitCarListNoneItem", GoButton = "GotoCurListBtn";

    public Label TitleText;
    public Image Background;
    public Color[] TitleColors = [Palette.Ink, Palette.Purple], BgColors = [Palette.Sand, Palette.Cream];

    public static GameRefitCarListNoneItem Create(Node pParent) => Templates.Spawn<GameRefitCarListNoneItem>(Path, pParent);

    public void SetState(int pGroup) => (TitleText.Color, Background.Color) = (TitleColors[pGroup], BgColors[pGroup]);

    public void ClickBtn(string pName)
    {
        if (pName != GoButton) return;
        GameRefitCarListPopup.UpDateCarPortAc?.Invoke();
        JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(GameBdTag.StagePopup);
    }
}
