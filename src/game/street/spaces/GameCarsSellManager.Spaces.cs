using System.Globalization;

namespace SecondGear.Game;

// The six sell spaces: built once a run from the space table, refreshed by index, and checked once a second for finished sales.
public partial class GameCarsSellManager
{
    public const float HintSeconds = 60, HintRetrySeconds = 5;

    static Dictionary<int, CarSellPort>? allCarSellPortDic;

    /// <summary>The space last tapped, which the space popups act on.</summary>
    public static int SelectedPortIndex;

    public static Action<int>? UpdateSellCarPortAc;

    public static Dictionary<int, CarSellPort> AllCarSellPortDic
    {
        get
        {
            if (allCarSellPortDic is { Count: > 0 }) return allCarSellPortDic;
            var rows = GameData.Instance.AllCarSpaceGldList.Where(row => row.carSpaceType == CarSpaceType.Sell).OrderBy(row => row.Index).ToList();
            allCarSellPortDic = [];
            for (int i = 0; i < Street.SpaceCount; i++)
            {
                // The content check asks for six rows; a space without one stays locked out of reach rather than break the street.
                var row = i < rows.Count ? rows[i] : new CarSpaceGld { Index = i, Popularity = int.MaxValue, carSpaceType = CarSpaceType.Sell };
                var port = new CarSellPort { Index = i, spaceGld = row };
                if (port.spaceGld.UnLock && port.State == CarSellPort.Locked) port.State = CarSellPort.Free;
                allCarSellPortDic[i] = port;
                if (!GameData.Instance.SaveData!.AllSellCarDic.ContainsKey(port.Key)) SetSellCarDate(port.Key, null);
            }
            return allCarSellPortDic;
        }
    }

    /// <summary>Puts a car on a space, or empties it, and saves the car file.</summary>
    public static void SetSellCarDate(string pKey, CarData? pCar)
    {
        GameData.Instance.SaveData!.AllSellCarDic[pKey] = pCar;
        GameData.Instance.SaveCarRecord();
    }

    public void InitAllSellCarPort()
    {
        foreach (int index in AllCarSellPortDic.Keys) UpdateSellCarPort(index);
    }

    public void UpdateSellCarPort(int pIndex)
    {
        if (pIndex >= 0 && pIndex < gameCarPortBdTags.Length) gameCarPortBdTags[pIndex].UpdateModel();
    }

    /// <summary>The once-a-second pass: finished sales turn sold, the others show their time left.</summary>
    void UpdateAllSellCarPory()
    {
        var now = GameData.NowTime;
        for (int i = 0; i < AllCarSellPortDic.Count; i++)
        {
            var port = AllCarSellPortDic[i];
            if (port.State != CarSellPort.Selling) continue;
            var timer = port.Timer;
            if (timer < now)
            {
                port.State = CarSellPort.Sold;
                UpdateSellCarPort(i);
                BuyBtnState();
            }
            else gameCarPortBdTags[i].SelfUIState?.ShowTimeLeft(timer - now);
        }
        // Counts down by a frame, not by a second, so that in practice the hint comes from the load's end and the barn-full popup.
        if (!HasPopup)
        {
            m_Timer -= Clock.Delta;
            if (m_Timer < 0) SellCarTipsAc?.Invoke();
        }
    }

    /// <summary>"{0:D2}:{1:D2}:{2:D2}": the hours of the day part only, whole days left out.</summary>
    public static string TimeLeftText(TimeSpan pLeft) =>
        string.Create(CultureInfo.InvariantCulture, $"{pLeft.Hours:D2}:{pLeft.Minutes:D2}:{pLeft.Seconds:D2}");

    public void SellCarTips()
    {
        m_Timer = HintRetrySeconds;
        if (AllCarSellPortDic.Values.Any(port => port.State == CarSellPort.Selling))
        {
            m_Timer = HintSeconds;
            return;
        }
        SellCarNewTips();
    }

    public void SellCarNewTips()
    {
        bool ordinary = GameData.Instance.SaveData!.AllCarDic.Values.Any(car => !car.IsShow && car.TrumpIndex == -1);
        if (!ordinary || gameCarPortBdTags.Any(tag => tag.SelfUITip.Exists())) return;
        if (gameCarPortBdTags.FirstOrDefault(tag => tag.Port.State == CarSellPort.Free) is not { } free) return;
        free.SellTip();
        m_Timer = HintSeconds;
    }

    public void BuyBtnState()
    {
        m_Timer = HintSeconds;
        bool calm = !gameCarPortBdTags.Any(tag => tag.SelfUITip.Exists()) && !AllCarSellPortDic.Values.Any(port => port.State == CarSellPort.Selling);
        GameBtnAnimControl.AnimStateAc?.Invoke(calm);
    }

    /// <summary>Pulses the hint bubble, or else the badge of the first selling space.</summary>
    IEnumerable<Wait> ShowSellTipAnim()
    {
        SellCarNewTips();
        yield return Wait.FrameEnd;
        if (gameCarPortBdTags.FirstOrDefault(tag => tag.SelfUITip.Exists())?.SelfUITip is { } tip)
            yield return Wait.For(Pulse(tip.Node, TipPulse));
        else if (gameCarPortBdTags.FirstOrDefault(tag => tag.Port.State == CarSellPort.Selling)?.SelfUIState is { } badge)
            yield return Wait.For(Pulse(badge.Node, BadgePulse));
    }

    const float PulseStep = .17f, TipPulse = 1.2f, BadgePulse = 1.5f;

    /// <summary>Twice: swell, hold, shrink back, hold.</summary>
    public static IEnumerable<Wait> Pulse(Node pTarget, float pScale)
    {
        for (int i = 0; i < 2; i++)
        {
            pTarget.ScaleTo(pScale, PulseStep);
            yield return Wait.Seconds(2 * PulseStep);
            if (!pTarget.Exists()) yield break;
            pTarget.ScaleTo(1, PulseStep);
            yield return Wait.Seconds(2 * PulseStep);
            if (!pTarget.Exists()) yield break;
        }
    }
}
