namespace SecondGear.Game;

/// <summary>
/// A small rig that draws one car into a picture for a popup: its own camera, a place for the model and an orbit. It stands apart
/// from the world, so that its camera sees only it and its light lights only it, wherever it is put.
/// </summary>
public sealed partial class ShowCarItem : Component
{
    public const string Path = "ShowCarItem";

    /// <summary>Where popups put the view: far above anything in a scene.</summary>
    public static readonly Vector3 Place = new(0, 100, 0);

    const int PictureSize = 1024, AntiAliasing = 2;

    public Node tCarItemParent;
    public OrbitRig CamRotateYaw;
    public Camera CarmreTransform;
    public Node Panle;
    public Vector3 InitCarmrePos = new(0, 2.4f, 7), InitCarmreRota = new(8, 180, 0);
    public Vector3 FullCarmrePos = new(0, 2.5f, 6), FullCarmreRota = new(20, 180, 90);
    public CarData? SelfCarData;

    public RenderTarget? RenderTexture { get; private set; }

    public static ShowCarItem Create(Node? pParent, CarData pCar)
    {
        var view = Templates.Spawn<ShowCarItem>(Path, pParent);
        view.InitCarItem(pCar);
        return view;
    }

    public void InitCarItem(CarData pCar)
    {
        SelfCarData = pCar;
        GameData.DestroyRt(RenderTexture);
        RenderTexture = GameData.CreatRt(PictureSize, PictureSize, AntiAliasing);
        CarmreTransform.Target = RenderTexture;
        SetCarmreVector(false);
    }

    /// <summary>The camera's pose for a full-screen picture or the usual one, and the orbit back at a whole turn.</summary>
    public void SetCarmreVector(bool pFull)
    {
        var eye = CarmreTransform.Node;
        (eye.LocalPosition, eye.LocalAngles) = pFull ? (FullCarmrePos, FullCarmreRota) : (InitCarmrePos, InitCarmreRota);
        ResetOrbit();
    }

    public void ResetOrbit() => CamRotateYaw.Aim(OrbitTurns.Snap(CamRotateYaw.AimYaw), OrbitTurns.Snap(CamRotateYaw.AimPitch), CamRotateYaw.AimDistance);

    /// <summary>Stands the environment of an ace row in the view, or the workshop's when the row has none or it does not load.</summary>
    public void ShowEnvironment(CarKingGld? pRow)
    {
        var draft = (pRow != null ? Templates.TryDraft($"_Trump/{pRow.CarKingFileName}/{pRow.Ebv}") : null)
            ?? Templates.TryDraft($"_Trump/{CarScenery.RepairEnvironment}");
        if (draft != null) draft.Spawn(Node).Active = true;
    }

    /// <summary>
    /// Builds the car's model in the view out of sight, then shows it turned a little towards the viewer in a picture, growing in.
    /// </summary>
    public IEnumerable<Wait> StandCar(Picture pPicture, Action<GameUsedCarItem> pMade)
    {
        if (GameUsedCarItem.Create(tCarItemParent, SelfCarData!, false, GameCarsPortManager.ModelTextureSize) is not { } item) yield break;
        pMade(item);
        var handler = item.Handler?.Node ?? item.Node;
        handler.LocalPosition = new(0, BuildDepth, 0);
        yield return Wait.Until(() => item.Inited);
        if (item.Node.Children.FirstOrDefault() is { } first) first.LocalAngles = new(0, FirstTurn, 0);
        (pPicture.Source, pPicture.Enabled) = (RenderTexture, true);
        handler.LocalPosition = Vector3.Zero;
        item.Node.LocalScale = Vector3.Zero;
        item.Node.ScaleTo(1, GrowTime);
    }

    const float BuildDepth = -20, FirstTurn = 45, GrowTime = .1f;

    protected override void OnDestroy() => GameData.DestroyRt(RenderTexture);
}

/// <summary>Turns a car's view by hand or by itself: a drag turns it at once and coasts out; left alone it turns slowly.</summary>
public sealed class CarTurning
{
    const float CoastRate = 10, CoastRest = 1;

    Vector2 m_DragDelta;
    bool m_DragLerp;

    /// <summary>Degrees turned in a frame of 60 when nobody touches it.</summary>
    public Vector2 IdleTurn = new(1, 0);

    /// <summary>A share of each drag step that turns the view.</summary>
    public float DragShare = 1;

    public void Drag(OrbitRig pOrbit, Vector2 pDelta)
    {
        m_DragLerp = true;
        m_DragDelta = pDelta * DragShare;
        pOrbit.Turn(m_DragDelta);
    }

    /// <summary>A frame of turning, scaled to the frame's length so that it turns as fast at any frame rate.</summary>
    public void Step(OrbitRig pOrbit)
    {
        if (!m_DragLerp)
        {
            pOrbit.Turn(IdleTurn * Clock.Delta * 60);
            return;
        }
        if (m_DragDelta.Length() < CoastRest) m_DragLerp = false;
        m_DragDelta = Vector2.Lerp(m_DragDelta, Vector2.Zero, Clock.Delta * CoastRate);
        pOrbit.Turn(m_DragDelta);
    }
}
