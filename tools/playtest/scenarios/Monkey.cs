namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// A hundred players who tap, drag and press at random, leave the game, come back hours later and close it mid-stride, from an
/// early, a middle and a late save. No exception, no negative or endless amount, no serial given twice; and afterwards the robot
/// still finds the street and trades.
/// </summary>
static class Monkey
{
    const int Seeds = 100, Shares = 8, MiddleLevel = 4, LateLevel = 12, PastTutorial = 100000;
    const float GameMinutes = 30, MiddleGold = 40_000, LateGold = 2_000_000;
    static readonly string[] MiddleCars = ["1001000", "1003000", "1005000"];
    static readonly string[] LateCars = ["1008000", "1012000", "1022000", "1030000"];
    static readonly string[] Amounts = [JyxKeys.GoldKey, JyxKeys.PopKey, JyxKeys.GemKey];
    static readonly Key[] Keys = [Key.Back, Key.Back, Key.Enter, Key.Space, Key.I, Key.O, Key.Tab, Key.D1];

    enum Progress { Early, Middle, Late }

    [Scenario("monkey", Long = true, Shares = Shares)]
    static void PlayAtRandom(Player player)
    {
        for (int seed = 1; seed <= Seeds; seed++)
        {
            if (!player.Options.Mine(seed)) continue;
            var progress = (Progress)(seed % 3);
            StartFrom(player, progress);
            var actions = Romp(player, new Random(seed), $"seed {seed} ({progress})");
            Console.WriteLine($"  seed {seed} ({progress}): {actions} actions over {GameMinutes} game minutes");
            BackToTrade(player);
        }
    }

    /// <summary>A fresh data folder with the progress asked for, entered from the title.</summary>
    static void StartFrom(Player player, Progress pProgress)
    {
        string folder = player.Options.DataFolder;
        player.Restart(() =>
        {
            foreach (string entry in Directory.GetFileSystemEntries(folder))
            {
                if (Directory.Exists(entry)) Directory.Delete(entry, recursive: true);
                else if (!Path.GetFileName(entry).StartsWith('.')) File.Delete(entry);
            }
        });
        player.Do("enter");
        if (pProgress == Progress.Early) return;
        GameData.CurFtueStep = PastTutorial;
        bool late = pProgress == Progress.Late;
        int level = late ? LateLevel : MiddleLevel;
        GameCarsSellManager.CurLevel = level;
        // The level follows the popularity, which must reach the level's own threshold.
        JyxKeys.SetCurrency(JyxKeys.PopKey, GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == level).CarPopularity);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, late ? LateGold : MiddleGold);
        foreach (string type in late ? LateCars : MiddleCars) Cars.OwnRepaired(type);
        // The street reads the progress as it starts.
        player.Restart();
        player.Do("enter");
    }

    /// <summary>Plays at random for the game minutes, checking the books after every action; how many actions it took.</summary>
    static int Romp(Player player, Random pDice, string pWho)
    {
        var serials = new Dictionary<int, string>();
        double played = 0;
        int actions = 0;
        for (; played < GameMinutes * 60; actions++)
        {
            try
            {
                played += Act(player, pDice);
            }
            catch (ScenarioFailure) when (App.WantsToQuit)
            {
                // A quit button was found and pressed: the player opens the game again.
                played += Reopen(player);
            }
            CheckTheBooks(serials, $"{pWho}, action {actions}");
        }
        return actions;
    }

    /// <summary>One random action; the game seconds it took.</summary>
    static double Act(Player player, Random pDice) => pDice.NextDouble() switch
    {
        < .45 => TapAControl(player, pDice),
        < .58 => TapAnywhere(player, pDice),
        < .68 => DragAnywhere(player, pDice),
        < .76 => PressAKey(player, pDice),
        < .80 => LeaveAndComeBack(player, pDice),
        < .88 => JumpTheClock(player, pDice),
        < .89 => Reopen(player),
        _ => Wait(player, pDice),
    };

    static double TapAControl(Player player, Random pDice)
    {
        var controls = Player.TappableControls();
        if (controls.Count == 0) return TapAnywhere(player, pDice);
        player.Tap(controls[pDice.Next(controls.Count)]);
        return Wait(player, pDice);
    }

    static double TapAnywhere(Player player, Random pDice)
    {
        player.Tap(RandomPoint(pDice));
        return Wait(player, pDice);
    }

    static double DragAnywhere(Player player, Random pDice)
    {
        float seconds = .1f + (float)pDice.NextDouble();
        player.Drag(RandomPoint(pDice), RandomPoint(pDice), seconds);
        return seconds + Wait(player, pDice);
    }

    static double PressAKey(Player player, Random pDice)
    {
        player.Key(Keys[pDice.Next(Keys.Length)]);
        return Wait(player, pDice);
    }

    /// <summary>The window is left, as when minimised, and some time later taken up again.</summary>
    static double LeaveAndComeBack(Player player, Random pDice)
    {
        App.SetPaused(true);
        float away = (float)(pDice.NextDouble() * 180);
        player.Clock(away);
        App.SetPaused(false);
        return away + Wait(player, pDice);
    }

    /// <summary>The clock moves on, from ten seconds to five minutes, as over a phone call.</summary>
    static double JumpTheClock(Player player, Random pDice)
    {
        float later = 10 + (float)pDice.NextDouble() * 290;
        player.Clock(later);
        return later;
    }

    static double Reopen(Player player)
    {
        player.Restart();
        player.Do("enter");
        return 0;
    }

    static double Wait(Player player, Random pDice)
    {
        float seconds = .1f + (float)pDice.NextDouble() * 1.2f;
        player.WaitSeconds(seconds);
        return seconds;
    }

    static Vector2 RandomPoint(Random pDice) => new((float)pDice.NextDouble() * Screen.Width, (float)pDice.NextDouble() * Screen.Height);

    /// <summary>Every amount is finite and not negative; no two cars share a serial, and none is ever given to a second car.</summary>
    static void CheckTheBooks(Dictionary<int, string> pSerials, string pWhen)
    {
        foreach (string amount in Amounts)
        {
            float value = JyxKeys.GetCurrency(amount);
            if (!float.IsFinite(value) || value < 0) throw new ScenarioFailure($"{pWhen}: {amount} reads {value}.");
        }
        if (GameData.Instance.SaveData is not { } save) return;
        var cars = save.AllCarDic.Values.Concat(save.AllSellCarDic.Values).Concat(save.MarketCarDic.Values.SelectMany(lot => lot.Values))
            .OfType<CarData>().Where(car => car.BuyCarNum > 0).ToList();
        var shared = cars.GroupBy(car => car.BuyCarNum).FirstOrDefault(group => group.Distinct().Count() > 1);
        if (shared != null) throw new ScenarioFailure($"{pWhen}: two cars hold serial {shared.Key}.");
        foreach (var car in cars)
        {
            if (pSerials.TryGetValue(car.BuyCarNum, out string? type) && type != car.Type)
                throw new ScenarioFailure($"{pWhen}: serial {car.BuyCarNum}, once a {type}, was given again to a {car.Type}.");
            pSerials[car.BuyCarNum] = car.Type;
        }
        if (pSerials.Count > 0 && GameSelectCarManager.AllCarSales < pSerials.Keys.Max())
            throw new ScenarioFailure($"{pWhen}: the serial counter stands at {GameSelectCarManager.AllCarSales}, below serial {pSerials.Keys.Max()}.");
    }

    /// <summary>
    /// After the romp the player opens the game again, finishes the tutorial if it still runs, follows a side tutorial that the
    /// street starts (the ace cars' comes at the level the tutorial ends on), and trades a car.
    /// </summary>
    static void BackToTrade(Player player)
    {
        player.Restart();
        player.Do("enter");
        if (GameData.CurFtueStep < PastTutorial) player.Do("finish-tutorial");
        player.WaitSeconds(StreetSettle);
        if (Guide.SideTutorialActive) Guide.FollowSideTutorial(player);
        player.Do("trade");
    }

    // A side tutorial starts a moment after the street settles.
    const float StreetSettle = 2;
}
