namespace SecondGear.Playtest.Scenarios;

static class DevTools
{
    const string Panel = "GameStartPopup", Ok = "OkBtn", DebugTile = "DebugBtn";
    const string AnyCar = "1001000", BatteryCar = "1012000";
    const float Settle = 1;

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
        ResetEverything(player);

        player.Restart(player.Options with { Debug = false });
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

        player.Restart(player.Options with { Debug = false, Scene = TestScenes.PixelBrush });
        player.WaitSeconds(Settle);
        Assert.NotEqual(TestScenes.PixelBrush, Scenes.Current);
        Assert.Null(World.Find<TestPaint>());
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
