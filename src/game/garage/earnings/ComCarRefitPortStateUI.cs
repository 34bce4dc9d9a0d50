namespace SecondGear.Game;

/// <summary>The price bubble over the street's show room: the gold waiting in all slots, collected by a tap. The street keeps it hidden.</summary>
public sealed partial class ComCarRefitPortStateUI : Component
{
    public const string Path = "ComCarRefitPortStateUI";

    public Label PriceTxt;

    public static ComCarRefitPortStateUI Create(Node pParent) => Templates.Spawn<ComCarRefitPortStateUI>(Path, pParent);

    public void InitUI(float pAmount) => PriceTxt.Text = JyxKeys.GetStringStr(pAmount);

    /// <summary>Collects what every slot holds through the street, which hides the bubble.</summary>
    public void Hide()
    {
        GameCarsSellManager.Instance?.GetRefitReward();
        GameRefitEarningsControl.UpdateRefitEaringStateAc?.Invoke();
    }
}
