namespace SecondGear.Game;

/// <summary>A car's condition stars with its age and mileage; the weights, ranges and profits are those of its star row.</summary>
public sealed class CarStar
{
    /// <summary>Car type id → draw weight of this star level for that type.</summary>
    public OrderedDictionary<string, int> levelWeightDic;

    public List<int> YearsRange;
    public List<int> KmRange;

    /// <summary>Market chapter ("1" to "15") → profit in percent of the base price.</summary>
    public OrderedDictionary<string, int> levelProfitDic;

    public int Weight;
    public int Profit;
    public int Star;
    public int Years;
    public int Km;
}

/// <summary>A car's wear: a row of the wear sheet, hung on each car the market rolls.</summary>
public sealed class CarAttrition
{
    public string DesKey => $"txt_des_CarAttrition_attrition_{attrition}";

    /// <summary>Wear in percent.</summary>
    public int attrition;

    public int weight;
    public int years;
    public int mileage;
    public string SellCarPriceRange;
    public int CarPreparingNum;
    public int ReallyAttrition;
    public int DealRate;
}
