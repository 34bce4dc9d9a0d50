namespace SecondGear.Game;

/// <summary>One market stage.</summary>
public sealed class CurGLD
{
    /// <summary>The running number of the stage, from 1 in sheet order.</summary>
    public int index;

    /// <summary>The chapter, which the popularity level of the same number opens.</summary>
    public int CurGroupID;

    public int CurID;
    public string CarTypeID;
    public string CurGroupName;
    public string CurName;
    public int CurPrice;

    /// <summary>0 free, 1 unlocked by a rewarded video.</summary>
    public int LockType;
}

/// <summary>Offline earnings per minute at one popularity level.</summary>
public sealed class OfflineGld
{
    public int Level;
    public int EarnNum;
}

/// <summary>An ace car: a car type dressed in fixed parts and blended from ordinary cars.</summary>
public sealed partial class CarKingGld
{
    public string CarId;
    public string CarName;
    public string CarDes;
    public string CarKingFileName;
    public int TypeId;

    /// <summary>Part group as text → the part id the ace car wears there.</summary>
    public OrderedDictionary<string, string> RefitPartDic = [];

    public string WeiYiId;
    public string QianChunId;
    public string JinFengId;
    public string WheelId;
    public string Ebv;
    public string Material;
    public string UnlockType;
    public string UnlockTypeLevel;
    public int UnlockTypeNum;
    public int UnlockScore;
    public int UnlockMoney;
    public int NeedCarNum;
    public string IconPath;
}

/// <summary>A part box.</summary>
public sealed class GameLotteryType
{
    public int Id;

    /// <summary>"Gold" or "Gem".</summary>
    public string type;

    public int Num;
    public int RewardCount;
}

/// <summary>One entry of a part box's draw.</summary>
public sealed class GameLotteryWeight
{
    public int Id;
    public int TypeId;
    public int Weight;
}

/// <summary>A live event and the dates it is open.</summary>
public sealed class ComActivity
{
    public string Id;
    public DateTime StartTime;
    public DateTime EndTime;
    public int MinLevel;
    public int ParentIndex;
    public string BtnPrefab;
    public string PopPrefab;
}
