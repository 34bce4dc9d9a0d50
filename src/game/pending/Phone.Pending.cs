// TEMPORARY: what the phone needs of the refit editor before it is merged. Delete it then and call the member named in its
// comment.
namespace SecondGear.Game;

/// <summary>GameRefitUiControl.PartChangeDic, the parts the refit editor changed.</summary>
public static class PendingRefit
{
    public static int ChangedParts => 0;

    /// <summary>The cash cost of the changed parts.</summary>
    public static float ChangedCashCost => 0;
}
