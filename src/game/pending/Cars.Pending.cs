// TEMPORARY: the least of the car assembly that the car pictures build their models with. Delete this file when it is merged.
namespace SecondGear.Game;

public sealed class GameCarHandler : Component
{
    public CarData? SelfData;

    public bool Inited { get; private set; }

    public void InitCar(CarData pCar, bool pSmallTex, int pSize) => (SelfData, Inited) = (pCar, true);
}
