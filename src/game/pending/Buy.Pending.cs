// TEMPORARY: the buy scene's star draw that message cars use. Delete this file when the buy scene is merged and call
// GameBuySceneManager.GetRandomCarStar (star, -1, -1) in its place.
namespace SecondGear.Game;

public static class PendingBuyScene
{
    const int MaxStar = 5;

    /// <summary>A star record of the given star, or of a random star for 0.</summary>
    public static CarStar GetRandomCarStar(int pStar) => new() { Star = pStar > 0 ? pStar : Dice.Range(1, MaxStar + 1) };
}
