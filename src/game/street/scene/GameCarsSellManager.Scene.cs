namespace SecondGear.Game;

// Scene CarsSell: the street's art with colliders and taps put on its named nodes, the orthographic camera and its drag-pan.
public partial class GameCarsSellManager
{
    public const int GroundLayer = 9;

    /// <summary>A sell space's tap box: the bay's size, low on the ground.</summary>
    static readonly Vector3 SpaceBox = new(5, .6f, 3);

    static readonly (Street.BuildingKind Kind, GameBdTag.BuildType Type)[] BuildingTypes =
    [
        (Street.BuildingKind.Stage, GameBdTag.BuildType.CurTag),
        (Street.BuildingKind.ShowRoom, GameBdTag.BuildType.RefitTag),
        (Street.BuildingKind.Barn, GameBdTag.BuildType.CarBarnTag),
        (Street.BuildingKind.CarMarket, GameBdTag.BuildType.CarMarket),
        (Street.BuildingKind.Workshop, GameBdTag.BuildType.RepairTag),
    ];

    /// <summary>The street's meshes, which every run shares.</summary>
    static readonly WorkAhead StreetMeshes = new(Street.WarmUp);

    /// <summary>The title stands on the street, so its meshes are begun while the game starts rather than after the hub's own start.</summary>
    [WarmUp(nameof(SceneId.Init))]
    static void WhileStarting() => StreetMeshes.Start();

    /// <summary>
    /// The street's meshes, and the chime of gold flying home, which is recorded the first time it is asked for; the chime only now,
    /// as the loading screen lets go of the resources loaded before it.
    /// </summary>
    [WarmUp(nameof(SceneId.CarsSell))]
    static void WarmUp()
    {
        StreetMeshes.Wait();
        _ = Resources.Load<Sound>(ComFlyIconTool.CollectSound);
    }

    [Scene(nameof(SceneId.CarsSell), (int)SceneId.CarsSell)]
    static Node Build()
    {
        var street = new GameCarsSellManager();
        var art = Street.Build();
        street.Environment_Sell = art;
        var eye = Street.Camera().With(new DragPan { GroundY = Street.DriveHeight, ZoomEnabled = false, IgnoresInterface = false }, out street.dragPanCamera);
        eye.Tag = TownView.MainCameraTag;
        street.m_camera = eye.Need<Camera>();
        street.m_camera.CullingMask = ~(1 << Canvas.InterfaceLayer);
        street.MoveLimitBaseV4 = Street.PanLimits;
        street.MoveLimitVec = LimitsAt(street.MoveLimitBaseV4, Street.LargestRestSize, Street.HomeSize);
        street.CarMoveTimer = [.. Enumerable.Range(0, Street.SpaceCount).Select(Street.DriveInSeconds)];
        street.Parent3DUI = art.Child(Street.Parent3DUIName)!;
        street.gameCarPortBdTags = [.. Enumerable.Range(0, Street.SpaceCount).Select(i => Space(art, i))];
        street.portStateUI = ComCarRefitPortStateUI.Create(art.Child(Street.EarningsBubbleName)!);
        street.AllGameBdTags = [.. BuildingTypes.Select(pair => Building(art, pair.Kind, pair.Type))];
        var ground = art.Child(Street.GroundName)!.OnLayer(GroundLayer).With(new BoxCollider(Street.GroundExtent.Size));
        _ = ground;
        var paths = new GamePathControl { PathNodeParent = art.Child(Street.PathNodesName) };
        foreach (var node in paths.PathNodeParent!.Children) node.Add(new GamePathNode { Key = node.Name, Order = Street.PathNodeGroup(node.Name) });
        GameCarMoveAc.FindCorners = StreetRoutes.Between;
        return new Node(nameof(SceneId.CarsSell)).With(street).With(paths).With(art, eye);
    }

    static GameCarPortBdTag Space(Node pArt, int pIndex)
    {
        var node = pArt.Child($"{Street.SpacesName}/{Street.SpaceName(pIndex)}")!;
        var tag = new GameCarPortBdTag { IndexId = pIndex, CarPortTran = node.Child(Street.CarPortName)! };
        node.With(new BoxCollider(SpaceBox, new(0, SpaceBox.Y / 2, 0))).With(tag);
        return tag;
    }

    static GameBdTag Building(Node pArt, Street.BuildingKind pKind, GameBdTag.BuildType pType)
    {
        var node = pArt.Child($"{Street.BuildingsName}/{Street.BuildingName(pKind)}")!;
        var renderer = node.Need<MeshRenderer>();
        var tag = new GameBdTag { buildType = pType, TargetRender = renderer };
        var box = renderer.Mesh!.Bounds;
        node.With(new BoxCollider(box.Size, box.Center)).With(tag);
        return tag;
    }
}
