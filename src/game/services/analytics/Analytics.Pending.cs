namespace SecondGear.Game;

// Stands in for the analytics and publisher events until they arrive; nothing is sent.
public sealed class JyxAnalysisManager : Component
{
    public static JyxAnalysisManager? Instance => null;

    public void SendEventByDic(string pName, IReadOnlyDictionary<string, string> pDic) { }
}

public static class GamePlovixEvent
{
    public static void SendEvent(string pLabel, OrderedDictionary<string, object> pDic) { }
}
