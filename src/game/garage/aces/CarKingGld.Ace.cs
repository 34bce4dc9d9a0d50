namespace SecondGear.Game;

// What an ace row knows of itself: its icon, the car types its blend takes, and the events that tell its entries to redraw.
public sealed partial class CarKingGld
{
    /// <summary>The ace car that takes one five-star car of each of five types rather than several of its own.</summary>
    public const string AllTypesAce = "1036000";

    /// <summary>The prize ace car, listed only once it is owned.</summary>
    public const string PrizeAce = "1035000";

    /// <summary>The rows obtained by blending; the other unlock texts name a reward.</summary>
    public const string BlendUnlock = "获得前一级王牌车";

    public static readonly string[] AllTypesParts = ["1029000", "1030000", "1031000", "1033000", "1032000"];

    /// <summary>Raised with a car type when the progress of its ace entries changed.</summary>
    public static Action<string>? RefreshProgressAc;

    /// <summary>Subscribed by the entries; nothing raises it.</summary>
    public static Action? RefreshStateAc;

    static CarKingGld() => App.Stopped += () => (RefreshProgressAc, RefreshStateAc) = (null, null);

    public string GetIcon => $"acecar/{IconPath}";

    /// <summary>The car types the blend takes, one slot each for the five-type ace car, else its own type.</summary>
    public IReadOnlyList<string> NeedCarList() => CarId == AllTypesAce ? AllTypesParts : [CarId];

    /// <summary>The key of the row in the table by type and of its ownership.</summary>
    public string Key => $"{CarId}_{ComParse.Text(TypeId)}";

    public bool IsOwned => GameCarKingItem.GetCarKingState(CarId, TypeId) == 1;

    /// <summary>The name as the player reads it.</summary>
    public string DisplayName => GameLocalization.Phrase(CarName);
}
