namespace SecondGear.Game;

// What a sign-in day pays beyond its fixed amounts: the part and the car chosen for it, drawn once a cycle and kept in the store.
public sealed partial class DailyRewardGld
{
    /// <summary>The gift car of the week's first days, of its middle and of its end.</summary>
    const string EarlyCar = "1008000", MiddleCar = "1002000", LateCar = "1021000";

    const int LastEarlyDay = 2, LastMiddleDay = 5, LastLateDay = 7;

    /// <summary>
    /// Draws the day's parts (never one twice in a day; from every part with a star) and names its car. A day with more part
    /// entries than there are parts leaves the extra entries empty, which the card and the grant both skip.
    /// </summary>
    public void RandomReward()
    {
        var candidates = GameData.Instance.PartDataAllDic.Values.Where(part => part.Star > 0).ToList();
        for (int i = 0; i < RewardList.Count; i++)
        {
            switch (RewardList[i].AssetType)
            {
                case JyxKeys.RefitKey when candidates.Count > 0:
                    int pick = Dice.Range(0, candidates.Count);
                    SetRefitName(i, candidates[pick].Id);
                    candidates.RemoveAt(pick);
                    break;
                case JyxKeys.RefitKey:
                    SetRefitName(i, "");
                    break;
                case JyxKeys.CarKey:
                    SetRefitName(i, CarOfDay(Id));
                    break;
            }
        }
    }

    public static string CarOfDay(int pId) => pId switch
    {
        >= 0 and <= LastEarlyDay => EarlyCar,
        > LastEarlyDay and <= LastMiddleDay => MiddleCar,
        > LastMiddleDay and <= LastLateDay => LateCar,
        _ => "",
    };

    public void SetRefitName(int pIndex, string pValue) => Store.SetText(Key(pIndex), pValue);

    public string GetRefitName(int pIndex) => Store.GetText(Key(pIndex));

    /// <summary>A gift car comes in its type's first colour.</summary>
    public static int GetCarColor() => 1;

    string Key(int pIndex) => $"DailyRefit_{ComParse.Text(Id)}_{ComParse.Text(pIndex)}";
}
