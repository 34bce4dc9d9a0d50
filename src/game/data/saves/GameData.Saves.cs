namespace SecondGear.Game;

// The car save file and the message file. Both are written whole through the data folder, which commits each frame's files
// together and atomically, and keeps the last good copy of each; an unreadable file is set aside, never overwritten.
public sealed partial class GameData
{
    public string CarRecordFile = "carrecf.rec";
    public string MessageRecFile = "mesrecf.rec";

    /// <summary>The car save record.</summary>
    public CarSaveData? SaveData;

    /// <summary>The open phone messages, in the order they were added.</summary>
    public List<MessageItem>? MessageItemList;

    /// <summary>Car types that exist only as ace cars: an ordinary one is removed when the saves load.</summary>
    internal static readonly string[] AceOnlyTypes = ["1035000", "1036000"];

    /// <summary>Loads the chat, colour, part and operation-set tables, then the car save file.</summary>
    public void InitCarRecord()
    {
        InitDialogGld();
        InitColorGld();
        InitRefitGld();
        InitRentData();
        if (SaveData != null)
            return;
        SaveData = DataFolder.Load(CarRecordFile, SaveJson.Read<CarSaveData>);
        if (SaveData == null)
        {
            SaveData = new CarSaveData();
            SaveCarRecord();
            return;
        }
        string asRead = SaveJson.Write(SaveData);
        if (MendSavedCars(SaveData))
            DataFolder.KeepCopy(CarRecordFile, "cars that the tables do not know");
        var stray = SaveData.AllCarDic.Where(pair => AceOnlyTypes.Contains(pair.Value.Type) && !pair.Value.IsAce()).Select(pair => pair.Key).ToList();
        foreach (string key in stray)
            SaveData.AllCarDic.Remove(key);
        if (SaveJson.Write(SaveData) != asRead)
            SaveCarRecord();
    }

    public void SaveCarRecord() => DataFolder.WriteText(CarRecordFile, SaveJson.Write(SaveData));

    public void SaveMessages() => DataFolder.WriteText(MessageRecFile, SaveJson.Write(MessageItemList));

    /// <summary>Adds a new car to the owned cars, saves and announces it. A serial already taken never replaces the car that has it.</summary>
    public void BuyCar(CarData? pCar)
    {
        if (pCar == null)
        {
            Log.Error("传入的车数据不能为空！注意检查!");
            return;
        }
        if (pCar.IsAce() && pCar.CarStar != null)
            (pCar.CarStar.Km, pCar.CarStar.Years) = (0, 0);
        if (!pCar.IsAce() && pCar.GetChanel != 0 && RegularCarCount() < GameCarBarnListPopup.OpenSlotCount())
            pCar.GetChanel = 0;
        var cars = SaveData!.AllCarDic;
        if (cars.ContainsKey(ComParse.Text(pCar.BuyCarNum)))
        {
            int serial = GameSelectCarManager.TakeFreeSerial(cars.Keys);
            Log.Error($"Serial {ComParse.Text(pCar.BuyCarNum)} is taken by an owned car; the new car gets {ComParse.Text(serial)}.");
            pCar.BuyCarNum = serial;
        }
        cars[ComParse.Text(pCar.BuyCarNum)] = pCar;
        SaveCarRecord();
        JyxEvents.GetNewCarAc?.Invoke(pCar);
    }

    /// <summary>The owned cars that take a barn place: bought on the market, and no ace car.</summary>
    int RegularCarCount() => SaveData!.AllCarDic.Values.Count(car => car.GetChanel == 0 && !car.IsAce());

    void LoadMessages()
    {
        if (MessageItemList != null)
            return;
        MessageItemList = DataFolder.Load(MessageRecFile, SaveJson.Read<List<MessageItem>>);
        if (MessageItemList == null)
        {
            MessageItemList = [];
            SaveMessages();
        }
    }

    /// <summary>Drops saved messages whose thread, customer or car type the tables no longer hold, which would fail on opening.</summary>
    void DropOrphanMessages()
    {
        int dropped = MessageItemList!.RemoveAll(message =>
        {
            string? missing = !DialogGroupDic.ContainsKey(message.DialogGroup ?? "") ? $"thread {message.DialogGroup}"
                : !string.IsNullOrEmpty(message.CustomerId) && !CustomerDataDic.ContainsKey(message.CustomerId) ? $"customer {message.CustomerId}"
                : !string.IsNullOrEmpty(message.CarType) && !AllCarConfigurationDic.ContainsKey(message.CarType) ? $"car type {message.CarType}"
                : null;
            if (missing != null)
                Log.Warn($"A saved message of {message.DialogGroup} is dropped: the tables have no {missing}.");
            return missing != null;
        });
        if (dropped > 0)
            SaveMessages();
    }
}
