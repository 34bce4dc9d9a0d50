/*
 * Lists the cars that can be taken for a drive and carries out the choice. ProcessStart filters
 * the saved cars and spawns a row for each, or a single row pointing to the market when none
 * qualify. Init gives a row its car and works out the fee, which the click handler later checks
 * against the player's gold. A successful choice leaves the car in GameData.CurCar, where the Run
 * scene picks it up, so that must be set before the scene is entered.
 */
namespace SecondGear.Game;

/// <summary>
/// The cars the player may take for a drive: every owned car whose repairs are done (the snowmobile stays home), each with the gold
/// fee of its drive. Choosing one pays the fee and a unit of fuel and goes to the circuit.
/// </summary>
public sealed partial class GameDriveCarSelectPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameDriveCarSelectPopup";

    public Node ItemParent;
    /// <summary>
    /// Holds car rows only; the row for an empty list is not added.
    /// </summary>
    public List<GameDriveCarSelectItem> AllListItems = [];

    public override void ProcessStart()
    {
        base.ProcessStart();
        // The save must be loaded by now, as SaveData is used without a null check.
        var cars = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.IsClear() && car.Type != GameBuySceneManager.SnowmobileType).ToList();
        if (cars.Count == 0)
        {
            GameDriveCarSelectItem.CreateNone(ItemParent);
            return;
        }
        foreach (var car in cars) AllListItems.Add(GameDriveCarSelectItem.Create(car, ItemParent));
    }
}

/// <summary>One car of the drive list, or the row of an empty list whose button leads to the market.</summary>
public sealed partial class GameDriveCarSelectItem : Component
{
    public const string Path = "_Popup/GameDriveCarSelectItem", NonePath = "_Popup/GameDriveCarSelectItemNone";
    public const string SelectButton = "SelectBtn", GoButton = "GotoCurListBtn";

    /// <summary>The fee of a drive, as a share of the car's real price.</summary>
    public const float FeeShare = .05f;

    const float PictureSide = 170, CachedSide = 180;

    public CarData? SelfCar;
    public Node CarKingIcon;
    public List<Image> StarImages = [];
    public Node StarParent;
    public Sprite?[] BgSprites = [];
    public Color[] TextColors = [Palette.Ink, Palette.Purple];
    public Image Background;
    public Label NameText;
    public Image IconImage;
    public Image LevelIcon;
    public Label PriceTxt;
    public Node RefitState;
    /// <summary>
    /// Set by Init and 0 until then; Drive charges this stored figure, so the player pays what the
    /// row showed.
    /// </summary>
    public int DrivePrice;

    public static GameDriveCarSelectItem Create(CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameDriveCarSelectItem>(Path, pParent);
        item.Init(pCar);
        return item;
    }

    public static GameDriveCarSelectItem CreateNone(Node pParent) => Templates.Spawn<GameDriveCarSelectItem>(NonePath, pParent);

    public void Init(CarData? pCar)
    {
        // With no car the row keeps its template look, and SelfCar stays unset, which also makes
        // the select button do nothing.
        if (pCar == null) return;
        SelfCar = pCar;
        var config = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        LevelIcon.Sprite = Resources.Load<Sprite>($"_carlevel/ico_carLevel_{config.Level}_s");
        // The cast drops the fraction: a price of 12,345 gives 617.25 and so a fee of 617, and a
        // price below 20 gives 0.
        DrivePrice = (int)(GameData.Instance.CarReallyPrice(pCar) * FeeShare);
        PriceTxt.Text = JyxKeys.GetStringStr(DrivePrice);
        NameText.Text = GameLocalization.Get(config.NameKey());
        StarParent.Get<StarRating>()?.Show(pCar.CarStar.Star);
        // A TrumpIndex of -1 means no ace; any other value swaps the stars for the king icon.
        bool ace = pCar.TrumpIndex != -1;
        (CarKingIcon.Active, StarParent.Active, RefitState.Active) = (ace, !ace, pCar.IsRefit);
        SetIcon();
        // Five stars gives look 1, four gives 0.
        int look = pCar.CarStar.Star > 4 ? 1 : 0;
        if (BgSprites.Length > look && BgSprites[look] is { } background) Background.Sprite = background;
        NameText.Color = TextColors[look];
    }

    public void SetIcon()
    {
        // A cached picture of this very car wins over the stock icon of its type, and is shown
        // slightly larger, at 180 instead of 170.
        var cached = SelfCar == null ? null : GameCarScreenImage.LoadSprite(SelfCar);
        IconImage.Sprite = cached ?? Resources.Load<Sprite>($"cars/ico_{SelfCar?.Type}");
        float side = cached != null ? CachedSide : PictureSide;
        IconImage.Node.Sized(side, side);
    }

    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case SelectButton when SelfCar != null: Drive(SelfCar); break;
            case GoButton:
                Popup?.ClosePopup();
                JyxDialogManager.Instance?.CreateNewDialog(GameBdTag.StagePopup);
                break;
        }
    }

    /// <summary>
    /// Looked up through the parent nodes at each use, and null when the row is not inside the
    /// popup, hence the null-conditional calls.
    /// </summary>
    GameDriveCarSelectPopup? Popup => Node.FindAbove<GameDriveCarSelectPopup>();

    void Drive(CarData pCar)
    {
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        // Gold equal to the fee is enough. When short, the method returns before anything is
        // charged or the current car changes.
        if (gold < DrivePrice)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, DrivePrice, JyxKeys.GoldKey);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -DrivePrice, true, 0);
        GameData.CurCar = DriveCars.IsDrivable(pCar.Type) ? pCar : DriveCars.StandInCar();
        Popup?.ClosePopup();
        JyxPowerBarControl.Add(JyxKeys.DriveOilKey, -1);
        GameManager.Instance?.EnterScene(SceneId.Run);
    }
}
