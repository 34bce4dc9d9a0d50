/*
 * Writes a save under one culture and reads it under another, to show that number formats of a
 * region leak into neither the tables nor the save. Tables loads the sheets and the car record for
 * the running game, and Start opens a game on the shared temporary folder, so the second game
 * finds what the first one saved.
 */
using System.Globalization;
using SecondGear.Game;
using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>Every car type of the real sheets can be made, valued, saved and read back, alike in every region.</summary>
[Collection(GameCollection.Name)]
public sealed class CarRecordTests : IDisposable
{
    /// <summary>
    /// The TrumpIndex that these types are made with; the others get -1.
    /// </summary>
    static readonly Dictionary<string, int> AceOnly = new() { ["1035000"] = 0, ["1036000"] = 100 };

    readonly TemporaryFolder m_folder = Playground.Temporary();
    /// <summary>
    /// Captured before a test changes it, so that Dispose can give it back to the thread.
    /// </summary>
    readonly CultureInfo m_culture = CultureInfo.CurrentCulture;
    Player m_player;

    public CarRecordTests() => m_player = Start();

    public void Dispose()
    {
        m_player.Dispose();
        m_folder.Dispose();
        CultureInfo.CurrentCulture = m_culture;
    }

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    public void EveryTypeIsMadeValuedSavedAndReadBackUnchanged(string pWrittenIn, string pReadIn)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(pWrittenIn);
        var data = Tables();
        string tablesWritten = SaveJson.Write(data.AllCarConfigurationDic);
        var stars = data.AllCarStarGldDic.Values.ToList();
        foreach (var (type, index) in data.AllCarConfigurationDic.Keys.Select((type, index) => (type, index)))
        {
            var car = new CarData { Type = type, TrumpIndex = AceOnly.GetValueOrDefault(type, -1), BuyCarNum = GameSelectCarManager.TakeSerial() };
            car.Init(true);
            // Takes the star grades in turn, starting over when there are more types than grades.
            car.CarStar = stars[index % stars.Count];
            Assert.True(data.CarReallyPrice(car) > 0, $"{type} has no value");
            data.BuyCar(car);
        }
        string saved = SaveJson.Write(data.SaveData);
        // The first game must end before the second starts, as the process has one game at a time.
        m_player.Dispose();

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(pReadIn);
        m_player = Start();
        var read = Tables();

        Assert.Equal(tablesWritten, SaveJson.Write(read.AllCarConfigurationDic));
        Assert.Equal(saved, SaveJson.Write(read.SaveData));
        Assert.Equal(read.AllCarConfigurationDic.Count, read.SaveData!.AllCarDic.Count);
    }

    Player Start() => new(new PlayOptions { DataFolder = m_folder.Path });

    static GameData Tables()
    {
        var data = GameData.Instance;
        data.LoadAllTables();
        data.InitCarRecord();
        return data;
    }
}
