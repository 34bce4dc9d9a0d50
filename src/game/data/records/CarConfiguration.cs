namespace SecondGear.Game;

/// <summary>One car type, a row of the car base sheet.</summary>
public sealed class CarConfiguration
{
    /// <summary>The seven-digit type id, such as "1001000".</summary>
    public string Type;

    /// <summary>The grade, which keys the preparation prices.</summary>
    public string Level;

    public float Price;
    public float Gem;
    public int Popularity;
    public int ExpNum;
    public int Earnings;
    public int KingEarnings;

    /// <summary>Minutes a sell lot needs to sell a car of this type.</summary>
    public int SellTimer;

    public string MetalTex;
    public OrderedDictionary<string, int> CarPropertyTypeDic = [];
    public int AccelerationScore;
    public int TopspeedScore;
    public int ControlScore;
    public string DefaultWheel;
    public string DefaultEngine;
    public int SellRVAddPrice;

    /// <summary>The propulsion: <see cref="Fuel"/>, <see cref="NewEnergy"/> or <see cref="HumanPowered"/>.</summary>
    public int CarType;

    public const int Fuel = 0, NewEnergy = 1, HumanPowered = 2;

    public string NameKey() => $"txt_name_CarConfiguration_id_{Type}";

    public string DesKey() => $"txt_name_CarConfiguration_des_{Type}";

    public int GetTotalScore() => AccelerationScore + TopspeedScore + ControlScore;
}
