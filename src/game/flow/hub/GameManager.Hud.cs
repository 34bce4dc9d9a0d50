/*
 * Turns a tapped button's name into a popup, a scene or a store tab, and decides which hud buttons
 * and red points show. OnBtnClickEvent sends the tap's analytics event, then looks in Openers, and
 * only then tries the switch, where level and progress conditions apply. Popups go through Open,
 * which yields null when the path has no template. The Check methods work out their state afresh
 * from the saved data, so they must be called again after that data changes; CheckGiftBtn instead
 * counts its own calls.
 */
namespace SecondGear.Game;

// The hud's routing by button name, its red points and button states, the gift countdown and the spending feedback.
partial class GameManager
{
    public const int GiftDuration = 300;
    /// <summary>
    /// Both texts are the keys handed to GameLocalization.Phrase, so editing one changes which
    /// phrase is looked up.
    /// </summary>
    public const string DriveToastKey = "知名度到达五级开放！", RefuelToastKey = "正在补充燃油...请稍后";

    const int DriveLevel = 5, AceLevel = 4, FuelBundleCode = 110, ShowroomStep = 90000, ToastHeight = 300, FiveStars = 5;
    const string AllTypesAce = "1036000";

    /// <summary>The store's tabs, which its buttons pick before it opens.</summary>
    const int PackTab = 0, GemTab = 1, GoldTab = 2;
    /// <summary>
    /// One pulse grows and shrinks in 2 × .15 s, which is just PulseGap; a shorter gap would start
    /// the second pulse before the first has ended.
    /// </summary>
    const float PulseScale = 1.3f, PulseSeconds = .15f, PulseGap = .3f, WarningSeconds = .6f;

    public Node? SettingPopup, GlodPopup, LevelTipPopup;
    public ClipPlayer Btn_MessageBtn;
    public Node RedPoint_Message, Btn_CarMarket, Btn_Task, Btn_Daily, Btn_CarRefit, Btn_RefitRace, Btn_Drive, PowerBar_DriveOil;
    public Node Btn_GiftBtn, RedPoint_CarBarn, RedPoint_Login, RedPoint_CarKing, Btn_DebugBtn;
    public Label Text_GiftTime;
    public Node RedPoint_Task, Btn_Sale, Btn_CarKing;
    public Label Text_SaleTime, Text_SaleCount;
    public int GiftTimer;

    /// <summary>Popups opened from a plain button name.</summary>
    static readonly Dictionary<string, string> Openers = new()
    {
        ["TaskBtn"] = "_Popup/GameTaskSystemPopup",
        ["GiftBtn"] = "_Popup/GameGiftPopup",
        ["MapBtn"] = "_Popup/GameCurListPopup",
        ["SaleBtn"] = "_Popup/GameCarSalePopup",
        ["ReiftRacePanelBtn"] = "_Popup/GameRefitRacePopup",
        ["MessageBtn"] = "_Popup/ComDialogPopup",
        ["CarBarnBtn"] = "_Popup/GameCarBarnListAllPopup",
        ["DailyBtn"] = "_Popup/GameMixRewardPopup",
    };

    /// <summary>
    /// Names here need not be in Openers as well: the event is sent before any popup is looked for,
    /// even if none then opens.
    /// </summary>
    static readonly Dictionary<string, string> TapEvents = new()
    {
        ["MessageBtn"] = "Phone_button_tap",
        ["TaskBtn"] = "Task_button_tap",
        ["DailyBtn"] = "7_day_button_tap",
        ["CarBarnBtn"] = "Garage_button_tap",
    };

    /// <summary>
    /// The three fields are not cleared when their popup closes, so each is tested for existence
    /// and not merely for null.
    /// </summary>
    bool NoneOfThreeOpen => !SettingPopup.Exists() && !GlodPopup.Exists() && !LevelTipPopup.Exists();

    public void OnBtnClickEvent(string pName)
    {
        if (TapEvents.TryGetValue(pName, out string? tapEvent)) JyxAnalysisManager.Instance?.SendEvent(tapEvent);
        if (Openers.TryGetValue(pName, out string? path))
        {
            Open(path);
            return;
        }
        // A name that matches no case, or whose condition fails, does nothing and gives the player
        // no message.
        switch (pName)
        {
            case "CarKingBtn":
                Open(GameCurPopularityLevel.CarPopularityLevel < AceLevel ? "_Popup/GameCarKingTipPopup" : "_Popup/GameCarKingListPopup");
                break;
            case "RecycleCarBtn": BuyACar(); break;
            case "ToCarMarketBtn": EnterScene(SceneId.BuyScene); break;
            case "SellCarBtn": EnterScene(SceneId.CarsSell); break;
            case "RepairRoomBtn" when GameData.CurFtueStep > ShowroomStep: EnterScene(SceneId.CarsPort); break;
            case "ToCarShowRoomBtn" when GameData.CurFtueStep > ShowroomStep || HasCarAbove(FiveStars - 1):
                EnterScene(SceneId.CarsPort);
                JyxAnalysisManager.Instance?.SendEvent("showroom_button_tap");
                break;
            case "CarDriveBtn": Drive(); break;
            case "RaceBtn": Log.Info("Race"); break;
            case "DebugBtn" when GlobalSettingData.Instance.isDebugMode: Open("_Popup/GameStartPopup"); break;
            case "SettingBtn" when NoneOfThreeOpen: SettingPopup = Open("_Popup/GameSettingPopup"); break;
            case "BtnMainLevelTip" when NoneOfThreeOpen: LevelTipPopup = Open("_Popup/GameLevelUpgradeTipsPopup"); break;
            case "BtnMainStoreGold":
                GameStorePopup.Show(GoldTab);
                // The store opens in any case; only the top-up offer on top of it is held back
                // while one of the three popups is up.
                if (NoneOfThreeOpen) GlodPopup = OpenTopUp();
                break;
            case "BtnMainStoreGem": GameStorePopup.Show(GemTab); break;
            case "MainStoreBtn": GameStorePopup.Show(PackTab); break;
        }
    }

    /// <summary>The race stays closed: nothing starts it.</summary>
    public void CheckRaceEnable() => Btn_RefitRace.Active = false;

    /// <summary>Which hud buttons show: the race never, the drive and its fuel only in builds that have them, grey below level five.</summary>
    public void CheckUiState()
    {
        CheckRaceEnable();
        // Without a current platform the code counts as 0, which hides both the drive button and
        // its fuel bar.
        bool drives = (GlobalSettingData.Instance.CurPlatform?.bundleVersionCode ?? 0) >= FuelBundleCode;
        PowerBar_DriveOil.Active = Btn_Drive.Active = drives;
        // Grey changes only the look here; the refusal of a tap below the level is made in Drive.
        GrayMat(Btn_Drive, GameCarsSellManager.CurLevel < DriveLevel);
        Btn_DebugBtn.Active = GlobalSettingData.Instance.isDebugMode;
        CheckCarsPort();
        CheckMessageCount();
    }

    /// <summary>Greys a locked button, or gives it back its colours: every picture under it is drawn in shades of grey.</summary>
    public static void GrayMat(Node pButton, bool pLocked)
    {
        // Inactive pictures are included so that a part shown later already has the right colours.
        foreach (var graphic in pButton.FindAll<Graphic>(includeInactive: true)) graphic.Grey = pLocked;
    }

    /// <summary>
    /// This is the same test as in the ToCarShowRoomBtn case; change the two together.
    /// </summary>
    public void CheckCarsPort() => Btn_CarRefit.Active = GameData.CurFtueStep > ShowroomStep || HasCarAbove(FiveStars - 1);

    public void CheckMessageCount()
    {
        RedPoint_Message.Active = GameData.Instance.MessageItemList?.Count > 0;
        Btn_MessageBtn.SetBool("IsIdle", !ComDialogPopup.HaveNewMessage);
    }

    /// <summary>The ace-car red point: hidden by any car of four stars or fewer, else shown when some ace car can be blended.</summary>
    public void OnGetNewCarEvent(CarData? pCar)
    {
        // No car, or one without star data, fails this test and falls through to the full recount,
        // as a five-star car does.
        if (pCar != null && pCar.CarStar?.Star <= FiveStars - 1)
        {
            RedPoint_CarKing.Active = false;
            return;
        }
        RedPoint_CarKing.Active = GameData.Instance.AllCarKingTypeDic.Values.Any(CanBlend) && GameCurPopularityLevel.CarPopularityLevel >= AceLevel;
    }

    /// <summary>One second of the gift cycle: hidden for 300 s, then a countdown from 4:59 for 299 s, then hidden for 2.</summary>
    public void CheckGiftBtn()
    {
        // The count goes on below level 2 too, so a player who reaches it in mid-countdown sees
        // the button with the time that is left.
        int t = GiftTimer++;
        bool shown = t is >= GiftDuration and <= 2 * GiftDuration - 2 && GameCarsSellManager.CurLevel >= 2;
        Btn_GiftBtn.Active = shown;
        if (shown)
        {
            // At t = 300 this is 299, shown as 04:59; at t = 598 it is 1, shown as 00:01. The
            // count returns to 0 after t = 600.
            int left = 2 * GiftDuration - 1 - t;
            Text_GiftTime.Text = $"{left / 60:D2}:{left % 60:D2}";
        }
        else if (t > 2 * GiftDuration - 1) GiftTimer = 0;
    }

    public void SetCarMarketAnimEnable(bool pEnable)
    {
        if (Btn_CarMarket.FindAbove<ClipPlayer>() is { } pulse) pulse.Enabled = pEnable;
    }

    /// <summary>
    /// The comparison is strict, so 4 asks for five stars; missing save data gives false, and a car
    /// without star data is not counted.
    /// </summary>
    static bool HasCarAbove(int pStars) => GameData.Instance.SaveData?.AllCarDic.Values.Any(car => car.CarStar?.Star > pStars) == true;

    static bool CanBlend(CarKingGld pAce)
    {
        // An ace that needs no cars is refused here, since the last comparison would otherwise
        // pass with a count of 0.
        if (pAce.NeedCarNum <= 0 || GameCarKingItem.GetCarKingState(pAce.CarId, pAce.TypeId) == 1) return false;
        var data = GameData.Instance;
        // Counts the aces in state 1 whose car type has the level asked for; an ace whose type has
        // no configuration is left out.
        int unlocked = data.AllCarKingTypeDic.Values.Count(other => GameCarKingItem.GetCarKingState(other.CarId, other.TypeId) == 1
            && data.AllCarConfigurationDic.TryGetValue(other.CarId, out var type) && type.Level == pAce.UnlockTypeLevel);
        if (unlocked < pAce.UnlockTypeNum) return false;
        var fiveStars = data.SaveData?.AllCarDic.Values.Where(car => !car.IsAce() && car.CarStar?.Star == FiveStars).ToList() ?? [];
        // For the all-types ace each needed type counts once, however many cars match: needing A,
        // B and C, two A and one B give 2. For another ace each five-star car of its own type
        // counts, so two give 2.
        int count = pAce.CarId == AllTypesAce
            ? pAce.NeedCarList().Count(type => fiveStars.Any(car => car.Type == type))
            : fiveStars.Count(car => car.Type == pAce.CarId);
        return count >= pAce.NeedCarNum;
    }

    static Node? Open(string pPath) => Templates.TryDraft(pPath) != null ? JyxDialogManager.Instance?.CreateNewDialog(pPath) : Missing(pPath);

    static Node? Missing(string pPath)
    {
        Log.Info($"\"{pPath}\" has no template.");
        return null;
    }

    static Node? OpenTopUp()
    {
        // Whole-number division drops a half, so 501 offers 250; without a popularity row the
        // offer is 0.
        int offer = (GameCurPopularityLevel.GetCurPopGld()?.GiveCash ?? 0) / 2;
        return GameCurrencyNotEnoughPopup.Create(JyxKeys.GoldKey, offer)?.Node;
    }

    void BuyACar()
    {
        JyxAnalysisManager.Instance?.SendEvent("Home_Buy_car_button_tap");
        if (!GameCarBarnListPopup.IsBarnFull())
        {
            Open("_Popup/GameCurViewPopup");
            Log.Info("RecycleCarBtn");
            return;
        }
        Run(WarnFullBarn());
    }

    IEnumerable<Wait> WarnFullBarn()
    {
        // The red point must sit directly under the garage button, as its parent is what pulses.
        var garage = RedPoint_CarBarn.Parent!;
        SetInput(false);
        for (int pulse = 0; pulse < 2; pulse++)
        {
            garage.ScaleTo(PulseScale, PulseSeconds).Then(() => garage.ScaleTo(1, PulseSeconds));
            yield return Wait.Seconds(PulseGap);
        }
        // With the present values the two gaps use up the whole .6 s and this wait is 0; it grows
        // only if WarningSeconds does. Input comes back before the popup opens so that the popup
        // can be tapped.
        yield return Wait.Seconds(WarningSeconds - 2 * PulseGap);
        SetInput(true);
        Open("_Popup/GameCarBarnFullPopup");
    }

    // A free drive spends the stored fuel, so an empty tank refuses as an empty life count does.
    void Drive()
    {
        // The level is tested first, so a player below it is told of the level even when the tank
        // is empty too.
        if (GameCarsSellManager.CurLevel < DriveLevel) JyxTipMessage.Show(GameLocalization.Phrase(DriveToastKey), "", ToastHeight);
        else if (GameData.CurLife <= 0 || JyxKeys.GetPower(JyxKeys.DriveOilKey) <= 0)
            JyxTipMessage.Show(GameLocalization.Phrase(RefuelToastKey), "", ToastHeight);
        else Open("_Popup/GameDriveCarSelectPopup");
    }

    void SetInput(bool pOn) => CurEventSystem.enabled = pOn;
}
