namespace SecondGear.Game;

/// <summary>
/// What the get and the show popup share: one reward and the milestone row it belongs to, a picture of it, and for a car a turning
/// model in its own light far above the scene, that a finger may spin.
/// </summary>
public abstract partial class RewardPreviewPopup : JyxPopupBase
{
    const float CarUp = 190, CarScale = 1.2f, IconScale = 2.5f;

    public MixRewardGld? SelfRewardGld;
    public RewardData? SelfRewardData;
    public CarKingGld? CarKingGld;
    public CarData? SelfCar;
    public ShowCarItem? ShowCarmre;
    public GameUsedCarItem? CarItem;
    public bool AutoRotate;

    readonly CarTurning m_Turning = new();

    /// <summary>Writes the row's condition line, when the row has one.</summary>
    protected void ShowCondition()
    {
        if (SelfRewardGld != null && RewardLooks.ConditionLine(SelfRewardGld) is { } line) CarDesText.Text = line;
    }

    /// <summary>Readies the car, its ace row and the picture's place, then starts the model; the caller writes the texts.</summary>
    protected void StartCar(RewardData pReward)
    {
        TargetCarImage.Enabled = false;
        Place(CarUp, CarScale);
        SelfCar = RewardLooks.PreviewCar(pReward);
        CarKingGld = RewardLooks.AceRow(pReward);
        Run(InitShowCarItem());
    }

    /// <summary>Shows a still picture of the reward, at a height over the middle and a scale.</summary>
    protected void ShowIcon(Sprite? pIcon, float pUp, float pScale = 1)
    {
        IconImage.Sprite = pIcon;
        IconImage.Node.Active = pIcon != null;
        Place(pUp, pScale);
    }

    protected void ShowIcon(Sprite? pIcon, float pUp, bool pLarge) => ShowIcon(pIcon, pUp, pLarge ? IconScale : 1);

    void Place(float pUp, float pScale)
    {
        foreach (var node in new[] { IconImage.Node, TargetCarImage.Node })
        {
            node.Need<Box>().AnchoredPosition = new(0, pUp);
            node.LocalScale = Vector3.One * pScale;
        }
    }

    public IEnumerable<Wait> InitShowCarItem()
    {
        var view = ShowCarItem.Create(null, SelfCar!);
        ShowCarmre = view;
        view.Node.Position = ShowCarItem.Place;
        if (CarKingGld != null || FallsBackToWorkshop) view.ShowEnvironment(CarKingGld);
        yield return Wait.For(view.StandCar(TargetCarImage, item => CarItem = item));
        AutoRotate = true;
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
    }

    /// <summary>Whether a car with no ace edition still stands in the workshop's light.</summary>
    protected abstract bool FallsBackToWorkshop { get; }

    public void OnPressEvent(bool pDown, PointerEvent pPointer) => AutoRotate = !pDown;

    public void OnDragEvent(int pState, PointerEvent pPointer)
    {
        if (ShowCarmre != null) m_Turning.Drag(ShowCarmre.CamRotateYaw, new(pPointer.Delta.X, -pPointer.Delta.Y));
    }

    protected override void OnUpdate()
    {
        if (AutoRotate && ShowCarmre != null) m_Turning.Step(ShowCarmre.CamRotateYaw);
    }

    public override void DestroyPopup()
    {
        OpePanel.OnPressEvent -= OnPressEvent;
        OpePanel.OnDragEvent -= OnDragEvent;
        ShowCarmre?.Node.Destroy();
        ShowCarmre = null;
        base.DestroyPopup();
    }
}
