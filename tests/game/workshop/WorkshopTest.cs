namespace SecondGear.Game.Tests;

/// <summary>Tests that leave a car in the workshop, as if the game had closed there, and let the hub resume it.</summary>
public abstract class WorkshopTest : HubTest
{
    /// <summary>Stores the car in repair at popularity level 3 and enters the hub, which resumes it in the workshop.</summary>
    protected GameRepairRoomManager ResumeInWorkshop(CarData pCar)
    {
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == 3);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        pCar.InRepair = true;
        GameData.Instance.SaveData!.AllCarDic["1"] = pCar;
        EnterTheHub();
        (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (pCar, GameRepairRoomManager.RepairMode);
        Hub.EnterScene(SceneId.Repair);
        PlayUntil(() => GameRepairRoomManager.Instance?.CurOpeBase != null, 20);
        return GameRepairRoomManager.Instance!;
    }

    protected static Node? Named(string pName) => Engine.World.Nodes().FirstOrDefault(node => node.Name == pName);

    /// <summary>Operations by name, a "+" before a finished one.</summary>
    protected static List<OpeData> Opes(string pList) =>
        [.. pList.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => new OpeData(Enum.Parse<OpeType>(word.TrimStart('+'))) { IsFinished = word[0] == '+' })];
}
