namespace SecondGear.Game;

// The words of the workshop's popups: a speech bubble, a line of figures, a row of stars, a car's picture and a coin counter.
partial class Kit
{
    /// <summary>The stars a car can earn.</summary>
    public const int MostStars = 5;

    const float FigureInset = 24, AmountCoin = 40, AmountCoinGap = 10, FigureValueWidth = 260;

    /// <summary>A cream speech bubble with an ink outline.</summary>
    public static Node Bubble(float pWidth, float pHeight) => Card(pWidth, pHeight).Named("MsgBG");

    /// <summary>A row of as many stars as a car can earn, each to tint: lit or not is its colour.</summary>
    public static Node StarRow(out Image[] pStars, float pSide)
    {
        var stars = Enumerable.Range(0, MostStars).Select(i => new Node($"Star{i}").Sized(pSide, pSide).Asking(pSide, pSide)
            .Showing(Badges.Star(Color.White)).Set<Image>(image => image.RaycastTarget = false)).ToArray();
        pStars = [.. stars.Select(star => star.Need<Image>())];
        return new Node("Stars").With(new RowLayout { Spacing = pSide * StarSpacing, Align = Anchors.Middle })
            .Fitted(FitTo.Preferred, FitTo.Preferred).With(stars);
    }

    const float StarSpacing = .15f;

    /// <summary>A sand line with what a figure is at its left and the figure, after a coin, at its right.</summary>
    public static Node Figure(string pName, string pTextKey, out Label pValue, Color pValueColour, float pHeight) =>
        Field(InnerWidth, pHeight).Named(pName).Asking(InnerWidth, pHeight).With(
            Ink(out _, GameLocalization.Get(pTextKey), BodySize).Stretched(FigureInset, 6, FigureValueWidth, 6)
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Coin(out pValue, pValueColour).Pinned(Anchors.Right, new(-FigureInset, 0), new(FigureValueWidth, pHeight)));

    /// <summary>A coin and an amount after it, right-aligned, in a colour.</summary>
    public static Node Coin(out Label pValue, Color pColour) =>
        new Node("Amount").With(
            Ink(out pValue, "", TitleSize * .8f).Stretched(0, 4, AmountCoin + AmountCoinGap, 4)
                .Set<Label>(label => (label.Color, label.Horizontal) = (pColour, HorizontalAlign.Right)),
            new Node("Coin").Pinned(Anchors.Right, Vector2.Zero, new(AmountCoin, AmountCoin)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false));

    /// <summary>
    /// A mist field holding a car's picture, which <see cref="ShowCar"/> fills, or hides while the type has none; the square picture's
    /// empty margin is cut away so that the car fills the field.
    /// </summary>
    public static Node CarPicture(out Image pPicture, float pWidth, float pHeight) =>
        Field(pWidth, pHeight, Palette.Mist).Named("CarPicture").Asking(pWidth, pHeight).Clipped().With(
            new Node("Car").Stretched(16, 10, 16, 10).Scaled(CarPictureZoom).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPicture));

    const float CarPictureZoom = 1.6f;

    /// <summary>Shows the picture of a car type, or nothing while it has none.</summary>
    public static void ShowCar(Image pPicture, string pType)
    {
        pPicture.Node.LocalScale = new(CarPictureZoom);
        pPicture.Sprite = Resources.Find<Sprite>($"cars/ico_{pType}");
        pPicture.Node.Parent!.Active = pPicture.Sprite != null;
    }

    /// <summary>
    /// Shows an owned car as it is, in its own colour and parts, from the picture kept of it; the type's stock picture while it has
    /// none. The kept picture frames the car a little tighter, so it is shown that much larger.
    /// </summary>
    public static void ShowCar(Image pPicture, CarData pCar)
    {
        if (pCar.IsAce() || GameCarScreenImage.LoadSprite(pCar) is not { } kept)
        {
            ShowCar(pPicture, pCar.Type);
            return;
        }
        pPicture.Sprite = kept;
        pPicture.Node.LocalScale = new(CarPictureZoom * KeptPictureZoom);
        pPicture.Node.Parent!.Active = true;
    }

    const float KeptPictureZoom = 1.07f;
}
