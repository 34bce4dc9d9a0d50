namespace SecondGear.Game;

/// <summary>The scenes of the game; a scene loads by the name of its member.</summary>
public enum SceneId
{
    Init = 0,
    Main = 1,
    Repair = 2,
    CarsPort = 3,
    CarsSell = 4,
    BuyScene = 5,
    CarsShow = 6,
    Run = 7,
    RefitRace = 70,
}
