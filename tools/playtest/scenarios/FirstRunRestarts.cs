namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The first run as a player who keeps closing the game: from an empty data folder, each step of the tutorial is played to its end
/// once, then played again from a restart at its start with a second restart half-way through, and must end with the same gold and
/// popularity as the straight play, so that no restart charges or pays anything twice. A second share plays the whole tutorial as
/// a restless player, who presses the back key and taps about all the way, and must reach its end too.
/// </summary>
static class FirstRunRestarts
{
    const int Done = GameManager.TutorialDoneStep;
    const float StepPatience = 600, RestlessPatience = 1800, StartPatience = 10;

    [Scenario("first-run-restarts", NewPlayer = true, Long = true, Shares = 2)]
    static void RestartAtEveryStep(Player player)
    {
        Enter(player);
        Assert.Equal(0, GameData.CurFtueStep);
        if (player.Options.Share == 1)
        {
            Play(player, () => GameData.CurFtueStep == Done, int.MaxValue, RestlessPatience, "the restless player's end", restless: true);
            return;
        }
        string snapshot = Path.Join(Path.GetTempPath(), $"second-gear-step-{Guid.NewGuid():N}");
        try
        {
            while (GameData.CurFtueStep != Done) PlayTwice(player, snapshot);
        }
        finally
        {
            if (Directory.Exists(snapshot)) Directory.Delete(snapshot, recursive: true);
        }
    }

    /// <summary>
    /// One step straight through from a restart at its start, kept aside; then the same start again, a restart half-way, and the
    /// rest, which must leave what the straight play left.
    /// </summary>
    static void PlayTwice(Player player, string pSnapshot)
    {
        int step = GameData.CurFtueStep;
        Restart(player, () => Copy(player.Options.DataFolder, pSnapshot));
        int moves = Play(player, () => GameData.CurFtueStep != step, int.MaxValue, StepPatience, $"the end of step {step}");
        var straight = Purse();
        int next = GameData.CurFtueStep;

        Restart(player, () => Copy(pSnapshot, player.Options.DataFolder));
        Assert.Equal(step, GameData.CurFtueStep);
        Play(player, () => GameData.CurFtueStep != step, Math.Max(1, moves / 2), StepPatience, $"half of step {step}");
        Restart(player);
        Play(player, () => GameData.CurFtueStep != step, int.MaxValue, StepPatience, $"the end of step {step} after a restart");
        Assert.Equal(next, GameData.CurFtueStep);
        if (Purse() != straight) throw new ScenarioFailure($"Step {step} with a restart half-way left {Purse()}, not {straight} as played straight.");
    }

    /// <summary>What a restart must never charge or pay twice.</summary>
    static (float Gold, float Popularity) Purse() => (JyxKeys.GetCurrency(JyxKeys.GoldKey), JyxKeys.GetCurrency(JyxKeys.PopKey));

    /// <summary>Follows the guide until <paramref name="pUntil"/> holds or it has made so many moves; returns the moves made.</summary>
    static int Play(Player player, Func<bool> pUntil, int pMoves, float pTimeout, string pWhat, bool restless = false)
    {
        long deadline = Engine.Clock.Frame + Engine.Clock.FramesIn(pTimeout), loops = 0, idle = 0;
        int moves = 0;
        while (!pUntil() && moves < pMoves)
        {
            if (Engine.Clock.Frame > deadline)
                throw new ScenarioFailure($"Followed the guide {pTimeout} s in vain for {pWhat}: {player.Shot($"restarts-stuck-{GameData.CurFtueStep}")}");
            if (restless && ++loops % StrayEvery == 0) FtueShops.Stray(player, loops / StrayEvery);
            if (Guide.Move(player) || FirstRun.FollowFreePlayHand(player))
            {
                (moves, idle) = (moves + 1, 0);
                continue;
            }
            player.Step();
            // In the free play the guide asks nothing: once the street has been quiet a while, the player goes to the market herself.
            if (!IsFreePlay() || ++idle < Engine.Clock.FramesIn(FreePlayCalm)) continue;
            FirstRun.TakeTheFourthStage(player);
            (moves, idle) = (moves + 1, 0);
        }
        return moves;
    }

    static bool IsFreePlay() => GameData.CurFtueStep == GameData.FtueFinishedStep && GameManager.CurSceneIndex == (int)SceneId.CarsSell
        && !GameManager.InLoading && Player.CanTap(GameManager.MarketButton);

    const float FreePlayCalm = 3;

    const int StrayEvery = 23;

    static void Restart(Player player, Action? pWhileClosed = null)
    {
        player.Restart(pWhileClosed);
        Enter(player);
    }

    static void Enter(Player player)
    {
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, StartPatience, "the title screen");
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, StartPatience, "the game");
    }

    /// <summary>Replaces one folder by a copy of another, as a player's files copied while the game is closed.</summary>
    static void Copy(string pFrom, string pTo)
    {
        if (Directory.Exists(pTo)) Directory.Delete(pTo, recursive: true);
        Directory.CreateDirectory(pTo);
        foreach (var file in Directory.EnumerateFiles(pFrom, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(pTo, Path.GetRelativePath(pFrom, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
