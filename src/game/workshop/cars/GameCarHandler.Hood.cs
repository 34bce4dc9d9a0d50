namespace SecondGear.Game;

// The hood and the engine bay under it.
public sealed partial class GameCarHandler
{
    public const string CloseHoodSound = "_Sounds/Closehood";
    public const string EngineCreateRootPath = "Car_Engine_Compartment_002/EngineCreateRoot";

    /// <summary>Degrees about the hinge: a front hood lifts its back edge up, a rear one its front edge.</summary>
    public const float HoodOpenFront = -55, HoodOpenRear = 60;

    /// <summary>A hood further open than this makes a sound as it shuts; a shut one, read as 359.99 degrees, stays quiet.</summary>
    const float SoundingOpening = 45;

    const float CloseHoodVolume = 0.5f;

    /// <summary>The battery gauge's texture offset when flat and when full.</summary>
    static readonly Vector2 FlatBattery = new(-0.36f, 0), FullBattery = Vector2.Zero;

    /// <summary>Turns the hood (and its second and third pieces) open or shut; the action runs when it stops, or at once without a hood.</summary>
    public void SetCoverOpen(bool pOpen, Action? pDone)
    {
        if (IsSnowmobile || ModHood == null)
        {
            pDone?.Invoke();
            return;
        }
        float target = !pOpen ? 0 : SelfData.RearEngine() ? HoodOpenRear : HoodOpenFront;
        if (pOpen) ShowBay(true);
        else if (MathF.Abs(Angle.Delta(ModHood.LocalAngles.X, 0)) > SoundingOpening)
            JyxSoundManager.Instance?.PlaySound(CloseHoodSound, SoundLayer.Main, false, null, CloseHoodVolume);
        var angles = new Vector3(target, 0, 0);
        float seconds = GameConfig.Instance.HoodOpenTime;
        ModHood.CancelTweens();
        ModHood.TurnTo(angles, seconds).Then(() =>
        {
            pDone?.Invoke();
            if (!pOpen) ShowBay(false);
        });
        foreach (var piece in new[] { ModHood_2, ModHood_3 }.OfType<Node>())
        {
            piece.CancelTweens();
            piece.TurnTo(angles, seconds);
        }
    }

    /// <summary>The bay shows while the hood is open; the inner bumper masks it while the hood is shut.</summary>
    void ShowBay(bool pOpen)
    {
        if (EngineRootModel != null) EngineRootModel.Active = pOpen;
        if (ModBumperInside != null) ModBumperInside.Active = !pOpen;
    }

    /// <summary>Adds the engine bay with the car's engine, once; an electric car or a snowmobile has none.</summary>
    public void InitEngine()
    {
        if (SelfConfig.CarType != CarConfiguration.Fuel || EngineRootModel != null) return;
        EngineRootModel = Templates.Spawn(CarTemplates.EnginePath(SelfData.Type), CarBodyRoot);
        if (EngineRootModel == null) return;
        CreateRoot_Engine = EngineRootModel.Tree().Select(node => node.Child(EngineCreateRootPath)).FirstOrDefault(found => found != null);
        if (CreateRoot_Engine != null && SelfData.CurPartDic.GetValueOrDefault(EngineGroup) is { } engine)
            AddModel(SelfData.GetModelPrefab(engine), CreateRoot_Engine);
        EngineHandler = EngineRootModel.Find<GameOpeEngineHandler>(includeInactive: true);
        if (EngineHandler == null) return;
        EngineHandler.InitOilFliter(HasPending(OpeType.ChangeOilChip));
        ShowBatteryCharge(EngineHandler, pFlat: HasPending(OpeType.AddElectricity));
    }

    public void CleanEngine()
    {
        EngineRootModel?.Destroy();
        EngineRootModel = null;
    }

    static void ShowBatteryCharge(GameOpeEngineHandler pBay, bool pFlat)
    {
        if (pBay.ElectricProgress?.Get<MeshRenderer>() is not { } gauge) return;
        // The bay's materials are shared by every bay; the gauge shows this car's charge alone.
        var material = gauge.Material = gauge.Material.Copy();
        material.TextureOffset = pFlat ? FlatBattery : FullBattery;
        material.SetColor(Material.Tint, GameConfig.Instance.ElectricColorCurve.At(pFlat ? 0 : 1));
    }
}
