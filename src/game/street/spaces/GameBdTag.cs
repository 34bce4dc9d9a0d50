namespace SecondGear.Game;

/// <summary>A building of the street: a tap opens what it is for, and a press lights it up.</summary>
public sealed class GameBdTag : Component
{
    public enum BuildType { CurTag = 0, RefitTag = 1, CarBarnTag = 2, CarMarket = 3, RepairTag = 4 }

    public const string StagePopup = "_Popup/GameCurViewPopup", BarnPopup = "_Popup/GameCarBarnListAllPopup";

    /// <summary>Before this tutorial step the show room neither opens nor lights up.</summary>
    const int ShowRoomStep = 90001;

    public BuildType buildType;
    public MeshRenderer? TargetRender;
    public Material GrayMaterial = Street.Highlight;
    public int InitMaterialCount = 1;

    MeshRenderer? Renderer => TargetRender ?? Node.Get<MeshRenderer>();

    protected override void OnStart()
    {
        if (Node.Get<Collider>() == null) return;
        Node.GetOrAdd<GameTappedHandler>().TappedEvent += ProcessSelect;
        InitMaterialCount = Renderer?.Materials.Length ?? 1;
    }

    public void ProcessSelect()
    {
        var hub = GameManager.Instance!;
        switch (buildType)
        {
            case BuildType.CurTag: JyxDialogManager.Instance?.CreateNewDialog(StagePopup); break;
            case BuildType.RefitTag when hub.Btn_CarRefit.Active: hub.EnterScene(SceneId.CarsPort); break;
            case BuildType.CarBarnTag: JyxDialogManager.Instance?.CreateNewDialog(BarnPopup); break;
            // The market skips the deposit and the barn check; the purchase takes the deposit all the same.
            case BuildType.CarMarket: hub.EnterScene(SceneId.BuyScene); break;
        }
    }

    bool Lights => buildType != BuildType.RepairTag && !(buildType == BuildType.RefitTag && GameData.CurFtueStep < ShowRoomStep);

    /// <summary>Adds the highlight past the building's own materials, once.</summary>
    public void ChangeMaterial()
    {
        if (!Lights || Renderer is not { } renderer || renderer.Materials.Length == 0 || renderer.Materials.Length > InitMaterialCount) return;
        renderer.Materials = [.. renderer.Materials, GrayMaterial];
    }

    public void InitMaterial()
    {
        if (!Lights || Renderer is not { } renderer || renderer.Materials.Length <= InitMaterialCount) return;
        renderer.Materials = [.. renderer.Materials.Take(InitMaterialCount)];
    }
}
