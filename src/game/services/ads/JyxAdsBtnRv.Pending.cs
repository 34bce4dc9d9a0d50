namespace SecondGear.Game;

// Stands in for the rewarded-video button until it arrives: the fields its owners fill, and the two looks.
public sealed class JyxAdsBtnRv : JyxCommButtonView
{
    public string RvKey = "DebugRvBtn";
    public Action<bool> OnRewardAc = delegate { };
    public Action<bool> OnRvClickAc = delegate { };
    public Node? EnableUi;
    public Node? DisableUi;
    public string AnalysisKey = "";
    public string RvPlace = "";
    public string RvType = "";
}
