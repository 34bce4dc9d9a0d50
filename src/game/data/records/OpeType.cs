namespace SecondGear.Game;

/// <summary>A repair operation; resource paths and text keys use the member name.</summary>
public enum OpeType
{
    None = 0,
    Bubble = 10,
    Water = 15,
    Rust = 20,
    Scratch = 30,
    AddOil = 35,
    AddElectricity = 38,
    Decal = 40,
    SheetMetal = 50,
    ChangeAirChip = 60,
    ChangeBumper = 70,
    ChangeOilChip = 80,
    GlassWater = 90,
    AntiFreeze = 100,
    ChangeWheel = 110,
    Ignition = 120,
}

/// <summary>A refit part's kind, equal to its group number.</summary>
public enum PartType
{
    None = 0,
    Cover = 1,
    Empennage = 2,
    Color = 3,
    Decal = 4,
    Suspension = 5,
    WheelHub = 6,
    Engine = 7,
    Turbine = 8,
    ExhaustPipe = 9,
    WheelTyre = 10,
    FrontBumper = 11,
}
