namespace SecondGear.Game;

/// <summary>A car's picture in the garage's lists: its own cached one when it has one, else its type's, each at its own size.</summary>
static class GaragePictures
{
    public static void Show(Image pImage, CarData pCar, float pCachedSide, float pIconSide)
    {
        var cached = pCar.IsAce() ? null : GameCarScreenImage.LoadSprite(pCar);
        pImage.Sprite = cached ?? AceCars.IconOf(AceCars.RowOf(pCar), pCar.Type);
        float side = cached != null ? pCachedSide : pIconSide;
        pImage.Node.Sized(side, side);
    }
}
