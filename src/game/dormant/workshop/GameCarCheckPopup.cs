namespace SecondGear.Game;

/// <summary>
/// A car's inspection played out: a scan bar sweeps the car's picture while the title counts dots, and each body defect pops up as
/// a mark when the bar passes it; once every mark is shown the popup closes by itself. The bar and the marks share the scan area's
/// local space.
/// </summary>
public sealed partial class GameCarCheckPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarCheckPopup";

    /// <summary>How far past the title's time the first change and the first reveal wait until the popup is shown.</summary>
    const float NotYet = 1000;

    const float ParkBeforeShow = 100, LeftOvershoot = 180, PassWindow = 40, PopTime = .3f, CloseDelay = .3f;
    const int MostDots = 3;

    public CarData? SelfCar;
    public string PointUi = PointPath;
    public Vector2 PointTimeVec = new(.2f, .4f);
    public Vector2 PointPosVec = new(-40, 40);
    public List<int> CreateIndexList = [];
    public Node PointParent;
    public float ScanMoveSpeed = 10;
    public Vector2 ScanVec = new(-300, 300);
    public Node ScanTrans;
    public Label TextTitle;
    public int TitleDot;
    public float TitleChangeRate = .2f;
    float m_TitleTime;
    public string TitlStr = "";
    public List<Node> AllPointUis = [];
    public float CheckTime;
    public bool StartCheck;
    Image m_CarPicture;
    Label m_CarName;

    public override void ProcessStart()
    {
        base.ProcessStart();
        TitleDot = 0;
        m_TitleTime = Clock.Time + NotYet;
        ScanTrans.LocalPosition = new(ScanVec.X - ParkBeforeShow, 0, 0);
        TitlStr = GameLocalization.Get("txt_repair_check_title");
        TextTitle.Text = TitlStr;
        ShowCar();
        AllPointUis = [];
        CreateIndexList = [.. Enumerable.Range(0, PointParent.Children.Count)];
        foreach (var ope in SelfCar?.AllOpeList ?? [])
        {
            if (OpeData.IsInNacelle(ope.Type)) continue;
            if (CreateIndexList.Count == 0) break;
            AllPointUis.Add(MakeMark());
        }
        CheckTime = Clock.Time + NotYet;
        StartCheck = false;
    }

    void ShowCar()
    {
        if (SelfCar == null) return;
        m_CarPicture.Sprite = GameCarScreenImage.LoadSprite(SelfCar) ?? Resources.Find<Sprite>($"cars/ico_{SelfCar.Type}");
        m_CarName.Text = GameLocalization.Get(SelfCar.Configuration().NameKey());
    }

    // A hidden mark on a free spot, nudged a little so that no two inspections look alike.
    Node MakeMark()
    {
        int pick = Dice.Range(0, CreateIndexList.Count);
        var spot = PointParent.Children[CreateIndexList[pick]];
        CreateIndexList.RemoveAt(pick);
        var mark = Templates.Spawn(PointUi, ScanTrans.Parent)!;
        mark.LocalScale = Vector3.Zero;
        mark.LocalPosition = PointParent.LocalPosition + spot.LocalPosition
            + new Vector3(Dice.Range(PointPosVec.X, PointPosVec.Y), Dice.Range(PointPosVec.X, PointPosVec.Y), 0);
        return mark;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        ScanTrans.LocalPosition = new(ScanVec.X, 0, 0);
        handleBackEvent = false;
        m_TitleTime = 0;
        CheckTime = Clock.Time + NextWait();
        StartCheck = true;
    }

    float NextWait() => Dice.Range(PointTimeVec.X, PointTimeVec.Y);

    protected override void OnUpdate()
    {
        Sweep();
        CountDots();
        if (StartCheck && Clock.Time >= CheckTime) Reveal();
    }

    // Back and forth: the right end mirrors the bar, and it turns back a little beyond where it restarts on the left.
    void Sweep()
    {
        ScanTrans.LocalX += ScanMoveSpeed * Clock.Delta;
        if (ScanTrans.LocalX > ScanVec.Y)
        {
            ScanTrans.LocalPosition = new(ScanVec.Y, 0, 0);
            ScanTrans.LocalScale = new(-1, 1, 1);
            ScanMoveSpeed = -ScanMoveSpeed;
        }
        else if (ScanTrans.LocalX < ScanVec.X - LeftOvershoot)
        {
            ScanTrans.LocalPosition = new(ScanVec.X, 0, 0);
            ScanTrans.LocalScale = Vector3.One;
            ScanMoveSpeed = -ScanMoveSpeed;
        }
    }

    void CountDots()
    {
        if (Clock.Time < m_TitleTime) return;
        m_TitleTime = Clock.Time + TitleChangeRate;
        TextTitle.Text = TitlStr + new string('.', TitleDot);
        TitleDot = TitleDot == MostDots ? 0 : TitleDot + 1;
    }

    void Reveal()
    {
        if (AllPointUis.Count == 0)
        {
            StartCheck = false;
            After(CloseDelay, () =>
            {
                handleBackEvent = true;
                ClosePopup();
            });
            return;
        }
        if (AllPointUis.Find(IsPassing) is not { } mark) return;
        mark.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        AllPointUis.Remove(mark);
        CheckTime = AllPointUis.Count == 0 ? 0 : Clock.Time + NextWait();
    }

    /// <summary>Whether the bar has just gone over a mark, in the direction it moves.</summary>
    public bool IsPassing(Node pMark)
    {
        float behind = ScanMoveSpeed > 0 ? ScanTrans.LocalX - pMark.LocalX : pMark.LocalX - ScanTrans.LocalX;
        return ScanMoveSpeed != 0 && behind > 0 && behind <= PassWindow;
    }
}
