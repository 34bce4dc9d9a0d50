using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The fireworks event's entry on the hud: the launches so far toward the prize car and its preview, and the one who places the
/// stand in the street every time that scene loads.
/// </summary>
public sealed partial class GameGoldenSuv2022 : Component
{
    public const string ActivityName = "2022烟花越野车", PrizeCarType = GameCarsSellManager.FireworksCarType, PrizeLine = "点击播放{0}次烟花可领取";
    const int PreviewType = 9999, PrizeStars = 5;

    public ComActivity? SelfActivity;
    public Label ProgressText;
    public Node? FireworksPrefab;

    bool m_Subscribed;

    protected override void OnStart()
    {
        if (!GameData.Instance.ActivityDic.TryGetValue(ActivityName, out var row))
        {
            Node.Active = false;
            return;
        }
        SelfActivity = row;
        // Hiding itself after the prize does not stop it: the stand keeps coming with every street.
        UpdateState();
        CreateFirework(SceneId.CarsSell);
        JyxEvents.SceneLoadAc += CreateFirework;
        GameGoldenSuv2022TapHandler.FireworksPlayedAc += UpdateState;
        m_Subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!m_Subscribed) return;
        JyxEvents.SceneLoadAc -= CreateFirework;
        GameGoldenSuv2022TapHandler.FireworksPlayedAc -= UpdateState;
    }

    public void UpdateState()
    {
        int launches = GameData.FireworksPlayNum;
        if (launches >= GameGoldenSuv2022TapHandler.PrizeLaunch) Node.Active = false;
        else ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{launches}/{GameGoldenSuv2022TapHandler.PrizeLaunch}");
    }

    /// <summary>Places the stand on the street's plaza, unless one stands there already.</summary>
    public void CreateFirework(SceneId pScene)
    {
        bool none = !FireworksPrefab.Exists();
        Log.Error($"QQQQQCreateFirework {pScene}  {(none ? "True" : "False")}");
        if (pScene != SceneId.CarsSell || !none || GameCarsSellManager.Instance is not { } street) return;
        FireworksPrefab = Templates.Spawn(GameGoldenSuv2022TapHandler.Path, street.Node);
        if (FireworksPrefab != null && street.Environment_Sell?.Child(Street.FireworksStandName) is { } plot)
            FireworksPrefab.Position = plot.Position;
    }

    /// <summary>The entry's tap: a preview of the prize car until it is won.</summary>
    public void ClickBtn()
    {
        if (GameData.FireworksPlayNum >= GameGoldenSuv2022TapHandler.PrizeLaunch) return;
        GameMixShowRewardPopup.Create(new MixRewardGld { Type = PreviewType }, PrizeReward());
    }

    public static RewardData PrizeReward() => new() { AssetType = "Car", AssetAmount = 1, AssetId = PrizeCarType, Order = 0 };

    /// <summary>The prize: the golden ace car, numbered as the next car bought and marked as owned among the aces.</summary>
    public static CarData GrantPrizeCar()
    {
        var car = new CarData { Type = PrizeCarType };
        car.Init(false);
        car.GetChanel = 2;
        car.CarStar = GameBuySceneManager.GetRandomCarStar(PrizeStars, 0, 0);
        (car.TrumpIndex, car.ColorIndex, car.IsRefit) = (0, 1, true);
        car.BuyCarNum = ++GameSelectCarManager.AllCarSales;
        GameCarKingItem.SetCarKingState(PrizeCarType, 0, 1);
        GameData.Instance.BuyCar(car);
        return car;
    }
}
