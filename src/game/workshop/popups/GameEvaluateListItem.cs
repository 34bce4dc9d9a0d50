using System.Globalization;

namespace SecondGear.Game;

/// <summary>A score of a car as a bar: its base score worn down by the car's wear, with the bonus of its parts on top in green.</summary>
public sealed partial class GameEvaluateListItem : Component
{
    public const string Path = "_Popup/GameEvaluateListItem";

    public Label NameTxt;
    public Label ScoreTxt;
    public Image FillAmountScore;
    public Image FillAmountaddition;
    public float PercentFactor = 100;
    public float MaxFactor = 250;
    public string ScoreType = "";
    public int ScoreValue;
    public int AddValue;
    public float PreScore;
    public float PreAdd;
    public bool Inited;
    public CarData SelfCar;

    public static GameEvaluateListItem Create(string pScoreKey, int pScore, int pBonus, CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameEvaluateListItem>(Path, pParent);
        item.SelfCar = pCar;
        item.InitUI(pScoreKey, pScore, pBonus);
        return item;
    }

    public void InitUI(string pScoreKey, int pScore, int pBonus)
    {
        (ScoreType, ScoreValue, AddValue) = (pScoreKey, pScore, pBonus);
        NameTxt.Text = GameLocalization.Get($"txt_property_{pScoreKey}");
        ScoreTxt.Text = "0";
        FillAmountScore.FillAmount = FillAmountaddition.FillAmount = 0;
    }

    /// <summary>Grows the bars and the figure from what they show to the scores, over <paramref name="pTime"/> seconds.</summary>
    public void UpdateUI(float pTime)
    {
        FillAmountaddition.Node.CancelTweens();
        var (fromScore, fromAdd) = (PreScore, PreAdd);
        Tween.Value(FillAmountaddition.Node, 0, 1, pTime, f =>
        {
            PreScore = float.Lerp(fromScore, ScoreValue, f);
            PreAdd = float.Lerp(fromAdd, AddValue, f);
            Show();
        });
    }

    void Show()
    {
        float wear = SelfCar.carAttrition?.ReallyAttrition ?? PercentFactor;
        float score = PreScore / MaxFactor * wear / PercentFactor;
        FillAmountScore.FillAmount = score;
        FillAmountaddition.FillAmount = score + PreAdd / MaxFactor;
        string bonus = AddValue > 0 ? string.Format(CultureInfo.InvariantCulture, "<color=#C0FF00>(+{0:F0})</color>", MathF.Floor(PreAdd)) : "";
        ScoreTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}{1}", MathF.Floor(PreScore * wear / PercentFactor), bonus);
    }
}
