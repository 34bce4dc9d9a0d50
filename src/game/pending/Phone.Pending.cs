// TEMPORARY: what the phone needs of the buy scene, the refit editor and the discount-sale task before they are merged. Delete
// each class when its owner is merged and call the owner's member named in its comment.
namespace SecondGear.Game;

/// <summary>GameBuySceneManager.GetRandomCarStar (star, -1, -1).</summary>
public static class PendingBuyScene
{
    const int MaxStar = 5;

    /// <summary>A star record of the given star, or of a random star for 0.</summary>
    public static CarStar GetRandomCarStar(int pStar) => new() { Star = pStar > 0 ? pStar : Dice.Range(1, MaxStar + 1) };
}

/// <summary>GameRefitUiControl.PartChangeDic, the parts the refit editor changed.</summary>
public static class PendingRefit
{
    public static int ChangedParts => 0;

    /// <summary>The cash cost of the changed parts.</summary>
    public static float ChangedCashCost => 0;
}

/// <summary>GameTaskControl.SetSaletTask, which starts the discount sale of a price-off message.</summary>
public static class PendingSaleTask
{
    public static void SetSaletTask(MessageItem pMessage) { }
}
