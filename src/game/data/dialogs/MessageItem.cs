namespace SecondGear.Game;

/// <summary>One phone message: a thread offered to the player with its customer, car and rewards. Saved by field name.</summary>
public sealed class MessageItem
{
    static readonly StoredInt m_counter = new("ComMessageIndex");

    /// <summary>The running message counter. Saved with each message but never read back, which would wind it back.</summary>
    public static int CurMessageIndex
    {
        get => m_counter.Value;
        set => m_counter.Value = value;
    }

    public int Index;
    public int Star;
    public bool IsNew = true;
    public PhoneMessageType Type;
    public string DialogGroup;
    public string CustomerId;
    public OrderedDictionary<string, string> CustomerDic = [];
    public string CarType;
    public string CarBuyNum;
    public CarData? SelfCar;
    public int BgIndex = 1;
    public List<CarData> TempCars = [];
    public OrderedDictionary<string, int> RewardDic = [];

    /// <summary>0 while open, 1 once finished.</summary>
    public int State;

    public string Id() => $"Message_{ComParse.Text(Index)}";

    public DialogGroup CurGroup() => GameData.Instance.DialogGroupDic[DialogGroup];

    public CustomerData CurCustomer() => GameData.Instance.CustomerDataDic[CustomerId];

    public CurGLD GetCurGLD() => GameData.Instance.CurCarTypeGldDic[CarType];
}
