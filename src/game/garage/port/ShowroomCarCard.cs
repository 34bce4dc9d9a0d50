/*
 * Builds the card of a car and fills it. Build makes the nodes and stores them in a new card
 * component, leaving texts and grade empty; Init then writes one car's data into them and can be
 * called again for another car, since it sets every part anew.
 */
namespace SecondGear.Game;

/// <summary>The show room's card of the car on the stand: its grade, its name, its stars and its age and mileage; gold for an ace car.</summary>
public sealed class ShowroomCarCard : Component
{
    const float GradeSide = 72, StarSide = 34;

    public Image Grade, Background;
    public Label NameText, KmText;
    public Image[] Stars = [];
    /// <summary>
    /// Index 0 colours a star the car has, 1 one it lacks.
    /// </summary>
    public Color[] StarColors = [Palette.Gold, Palette.Steel];
    public Color[] BGs = [Palette.Cream, Palette.Sand];

    public static Node Build(out ShowroomCarCard pCard, float pWidth, float pHeight)
    {
        // The lambda below needs a local, because C# does not let a lambda capture an out
        // parameter.
        var card = new ShowroomCarCard();
        pCard = card;
        return Kit.Card(pWidth, pHeight).Set<Image>(image => card.Background = image).With(card).With(
            new Node("Grade").Pinned(Anchors.Left, new(16, 0), new(GradeSide, GradeSide)).Showing(null, out card.Grade).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Ink(out card.NameText, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(GradeSide + 30, -12), new(pWidth - GradeSide - 50, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out card.Stars, StarSide).Pinned(Anchors.BottomLeft, new(GradeSide + 30, 16), new(0, StarSide)),
            Kit.Ink(out card.KmText, "", Kit.SmallSize).Pinned(Anchors.BottomRight, new(-18, 16), new(pWidth / 2 - 40, 36)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));
    }

    public void Init(CarData pCar)
    {
        var type = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        Grade.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{type.Level}");
        NameText.Text = AceCars.NameOf(pCar);
        // With 3 stars, indexes 0 to 2 turn gold and the rest steel; a count above the row's
        // length simply lights them all.
        for (int i = 0; i < Stars.Length; i++) Stars[i].Color = StarColors[i < pCar.CarStar.Star ? 0 : 1];
        string years = GameLocalization.Get("txt_units_year"), km = GameLocalization.Get("txt_units_km");
        KmText.Text = $"{ComParse.Text(pCar.CarStar.Years)}{years}{ComParse.Text(pCar.CarStar.Km)}{km}";
        Background.Color = BGs[pCar.IsAce() ? 1 : 0];
    }
}
