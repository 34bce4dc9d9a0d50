using System.Globalization;

namespace SecondGear.Playtest.Scenarios;

/// <summary>Every operation that every car type can be given, played by hand at every place its damage can sit and on every wheel.</summary>
static class RepairsAllCars
{
    /// <summary>The longest a person may take over one operation.</summary>
    const float LongestOperation = 30;

    /// <summary>The places rust, scratches and dents share, and the wheels.</summary>
    const int DamagePlaces = 3, Wheels = 4;

    static readonly OpeType[] Placed = [OpeType.SheetMetal, OpeType.Rust, OpeType.Scratch, OpeType.ChangeWheel];

    /// <summary>
    /// Each type is repaired in four visits: the first with everything it can get, damage at the first place and the first wheel;
    /// the others with only the placed damage, moved to the next place and wheel. Each operation's time is printed, and none may
    /// take longer than a person would bear.
    /// </summary>
    [Scenario("repairs-all-cars", Long = true, Shares = 6)]
    static void RepairEveryCarEverywhere(Player player)
    {
        player.Do("enter");
        var times = new List<(string Type, OpeType Operation, int Place, float Seconds)>();
        var failed = new List<string>();
        int serial = 0;
        var types = GameData.Instance.AllCarConfigurationDic.Keys.Where((_, index) => player.Options.Mine(index)).ToList();
        foreach (string type in types)
        {
            var all = Repairs.OperationsOf(type).Where(ope => !KnownFaults.Contains((type, ope))).ToArray();
            for (int place = 0; place < Wheels; place++)
            {
                var visit = place == 0 ? all : [.. all.Where(ope => Placed.Contains(ope) && (ope == OpeType.ChangeWheel || place < DamagePlaces))];
                if (visit.Length == 0) continue;
                string car = ComParse.Text(++serial);
                try
                {
                    Visit(player, car, type, visit, place, times);
                }
                catch (Exception failure) when (failure is ScenarioFailure or Xunit.Sdk.XunitException)
                {
                    // One car that cannot be finished says nothing of the others: it is taken away, so that the next visit is not
                    // taken back to it, and the game starts afresh.
                    var at = GameRepairRoomManager.Instance?.CurOpeBase?.SelfOpe.Type;
                    failed.Add($"{type} {at} at {place}: {failure.Message.ReplaceLineEndings(" ")}");
                    Console.WriteLine($"FAILED {failed[^1]}");
                    GameData.Instance.SaveData!.AllCarDic.Remove(car);
                    GameData.Instance.SaveCarRecord();
                }
            }
        }
        if (times.MaxBy(time => time.Seconds) is { Type: not null } slowest)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slowest: {slowest.Type} {slowest.Operation} at {slowest.Place}, {slowest.Seconds:0.0} s of {times.Count} operations"));
        failed.AddRange(times.Where(time => time.Seconds > LongestOperation).Select(time => $"{time.Type} {time.Operation} at {time.Place} took {time.Seconds:0.0} s"));
        if (failed.Count > 0) throw new ScenarioFailure($"{failed.Count} operations were not finished in time: {string.Join("; ", failed)}");
    }

    /// <summary>Leaves a car of the type in repair with the operations at the place, and plays them through to the finish.</summary>
    static void Visit(Player player, string pSerial, string pType, OpeType[] pOperations, int pPlace, List<(string, OpeType, int, float)> pTimes)
    {
        Workshop.LeaveInRepair(player, pSerial, pOperations, pFinished: 0, pType, record =>
        {
            Place(record, pPlace);
            // A type that comes only as an ace is kept only as one.
            if (GameData.AceOnlyTypes.Contains(pType)) record.TrumpIndex = GameData.Instance.AllCarKingGldDic[pType][0].TypeId;
        });
        Workshop.EnterWorkshop(player);
        Repairing.PlayAll(player, new()
        {
            Timed = (ope, seconds) =>
            {
                pTimes.Add((pType, ope, pPlace, seconds));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{pType} {ope} at {pPlace}: {seconds:0.0} s"));
            },
        });
        Repairing.FinishOnce(player, pSerial);
    }

    /// <summary>Rust, scratches and dents at one place, the worn wheel at one slot.</summary>
    static void Place(CarData pCar, int pPlace)
    {
        List<int> shared = [pPlace % DamagePlaces];
        foreach (var ope in pCar.AllOpeList)
        {
            if (ope.Type is OpeType.Rust or OpeType.Scratch or OpeType.SheetMetal) ope.PosList = shared;
            if (ope.Type == OpeType.ChangeWheel) ope.Index = pPlace;
        }
    }

    /// <summary>Operations known not to be finishable yet on a type, each left out until its mend lands.</summary>
    static readonly HashSet<(string, OpeType)> KnownFaults = [];
}
