/*
 * Checks that a car gets the wheels and the body made for its CarDetail. Meshes are compared by
 * triangle count, and each test first shows that the counts differ between details, so that an
 * equal count really identifies the right model.
 */
namespace SecondGear.Game.Tests;

/// <summary>Which wheels a car is assembled with, by the game's own templates and the art's wheels.</summary>
public sealed class CarDetailTests : WorldTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(Palette).Assembly, typeof(GameCarHandler).Assembly];

    /// <summary>
    /// The worn wheel is included because it too must come in a version for the car's detail.
    /// </summary>
    [Theory]
    [InlineData(CarDetail.Workshop, "60005")]
    [InlineData(CarDetail.Street, "60005")]
    [InlineData(CarDetail.Street, CarParts.WornWheel)]
    [InlineData(CarDetail.Yard, "60005")]
    public void ACarWearsTheWheelsOfItsOwnDetail(CarDetail pDetail, string pHub)
    {
        var root = new Node("Car");
        var car = root.Add(new GameCarHandler { SelfData = new CarData { Type = "1001000" }, Detail = pDetail });
        (car.CreateRoot_WheelHub_1, car.CreateRoot_WheelHub_2) = (new Node("Hub1", root), new Node("Hub2", root));
        root.Spawn();

        car.InitWheelHubModel(new PartData { Type = PartType.WheelHub, Id = pHub });

        var expected = GameCarHandler.WheelMeshesOf(CarParts.Wheel(pHub, pDetail)).Select(TrianglesOf);
        // If another detail's wheel had the same counts, the comparison below would pass with the
        // wrong wheel.
        Assert.NotEqual(expected, GameCarHandler.WheelMeshesOf(CarParts.Wheel(pHub, OtherThan(pDetail))).Select(TrianglesOf));
        // Both hub roots are checked, and Assert.Single also fails if a root is left empty or gets
        // two wheels.
        foreach (var hub in new[] { car.CreateRoot_WheelHub_1, car.CreateRoot_WheelHub_2 })
            Assert.Equal(expected, GameCarHandler.WheelMeshesOf(Assert.Single(hub.Children)).Select(TrianglesOf));
    }

    /// <summary>
    /// A street car stands on the workshop body, and only the yard has a body of its own, so the
    /// wheels and the body follow different rules for the same detail.
    /// </summary>
    [Theory]
    [InlineData(CarDetail.Workshop, CarDetail.Workshop)]
    [InlineData(CarDetail.Street, CarDetail.Workshop)]
    [InlineData(CarDetail.Yard, CarDetail.Yard)]
    public void ACarStandsOnTheBodyOfItsDetail(CarDetail pDetail, CarDetail pBody)
    {
        const string Type = "1001000";

        var model = Templates.Draft(CarTemplates.CarPath(Type, pDetail))!;

        static int Body(Node pCar) => pCar.Tree().First(node => node.Name == "ModBody").Need<MeshRenderer>().Mesh!.TriangleCount;
        Assert.NotEqual(Body(CarModels.Build(Type, CarDetail.Workshop)!), Body(CarModels.Build(Type, CarDetail.Yard)!));
        Assert.Equal(Body(CarModels.Build(Type, pBody)!), Body(model));
        Assert.NotNull(model.Get<GameCarHandler>()?.ModBody);
    }

    /// <summary>
    /// The result only has to differ from the argument: Workshop gives Street, and the other values
    /// give Workshop.
    /// </summary>
    static CarDetail OtherThan(CarDetail pDetail) => pDetail == CarDetail.Workshop ? CarDetail.Street : CarDetail.Workshop;

    /// <summary>
    /// Three indices make one triangle.
    /// </summary>
    static int TrianglesOf(Node? pMesh) => pMesh!.Need<MeshRenderer>().Mesh!.Indices.Length / 3;
}
