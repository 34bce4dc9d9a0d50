/*
 * Lists the cars that are free to rent and hands the chosen one to the opener through SelectCarAc.
 * Choices travel over the static GameCarRentSelectItem.SelectAc: a clicked row raises it, every
 * row updates its highlight, and SelectCarItem stores the car and fills in the facts. A car that
 * is not clear is turned away by CheckGoRepairPopup, both when it is picked and when OK is
 * pressed. Accepting that prompt makes it the current car and enters the repair scene.
 */
namespace SecondGear.Game;

/// <summary>Chooses the car for a rent slot among the cars that rent nowhere, best paid first; a car that needs work offers the workshop.</summary>
public sealed partial class GameCarRentSelectPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarRentSelectPopup", RepairPromptPath = "_Popup/GameCarRentRepairPopup";
    public const string OkButton = "BtnOk", CloseButton = "BtnClose";

    const float CloseRentDelay = .5f;

    public static GameCarRentSelectPopup? Instance { get; private set; }

    static GameCarRentSelectPopup() => App.Stopped += () => Instance = null;

    /// <summary>
    /// Called before the popup closes. It receives null when OK is pressed with no car to choose
    /// from.
    /// </summary>
    public Action<CarData?>? SelectCarAc;
    public CarData? SelfCar;
    public Node CarInfoRoot;
    public Image ImageIcon;
    public Image ImageLevel;
    public Label TextName;
    public Label TextYear;
    public Label TextRoad;
    public Label TextPrice;
    public Node CarItemParent;
    public Node OkBtn;

    /// <summary>
    /// False until the first selection, which ProcessStart makes by itself, so the repair prompt
    /// answers only a player's own pick and not the opening of the popup.
    /// </summary>
    bool m_Init;

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        Instance = this;
    }

    /// <summary>Every owned car out of the rent slots, by rent price from high to low; equal prices keep the owned cars' order.</summary>
    public static List<CarData> Candidates() =>
        [.. GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.RentSlot.Length == 0).OrderByDescending(car => car.GetRentPrice())];

    public override void ProcessStart()
    {
        base.ProcessStart();
        GameCarRentSelectItem.SelectAc += SelectCarItem;
        var cars = Candidates();
        if (cars.Count == 0)
        {
            SelectCarItem(null);
            return;
        }
        foreach (var car in cars) Templates.Spawn<GameCarRentSelectItem>(GameCarRentSelectItem.Path, CarItemParent)!.Init(car);
        // Raised as an event rather than called directly, so that the first row is highlighted as
        // well as shown in the facts. The rows must have been spawned by now, as each one starts
        // listening in Init.
        GameCarRentSelectItem.SelectAc?.Invoke(cars[0]);
    }

    public void SelectCarItem(CarData? pCar)
    {
        SelfCar = pCar;
        CarInfoRoot.Active = pCar != null;
        if (pCar != null) ShowCar(pCar);
        if (m_Init) CheckGoRepairPopup();
        m_Init = true;
    }

    void ShowCar(CarData pCar)
    {
        var type = pCar.Configuration();
        RentPictures.Show(ImageIcon, pCar);
        TextName.Text = GameLocalization.Get(type.NameKey());
        ImageLevel.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{type.Level}");
        TextYear.Text = ComParse.Text(RentPictures.Years(pCar)) + RentPictures.Unit("txt_units_year");
        TextRoad.Text = $"{ComParse.Text(RentPictures.Mileage(pCar))} {RentPictures.Unit("txt_units_km")}";
        TextPrice.Text = ComParse.Text(pCar.GetRentPrice());
    }

    /// <summary>A car that needs work cannot be rented: the prompt offers to take it into the workshop. True when it opened.</summary>
    public bool CheckGoRepairPopup()
    {
        if (SelfCar is not { } car || car.IsClear()) return false;
        // True is returned for a car that needs work even if no prompt came back, so OK cannot
        // rent it out either way.
        if (JyxConfirmPopup.ShowPop(RepairPromptPath) is { } prompt) prompt.resAc = go =>
        {
            if (go) GoRepair(car);
        };
        return true;
    }

    void GoRepair(CarData pCar)
    {
        // The old car is cleared before the new one is set; if both are the same car, the reverse
        // order would leave it unselected.
        GameData.CurCar?.IsSelect = false;
        pCar.IsSelect = true;
        GameData.CurCar = pCar;
        if (GameCarRentControl.Instance is { } ticker) ticker.ShouldSave = true;
        GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RepairMode;
        ClosePopup();
        GameManager.Instance?.EnterScene(SceneId.Repair);
        // The delay has no owner node, so it does not depend on this popup, which is already
        // closing. The rent screen underneath is closed half a second after the scene change is
        // asked for.
        Tween.After(null, CloseRentDelay, () => JyxEvents.CloseRentPopupAc?.Invoke());
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case OkButton:
                if (CheckGoRepairPopup()) return;
                SelectCarAc?.Invoke(SelfCar);
                ClosePopup();
                break;
            case CloseButton: ClosePopup(); break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    public override void DestroyPopup()
    {
        // Only the current instance clears the field, so a newer popup that has taken it over
        // stays registered.
        if (Instance == this) Instance = null;
        GameCarRentSelectItem.SelectAc -= SelectCarItem;
        base.DestroyPopup();
    }
}
