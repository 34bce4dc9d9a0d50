namespace SecondGear.Game;

// How a thread id becomes a message: its kind from the tag, its people, its car and what the car needs.
public sealed partial class ComDialogPopup
{
    /// <summary>Keep the colour the car was made with.</summary>
    const int AnyColour = 0;

    /// <summary>Leave the car without a star record.</summary>
    const int NoStar = -1;

    const string DecalGroup = "4", GodDecal = "40014";

    static readonly Dictionary<string, PhoneMessageType> KindsByTag = new()
    {
        ["[问答]"] = PhoneMessageType.Question,
        ["[改装]"] = PhoneMessageType.Refit,
        ["[找车]"] = PhoneMessageType.FindCar,
        ["[买车]"] = PhoneMessageType.BuyCar,
        ["[行情]"] = PhoneMessageType.PriceOff,
        ["[卖车]"] = PhoneMessageType.SellCar,
        ["[整备]"] = PhoneMessageType.Repair,
    };

    /// <summary>A new message of the thread, not yet in the inbox; null when the thread is unknown or cannot be offered now.</summary>
    public static MessageItem? GetMessage(string pId)
    {
        if (string.IsNullOrEmpty(pId) || !GameData.Instance.DialogGroupDic.TryGetValue(pId, out var thread))
        {
            Log.Info("信息id为空 或者 数据中不存在，跳过增加 " + pId);
            return null;
        }
        if (!KindsByTag.TryGetValue(thread.Tag, out var kind))
            return null;
        var message = new MessageItem
        {
            Index = MessageItem.CurMessageIndex,
            Type = kind,
            DialogGroup = pId,
            RewardDic = GetRandomReward(pId),
        };
        if (kind is not (PhoneMessageType.PriceOff or PhoneMessageType.Question))
            message.BgIndex = GetRandomBgIndex();
        FillCustomers(message, thread);
        bool built = kind switch
        {
            PhoneMessageType.Repair => BuildRepair(message),
            PhoneMessageType.FindCar => BuildFindCar(message),
            PhoneMessageType.BuyCar => BuildBuyCar(message),
            PhoneMessageType.Refit => BuildRefit(message),
            PhoneMessageType.Question => BuildQuestion(message),
            PhoneMessageType.PriceOff => BuildPriceOff(message),
            _ => BuildSellCar(message),
        };
        return built ? message : null;
    }

    static void FillCustomers(MessageItem pMessage, DialogGroup pThread)
    {
        foreach (string role in pThread.CustomerArray)
        {
            string id = JyxKeys.Role_Customer.Contains(role) ? GetRandomName(1) : role == JyxKeys.Role_Zabro ? GetRandomName(2) : role;
            if (id != role)
                pMessage.CustomerDic[role] = id;
            if (string.IsNullOrEmpty(pMessage.CustomerId))
                pMessage.CustomerId = id;
        }
    }

    /// <summary>A car of the type made without repairs, in the colour given unless <see cref="AnyColour"/>.</summary>
    static CarData BaseCar(string pType, int pColour = AnyColour, int pStar = NoStar, bool pRandomOpes = false)
    {
        var car = new CarData { Type = pType };
        car.Init(pRandomOpes);
        if (pColour != AnyColour)
            car.ColorIndex = pColour;
        if (pStar != NoStar)
            car.CarStar = GameBuySceneManager.GetRandomCarStar(pStar, -1, -1);
        return car;
    }

    static void SetCar(MessageItem pMessage, CarData pCar)
    {
        pMessage.SelfCar = pCar;
        pMessage.CarType = pCar.Type;
    }

    static void SetOpes(CarData pCar, IEnumerable<OpeData> pOpes)
    {
        pCar.AllOpeList = [.. pOpes];
        pCar.RandomOpePos();
    }

    static IEnumerable<OpeData> Opes(params OpeType[] pTypes) => pTypes.Select(type => new OpeData(type));

    static IEnumerable<OpeData> OpeSet(CarData pCar, string pSet) =>
        GameData.Instance.GetOpeListById(pSet, GameData.Instance.AllCarConfigurationDic[pCar.Type].CarType);

    static string AnyUnlocked() => GetRandomUnlockedCar(-1, 0, false, "");

    static bool UseTestFor(MessageItem pMessage) => UseTestDialog && !IsStory(pMessage.DialogGroup);

    /// <summary>A development switch of the settings, off in play: the builders use the configured test car.</summary>
    public static bool UseTestDialog =>
        GameConfig.Instance.EditorDialogDebugEnable && !string.IsNullOrEmpty(GameConfig.Instance.EditorDialogCar);
}
