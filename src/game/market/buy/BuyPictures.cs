namespace SecondGear.Game;

/// <summary>The market's own pictures in the content: the scan's knife cuts and warning, the badges, the tags and the arrows.</summary>
public static class BuyPictures
{
    public const string Warning = "_BuyScene/ico_warning", PriceBadge = "_BuyScene/ico_price_good", DiscountTag = "_BuyScene/ico_discount_tag";
    public const string NewBadge = "_BuyScene/ico_new", Arrow = "_BuyScene/ico_arrow", Pointer = "_BuyScene/ico_pointer";
    public const string Lock = "Icons/ico_lock", Hand = "Icons/ico_hand", FiveStarCard = "Icons/ico_starcar_card";

    /// <summary>One of the two strokes of the knife that cuts a repair's cost from the price.</summary>
    public static string KnifeCut(int pForm) => $"_BuyScene/ico_knife_0{pForm}";
}
