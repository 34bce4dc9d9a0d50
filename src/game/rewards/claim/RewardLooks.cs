namespace SecondGear.Game;

/// <summary>How a reward reads and looks wherever it is shown: names, pictures and the line that says what earns a milestone.</summary>
public static class RewardLooks
{
    /// <summary>The ace row that a car reward names, or null for an ordinary car or a row that does not exist.</summary>
    public static CarKingGld? AceRow(RewardData pReward) =>
        pReward.Order >= 0 && pReward.AssetId != null ? GameData.Instance.AllCarKingTypeDic.GetValueOrDefault($"{pReward.AssetId}_{ComParse.Text(pReward.Order)}") : null;

    public static bool CarExists(string? pType) => pType != null && GameData.Instance.AllCarConfigurationDic.ContainsKey(pType);

    public static string CarName(string? pType) =>
        pType != null && GameData.Instance.AllCarConfigurationDic.TryGetValue(pType, out var type) ? GameLocalization.Get(type.NameKey()) : "";

    public static string CarDes(string? pType) =>
        pType != null && GameData.Instance.AllCarConfigurationDic.TryGetValue(pType, out var type) ? GameLocalization.Get(type.DesKey()) : "";

    /// <summary>The car's picture: the ace edition's when the reward names one that exists, else the type's.</summary>
    public static Sprite? CarIcon(RewardData pReward) =>
        AceRow(pReward) is { } ace ? Resources.Find<Sprite>($"acecar/{ace.IconPath}") : Resources.Find<Sprite>($"cars/ico_{pReward.AssetId}");

    /// <summary>The part that a part reward names, or null when there is none.</summary>
    public static PartData? Part(RewardData pReward) =>
        pReward.AssetId != null && GameData.Instance.PartDataAllDic.TryGetValue(pReward.AssetId, out var part) ? part : null;

    /// <summary>What earns a milestone row, or null where the template's line stays.</summary>
    public static string? ConditionLine(MixRewardGld pRow) => pRow.Type switch
    {
        0 => GameLocalization.Phrase("累计登录{0}天可领取", pRow.Id + 1),
        1 => GameLocalization.Phrase("达到{0}级可领取", pRow.TargetNum),
        2 => GameLocalization.Phrase("累计卖出{0}辆车可领取", pRow.TargetNum),
        3 or 12 => GameLocalization.Phrase("完成{0}次订单对话可领取", pRow.TargetNum),
        11 => GameLocalization.Phrase("累计收{0}辆车可领取", pRow.TargetNum),
        13 => GameLocalization.Phrase("累计登录{0}天可领取", pRow.TargetNum),
        _ => null,
    };

    /// <summary>A car to look at for a car reward: five stars, in its first colour, as the edition the reward names.</summary>
    public static CarData PreviewCar(RewardData pReward) => RewardCar(pReward, -1, -1);

    /// <summary>
    /// Gives the car a reward names, under the next serial, as a gift: an ordinary one once its picture is taken, an ace one refitted
    /// and marked as owned. <paramref name="pKm"/> and <paramref name="pYears"/> are as the star roll takes them.
    /// </summary>
    public static IEnumerable<Wait> GiveCar(RewardData pReward, int pKm, int pYears)
    {
        var car = RewardCar(pReward, pKm, pYears);
        car.GetChanel = GiftChannel;
        car.BuyCarNum = ++GameSelectCarManager.AllCarSales;
        if (car.TrumpIndex < 0)
        {
            GameData.Instance.BuyCar(car);
            yield return Wait.UntilGone(GameCarScreenImage.Create(car));
            yield break;
        }
        car.IsRefit = true;
        GameCarKingItem.SetCarKingState(car.Type, car.TrumpIndex, 1);
        GameData.Instance.BuyCar(car);
    }

    const int GiftChannel = 2, RewardStars = 5;

    static CarData RewardCar(RewardData pReward, int pKm, int pYears)
    {
        var car = new CarData { Type = pReward.AssetId! };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(RewardStars, pKm, pYears);
        (car.ColorIndex, car.TrumpIndex) = (1, pReward.Order);
        return car;
    }
}
