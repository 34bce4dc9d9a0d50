namespace SecondGear.Game;

// A car record read back from the disk may name what the tables no longer hold, or carry values no play could give it. Each is
// brought back into the game's range where that keeps its meaning, or dropped, at load, so that nothing later indexes a table
// with it; the file as it was read is kept beside the others.
public sealed partial class GameData
{
    const int DamagePlaceCount = 3, WheelSlots = 4, TopStar = 5, UnorderedPart = -1;

    /// <summary>A level above the level table's last row, which only an edited store can hold, comes down to that row.</summary>
    void MendStoredLevel()
    {
        if (AllCarPopularityLevelGLDList.LastOrDefault() is { } top && GameCarsSellManager.CurLevel > top.Level) GameCarsSellManager.CurLevel = top.Level;
    }

    /// <summary>Mends or drops the unsound cars of every list of the save; whether any was dropped.</summary>
    bool MendSavedCars(CarSaveData pSave)
    {
        int dropped = Drop(pSave.AllCarDic, Unsound(pSave.AllCarDic.Select(pair => (pair.Key, (CarData?)pair.Value)), true));
        dropped += Drop(pSave.AllSellCarDic, Unsound(pSave.AllSellCarDic.Select(pair => (pair.Key, pair.Value)), false));
        foreach (var lot in pSave.MarketCarDic.Values) dropped += Drop(lot, Unsound(lot.Select(pair => (pair.Key, pair.Value)), false));
        return dropped > 0;
    }

    static int Drop<TCar>(OrderedDictionary<string, TCar> pCars, List<string> pKeys)
    {
        foreach (string key in pKeys) pCars.Remove(key);
        return pKeys.Count;
    }

    /// <summary>The keys of the cars that cannot be kept; the others are mended in place.</summary>
    List<string> Unsound(IEnumerable<(string Key, CarData? Car)> pCars, bool pFiledBySerial)
    {
        var unsound = new List<string>();
        foreach (var (key, car) in pCars)
        {
            if (car == null) continue;
            string? fault = Mend(car) ?? (pFiledBySerial && key != ComParse.Text(car.BuyCarNum) ? $"it is filed under {key}" : null);
            if (fault == null) continue;
            Log.Warn($"A saved car of type {car.Type} (serial {ComParse.Text(car.BuyCarNum)}) is dropped: {fault}.");
            unsound.Add(key);
        }
        return unsound;
    }

    /// <summary>Brings the car's values into range; why it cannot be kept, or null.</summary>
    string? Mend(CarData pCar)
    {
        if (pCar.Type == null || !AllCarConfigurationDic.ContainsKey(pCar.Type)) return $"the type {pCar.Type} is unknown";
        if (pCar.BuyCarNum <= 0) return "its serial is not positive";
        if (pCar.AllOpeList == null || pCar.AllOpeList.Any(ope => ope == null || !Enum.IsDefined(ope.Type))) return "it holds an unknown operation";
        if (pCar.CarStar == null) return "it has no condition";
        foreach (var ope in pCar.AllOpeList) MendOperation(ope);
        (pCar.CarStar.Star, pCar.CarStar.Years, pCar.CarStar.Km) = (Math.Clamp(pCar.CarStar.Star, 0, TopStar), Math.Max(pCar.CarStar.Years, 0), Math.Max(pCar.CarStar.Km, 0));
        (pCar.BuyPrice, pCar.SellPrice, pCar.GetPrice, pCar.StaticSellPrice) =
            (Math.Max(pCar.BuyPrice, 0), Math.Max(pCar.SellPrice, 0), Math.Max(pCar.GetPrice, 0), Math.Max(pCar.StaticSellPrice, 0));
        var colours = CarColorDic.GetValueOrDefault(pCar.Type);
        if (colours is { Count: > 0 } && !colours.ContainsKey(ComParse.Text(pCar.ColorIndex))) pCar.ColorIndex = 1;
        return MendParts(pCar.DefaultPartDic) ?? MendParts(pCar.CurPartDic) ?? MendParts(pCar.PreviewPartDic);
    }

    static void MendOperation(OpeData pOpe)
    {
        pOpe.PosList = [.. (pOpe.PosList ?? []).Where(place => place is >= 0 and < DamagePlaceCount).Distinct()];
        if (pOpe.Type == OpeType.ChangeWheel) pOpe.Index = Math.Clamp(pOpe.Index, 0, WheelSlots - 1);
        else if (pOpe.Index < 0) pOpe.Index = 1;
    }

    /// <summary>
    /// Each saved part becomes its table row again, keeping what play changes in a copy: whether it is clean, its scores, the
    /// unordered mark of a default part and a price set at display. A part that the table lacks spoils the car.
    /// </summary>
    string? MendParts(OrderedDictionary<string, PartData>? pParts)
    {
        if (pParts == null) return "its parts are missing";
        foreach (string key in pParts.Keys.ToList())
        {
            var saved = pParts[key];
            if (saved?.Id == null || !PartDataAllDic.TryGetValue(saved.Id, out var row)) return $"it holds the unknown part {saved?.Id}";
            var part = row.Copy();
            part.IsClean = saved.IsClean;
            part.AllScoreDic = new(saved.AllScoreDic?.Where(score => JyxKeys.CarScoreKeys.Contains(score.Key)) ?? []);
            if (saved.Order == UnorderedPart) part.Order = UnorderedPart;
            if (saved.GetCurrencyKey() != "" && saved.CostValue >= 0) (part.CostType, part.CostValue) = (saved.CostType, saved.CostValue);
            pParts[key] = part;
        }
        return null;
    }
}
