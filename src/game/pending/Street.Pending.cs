// TEMPORARY: the least of the rewards, the offline income and the ace-car tutorial that the street speaks to. Delete each part
// when its owner is merged.
namespace SecondGear.Game;

public static class GameOfflinePopup
{
    public const string Path = "_Popup/GameOfflinePopup";

    /// <summary>The time away that the offline popup pays for.</summary>
    public static TimeSpan tSpane;

    /// <summary>Opens the popup once it has a template; until then the time away is only noted.</summary>
    public static void Open()
    {
        if (Templates.TryDraft(Path) != null) JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(Path);
    }
}

public static class GameMixRewardPopup
{
    /// <summary>Re-evaluates the reward centre's red points; the centre is not in the game yet.</summary>
    public static void CheckRedPoint() { }
}

public static class GameMixGetRewardPopup
{
    public const string Path = "_Popup/GameMixGetRewardPopup";

    /// <summary>The claim popup of one reward, or null while it has no template.</summary>
    public static JyxPopupBase? Create(RewardData pReward, object? pGroup) =>
        Templates.TryDraft(Path) != null ? JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(Path) : null;
}

public partial class GameCarsSellManager
{
    /// <summary>Starts the ace-car tutorial when due; the tutorial is not in the game yet.</summary>
    public static void CheckCarKingFtue() { }
}

// TEMPORARY: the least of the show room's slots and its earnings bubble that the street collects from. Delete it when the show
// room is merged; the street keeps its bubble in portStateUI and collects through GetRefitReward.
public sealed class CarRefitPort
{
    public int Index;

    /// <summary>Uncollected gold of the slot.</summary>
    public float EarningsPrice
    {
        get => Store.GetFloat($"EarningsPrice_Key_{ComParse.Text(Index)}");
        set => Store.SetFloat($"EarningsPrice_Key_{ComParse.Text(Index)}", value);
    }

    /// <summary>Minutes of earning since the slot was last collected.</summary>
    public float AllEarningTimer
    {
        get => Store.GetFloat($"AllEarningTimerKey_{ComParse.Text(Index)}");
        set => Store.SetFloat($"AllEarningTimerKey_{ComParse.Text(Index)}", value);
    }
}

public static class GameCarsPortManager
{
    /// <summary>The show slots by position, one per show row of the space table.</summary>
    public static OrderedDictionary<int, CarRefitPort> AllCarRefitPortDic => new(
        GameData.Instance.AllCarSpaceGldList.Where(row => row.carSpaceType == CarSpaceType.Show)
            .Select((_, i) => KeyValuePair.Create(i, new CarRefitPort { Index = i })));
}

public sealed class ComCarRefitPortStateUI : Component
{
    public Label PriceTxt;

    /// <summary>The bubble under a parent of the street, with its amount and a button that collects.</summary>
    public static ComCarRefitPortStateUI Create(Node pParent)
    {
        var bubble = new ComCarRefitPortStateUI();
        pParent.With(new Node(nameof(ComCarRefitPortStateUI)).With(bubble).With(new Node("PriceTxt").With(new Label(), out bubble.PriceTxt)));
        return bubble;
    }

    public void InitUI(float pAmount) => PriceTxt.Text = JyxKeys.GetStringStr(pAmount);

    public void Hide() => GameCarsSellManager.Instance?.GetRefitReward();
}
