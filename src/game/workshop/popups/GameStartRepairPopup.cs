namespace SecondGear.Game;

/// <summary>
/// The checklist of the car's operations, large in the middle of the screen before the first tool starts: it pops in, holds a
/// moment, flies up out of sight and the popup closes by itself.
/// </summary>
public sealed partial class GameStartRepairPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameStartRepairPopup";

    const float OutOfSight = 99999, RiseAbove = 100, PopTime = .3f, HoldTime = 1.3f, FlyTime = .4f;

    public CarData SelfCar;
    public Node TopCenterPos;
    public Node RepairListParent;
    public Box ListRectTrans;

    public static GameStartRepairPopup? Create(CarData pCar)
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameStartRepairPopup>(Path) is not { } popup) return null;
        popup.SelfCar = pCar;
        return popup;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        InitUi();
        RepairListParent.LocalPosition = new(0, OutOfSight, 0);
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        Run(ProcessShowEffect());
    }

    void InitUi()
    {
        var rows = SelfCar.AllOpeList.Select(operation => RepairRows.Add(RepairRows.StartRow, RepairListParent, operation)).ToList();
        ListRectTrans = RepairListParent.Need<Box>();
        RepairRows.FitHeight(ListRectTrans, rows);
    }

    IEnumerable<Wait> ProcessShowEffect()
    {
        handleBackEvent = false;
        yield return Wait.Frame;

        var list = RepairListParent;
        list.Position = TopCenterPos.Position;
        list.LocalY += ListRectTrans.Height / 2 + RiseAbove;
        float top = list.LocalY;
        list.LocalPosition = Vector3.Zero;
        list.LocalScale = Vector3.Zero;
        list.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(HoldTime);

        list.SlideY(top, FlyTime).Eased(Ease.InBack);
        yield return Wait.Seconds(FlyTime);

        handleBackEvent = true;
        ClosePopup();
    }
}
