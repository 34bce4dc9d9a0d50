namespace SecondGear.Game;

/// <summary>The picture of a car won as a prize or given as a gift: the type's own stock picture, under the name the reward cards ask for.</summary>
public static class RewardCarIcons
{
    [Resource("Icons/reward_ico_car_{type}")]
    public static Sprite? Of(string pType) => Resources.Find<Sprite>($"cars/ico_{pType}");
}
