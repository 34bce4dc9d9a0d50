namespace SecondGear.Game;

/// <summary>The names of the interface areas that scene managers fade and slide through the bus; "AllCanvas" names them all.</summary>
public static class JyxAreas
{
    public const string TopCenter = "TopCenter_1", BottomCenter = "BottomCenter_1", RepairList = "RepairList", CarUiParent = "CarUiParent";
    public const string BuyUiParent = "BuyUiParent", BuyPriceParent = "BuyPriceParent", SellPriceParent = "SellPriceParent";
    public const string ShowUiParent = "ShowUiParent", ControlUIParent = "ControlUIParent", LoadingUiParent = "LoadingUiParent";
}
