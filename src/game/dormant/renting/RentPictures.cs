namespace SecondGear.Game;

/// <summary>How the rent screens show a car: its picture, own cached one or its type's stock icon, and its age and mileage.</summary>
static class RentPictures
{
    public static int Years(CarData pCar) => pCar.carAttrition?.years ?? pCar.CarStar?.Years ?? 0;

    public static int Mileage(CarData pCar) => pCar.carAttrition?.mileage ?? pCar.CarStar?.Km ?? 0;

    /// <summary>A unit's text on one line: some units end in a line break or a comma for the cards that run them on.</summary>
    public static string Unit(string pKey) => GameLocalization.Get(pKey).TrimEnd().TrimEnd('，', ',');

    /// <summary>The key of a car's colour among its fitted parts.</summary>
    public const string ColourPart = "3";

    public static void Show(Image pImage, CarData pCar)
    {
        pImage.Sprite = GameCarScreenImage.LoadSprite(pCar) ?? Resources.Load<Sprite>($"cars/ico_{pCar.Type}");
    }
}
