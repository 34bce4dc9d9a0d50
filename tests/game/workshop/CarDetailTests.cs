namespace SecondGear.Game.Tests;

/// <summary>Which wheels a car is assembled with, by the game's own templates and the art's wheels.</summary>
public sealed class CarDetailTests : WorldTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(Palette).Assembly, typeof(GameCarHandler).Assembly];

    [Theory]
    [InlineData(CarDetail.Workshop, "60005")]
    [InlineData(CarDetail.Street, "60005")]
    [InlineData(CarDetail.Street, CarParts.WornWheel)]
    public void ACarWearsTheWheelsOfItsOwnDetail(CarDetail pDetail, string pHub)
    {
        var root = new Node("Car");
        var car = root.Add(new GameCarHandler { SelfData = new CarData { Type = "1001000" }, Detail = pDetail });
        (car.CreateRoot_WheelHub_1, car.CreateRoot_WheelHub_2) = (new Node("Hub1", root), new Node("Hub2", root));
        root.Spawn();

        car.InitWheelHubModel(new PartData { Type = PartType.WheelHub, Id = pHub });

        var expected = GameCarHandler.WheelMeshesOf(CarParts.Wheel(pHub, pDetail)).Select(TrianglesOf);
        Assert.NotEqual(expected, GameCarHandler.WheelMeshesOf(CarParts.Wheel(pHub, OtherThan(pDetail))).Select(TrianglesOf));
        foreach (var hub in new[] { car.CreateRoot_WheelHub_1, car.CreateRoot_WheelHub_2 })
            Assert.Equal(expected, GameCarHandler.WheelMeshesOf(Assert.Single(hub.Children)).Select(TrianglesOf));
    }

    static CarDetail OtherThan(CarDetail pDetail) => pDetail == CarDetail.Street ? CarDetail.Workshop : CarDetail.Street;

    static int TrianglesOf(Node? pMesh) => pMesh!.Need<MeshRenderer>().Mesh!.Indices.Length / 3;
}
