namespace SecondGear.Game;

/// <summary>
/// The engine bay that the engine-bay tools take apart: lids, caps, the filters old and new, the battery's gauge, and the places
/// where bottles pour and clips go, which come with a copy of <see cref="OperateRoot"/>.
/// </summary>
public sealed class GameOpeEngineHandler : Component
{
    public const string GlassWaterPosName = "GlassWaterPos", AntiFreezePosName = "AntiFreezePos";
    public const string FirstClipName = "Clip_001", SecondClipName = "Clip_002";

    /// <summary>Where the new oil filter sits once it is screwed on.</summary>
    public static readonly Vector3 OilFilterSeat = new(-0.359f, 0.1429f, 0.1838f);

    /// <summary>The height at which both oil filters wait.</summary>
    const float OilFilterHeight = 0.12f;

    /// <summary>Makes the operable parts; copied under this component when it first runs.</summary>
    public Func<Node>? OperateRoot;

    public Node? EngineRoot;
    public Node? AirChipCover;

    /// <summary>[0] the old air filter, [1] the new one.</summary>
    public Node[] AirChipModels = [];

    /// <summary>[0] the old oil filter, [1] the new one.</summary>
    public Node[] OilChipModels = [];

    public Node? GlassWaterCover;
    public Node? GlassWaterPos;
    public Node? AntiFreezeCover;
    public Node? AntiFreezePos;
    public Node? ElectricClip_1;
    public Node? ElectricClip_2;
    public Node? ElectricProgress;

    // Made as the bay enters the world, active or not: the car shuts its hood, and so hides the bay, in the frame it loads it.
    protected override void OnCreate()
    {
        if (OperateRoot?.Invoke() is { } operate)
        {
            operate.Spawn(Node);
            operate.ResetPose();
            GlassWaterPos = operate.Child(GlassWaterPosName);
            AntiFreezePos = operate.Child(AntiFreezePosName);
            ElectricClip_1 = operate.Child(FirstClipName);
            ElectricClip_2 = operate.Child(SecondClipName);
        }
        foreach (var filter in OilChipModels) filter.LocalY = OilFilterHeight;
    }

    /// <summary>Shows the old air filter while it waits to be changed, the new one once it is.</summary>
    public void InitAirFliter(bool pNeedChange) => ShowOldOrNew(AirChipModels, pNeedChange);

    public void InitOilFliter(bool pNeedChange) => ShowOldOrNew(OilChipModels, pNeedChange);

    /// <summary>The bay as it stands after every repair.</summary>
    public void ForceSetAsGood()
    {
        if (AntiFreezeCover != null) AntiFreezeCover.Active = false;
        if (GlassWaterCover != null) GlassWaterCover.LocalAngles = Vector3.Zero;
        if (AirChipCover != null) AirChipCover.LocalAngles = Vector3.Zero;
        InitAirFliter(false);
        InitOilFliter(false);
        if (OilChipModels.Length > 1) OilChipModels[1].LocalPosition = OilFilterSeat;
    }

    static void ShowOldOrNew(Node[] pModels, bool pOld)
    {
        if (pModels.Length > 0) pModels[0].Active = pOld;
        if (pModels.Length > 1) pModels[1].Active = !pOld;
    }
}
