namespace SecondGear.Game;

/// <summary>The way back to a car waiting in the workshop: straight in, in by the stage map, or not now.</summary>
public sealed partial class GamBackToRepairPopup : JyxPopupBase
{
    public const string Path = "_Popup/GamBackToRepairPopup";

    public const string RepairButton = "GoToRepairRoom", MapButton = "MapBtn", DeclineButton = "NoThanks";

    /// <summary>Told false when the player declines.</summary>
    public Action<bool>? GoToRepairAc;

    public CarData? SelfCar;
    public Label Destxt;

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case RepairButton:
                BackToRepair(false);
                break;
            case MapButton:
                BackToRepair(true);
                break;
            case DeclineButton:
                DontNeed();
                break;
        }
    }

    void BackToRepair(bool pOpenMap)
    {
        GameCurLevelPopup.OpenMap = pOpenMap;
        GameManager.Instance?.EnterScene(SceneId.Repair);
        ClosePopup();
    }

    public void DontNeed()
    {
        GoToRepairAc?.Invoke(false);
        ClosePopup();
    }
}
