namespace SecondGear.Game;

// The random draws that new messages are made of: customers, rewards and cars.
public sealed partial class ComDialogPopup
{
    const string FallbackCustomer = "character_008", FallbackCar = "1001000";
    const int RewardMin = 1, RewardMax = 99;

    /// <summary>Event and snow cars that no message ever asks for.</summary>
    static readonly string[] NeverDrawn = ["1034000", "1035000", "1036000"];

    static readonly StoredText m_pool1 = new("RandomRoleNamesKey"), m_pool2 = new("RandomRoleNamesKey_2");

    public static List<string> RandomRoleNames
    {
        get => ReadPool(m_pool1);
        set => m_pool1.Value = SaveJson.Write(value);
    }

    public static List<string> RandomRoleNames_2
    {
        get => ReadPool(m_pool2);
        set => m_pool2.Value = SaveJson.Write(value);
    }

    static List<string> ReadPool(StoredText pKey) => SaveJson.ReadStored<List<string>>(pKey.Key, pKey.Value, []);

    /// <summary>A customer of the pool not yet drawn in this cycle and not waiting in a loop message.</summary>
    public static string GetRandomName(int pPool)
    {
        var key = pPool == 1 ? m_pool1 : m_pool2;
        var left = ReadPool(key);
        if (left.Count == 0)
            left = [.. GameData.Instance.CustomerDataDic.Values.Where(customer => customer.Group == pPool).Select(customer => customer.Id)];
        var busy = Messages.Where(message => !IsStory(message.DialogGroup) && message.DialogGroup != OrderThread)
            .SelectMany(message => message.CustomerDic.Values).ToHashSet();
        left.RemoveAll(busy.Contains);
        if (left.Count == 0)
            return FallbackCustomer;
        string id = left[Dice.Range(0, left.Count)];
        left.Remove(id);
        key.Value = SaveJson.Write(left);
        return id;
    }

    /// <summary>The rewards a new message of the thread promises: its row scaled by the level, loop popularity from the level.</summary>
    public static OrderedDictionary<string, int> GetRandomReward(string pId)
    {
        var data = GameData.Instance;
        var level = GameData.LevelGld;
        if (!data.DialogRewardDic.TryGetValue(pId, out var row))
        {
            List<string> names = [JyxKeys.PopKey, JyxKeys.GoldKey];
            for (int drop = Dice.Range(0, 2); drop > 0; drop--)
                names.RemoveAt(Dice.Range(0, names.Count));
            return new(names.Select(name => KeyValuePair.Create(name, Dice.Range(RewardMin, RewardMax + 1))));
        }
        var rewards = new OrderedDictionary<string, int>();
        foreach (var (name, amount) in row)
            rewards[name] = name is JyxKeys.GoldKey or JyxKeys.RefitKey ? amount * (level?.Level ?? 1) : amount;
        if (!IsStory(pId) && level != null)
            rewards[JyxKeys.PopKey] = level.DialogExp;
        if (pId == DiscountThread && level != null)
            (rewards[JyxKeys.GoldKey], rewards[JyxKeys.PopKey]) = (level.PriceOffCash, level.PriceOffExp);
        return rewards;
    }

    /// <summary>One of the nine backgrounds of a thread's car pictures.</summary>
    public static int GetRandomBgIndex() => Dice.Range(FirstBg, LastBg + 1);

    const int FirstBg = 1, LastBg = 9;

    /// <summary>Any customer of the people sheet.</summary>
    public static string GetRandomCustomer() => Dice.Pick(GameData.Instance.CustomerDataDic.Keys.ToList());

    /// <summary>
    /// A car type of an opened market stage up to the level plus the offset; kind -1 takes every kind. The car to avoid (and,
    /// walking in order, the first human-powered one met before it) is left out once.
    /// </summary>
    public static string GetRandomUnlockedCar(int pKind, int pLevelOffset, bool pNoSuperSport, string pAvoid)
    {
        var data = GameData.Instance;
        int top = GameCurPopularityLevel.CarPopularityLevel;
        int limit = Math.Clamp(top + pLevelOffset, 1, Math.Max(1, top));
        var candidates = data.AllCurGLDOder.Values
            .Where(stage => !NeverDrawn.Contains(stage.CarTypeID) && data.AllCarConfigurationDic.ContainsKey(stage.CarTypeID))
            .Where(stage => stage.CurGroupID <= limit && stage.CurID > 0)
            .Where(stage => pKind < 0 || data.AllCarConfigurationDic[stage.CarTypeID].CarType == pKind)
            .Where(stage => !pNoSuperSport || !CarData.SuperSportCar(stage.CarTypeID))
            .ToList();
        if (!string.IsNullOrEmpty(pAvoid))
        {
            int first = candidates.FindIndex(stage =>
                stage.CarTypeID == pAvoid || data.AllCarConfigurationDic[stage.CarTypeID].CarType == CarConfiguration.HumanPowered);
            if (first >= 0)
                candidates.RemoveAt(first);
        }
        return candidates.Count == 0 ? FallbackCar : Dice.Pick(candidates).CarTypeID;
    }
}
