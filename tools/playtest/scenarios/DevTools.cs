namespace SecondGear.Playtest.Scenarios;

static class DevTools
{
    const string Panel = "GameStartPopup", Ok = "OkBtn", DebugTile = "DebugBtn";
    const string AnyCar = "1001000";
    const float Settle = 1, QuickTapGap = .2f, EndCountdown = 6;

    /// <summary>
    /// With the debug switch the cheat panel opens before the first scene: typed gold is given, text that is no number gives
    /// nothing, and the keys typed do not reach the hub. Skipping the tutorial leads to the street, whose debug tile opens the
    /// panel again with its jumps, which take a made-up car of the typed type into the workshop. The full reset leaves a first
    /// run behind it. Without the switch no developer tile, panel or key can be reached.
    /// </summary>
    [Scenario("devtools")]
    static void CheatJumpResetAndHide(Player player)
    {
        player.Restart(player.Options with { Debug = true });
        player.Do("enter");
        ReadTheBuildInTheSettings(player);
        player.Tap(DebugTile);
        player.WaitUntil(() => Player.Sees(Ok), what: "the panel");
        GiveByTyping(player);
        player.Tap(nameof(GameStartPopup.ChangeFtueText));
        player.Type("500");
        player.Tap("ChangeFtue");
        Assert.Equal(500, GameData.CurFtueStep);

        player.Restart();
        player.WaitUntil(() => Player.Sees(Ok), 20, "the panel at start");
        Assert.False(Player.Sees("GoRepairBtn"), "the jumps should wait until a scene has been entered");
        player.Tap("FtueToggle");
        player.Tap(Ok);
        player.WaitUntil(() => Player.Find(Panel) == null, what: "the panel to close");
        Assert.Equal(100000, GameData.CurFtueStep);
        player.Do("enter");
        Assert.Equal(nameof(SceneId.CarsSell), Scenes.Current);

        JumpIntoTheWorkshop(player);
        TheBuySceneCornerOpensThePanelAndLeaves(player);
        EndTheGameFromThePanel(player);
        ResetEverything(player);

        player.Restart(player.Options with { Debug = false });
        player.WaitUntil(() => Player.Sees(GameLoadingPopup.StartButton), what: "the title");
        Assert.Equal("v " + GameData.AppVersion, Player.Find(Kit.VersionLabelName)!.Need<Label>().Text);
        player.Do("enter");
        Assert.False(Player.Sees(DebugTile), "the debug tile should be hidden outside debug mode");
        Assert.Null(Player.Find(Panel));
        int popularity = (int)JyxKeys.GetCurrency(JyxKeys.PopKey);
        player.Key(Key.I);
        player.Key(Key.O);
        player.WaitSeconds(Settle);
        Assert.Equal(popularity, (int)JyxKeys.GetCurrency(JyxKeys.PopKey));
        Assert.Null(Player.Find("GameDailyReWardPopup"));

        TestScenesStartAndRespond(player);
    }

    /// <summary>
    /// Each test scene starts from the command line's scene name in debug mode and answers the pointer; without debug mode the
    /// same name starts the game as usual.
    /// </summary>
    static void TestScenesStartAndRespond(Player player)
    {
        player.Restart(player.Options with { Debug = true, Scene = TestScenes.PixelBrush });
        player.WaitUntil(() => Scenes.Current == TestScenes.PixelBrush, what: "the pixel-brush scene");
        var brush = World.Find<TestPaint>()!.CurPaintData!;
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var before = brush.ColorArray[brush.ColorArray.Length / 2 + brush.FromTex!.Width / 2];
        player.Drag(middle - new Vector2(120, 0), middle + new Vector2(120, 0));
        Assert.NotEqual(before, brush.ColorArray[brush.ColorArray.Length / 2 + brush.FromTex.Width / 2]);
        Assert.True(brush.CurNeexPaintCount < brush.ColorArray.Length, "the stroke should have left paint on the panel");
        player.Shot("test-scene-pixel-brush");

        player.Restart(player.Options with { Debug = true, Scene = TestScenes.Emoji });
        player.WaitUntil(() => Scenes.Current == TestScenes.Emoji, what: "the emoji scene");
        var line = World.Find<TestShow>()!.inputEmoji!;
        player.WaitUntil(() => line.Text.StartsWith("给您修好了", StringComparison.Ordinal) && !line.Text.Contains("😁", StringComparison.Ordinal), what: "the emoji drawn from the atlas");
        player.WaitSeconds(Settle);
        player.Shot("test-scene-emoji");

        SphereStampFoamsWhereHeld(player);
        DecalStampsPaintAtTheButton(player);
        BenchToolsTakeTurns(player);
        RustCreatorRustsAtOnce(player);

        player.Restart(player.Options with { Debug = false, Scene = TestScenes.PixelBrush });
        player.WaitSeconds(Settle);
        Assert.NotEqual(TestScenes.PixelBrush, Scenes.Current);
        Assert.Null(World.Find<TestPaint>());
    }

    /// <summary>Starts a test scene of the car in debug mode and returns the car's three paint layers, in the order of their groups.</summary>
    static List<PaintLayer> StartOnTheTestCar(Player player, string scene)
    {
        player.Restart(player.Options with { Debug = true, Scene = scene });
        player.WaitUntil(() => Scenes.Current == scene, what: $"the scene {scene}");
        var layers = TestCar.Layers(Player.Find(TestCar.BodyName)!);
        Assert.Equal(3, layers.Count);
        return layers;
    }

    /// <summary>A stroke of the finger along the flank that faces the camera, at the height of the doors.</summary>
    static void StrokeTheFlank(Player player)
    {
        var box = Player.Find(TestCar.BodyName)!.Need<MeshCollider>().WorldBounds;
        var camera = Camera.Main!;
        float side = MathF.Sign(camera.Node.Position.Z - box.Center.Z) * box.Size.Z / 2;
        Vector2 At(float along)
        {
            var seen = camera.WorldToScreen(box.Center + new Vector3(along * box.Size.X, -.15f * box.Size.Y, side));
            return Player.ToPicture(new(seen.X, seen.Y));
        }
        player.Drag(At(-.2f), At(.2f), 1);
    }

    static void SphereStampFoamsWhereHeld(Player player)
    {
        var main = StartOnTheTestCar(player, TestScenes.SphereStamp)[0];
        int before = main.Version;
        StrokeTheFlank(player);
        Assert.True(main.Version > before, "holding the finger on the car should stamp foam on it");
        player.Shot("test-scene-sphere-stamp");
    }

    static void DecalStampsPaintAtTheButton(Player player)
    {
        var main = StartOnTheTestCar(player, TestScenes.DecalStamps)[0];
        player.WaitSeconds(Settle);
        int before = main.Version;
        Assert.NotEmpty(World.Find<TestPaintChange>()!.PaintDecals);
        player.Tap(TestPaintChange.CleanButton);
        Assert.Equal(before, main.Version);
        player.Tap(TestPaintChange.PaintButton);
        Assert.True(main.Version > before, "the paint button should stamp the decals on the car");
        player.Shot("test-scene-decal-stamps");
    }

    static void BenchToolsTakeTurns(Player player)
    {
        var layers = StartOnTheTestCar(player, TestScenes.PaintBench);
        var bench = World.Find<TestSceneManager>()!;
        player.WaitUntil(() => bench.Prepared, what: "the bench's car");
        player.Tap(TestSceneManager.RustButton);
        Assert.True(bench.PaintTool_Rust!.IsLive);
        Assert.False(bench.PaintTool_Bubble!.IsLive || bench.PaintTool_Water!.IsLive || bench.PaintTool_Scratch!.IsLive, "only the chosen tool should be out");
        int[] before = [.. layers.Select(layer => layer.Version)];
        StrokeTheFlank(player);
        Assert.All(layers.Zip(before), pair => Assert.True(pair.First.Version > pair.Second, $"{pair.First.Texture.Name} should take the rust"));
        player.Shot("test-scene-damage-bench");
    }

    static void RustCreatorRustsAtOnce(Player player)
    {
        var layers = StartOnTheTestCar(player, TestScenes.RustCreator);
        var creator = World.Find<CarTempRustCreator>()!;
        Assert.Equal([TestCar.BodyName], creator.PaintModels.Select(model => model.Name));
        Assert.All(layers, layer => Assert.True(layer.Version > 1, $"{layer.Texture.Name} should be rusted"));
        var orbit = World.Find<OrbitRig>()!;
        float yaw = orbit.AimYaw;
        player.Drag(new(Screen.Width * .3f, Screen.Height * .3f), new(Screen.Width * .7f, Screen.Height * .3f));
        Assert.NotEqual(yaw, orbit.AimYaw);
        player.WaitSeconds(Settle);
        player.Shot("test-scene-rust-creator");
    }

    static void GiveByTyping(Player player)
    {
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        player.Tap(nameof(GameStartPopup.AddGoldText));
        player.Type("1500");
        player.Tap("AddCoin");
        Assert.Equal(gold + 1500, JyxKeys.GetCurrency(JyxKeys.GoldKey));

        foreach (string notANumber in new[] { "NaN", "Infinity", "12abc" })
        {
            player.Tap(nameof(GameStartPopup.AddGoldText));
            for (int i = 0; i < 8; i++) player.Key(Key.Backspace);
            player.Type(notANumber);
            player.Tap("AddCoin");
            Assert.Equal(gold + 1500, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        }
        Assert.Equal(1500, Store.GetFloat("AddCoinSum"));

        // A stand that has launched some, since a full stock takes no more.
        GameData.CurFireworks = 2;
        player.Tap("AddFireworks");
        Assert.Equal(3, GameData.CurFireworks);

        int popularity = (int)JyxKeys.GetCurrency(JyxKeys.PopKey);
        player.Tap(nameof(GameStartPopup.AddPopularityText));
        player.Type("io40");
        player.Tap("AddPopularity");
        Assert.Equal(popularity, (int)JyxKeys.GetCurrency(JyxKeys.PopKey));
    }

    static void JumpIntoTheWorkshop(Player player)
    {
        player.Tap(DebugTile);
        player.WaitUntil(() => Player.Sees("GoRepairBtn"), what: "the panel's jumps");
        player.Tap(nameof(GameStartPopup.CarIdText));
        for (int i = 0; i < 12; i++) player.Key(Key.Backspace);
        player.Type(AnyCar);
        player.Tap("GoRepairBtn");
        player.WaitUntil(() => Scenes.Current == nameof(SceneId.Repair) && !GameManager.InLoading, 30, "the workshop");
        Assert.Equal(AnyCar, GameData.CurCar?.Type);
        Assert.Null(Player.Find(Panel));
        Assert.Equal(AnyCar, Store.GetText("DebugGoCarId"));
    }

    /// <summary>
    /// The buy scene's own developer tiles: the panel once (the hub opens no second), and the jump back to the street, which the
    /// scene's tiles reach in place of its way out.
    /// </summary>
    static void TheBuySceneCornerOpensThePanelAndLeaves(Player player)
    {
        player.Restart();
        player.Do("enter");
        player.Tap(DebugTile);
        player.WaitUntil(() => Player.Sees("GoBuyCarBtn"), what: "the panel's jumps");
        Assert.Equal(AnyCar, Player.Find(nameof(GameStartPopup.CarIdText))!.Need<TextField>().Text);
        player.Tap("GoBuyCarBtn");
        player.WaitUntil(() => World.Find<GameBuySceneManager>() is { SetUpDone: true } && !GameManager.InLoading, 30, "the buy scene");
        player.Shot("buy-scene-developer-tiles");
        player.Tap(Kit.DebugTile);
        player.WaitUntil(() => Player.Sees(Ok), what: "the panel from the buy scene");
        player.WaitSeconds(Settle);
        player.Shot("cheat-panel");
        Assert.Single(World.FindAll<GameStartPopup>());
        player.Tap(Ok);
        player.WaitUntil(() => Player.Find(Panel) == null, what: "the panel to close");
        player.Tap(Kit.JumpTile);
        player.WaitUntil(() => Scenes.Current == nameof(SceneId.CarsSell) && !GameManager.InLoading, 30, "the jump to the street");
    }

    /// <summary>Taps a button again and again, each tap a little after the button is ready for the next.</summary>
    static void QuickTaps(Player player, string name, int taps)
    {
        for (int tap = 0; tap < taps; tap++)
        {
            player.Tap(name);
            player.WaitSeconds(QuickTapGap);
        }
    }

    /// <summary>Seven quick taps on the panel's end button do nothing; the eighth counts down on its face and then ends the game.</summary>
    static void EndTheGameFromThePanel(Player player)
    {
        player.Tap(DebugTile);
        player.WaitUntil(() => Player.Sees(GameStartPopup.EndAppButton), what: "the end button");
        var face = Player.Find(GameStartPopup.EndAppButton)!.Find<Label>()!;
        QuickTaps(player, GameStartPopup.EndAppButton, 7);
        Assert.Equal("", face.Text);
        player.TapToQuit(GameStartPopup.EndAppButton, EndCountdown);
        Assert.Equal("1", face.Text);
    }

    /// <summary>The settings' version line stays blank until nine quick taps, in every build.</summary>
    static void ReadTheBuildInTheSettings(Player player)
    {
        player.Tap("SettingBtn");
        player.WaitUntil(() => Player.Sees(Kit.VersionReadoutName), what: "the settings");
        var line = Player.Find(Kit.VersionReadoutName)!.Need<Label>();
        QuickTaps(player, Kit.VersionReadoutName, 8);
        Assert.Equal("", line.Text);
        QuickTaps(player, Kit.VersionReadoutName, 1);
        Assert.StartsWith("v" + GameData.AppVersion + " build", line.Text, StringComparison.Ordinal);
        player.Tap("CloseBtn");
        player.WaitUntil(() => Player.Find("GameSettingPopup") == null, what: "the settings to close");
    }

    static void ResetEverything(Player player)
    {
        player.Restart();
        player.Do("enter");
        player.Tap(DebugTile);
        player.WaitUntil(() => Player.Sees(GameStartPopup.ResetButton), what: "the reset button");
        player.Tap(GameStartPopup.ResetButton);
        Assert.False(JyxEvents.enableUiTouch);
        player.WaitSeconds(2);
        player.Restart();
        Assert.Equal(0, GameData.CurFtueStep);
        Assert.Empty(DataFolder.List("*.rec"));
        Assert.False(Store.Has(GameInitSceneManager.FirstStartKey) && Store.GetInt(GameInitSceneManager.FirstStartKey) != 0, "the next start should be a first run");
    }
}
