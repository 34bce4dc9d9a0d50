namespace SecondGear.Game;

/// <summary>
/// The drivable copy of each car, "_Car/Car_{type}_1": the whole car of the workshop's template, its nose turned to +z of the root,
/// on a rigid body with the vehicle controller, its four wheel slots as the wheels (the front ones steer, the rear ones drive), its
/// body root leaning in the bends, and an engine note that follows the revs.
/// </summary>
public static class DriveCars
{
    public const string PathFormat = "_Car/Car_{0}_1";

    /// <summary>The type that stands in for any type without a drivable copy.</summary>
    public const string StandInType = "1001000";

    const float Mass = 1250, BoxHeight = .9f, BoxBottom = .38f, BoxInset = .12f;

    /// <summary>A few cars differ in feel by their class: faster cars have a higher top speed and more push.</summary>
    const float TopSpeedBase = 135, TopSpeedPerLevel = 6, AccelerationBase = 6.2f, AccelerationPerLevel = .25f;

    /// <summary>The layers that the wheels stand on and the body knocks against.</summary>
    public const int TrackLayers = 1 << 0 | 1 << GameRunSceneManager.TrackLayer;

    public static string PathOf(string pType) => string.Format(System.Globalization.CultureInfo.InvariantCulture, PathFormat, pType);

    /// <summary>A plain car of the stand-in type: a computer driver's, or the player's when the chosen type has no drivable copy.</summary>
    public static CarData StandInCar()
    {
        var car = new CarData { Type = StandInType };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(0, -1, -1);
        car.GetPrice = car.BuyPrice = GameData.Instance.CarReallyPrice(StandInType);
        return car;
    }

    public static bool IsDrivable(string pType) => Templates.TryDraft(PathOf(pType)) != null;

    [Template("_Car/Car_{type}_1")]
    static Node? DriveCar(GameCarHandler pHandler, string pType)
    {
        if (!CarModels.Types.Contains(pType) || pType == GameBuySceneManager.SnowmobileType || CarModels.Design(pType) is not { } design) return null;
        var model = CarModels.Build(pType, CarDetail.Street)!;
        CarTemplates.Wire(pHandler, model);
        pHandler.CarModelRoot.LocalAngles = Vector3.Zero;
        float length = design.Length - 2 * BoxInset, width = design.Width - 2 * BoxInset;
        model.With(new BoxCollider(new Vector3(width, BoxHeight, length), new Vector3(0, BoxBottom + BoxHeight / 2, 0)));
        model.With(new RigidBody { Mass = Mass, LandsOn = TrackLayers, Damping = (0, .02f) });
        var vehicle = new Vehicle { Tuning = Tuning(pType), Body = pHandler.CarBodyRoot };
        foreach (var slot in pHandler.CarWheelRoot.Children)
        {
            bool front = slot.LocalZ > 0;
            vehicle.AddWheel(slot, steers: front, driven: !front);
        }
        return model.With(vehicle).With(new VehicleSound());
    }

    static VehicleTuning Tuning(string pType)
    {
        int level = GameData.Instance.AllCarConfigurationDic.TryGetValue(pType, out var config) ? LevelRank(config.Level) : 0;
        return new VehicleTuning
        {
            TopSpeedKmh = TopSpeedBase + TopSpeedPerLevel * level,
            Acceleration = AccelerationBase + AccelerationPerLevel * level,
            GroundLayers = TrackLayers,
        };
    }

    /// <summary>The grade's place from D (0) up to SSS.</summary>
    static int LevelRank(string pLevel) => Math.Max(0, Array.IndexOf(GameData.CarGrades, pLevel));
}
