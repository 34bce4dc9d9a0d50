namespace SecondGear.Game;

// The running car serial and the market's random draws, which every flow that gives a car uses.
public partial class GameSelectCarManager
{
    static readonly StoredInt m_allCarSales = new("GameAllCarSalesKey");

    /// <summary>The Unix epoch, from which time stamps count.</summary>
    public static readonly DateTime timeStampStartTime = DateTime.UnixEpoch;

    /// <summary>Every car that ever joined the collection. Each write counts one bought car for the tasks, before it is stored.</summary>
    public static int AllCarSales
    {
        get => m_allCarSales.Value;
        set
        {
            GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.BuyCarCount);
            GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.BuyCarCount);
            m_allCarSales.Value = value;
        }
    }

    /// <summary>Raises the counter and gives its new value: the serial of the car being added.</summary>
    public static int TakeSerial()
    {
        AllCarSales++;
        return AllCarSales;
    }

    /// <summary>A serial above the counter and every one taken, for a car whose serial was already in use; it counts no purchase.</summary>
    internal static int TakeFreeSerial(IEnumerable<string> pTaken)
    {
        int serial = Math.Max(m_allCarSales.Value, pTaken.Select(ComParse.ToInt).DefaultIfEmpty(0).Max()) + 1;
        m_allCarSales.Value = serial;
        return serial;
    }

    /// <summary>Whole seconds since the epoch, the fraction cut toward zero.</summary>
    public static long DateTimeToTimeStamp(DateTime pTime) => (long)(pTime.ToUniversalTime() - timeStampStartTime).TotalSeconds;

    /// <summary>A uniform draw from the range of the misc sheet, both ends included; exactly 1 when the sheet has no such row.</summary>
    public static float CommonParamRange(CommonParamType pType) =>
        GameData.Instance.AllCommonParamDic.TryGetValue(pType, out var row) ? Dice.Range(row.minValue, row.maxValue) : 1;

    /// <summary>A wear row drawn by weight; 0 when no row has any.</summary>
    public static int CarAttritionindex() => WeightedIndex(GameData.Instance.AllCarAttritionList.Select(wear => wear.weight).ToList(), Dice.Range);

    /// <summary>The index of the first weight whose running total passes a draw from 0 up to the total.</summary>
    internal static int WeightedIndex(IReadOnlyList<int> pWeights, Func<int, int, int> pDraw)
    {
        int draw = pDraw(0, pWeights.Sum()), total = 0;
        for (int index = 0; index < pWeights.Count; index++)
        {
            total += pWeights[index];
            if (total > draw)
                return index;
        }
        return 0;
    }
}
