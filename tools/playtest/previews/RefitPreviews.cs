/*
 * Puts sample data from the game's tables into the refit studio and into its popups, rows and
 * cards. Studio takes the longest path: it builds room, car and camera at once, polls until model
 * and editor are ready, then selects the category and a moment later tries a part on. The other
 * methods give parts or a group to the component on their node. They share GameData, whose stock
 * outlives a single method call, so a preview that depends on an amount writes it before the
 * component gets its part.
 */
namespace SecondGear.Playtest;

/// <summary>The refit studio in each category around a car of the tables, and its popups, rows and cards with sample parts.</summary>
static class RefitPreviews
{
    const string CarType = "1008000";
    const float StudioSettle = 4, CameraDistance = 8.5f, CarMiddleHeight = .55f, StudioView = 52, Poll = .1f, ItemDelay = .3f;

    /// <summary>
    /// Loads the tables on first use, told by an empty car dictionary, and skips that afterwards.
    /// Previews that come through here or through Part can therefore run alone and in any order.
    /// </summary>
    static GameData Data
    {
        get
        {
            if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
            return GameData.Instance;
        }
    }

    static PartData Part(string pId) => Data.PartDataAllDic[pId];

    /// <summary>The studio on one category: the car in the refit room, the camera at the category's pose, a part tried on it.</summary>
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.Color), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.Decal), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.FrontBumper), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.Empennage), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.Cover), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.WheelHub), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.Suspension), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.Engine), Settle = StudioSettle)]
    [Preview(GameRefitUiControl.Path, Variant = nameof(PartType.ExhaustPipe), Settle = StudioSettle)]
    static void Studio(Node pEditor, string pCategory)
    {
        // The variants are written with nameof, so each one parses back to its PartType; a variant
        // that is not a member's name would throw here.
        var type = Enum.Parse<PartType>(pCategory);
        // On the gallery's stage the room brings its own sun; elsewhere the studio stands at the root.
        var stage = pEditor.Parent?.Parent ?? pEditor;
        stage.Children.FirstOrDefault(child => child.Name == "Sun")?.Active = false;
        var room = WorkshopRooms.Refit();
        room.Root.Spawn(stage);
        var car = CarIcons.StockCar(CarType);
        car.CarStar = new CarStar { Star = 5 };
        GameData.CurCar = car;
        var model = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(CarType), room.CarRoot);
        model.InitCar(car, false, GameCarsPortManager.ModelTextureSize);
        model.InitEngine();
        var editor = pEditor.Need<GameRefitUiControl>();
        // The camera needs only the category and the car's data, so it is placed without waiting
        // for the model.
        PointCamera(stage, type, car);
        // The editor is set up only once the model reports Inited and the editor holds a car. The
        // polling and the ItemDelay after it have to fit within StudioSettle: 4 seconds, of which
        // the delay takes .3.
        WhenReady(pEditor, () => model.Inited && editor.SelfCar != null, () =>
        {
            editor.Init(car);
            editor.CurCarHandler = model;
            editor.InitCategory();
            editor.ShowRefitUis();
            // The category is chosen through the event, by its enum number, so whatever listens
            // for a selection hears it; with no listeners nothing happens.
            JyxEvents.RefitSelectCateAc?.Invoke((int)type);
            Tween.After(pEditor, ItemDelay, () => TryOn(editor, type));
        });
    }

    // A part of the category goes on, so that its row shows beside the car; the stance drops a little.
    static void TryOn(GameRefitUiControl pEditor, PartType pType)
    {
        // Part 30009 goes on in every category, before the category's own change, so a category
        // with too few items still has a part tried on.
        pEditor.OnSelectItemEvent(Part("30009"));
        if (pType == PartType.Suspension)
        {
            pEditor.SuspensionSliders[0].Value = 150;
            return;
        }
        // Clicks the third item, which needs at least three in the list; with two or fewer the car
        // keeps just the part above.
        if (pEditor.AllItemUis.Count > 2) pEditor.AllItemUis[2].ProcessClick();
    }

    /// <summary>
    /// Places the eye on a sphere around the car's middle. The pose's X is the turn about the
    /// vertical and its Y the tilt, hence the swap below; a rear engine adds 180 to the turn, to
    /// view the car from its other end. A pose of (0, 0) with zoom 2 puts the eye at (0, .55,
    /// -6.5), since 8.5 - 2 = 6.5. A stage without a camera is left alone.
    /// </summary>
    static void PointCamera(Node pStage, PartType pType, CarData pCar)
    {
        if (pStage.Children.FirstOrDefault(child => child.Name == "Camera") is not { } eye) return;
        var pose = GameRefitUiControl.GroupCamEulrDic[pType] + (pType == PartType.Engine && pCar.RearEngine() ? new Vector2(180, 0) : Vector2.Zero);
        var middle = new Vector3(0, CarMiddleHeight, 0);
        var back = Vector3.Transform(Vector3.UnitZ, Angle.ToRotation(new(pose.Y, pose.X, 0)));
        eye.Position = middle - back * (CameraDistance - GameRefitUiControl.GroupCamZoomDic[pType]);
        eye.Face(middle);
        var camera = eye.Need<Camera>();
        (camera.FieldOfView, camera.Far) = (StudioView, 150);
    }

    /// <summary>
    /// Checks by a chain of single timers, each starting the next only while the condition is
    /// false, so pThen runs once. The first check comes .1 seconds after the call, even if the
    /// condition holds already.
    /// </summary>
    static void WhenReady(Node pOwner, Func<bool> pReady, Action pThen) =>
        Tween.After(pOwner, Poll, () =>
        {
            if (pReady()) pThen();
            else WhenReady(pOwner, pReady, pThen);
        });

    [Preview(GameRefitUiCategory.Path)]
    static void Category(Node pNode)
    {
        var category = pNode.Need<GameRefitUiCategory>();
        category.Init((int)PartType.WheelHub);
        // Announces the very number that the button was given, so it shows as the selected one.
        category.OnSelectCateEvent((int)PartType.WheelHub);
    }

    [Preview(GameRefitUiItem.Path, Variant = "gold")]
    [Preview(GameRefitUiItem.Path, Variant = "gems, two in stock")]
    [Preview(GameRefitUiItem.Path, Variant = "no part")]
    static void Item(Node pNode, string pVariant)
    {
        var part = pVariant switch
        {
            "gold" => Part("60006"),
            "no part" => RefitCheckout.NoPart((int)PartType.WheelHub),
            _ => Part("60012"),
        };
        // The amount must be in the stock before Init is given the part; the other two variants
        // leave the stock as it is.
        if (pVariant.Contains("stock", StringComparison.Ordinal)) GameData.SetPartAmount(part.Id, 2);
        pNode.Need<GameRefitUiItem>().Init(part);
    }

    [Preview(GameRefitPreviewItem.Path, Variant = "gold")]
    [Preview(GameRefitPreviewItem.Path, Variant = "owned")]
    static void Row(Node pNode, string pVariant)
    {
        var part = pVariant == "owned" ? Part("20003") : Part("110002");
        // Both variants write their amount, so a stock left by another preview cannot turn the
        // unowned row into an owned one.
        GameData.SetPartAmount(part.Id, pVariant == "owned" ? 1 : 0);
        pNode.Need<GameRefitPreviewItem>().UpdateUis(part);
    }

    [Preview(GameRefitBuyPopup.Path)]
    static void BuyOne(Node pNode) => pNode.Need<GameRefitBuyPopup>().SelfData = Part("60008");

    /// <summary>The parts popup over a stock of looks: a colour, stickers, a wing and wheels, some of them twice.</summary>
    [Preview(GameLotteryPopup.Path, Settle = 1.5f)]
    static void Boxes(Node pNode)
    {
        // Read only for its side effect: nothing else in this method would load the tables.
        _ = Data;
        foreach (var (id, count) in SampleStock) GameData.SetPartAmount(id, count);
    }

    /// <summary>
    /// Eight parts, twelve pieces in all. The dissolve popup looks each id up through Part, so an
    /// id added here must be in the tables.
    /// </summary>
    static readonly (string Id, int Count)[] SampleStock = [("30004", 2), ("40003", 1), ("40009", 3), ("20002", 1), ("60005", 2), ("10003", 1), ("110001", 1), ("70004", 1)];

    [Preview(GameLotteryRewardPopup.Path, Settle = 1.5f)]
    static void Results(Node pNode) =>
        pNode.Need<GameLotteryRewardPopup>().RewardDatas = [.. new[] { "30013", "40006", "60004", "10002", "70003" }.Select(Part)];

    [Preview(GameLotteryBoxItem.Path, Variant = "video")]
    [Preview(GameLotteryBoxItem.Path, Variant = "gems")]
    static void Box(Node pNode, string pVariant) =>
        pNode.Need<GameLotteryBoxItem>().Init(Data.AllGameLotteryTypeList.First(box => box.type == (pVariant == "gems" ? GameLotteryBoxItem.GemBox : GameLotteryBoxItem.GoldBox)));

    [Preview(GameLotteryRewardItem.Path)]
    static void Result(Node pNode) => pNode.Need<GameLotteryRewardItem>().Init(Part("60009"));

    [Preview(GameLotteryRefitUiCategory.Path, Variant = "all")]
    [Preview(GameLotteryRefitUiCategory.Path, Variant = "decals")]
    static void InventoryCategory(Node pNode, string pVariant)
    {
        var button = pNode.Need<GameLotteryRefitUiCategory>();
        button.Init(pVariant == "all" ? GameLotteryPopup.AllGroups : (int)PartType.Decal);
        // Both variants hear that the group of all parts is selected: it is the first button's own
        // group and not the second's, so the pair shows a chosen button and one that is not.
        button.OnSelectCateEvent(GameLotteryPopup.AllGroups);
    }

    [Preview(GameLotteryUiItem.Path)]
    static void Owned(Node pNode)
    {
        GameData.SetPartAmount("40009", 3);
        pNode.Need<GameLotteryUiItem>().Init(Part("40009"));
    }

    [Preview(GameDissolveTipsPopup.Path)]
    static void DissolveSome(Node pNode)
    {
        GameData.SetPartAmount("60007", 5);
        pNode.Need<GameDissolveTipsPopup>().SelfData = Part("60007");
    }

    [Preview(GameDissolveAllTipsPopup.Path)]
    static void DissolveMany(Node pNode)
    {
        foreach (var (id, count) in SampleStock) GameData.SetPartAmount(id, count);
        // Lists each part once, so eight entries for twelve pieces; the counts are only in the
        // stock, written just before.
        pNode.Need<GameDissolveAllTipsPopup>().PartDatas = [.. SampleStock.Select(entry => Part(entry.Id))];
    }
}
