/*
 * Fills a new message according to its thread id, DialogGroup: it attaches a car through SetCar or
 * sets only CarType, and may put extra cars into TempCars. One Build method serves each kind of
 * message; named threads get fixed car types, and the others fall to a default, often a random
 * draw. Where a method consults the editor's test settings, those replace the choice. Each Build
 * method returns true once the message is filled, and only BuildSellCar can return false to refuse
 * it. They are static and work on the message alone, so no open phone is needed.
 */
namespace SecondGear.Game;

// The car each kind of message brings: the story threads name theirs, loop threads draw one.
public sealed partial class ComDialogPopup
{
    /// <summary>
    /// Set ids for OpeSet. LoopRepairCar picks one of them for R_Fix_crash separately from the car,
    /// so each set can meet whatever car type was drawn.
    /// </summary>
    static readonly string[] CrashSets = ["10004", "10006", "10009", "10011", "10013", "10023", "10027", "10032"];

    /// <summary>The repair threads with a car of their own: type, colour, star and what needs doing.</summary>
    static readonly Dictionary<string, (string Type, int Colour, int Star, Func<CarData, IEnumerable<OpeData>> Opes)> StoryRepairs = new()
    {
        ["S_Wash_van2"] = ("1003000", AnyColour, NoStar, _ => Opes(OpeType.Bubble, OpeType.Water)),
        ["S_Fat"] = ("1025000", 3, NoStar, car => OpeSet(car, "10008")),
        ["S_Coupe"] = ("1002000", 1, NoStar, car => OpeSet(car, "10038")),
        ["S_Cruiser"] = ("1018000", 3, NoStar, car => OpeSet(car, "10021")),
        ["S_Wash_van"] = ("1003000", 1, NoStar, car => OpeSet(car, "10037")),
        ["S_Exec_Sedan"] = ("1019000", 1, NoStar, car => OpeSet(car, "10041")),
        ["S_Crash_4S"] = ("1010000", 3, NoStar, car => OpeSet(car, "10040")),
        ["S_Old_Sedan"] = ("1001000", 3, NoStar, car => OpeSet(car, "10036")),
        ["S_Compact_Wash"] = ("1011000", AnyColour, 0, _ => Opes(OpeType.Bubble, OpeType.Water, OpeType.SheetMetal)),
        ["S_Larvetto_god"] = ("1004000", 1, 0, _ => Opes(OpeType.AddOil, OpeType.ChangeOilChip, OpeType.ChangeAirChip, OpeType.AddElectricity)),
        ["S_Van_VS_Drift"] = ("1004000", 1, NoStar, car => OpeSet(car, "10038")),
        ["R_Winter_Games"] = ("1034000", 1, 0, _ => Opes(OpeType.Bubble, OpeType.Water, OpeType.SheetMetal, OpeType.Rust, OpeType.Scratch)),
        ["S_Citycar"] = ("1005000", AnyColour, 0, _ => Opes(OpeType.AddOil, OpeType.AddElectricity, OpeType.ChangeAirChip)),
        ["S_Shadow"] = ("1030000", AnyColour, 0, _ => Opes(OpeType.Bubble, OpeType.Water, OpeType.AddOil)),
        ["S_Fix_Hyper"] = ("1032000", AnyColour, 0, _ => Opes(OpeType.AddOil, OpeType.ChangeOilChip, OpeType.ChangeAirChip, OpeType.AddElectricity)),
        ["S_Fat_Fix_coupe"] = ("1002000", AnyColour, 0, _ => Opes(OpeType.ChangeBumper, OpeType.SheetMetal, OpeType.Rust, OpeType.Scratch)),
        ["S_Fix_Sport"] = ("1021000", AnyColour, 0, _ => Opes(OpeType.Rust, OpeType.Scratch)),
        ["S_Bargain"] = ("1026000", 1, 1, car => OpeSet(car, "10001")),
    };

    /// <summary>The threads whose van wears the painted-god decal.</summary>
    static readonly string[] GodDecalThreads = ["S_Larvetto_god", "S_Van_VS_Drift"];

    /// <summary>The cars the limousine customer shows before naming the one she wants.</summary>
    static readonly string[] LimoShowCars = ["1028000", "1021000", "1011000"];

    /// <summary>
    /// StaticSellPrice takes the first and both BuyPrice and GetPrice the second, so the bargain
    /// car's fixed selling price lies 20000 below what it costs.
    /// </summary>
    const int BargainSellPrice = 520000, BargainPrice = 540000;

    /// <summary>
    /// Chooses the car in a fixed order: the editor's test car, then the thread's row in
    /// StoryRepairs, then a loop draw. The decal and the bargain prices follow by thread id,
    /// whichever branch made the car, so a test car gets them too.
    /// </summary>
    static bool BuildRepair(MessageItem pMessage)
    {
        string id = pMessage.DialogGroup;
        CarData car;
        if (UseTestFor(pMessage))
        {
            // The editor's own operations are applied only when the list has entries; otherwise
            // the car keeps what BaseCar gave it.
            car = BaseCar(GameConfig.Instance.EditorDialogCar!, pRandomOpes: true);
            if (GameConfig.Instance.EditorDialogOpes.Count > 0)
                SetOpes(car, Opes([.. GameConfig.Instance.EditorDialogOpes]));
        }
        else if (StoryRepairs.TryGetValue(id, out var row))
        {
            // The car has to exist first, because the row's function receives it and OpeSet takes
            // the car along with the set id.
            car = BaseCar(row.Type, row.Colour, row.Star);
            SetOpes(car, row.Opes(car));
        }
        else
            car = LoopRepairCar(id);
        // A decal missing from the part table leaves the car as it is; a found one replaces
        // whatever part is held under DecalGroup.
        if (GodDecalThreads.Contains(id) && GameData.Instance.PartDataAllDic.TryGetValue(GodDecal, out var decal))
            car.CurPartDic[DecalGroup] = decal;
        if (id == "S_Bargain")
        {
            car.StaticSellPrice = BargainSellPrice;
            (car.BuyPrice, car.GetPrice) = (BargainPrice, BargainPrice);
            // A second car goes beside the main one; the prices and the operation set above are
            // given to the main car only.
            pMessage.TempCars.Add(BaseCar("1026000", 1));
        }
        SetCar(pMessage, car);
        return true;
    }

    /// <summary>
    /// Reached only for repair threads without a row in StoryRepairs. An id not named here still
    /// gets a car, with random operations.
    /// </summary>
    static CarData LoopRepairCar(string pId)
    {
        switch (pId)
        {
            case "R_Fix_wash":
                var wash = BaseCar(AnyUnlocked());
                SetOpes(wash, Opes(OpeType.Bubble, OpeType.Water));
                return wash;
            case "R_Car_Zabro3":
                var worn = BaseCar(GetRandomUnlockedCar(0, 0, false, ""), pStar: 0);
                SetOpes(worn, Opes(OpeType.Rust, OpeType.Scratch, OpeType.AddOil, OpeType.ChangeOilChip, OpeType.AddElectricity, OpeType.Ignition));
                return worn;
            case "R_Fix_crash":
                var crash = BaseCar(AnyUnlocked());
                // Looked up by index, so the drawn type must have a configuration row.
                bool electric = GameData.Instance.AllCarConfigurationDic[crash.Type].CarType == CarConfiguration.NewEnergy;
                // A new-energy car loses the operations whose type lies in the nacelle: a set of
                // five with two of those leaves three. Other cars keep the whole set.
                SetOpes(crash, OpeSet(crash, Dice.Pick(CrashSets)).Where(ope => !electric || !OpeData.IsInNacelle(ope.Type)));
                return crash;
            default:
                return BaseCar(AnyUnlocked(), pRandomOpes: true);
        }
    }

    /// <summary>
    /// Some threads attach a whole car, others only name a type, so code that checks a message's
    /// car has to look at both, as DropStaleMessages does.
    /// </summary>
    static bool BuildFindCar(MessageItem pMessage)
    {
        switch (pMessage.DialogGroup)
        {
            case "S_Kelvorn": SetCar(pMessage, BaseCar("1013000", 3, 0)); break;
            case "S_Tuner_Fendrel": pMessage.CarType = "1020000"; break;
            case "S_Q-A_Family": pMessage.CarType = "1009000"; break;
            case "S_Offroad": pMessage.CarType = "1027000"; break;
            case "S_Muscle": SetCar(pMessage, BaseCar("1017000", pStar: 0)); break;
            case "S_Small_Hatch": SetCar(pMessage, BaseCar("1007000", pStar: 0)); break;
            case "S_Ombrisk_Compact": SetCar(pMessage, BaseCar("1011000", pStar: 0)); break;
            case "S_Exotic": SetCar(pMessage, BaseCar("1022000")); break;
            case "S_Limo":
                // The show cars enter TempCars in array order; the message's main car is the one
                // she finally wants.
                pMessage.TempCars.AddRange(LimoShowCars.Select(type => BaseCar(type)));
                SetCar(pMessage, BaseCar("1004000"));
                break;
            // The editor's car replaces only this draw; the threads named above keep their own car
            // even under test.
            default: pMessage.CarType = UseTestDialog ? GameConfig.Instance.EditorDialogCar! : AnyUnlocked(); break;
        }
        return true;
    }

    static bool BuildBuyCar(MessageItem pMessage)
    {
        if (UseTestFor(pMessage))
        {
            SetCar(pMessage, BaseCar(GameConfig.Instance.EditorDialogCar!, pStar: 0, pRandomOpes: true));
            return true;
        }
        CarData car;
        switch (pMessage.DialogGroup)
        {
            case "S_Ombrisk_Drift":
                car = BaseCar("1008000", 1, 0);
                SetOpes(car, OpeSet(car, "10021"));
                break;
            case "S_Hot_Hatch": car = BaseCar("1012000", pStar: 5); break;
            case "S_Saloon_gift": car = BaseCar("1023000", 1, 0); break;
            case "S_Dont_chat": car = BaseCar("1010000", 1, 3); break;
            case "R_Car_Zabro1":
                car = BaseCar(AnyUnlocked(), pStar: 0);
                SetOpes(car, Opes(OpeType.Bubble, OpeType.Water, OpeType.SheetMetal, OpeType.Rust, OpeType.Scratch));
                break;
            // An unnamed thread offers a five-star car with random operations, unlike R_Car_Zabro1
            // above, which has star 0 and five fixed ones.
            default: car = BaseCar(AnyUnlocked(), pStar: 5, pRandomOpes: true); break;
        }
        SetCar(pMessage, car);
        return true;
    }

    static bool BuildRefit(MessageItem pMessage)
    {
        // Kind -1 lets R_Modify_car draw from every kind, and true leaves out super sport cars;
        // the last arm draws from kind 0 only.
        var car = UseTestFor(pMessage) ? BaseCar(GameConfig.Instance.EditorDialogCar!, pStar: 0) : pMessage.DialogGroup switch
        {
            "S_Old_Sedan2" => BaseCar("1001000", 3, 5, pRandomOpes: true),
            "S_Track" => BaseCar("1024000", 1, 0),
            "S_Modify_Drift" => BaseCar("1008000", 1, 0),
            "S_Repaint" => BaseCar("1025000", 1, 0),
            "R_Modify_car" => BaseCar(GetRandomUnlockedCar(-1, 0, true, ""), pStar: 0),
            _ => BaseCar(GetRandomUnlockedCar(0, 0, false, ""), pStar: 0),
        };
        // Cleared after the switch, so that no refit car brings repair work, not even
        // S_Old_Sedan2, which asked for random operations. Doing it before SetCar hands the
        // message a car already cleared.
        car.AllOpeList = [];
        SetCar(pMessage, car);
        return true;
    }

    static bool BuildQuestion(MessageItem pMessage)
    {
        CarData? car = pMessage.DialogGroup switch
        {
            "S_date_tuner" => BaseCar("1020000"),
            "S_Supercar" => BaseCar("1029000"),
            "S_Sport_Quiz" => BaseCar("1021000", 2),
            "Q_Winter_Game1" => BaseCar("1034000", 1),
            _ => null,
        };
        // A question without a car leaves BgIndex untouched, since the background is only for car
        // pictures.
        if (car != null)
        {
            SetCar(pMessage, car);
            pMessage.BgIndex = GetRandomBgIndex();
        }
        return true;
    }

    /// <summary>
    /// The type offered by the last discount message, stored so that the next draw can avoid it.
    /// </summary>
    static readonly StoredText m_priceOffCar = new("ComPriceOffCar");

    static bool BuildPriceOff(MessageItem pMessage)
    {
        // Offset -2 holds the draw two popularity levels below the player's, but not under 1:
        // level 7 gives a limit of 5, level 2 gives 1. The stored type is read here before the
        // next line overwrites it.
        pMessage.CarType = UseTestDialog ? GameConfig.Instance.EditorDialogCar! : GetRandomUnlockedCar(-1, -2, false, m_priceOffCar.Value);
        m_priceOffCar.Value = pMessage.CarType;
        return true;
    }

    static bool BuildSellCar(MessageItem pMessage)
    {
        // Missing save data counts as owning nothing, so the refusal below covers both cases.
        var owned = GameData.Instance.SaveData?.AllCarDic.Values.Where(car => car.CanInSellOrder()).ToList() ?? [];
        if (owned.Count == 0)
        {
            Log.Error("没有车，无法出现卖车信息");
            return false;
        }
        // Only this thread is limited to one open message; the check does not hold back other
        // selling threads.
        if (pMessage.DialogGroup == OrderThread && Messages.Any(message => message.DialogGroup == OrderThread))
        {
            Log.Info("列表内已有订单 R_Car_order2 ");
            return false;
        }
        var car = Dice.Pick(owned);
        // Kept as text, the form in which DropStaleMessages compares it with the owned cars to
        // drop the message once its car has gone.
        pMessage.CarBuyNum = ComParse.Text(car.BuyCarNum);
        SetCar(pMessage, car);
        return true;
    }
}
