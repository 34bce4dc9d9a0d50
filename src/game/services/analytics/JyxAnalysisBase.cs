namespace SecondGear.Game;

/// <summary>An analytics backend; the manager hands every event to each one it found.</summary>
public interface JyxAnalysisBase
{
    void InitAnalysis();

    void SendEvent(string pName, bool pLog);

    void SendEventByValue(string pName, string pValue, bool pLog);

    void SendEventByDic(string pName, IReadOnlyDictionary<string, string> pDic, bool pLog);

    void EndAnalysis();

    void PageBegin(string pName, bool pLog);

    void PageEnd(string pName, bool pLog);
}
