/*
 * Runs the barn-full notice, which shows the count and leads on to the barn list or the sell
 * spaces, and the preview of one car. The preview needs SelfCarData before its set-up routine
 * reads it; GameCarBarnListAllPopup.Preview assigns it right after creating the popup. The routine
 * creates the view, fills the labels and buttons, then waits for the car to stand; after that
 * OnUpdate turns it, except while a press holds it. Closing stops the routine and destroys the
 * view.
 */
namespace SecondGear.Game;

/// <summary>Opened in place of the market when the barn is full: to the barn, or to the street's sell spaces.</summary>
public sealed partial class GameCarBarnFullPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarBarnFullPopup", BarnButton = "GoBarnBtn", SellButton = "GoSellBtn";

    public Label NumText;

    public override void ProcessStart()
    {
        base.ProcessStart();
        int open = GameCarBarnListPopup.OpenSlotCount();
        // Clamped so the notice never shows more cars than slots: 12 counted cars with 10 open
        // slots read 10/10.
        NumText.Text = $"{ComParse.Text(Math.Clamp(GameCarBarnListPopup.CarBarnCarNum(), 0, open))}/{ComParse.Text(open)}";
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case BarnButton:
                ClosePopup();
                JyxDialogManager.Instance?.CreateNewDialog(GameCarBarnListAllPopup.Path);
                break;
            case SellButton:
                ClosePopup();
                GameCarsSellManager.Instance?.ShowSellTip();
                break;
            default: base.ClickChildBtn(pName); break;
        }
    }
}

/// <summary>
/// One car of the barn turning slowly in a picture of its own, with its name, worth and stars; its buttons take it to the workshop
/// to look at or refit, or an ace car to the car viewer.
/// </summary>
public sealed partial class GameCarBarnShowCarPopup : JyxPopupBase
{
    public const string Path = GameCarBarnListAllPopup.PreviewPath, ShowButton = "GotoShowBtn", RefitButton = "GotoRefitBtn";

    public GameOperationControl OpePanel;
    /// <summary>
    /// Null until the routine takes it from the view, so dragging and turning both check it first.
    /// </summary>
    public OrbitRig? CamRotateYaw;
    public GameUsedCarItem? CarItem;
    public ShowCarItem? ShowCarmre;
    public Picture TargetCarImage;
    public Label CarNameText;
    public CarData SelfCarData;
    /// <summary>
    /// Set only for an ace car whose row is found. Null means the ordinary layout and, on the show
    /// button, the workshop instead of the car viewer.
    /// </summary>
    public CarKingGld? CarKingGld;
    public List<ComNumberScroll> tScrolls = [];
    public Image[] StarImages = [];
    public Color[] StarColors = [Palette.Gold, Palette.Steel];
    public Node CarKingUI, CarMsgUI, ShowBtn, RefitBtn;
    public bool CanRotate, AutoRotate;

    readonly CarTurning m_Turning = new();
    /// <summary>
    /// Kept so that ClosePopup can stop a set-up still waiting for its car.
    /// </summary>
    Routine? m_SetUp;

    public override void ProcessStart()
    {
        base.ProcessStart();
        TargetCarImage.Enabled = false;
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
        m_SetUp = Run(InitShowCarItem());
        CanRotate = true;
    }

    IEnumerable<Wait> InitShowCarItem()
    {
        var view = ShowCarItem.Create(null, SelfCarData);
        ShowCarmre = view;
        view.Node.Position = ShowCarItem.Place;
        // The key joins type and trump index, so type "A" with index 2 looks up "A_2". This has to
        // precede InitUI and ShowEnvironment, which both depend on the result.
        if (SelfCarData.IsAce()) CarKingGld = GameData.Instance.AllCarKingTypeDic.GetValueOrDefault($"{SelfCarData.Type}_{ComParse.Text(SelfCarData.TrumpIndex)}");
        InitUI();
        view.ShowEnvironment(CarKingGld);
        CamRotateYaw = view.CamRotateYaw;
        // Name, price and buttons are already filled by now, so they don't wait for the car.
        yield return Wait.For(view.StandCar(TargetCarImage, item => CarItem = item));
        AutoRotate = true;
    }

    public void InitUI()
    {
        (CarKingUI.Active, CarMsgUI.Active, RefitBtn.Active, ShowBtn.Active) = (false, false, false, false);
        bool refitted = !GameCarsPortManager.NoRefitTypes.Contains(SelfCarData.Type);
        if (CarKingGld is { } ace)
        {
            CarKingUI.Active = true;
            CarNameText.Text = ace.DisplayName;
            RefitBtn.Active = refitted;
        }
        else
        {
            CarMsgUI.Active = true;
            CarNameText.Text = GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[SelfCarData.Type].NameKey());
            ShowPrice(GameData.Instance.CarReallyPrice(SelfCarData));
            // With Star at 3, images 0 to 2 take the first colour and the rest the second.
            for (int i = 0; i < StarImages.Length; i++) StarImages[i].Color = StarColors[i < SelfCarData.CarStar.Star ? 0 : 1];
            // An ordinary car needs five stars as well as a type that can be refitted; the ace
            // branch asks only for the type.
            RefitBtn.Active = refitted && SelfCarData.CarStar.Star == AceCars.FiveStars;
        }
        ShowBtn.Active = true;
    }

    /// <summary>The price on the rollers, its last digit on the last roller; rollers past its length show 0.</summary>
    void ShowPrice(int pPrice)
    {
        var digits = Digits(pPrice, tScrolls.Count);
        for (int i = 0; i < digits.Length; i++) tScrolls[i].InitNumber(digits[i]);
    }

    /// <summary>The rollers' digits, highest first, as the price shows them.</summary>
    public static int[] Digits(int pPrice, int pRollers)
    {
        var digits = new int[pRollers];
        // Fills from the last roller backwards: 4520 on seven rollers gives 0,0,0,4,5,2,0. Digits
        // beyond the roller count are dropped from the high end.
        for (int i = pRollers - 1; i >= 0; i--, pPrice /= 10) digits[i] = pPrice % 10;
        return digits;
    }

    void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        // A press stops the automatic turning and the release starts it again.
        if (CanRotate) AutoRotate = !pDown;
    }

    void OnDragEvent(int pState, PointerEvent pPointer)
    {
        if (CamRotateYaw != null && CanRotate) m_Turning.Drag(CamRotateYaw, new(pPointer.Delta.X, -pPointer.Delta.Y));
    }

    protected override void OnUpdate()
    {
        if (AutoRotate && CamRotateYaw != null) m_Turning.Step(CamRotateYaw);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case ShowButton:
                GameData.GotoRepairPos = 0;
                GameCarBarnListAllPopup.CloseAc?.Invoke();
                // Set here for the car viewer's path, since only ToWorkshop sets it by itself.
                GameData.CurCar = SelfCarData;
                // ToWorkshop gets null for the list because CloseAc has already run above.
                if (CarKingGld != null) GameManager.Instance?.EnterScene(SceneId.CarsShow);
                else GameCarBarnListAllPopup.ToWorkshop(null, SelfCarData, GameCarBarnListAllPopup.ShowMode);
                SendPreview("查看");
                ClosePopup();
                break;
            case RefitButton:
                // Here ToWorkshop closes the list itself, and refit mode also makes it set
                // RefitState to -1.
                GameCarBarnListAllPopup.ToWorkshop(GameCarBarnListAllPopup.CloseAc, SelfCarData, GameCarBarnListAllPopup.RefitMode);
                SendPreview("改装");
                ClosePopup();
                break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    static void SendPreview(string pAction) =>
        JyxAnalysisManager.Instance?.SendEventByDic("Garage_car_preview", new OrderedDictionary<string, string> { ["action"] = pAction });

    /// <summary>Closes once, ending the set-up and taking the view, its car and its light with it.</summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        base.ClosePopup();
        // Stopped before the view goes, so the routine can't carry on with a destroyed one.
        m_SetUp?.Stop();
        ShowCarmre?.Node.Destroy();
        // Cleared so that DestroyPopup doesn't destroy the view a second time.
        ShowCarmre = null;
        SendPreview("关闭");
    }

    public override void DestroyPopup()
    {
        OpePanel.OnPressEvent -= OnPressEvent;
        OpePanel.OnDragEvent -= OnDragEvent;
        // Covers a popup destroyed without having been closed, when the view still exists.
        ShowCarmre?.Node.Destroy();
        base.DestroyPopup();
    }
}
