namespace SecondGear.Game;

/// <summary>
/// The race popups' view of one car: a photo set of its own with a camera on an orbit and a shadow under the car, standing apart
/// from the world so that two views side by side never see each other's car. It draws into a picture that its owner shows.
/// </summary>
public sealed partial class RaceCarView : Component
{
    public const string Path = "_Popup/GameRaceEnterCam";

    const int PictureSize = 900, AntiAliasing = 2, ModelTextureSize = 512, Backdrop = 2;

    public Camera EnterCamera;
    public OrbitRig CamYaw;
    public Node ShadowTrans;
    public RenderTarget? RenderTexture { get; private set; }
    public GameUsedCarItem? CarItem { get; private set; }

    /// <summary>Whether the car's model is built and shown.</summary>
    public bool Ready => CarItem is { Inited: true };

    /// <summary>Makes a view at a place under the scene's root, drawing into a fresh picture.</summary>
    public static RaceCarView Create(Vector3 pPlace)
    {
        var view = Templates.Spawn<RaceCarView>(Path);
        view.Node.LocalPosition = pPlace;
        view.RenderTexture = GameData.CreatRt(PictureSize, PictureSize, AntiAliasing);
        view.EnterCamera.Target = view.RenderTexture;
        Templates.Spawn($"_Car/Scene_photo_{Backdrop:D3}", view.Node);
        return view;
    }

    /// <summary>Puts a car in the view in place of the one before, with its type's shadow; the picture shows once it is built.</summary>
    public void ShowCar(CarData pCar, Picture pPicture)
    {
        pPicture.Enabled = false;
        if (CarItem != null) CarItem.Node.Destroy();
        CarItem = GameUsedCarItem.Create(Node, pCar, true, ModelTextureSize);
        ComCarCreateRT.FitShadow(ShadowTrans, pCar.Type);
        pPicture.Source = RenderTexture;
        Run(ShowWhenReady(pPicture));
    }

    IEnumerable<Wait> ShowWhenReady(Picture pPicture)
    {
        var item = CarItem;
        yield return Wait.Until(() => item == null || !item.Exists() || item.Inited);
        if (item != null && item == CarItem) pPicture.Enabled = true;
    }

    /// <summary>Takes the picture off the camera and lets it go, with the view.</summary>
    public void Release()
    {
        EnterCamera.Target = null;
        GameData.DestroyRt(RenderTexture);
        RenderTexture = null;
        Node.Destroy();
    }
}
