namespace SecondGear.Game;

/// <summary>The picture of a gift car on a reward: the type's stock picture.</summary>
public static class GiftCarPictures
{
    [Resource("Icons/reward_ico_car_{type}")]
    public static Sprite? GiftCar(string pType) => Resources.Find<Sprite>($"cars/ico_{pType}");
}
