namespace SecondGear.Game;

/// <summary>A car model that shows one <see cref="CarData"/>: the buy scene's candidates, the car pictures and the viewers.</summary>
public sealed class GameUsedCarItem : Component
{
    public CarData? m_SelfCarData { get; private set; }

    /// <summary>The model's assembly, when its template has one.</summary>
    public GameCarHandler? Handler { get; private set; }

    /// <summary>Built, or with nothing to build.</summary>
    public bool Inited => Handler is null or { Inited: true };

    /// <summary>The car's model under a parent, named after its type and serial; null when the type has no model.</summary>
    public static GameUsedCarItem? Create(Node pParent, CarData pCarData, bool pSmallTex, int pTexSize, CarDetail pDetail = CarDetail.Workshop)
    {
        if (Templates.Draft(CarTemplates.CarPath(pCarData.Type, pDetail)) is not { } model) return null;
        model.Name = $"Car_{pCarData.Type}_{ComParse.Text(pCarData.BuyCarNum)}";
        var item = model.Get<GameUsedCarItem>() ?? model.Add<GameUsedCarItem>();
        model.Spawn(pParent);
        item.Init(pCarData, pSmallTex, pTexSize, pDetail);
        return item;
    }

    public void Init(CarData pCarData, bool pSmallTex, int pTexSize, CarDetail pDetail = CarDetail.Workshop)
    {
        m_SelfCarData = pCarData;
        Handler = Node.Find<GameCarHandler>(includeInactive: true);
        Handler?.InitCar(pCarData, pSmallTex, pTexSize, pDetail);
    }
}
