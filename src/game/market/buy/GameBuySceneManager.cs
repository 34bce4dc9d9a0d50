namespace SecondGear.Game;

/// <summary>
/// The buy scene: three used cars of the chosen stage side by side. The player may inspect them, re-roll them once after a paid
/// inspection and buy one, which goes on to the workshop; a car with a hidden defect bought unseen is paid for and lost.
/// </summary>
public sealed partial class GameBuySceneManager : Component
{
    public const int CarCount = 3;
    public const int CheckFtueStep1 = 10000, CheckFtueStep2 = 50000, CheckFtueStep3 = 86000;

    /// <summary>Above this step a rolled five-star car stays five stars; at or below it the tutorial keeps them for later.</summary>
    public const int FiveStarStep = 90000;

    public const string SnowmobileType = "1034000";
    const int PriceSwing = 20, FiveStars = 5, TopRolledStar = 4, SnowmobileLeastStar = 2, SnowmobileMostStar = 4, Percent = 100;

    static readonly string[] BrokenNames = ["水泡车", "大事故翻新车", "调表车", "营运报废车"];

    public static GameBuySceneManager? Instance { get; private set; }

    /// <summary>The 1-based stage of this visit, a key of the stage rows; not the market level, the chapter or the street's level.</summary>
    public static int CurLevel = 1;

    /// <summary>An ace car to place on one candidate, or -1.</summary>
    public static int TrumpIndex = -1;

    public static int SelectIndex = 1;

    /// <summary>Set by the stage card when a five-star card was spent; the candidate roll takes it.</summary>
    public static bool UsedFiveStarCard;

    /// <summary>The developer tools' way to set a candidate's stars.</summary>
    public static Action<int, int>? SetCarStarAc;

    static readonly StoredInt m_enterCount = new("EnterBuySceneCount", 1);

    static GameBuySceneManager() => App.Stopped += () =>
        (Instance, CurLevel, TrumpIndex, SelectIndex, UsedFiveStarCard, SetCarStarAc) = (null, 1, -1, 1, false, null);

    /// <summary>The number of the next visit, which picks its yard.</summary>
    public static int EnterBuySceneCount { get => m_enterCount.Value; set => m_enterCount.Value = value; }

    public List<CarData> CurCarDatas = [];

    static GameData Data => GameData.Instance;

    /// <summary>The stage row of this visit.</summary>
    public static CurGLD Stage => Data.AllCurGLDOder[CurLevel];

    /// <summary>A new star record: a star of 0 or less is rolled, a mileage or age below 0 too.</summary>
    public static CarStar GetRandomCarStar(int pStar, int pKm, int pYear)
    {
        if (pStar <= 0) pStar = CarStarKey();
        var row = Data.AllCarStarGldDic[pStar];
        return new CarStar
        {
            Weight = row.Weight,
            Profit = row.Profit,
            levelWeightDic = row.levelWeightDic,
            levelProfitDic = row.levelProfitDic,
            YearsRange = row.YearsRange,
            KmRange = row.KmRange,
            Star = pStar,
            Km = pKm >= 0 ? pKm : CarKm(row),
            Years = pYear >= 0 ? pYear : CarYears(row),
        };
    }

    /// <summary>A star drawn by the weights of the current stage's car type, whatever car it is for.</summary>
    public static int CarStarKey()
    {
        string type = Stage.CarTypeID;
        var rows = Data.AllCarStarGldDic.Select(entry => (entry.Key, entry.Value.levelWeightDic[type])).ToList();
        int sum = rows.Sum(row => row.Item2);
        var (star, total) = PickStar(rows, Dice.Range(0, sum));
        Log.Error($"当前车 {type} 的随机的权重：index{ComParse.Text(star)} Allweight{ComParse.Text(sum)} weight {ComParse.Text(total)}");
        return GameData.CurFtueStep <= FiveStarStep ? Math.Clamp(star, 0, TopRolledStar) : star;
    }

    /// <summary>The star of the first row whose running total of weights passes the draw, with that total; star 0 when none does.</summary>
    internal static (int Star, int Total) PickStar(IReadOnlyList<(int Star, int Weight)> pRows, int pDraw)
    {
        int total = 0;
        foreach (var (star, weight) in pRows)
        {
            total += weight;
            if (total > pDraw) return (star, total);
        }
        return (0, total);
    }

    /// <summary>A mileage from the range of the star's own row, rounded down to its leading figure.</summary>
    public static int CarKm(CarStar pStar)
    {
        var range = Data.AllCarStarGldDic[pStar.Star].KmRange;
        return range.Count < 2 ? 0 : RoundKm(Dice.Range(range[0], range[1] + 1));
    }

    internal static int RoundKm(int pKm)
    {
        int step = pKm < 100 ? 10 : pKm < 1000 ? 100 : 1000;
        return pKm / step * step;
    }

    /// <summary>An age from the range of the star's own row.</summary>
    public static int CarYears(CarStar pStar)
    {
        var range = Data.AllCarStarGldDic[pStar.Star].YearsRange;
        return range.Count < 2 ? 0 : Dice.Range(range[0], range[1] + 1);
    }

    /// <summary>The stage price moved by a whole percentage, in single precision at each step as the prices were tuned, cut to whole gold.</summary>
    public static int PriceFor(int pStagePrice, int pPercent)
    {
        float share = pPercent * 0.01f;
        float factor = 1 + share;
        float price = factor * pStagePrice;
        return (int)price;
    }

    static int RollPrice() => PriceFor(Stage.CurPrice, Dice.Range(-PriceSwing, PriceSwing + 1));

    public static string BrokenCarName() => Dice.Pick(BrokenNames);

    /// <summary>The preparation cost of the selected candidate's repairs, the ignition aside; 0 outside the buy scene.</summary>
    public static float AllOpeCost => Instance is { } scene && SelectIndex < scene.CurCarDatas.Count ? OpeCost(scene.CurCarDatas[SelectIndex]) : 0;

    public static float OpeCost(CarData pCar)
    {
        string grade = pCar.Configuration().Level;
        float sum = 0;
        foreach (var ope in GameGotoRepairPopup.ListedOperations(pCar))
            sum += Data.AllCarPreparingTypeGLDDic[(int)ope.Type].CarLevelPirceDic[grade];
        return sum;
    }

    /// <summary>A car of the stage's type with its repairs, a star record rolled for it and a price.</summary>
    static CarData NewCar(int pStar, bool pRandomOpes = true)
    {
        var car = new CarData { Type = Stage.CarTypeID };
        car.Init(pRandomOpes);
        ReRollStar(car, pStar);
        car.BuyPrice = RollPrice();
        return car;
    }

    // The record's own roll is drawn again, as the market has always done.
    static void ReRollStar(CarData pCar, int pStar)
    {
        pCar.CarStar = GetRandomCarStar(pStar, -1, -1);
        pCar.CarStar.Km = CarKm(pCar.CarStar);
        pCar.CarStar.Years = CarYears(pCar.CarStar);
    }

    static bool MessageOpen => ComDialogPopup.CurMessage != null;

    /// <summary>The stage whose entry, with no chat behind it, starts the tutorial's visit for the five-star hatch.</summary>
    const int HatchStage = 4;

    /// <summary>
    /// Entering the hatch's stage before that visit starts it. The card calls this as it takes the deposit, so that a restart on
    /// the way resumes the visit in place of charging the deposit again; the scene calls it for any other way in.
    /// </summary>
    public static void TakeHatchVisit(int pStage)
    {
        if (GameData.CurFtueStep < CheckFtueStep3 && pStage == HatchStage && !MessageOpen) GameData.CurFtueStep = CheckFtueStep3;
    }

    /// <summary>The three candidates of an ordinary visit: one always hides a defect, one more may; a spent five-star card lands on a sound one.</summary>
    public static List<CarData> OrdinaryCandidates()
    {
        int defect = Dice.Range(0, CarCount);
        int brokenRate = Data.AllPopularityLvDic[GameCurPopularityLevel.CarPopularityLevel].BrokenRate;
        var stage = Stage;
        var config = Data.AllCarConfigurationDic[stage.CarTypeID];
        int aceSlot = TrumpIndex >= 0 ? AceSlot() : -1;
        bool rolled = false;
        var cars = new List<CarData>();
        for (int i = 0; i < CarCount; i++)
        {
            int star = stage.CarTypeID == SnowmobileType ? Dice.Range(SnowmobileLeastStar, SnowmobileMostStar + 1) : i == aceSlot ? FiveStars : 0;
            var car = NewCar(star);
            car.TrumpIndex = i == aceSlot ? TrumpIndex : -1;
            if (TrumpIndex >= 0 || config.CarType == CarConfiguration.HumanPowered) { }
            else if (i == defect && !MessageOpen) Break(car);
            else if (!rolled && !MessageOpen)
            {
                rolled = true;
                if (Dice.Range(0, Percent) < brokenRate) Break(car);
            }
            else if (UsedFiveStarCard)
            {
                UsedFiveStarCard = false;
                Log.Info("使用五星卡随机为五星车");
                ReRollStar(car, FiveStars);
            }
            cars.Add(car);
        }
        return cars;
    }

    static void Break(CarData pCar) => (pCar.IsBroken, pCar.BrokenName) = (true, BrokenCarName());

    // One draw is thrown away and two slots are struck out, as the ace visits always drew.
    static int AceSlot()
    {
        var slots = new List<int> { 0, 1, 2 };
        Dice.Range(0, CarCount);
        slots.RemoveAt(Dice.Range(0, slots.Count));
        slots.RemoveAt(Dice.Range(0, slots.Count));
        return slots[0];
    }

    /// <summary>A tutorial visit's cars, fixed by its step; null for any other step.</summary>
    public static List<CarData>? ScriptedCandidates(int pStep)
    {
        if (!TutorialCars.TryGetValue(pStep, out var script)) return null;
        if (pStep == CheckFtueStep3)
        {
            var analysis = JyxAnalysisManager.Instance;
            analysis?.SendEventByDic("RG_ready_status_01", new OrderedDictionary<string, string> { ["SoldCar_Quantity"] = ComParse.Text(GameData.CarSellCount) });
            analysis?.SendEventByDic("RG_ready_status_02", new OrderedDictionary<string, string> { ["Player_Level"] = ComParse.Text(GameCurPopularityLevel.CarPopularityLevel) });
        }
        CurLevel = script.Stage;
        return [.. script.Cars.Select(ScriptedCar)];
    }

    static CarData ScriptedCar(ScriptedCarRow pRow)
    {
        var car = new CarData { Type = Stage.CarTypeID };
        car.Init(false);
        car.AllOpeList = [.. pRow.Opes.Select(type => new OpeData(type))];
        car.RandomOpePos();
        ReRollStarOnce(car, pRow.Star);
        if (pRow.Colour > 0) car.ColorIndex = pRow.Colour;
        car.BuyPrice = pRow.Price > 0 ? pRow.Price : RollPrice();
        car.IsBroken = pRow.Broken;
        return car;
    }

    // A scripted car's mileage and age are rolled for its star with the record.
    static void ReRollStarOnce(CarData pCar, int pStar) => pCar.CarStar = GetRandomCarStar(pStar, -1, -1);

    sealed record ScriptedCarRow(int Star, int Colour, int Price, OpeType[] Opes, bool Broken = false);

    sealed record ScriptedVisit(int Stage, ScriptedCarRow[] Cars);

    static readonly OpeType[] Washing = [OpeType.Bubble, OpeType.Water], Rusty = [OpeType.Rust, OpeType.Scratch];

    static readonly Dictionary<int, ScriptedVisit> TutorialCars = new()
    {
        [CheckFtueStep1] = new(1, [new(2, 1, 10800, Washing), new(0, 3, 9250, Rusty, Broken: true), new(3, 2, 10200, Washing)]),
        [CheckFtueStep2] = new(2, [new(3, 1, 14200, Rusty), new(1, 2, 10500, Washing), new(4, 3, 12600, Rusty)]),
        [CheckFtueStep3] = new(4, [new(5, 0, 0, Washing), new(5, 1, 0, [OpeType.SheetMetal, .. Rusty]), new(5, 0, 0, Washing)]),
    };

    /// <summary>The developer tools' star for a candidate; a slot or star that does not exist is ignored, as the saved car would break.</summary>
    public void SetCarStar(int pIndex, int pStar)
    {
        if (pIndex < 0 || pIndex >= CurCarDatas.Count || !Data.AllCarStarGldDic.ContainsKey(pStar)) return;
        var car = CurCarDatas[pIndex];
        car.IsBroken = false;
        car.CarStar.Star = pStar;
        Log.Info($"{ComParse.Text(pIndex)} {ComParse.Text(pStar)}");
    }
}
