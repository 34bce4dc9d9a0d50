using System.Globalization;

namespace SecondGear.Game;

/// <summary>Offers to skip one operation for a video, showing what a mechanic would charge for it; nothing opens it.</summary>
public sealed partial class GameOpeRvSkipPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameOpeRvSkipPopup";

    /// <summary>True when the video was watched; called as the popup goes.</summary>
    public Action<bool>? OnRvSkipAc;

    public CarData SelfCar;
    public OpeData SelfOpe;
    public Label PriceText;
    public JyxAdsBtnRv RvBtn;
    public bool RvWatched;

    public override void ProcessStart()
    {
        base.ProcessStart();
        PriceText.Text = RepairCost(SelfCar, SelfOpe).ToString(CultureInfo.InvariantCulture);
        RvWatched = false;
        string name = GameLocalization.Get(SelfOpe.GetNameKey());
        RvBtn.RvKey = RvBtn.AnalysisKey = "激励视频_整备跳过_" + name;
        (RvBtn.RvPlace, RvBtn.RvType) = ("内容_整备跳过", "内容");
        RvBtn.OnRewardAc = OnRvResult;
    }

    void OnRvResult(bool pSuccess)
    {
        if (!pSuccess) return;
        RvWatched = true;
        ClosePopup();
    }

    protected override void OnDestroy()
    {
        if (RvWatched) OnRvSkipAc?.Invoke(RvWatched);
        base.OnDestroy();
    }

    /// <summary>
    /// What a mechanic would charge for one operation of a car: the car's price for its wear, scaled by how its parts make up for
    /// that wear and by the operation's rate for the car's grade. A car with no wear record counts as unworn, and one whose wear
    /// takes nothing off its scores keeps the plain ratio of 1.
    /// </summary>
    public static int RepairCost(CarData pCar, OpeData pOpe)
    {
        var wear = pCar.carAttrition;
        int really = wear?.ReallyAttrition ?? 0, preparing = wear?.CarPreparingNum ?? 0;
        int lost = 0, total = 0;
        foreach (string key in JyxKeys.CarScoreKeys)
        {
            int loss = (int)MathF.Floor(pCar.GetBaseScoreByType(key) * really * .01f);
            lost += loss;
            total += pCar.GetAddScoreByType(key) + loss;
        }
        float ratio = total == lost || lost == 0 ? 1 : (float)total / lost;
        var config = pCar.Configuration();
        float rate = GameData.Instance.AllCarPreparingTypeGLDDic.TryGetValue((int)pOpe.Type, out var row) ? row.CarLevelPirceDic.GetValueOrDefault(config.Level) : 0;
        int count = pCar.AllOpeList.Count;
        int share = count == 0 ? 0 : preparing / count;
        return (int)MathF.Floor(ratio * (config.Price * really * .01f) * ((rate + share) * .01f));
    }
}
