namespace SecondGear.Playtest;

// The garage's popups as their openers fill them: the barn with a few cars, the preview of a car, the picker, the ace list and the
// blend popup in each of its states.
static class GaragePreviews
{
    const string Type = "1001000", AceKey = "1001000_100", RewardAceKey = "1007000_100";
    const float CarBuilt = 2.5f, EffectShown = 1.6f;
    const int FirstSerial = 9001;

    static OrderedDictionary<string, CarData> Cars => GameData.Instance.SaveData!.AllCarDic;

    static CarData Car(int pSerial, int pStars, int pChannel = 0, int pTrump = -1)
    {
        var car = new CarData { Type = Type, BuyCarNum = pSerial, GetChanel = pChannel, TrumpIndex = pTrump };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(pStars, 12000, 3);
        return car;
    }

    const int CollectionSize = 6;

    /// <summary>
    /// A small collection, and no other car: three five-star cars, a four-star gift, a customer's car and an ace car. It is made once,
    /// and again after another preview has changed the cars, so that the barn never counts more cars than it has open slots.
    /// </summary>
    static void Collection()
    {
        if (Cars.Count == CollectionSize && Cars.ContainsKey(ComParse.Text(FirstSerial))) return;
        CarData[] cars = [Car(FirstSerial, 5), Car(FirstSerial + 1, 5), Car(FirstSerial + 2, 5), Car(FirstSerial + 3, 4, 2), Car(FirstSerial + 4, 2, 1), Car(FirstSerial + 5, 5, 2, 100)];
        Cars.Clear();
        foreach (var car in cars) Cars[ComParse.Text(car.BuyCarNum)] = car;
    }

    [Preview(GameCarBarnListAllPopup.Path)]
    [Preview(GameCarBarnListAllPopup.Path, Variant = "aces")]
    static void Barn(Node pNode, string pTab)
    {
        Collection();
        if (pTab.Length > 0) Tween.After(pNode, 0, () => pNode.Need<GameCarBarnListAllPopup>().SelectTab(1));
    }

    [Preview(GameCarBarnFullPopup.Path)]
    [Preview(GameCarBarnListPopup.Path)]
    static void Full(Node pNode) => Collection();

    [Preview(GameCarBarnShowCarPopup.Path, Settle = CarBuilt)]
    [Preview(GameCarBarnShowCarPopup.Path, Variant = "ace", Settle = CarBuilt)]
    static void CarPreview(Node pNode, string pKind) =>
        pNode.Need<GameCarBarnShowCarPopup>().SelfCarData = pKind.Length > 0 ? Car(FirstSerial + 5, 5, 2, 100) : Car(FirstSerial, 5);

    [Preview(GameRefitCarListPopup.Path)]
    static void Picker(Node pNode) => Collection();

    [Preview(GameCarKingListPopup.Path)]
    static void Aces(Node pNode) => Collection();

    [Preview(GameCarKingBlendPopup.Path, Settle = CarBuilt)]
    [Preview(GameCarKingBlendPopup.Path, Variant = "filled", Settle = CarBuilt)]
    [Preview(GameCarKingBlendPopup.Path, Variant = "candidates", Settle = CarBuilt)]
    [Preview(GameCarKingBlendPopup.Path, Variant = "locked", Settle = CarBuilt)]
    [Preview(GameCarKingBlendPopup.Path, Variant = "blending", Settle = CarBuilt + EffectShown)]
    static void Blend(Node pNode, string pState)
    {
        Collection();
        var popup = pNode.Need<GameCarKingBlendPopup>();
        popup.CarType = GameData.Instance.AllCarKingTypeDic[pState == "locked" ? RewardAceKey : AceKey];
        var fiveStars = Cars.Values.Where(AceCars.Qualifies).Take(popup.CarType.NeedCarNum).ToList();
        Tween.After(pNode, pState == "blending" ? CarBuilt : 0, () =>
        {
            if (pState == "candidates") popup.SelectCarItemUI(0, Type);
            if (pState is not ("filled" or "blending")) return;
            for (int i = 0; i < fiveStars.Count; i++)
            {
                GameCarKingBlendPopup.SelectIndex = i;
                popup.SetCarBlendCarSpace(fiveStars[i]);
            }
            if (pState == "blending") popup.TryToFix(false);
        });
    }

    [Preview(RefitPortSeatItem.Path)]
    static void Seat(Node pNode) => pNode.Need<RefitPortSeatItem>().InitUI(0);

    [Preview(GameRefitCarListItem.Path)]
    static void PickerRow(Node pNode) => pNode.Need<GameRefitCarListItem>().Init(Car(FirstSerial, 5));

    [Preview(GameCarKingItem.Path)]
    static void AceRow(Node pNode) => pNode.Need<GameCarKingItem>().InitUI(GameData.Instance.AllCarKingTypeDic[AceKey]);

    [Preview(CarFixSpaceItem.Path)]
    static void BlendSlot(Node pNode) => pNode.Need<CarFixSpaceItem>().InitUI(Type);

    [Preview(GameBlendCarListItem.Path)]
    static void Candidate(Node pNode) => pNode.Need<GameBlendCarListItem>().Init(Car(FirstSerial, 5));

    [Preview(GameCarBarnListAllItem.Path)]
    static void BarnSlot(Node pNode) => pNode.Need<GameCarBarnListAllItem>().Init(GameCarBarnListPopup.AllCarBarnPortDic[0]);

    [Preview(GameCarBarnListItem.Path)]
    static void OlderBarnSlot(Node pNode) => pNode.Need<GameCarBarnListItem>().Init(GameCarBarnListPopup.AllCarBarnPortDic[0]);

    const string CustomersCar = "customer's car", AceCar = "ace car";

    // A temporary place holds a gift or a customer's car; the first list, which this template once was, showed the ace cars there too.
    [Preview(GameCarBarnListSpecialItem.Path)]
    [Preview(GameCarBarnListSpecialItem.Path, Variant = CustomersCar)]
    [Preview(GameCarBarnListSpecialItem.OlderPath)]
    [Preview(GameCarBarnListSpecialItem.OlderPath, Variant = AceCar)]
    static void BarnTemporary(Node pNode, string pCar) => pNode.Need<GameCarBarnListSpecialItem>().Init(pCar switch
    {
        CustomersCar => Car(FirstSerial + 4, 2, 1),
        AceCar => Car(FirstSerial + 5, 5, 2, 100),
        _ => Car(FirstSerial + 3, 4, 2),
    });

    const float ButtonStarted = .1f;

    // The entry with a video ready to play. The button takes its look from the ads when it starts, and whether one has loaded by
    // then depends on what the gallery drew before; the picture holds the ready look.
    [Preview(GameCarBarnListRVItem.Path)]
    static void VideoSeats(Node pNode)
    {
        var button = pNode.Need<GameCarBarnListRVItem>().BtnRv;
        Tween.After(pNode, ButtonStarted, () => (button.EnableUi!.Active, button.DisableUi!.Active) = (true, false));
    }

    [Preview(GameCarBarnListAllCarKingItem.Path)]
    static void BarnAce(Node pNode) => pNode.Need<GameCarBarnListAllCarKingItem>().Init(Car(FirstSerial + 5, 5, 2, 100));
}

// The show room's hall as an ace car meets it: the gold arch behind the stand and the ace edition's own light.
static class ShowroomPreviews
{
    static readonly Vector3 Eye = new(-6.5f, 3.1f, -8.4f), Focus = new(0, .2f, 0);

    /// <summary>The yaw of the show room's camera at rest, from which the eye above looks.</summary>
    const float ViewYaw = -38;

    [Staged("showroom, an ace car's stand")]
    static void AceStand(Node pStage)
    {
        pStage.Children.First(child => child.Name == "Sun").Active = false;
        var hall = Showroom.Build(ViewYaw).Spawn(pStage);
        hall.Child(Showroom.AceBackdropName)!.Active = true;
        (Templates.TryDraft("_Trump/Trump_1001000/Ebv_Showroom_01") ?? Showroom.KeyLight()).Spawn(pStage);
        new Node("Car").With(new MeshRenderer(TownCorner.ToyCar(Color.Hex(0xA9B3C4)).ToMesh("Stand-in ace"))).Spawn(hall.Child($"{Showroom.TurntableName}/{Showroom.StandName}")!);
        var eye = pStage.Children.First(child => child.Name == "Camera");
        eye.Position = Eye;
        eye.Face(Focus);
        (eye.Need<Camera>().FieldOfView, eye.Need<Camera>().Background) = (46, Color.Hex(0x1E2330));
    }
}
