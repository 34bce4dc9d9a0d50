using System.Globalization;

namespace SecondGear.Game;

// The discount-sale button's countdown, the ace-car button's grey and the trigger of the daily-task tutorial.
public sealed partial class GameTaskControl
{
    public const string SaleDoneText = "已完成";
    const int AceLevel = 4, FtueTaskId = 2;

    protected override void OnUpdate()
    {
        if (Instance != this) return;
        var task = CarSaleTask;
        if (task.State != CarSale.Running)
        {
            if (SaleBtn is { Active: true }) SaleBtn.Active = false;
            return;
        }
        if (SaleBtn is { Active: false })
        {
            SaleBtn.Active = true;
            ShowSaleIcon();
        }
        if (task.NowBuyCount >= task.BuyCarCount)
        {
            SetSaleLabels(SaleDoneText, task.BuyCarCount, task.BuyCarCount);
            return;
        }
        var left = task.Timer - GameData.NowTime;
        if (left > TimeSpan.Zero)
            SetSaleLabels(string.Create(CultureInfo.InvariantCulture, $"{left.Minutes:D2}:{left.Seconds:D2}"), task.NowBuyCount, task.BuyCarCount);
        // Away from the street the button keeps its last label until the player is back.
        else if (GameManager.CurSceneIndex == (int)SceneId.CarsSell)
        {
            task.State = CarSale.None;
            if (SaleBtn != null) SaleBtn.Active = false;
        }
    }

    void SetSaleLabels(string pTimer, int pCount, int pTarget)
    {
        if (CarSaleTimerText != null) CarSaleTimerText.Text = pTimer;
        if (CarSaleNumText != null) CarSaleNumText.Text = string.Create(CultureInfo.InvariantCulture, $"{pCount}/{pTarget}");
    }

    void ShowSaleIcon()
    {
        if (SaleCarIcon != null) SaleCarIcon.Sprite = Resources.Load<Sprite>($"cars/ico_{CarSaleTask.CarType}");
    }

    /// <summary>Greys the ace-car button below the popularity level that opens ace cars.</summary>
    public static void UpdateCarKingBtn()
    {
        if (Instance is not { } control) return;
        bool grey = GameCurPopularityLevel.CarPopularityLevel < AceLevel;
        if (control.CarKingBtn == null) return;
        GameManager.GrayMat(control.CarKingBtn, grey);
        // The alert dot keeps its red on a grey button.
        if (control.CarKingDot != null) GameManager.GrayMat(control.CarKingDot, false);
    }

    /// <summary>Whether the daily-task tutorial should start now: once per installation, when the task it shows is claimable.</summary>
    public bool FtueDue() =>
        !m_InFtue && !Store.Has(GameData.FtueTaskKey)
        && GameData.Instance.AllGameTaskList.FirstOrDefault(task => task.Id == FtueTaskId) is { } task && GameTaskState.Claimable(task);

    /// <summary>
    /// The daily-task tutorial is due, or started and not yet at its popup, so the street's other guidance waits for it; from the
    /// popup on it counts as the street's side tutorial.
    /// </summary>
    public bool FtueBusy => FtueDue() || m_InFtue && !Store.Has(GameData.FtueTaskKey);

    void CheckFtue()
    {
        if (!FtueDue()) return;
        m_InFtue = true;
        Run(StartFtue());
    }
}
