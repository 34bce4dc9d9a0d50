namespace SecondGear.Game;

/// <summary>
/// Keeps the entry button of each live event on the hud exactly while its dates and the player's level allow it, and opens the
/// event's popup on a tap. It lives on the persistent hud, so its buttons follow the player through every scene.
/// </summary>
public sealed partial class GameActivityControl : Component
{
    const float CheckSeconds = 1;

    public Node[] BtnRoots = [];
    public Dictionary<string, Node> BtnDic = [];
    public float Timer;

    protected override void OnStart()
    {
        Timer = 0;
        BtnDic = [];
        GameData.Instance.InitActivityGld();
    }

    protected override void OnUpdate()
    {
        if (Timer >= Clock.Time) return;
        Timer = Clock.Time + CheckSeconds;
        UpdateState();
    }

    /// <summary>Whether the event runs for a player of this level at this moment; both ends of the window lie outside it.</summary>
    public static bool IsRunning(ComActivity pRow, int pLevel, DateTime pNow) =>
        pLevel >= pRow.MinLevel && pNow > pRow.StartTime && pNow < pRow.EndTime;

    public void UpdateState()
    {
        foreach (var row in GameData.Instance.ActivityDic.Values)
        {
            bool live = IsRunning(row, GameCarsSellManager.CurLevel, GameData.NowTime);
            bool shown = BtnDic.TryGetValue(row.Id, out var button);
            if (live && !shown) AddButton(row);
            else if (!live && shown)
            {
                button!.Destroy();
                BtnDic.Remove(row.Id);
            }
        }
    }

    void AddButton(ComActivity pRow)
    {
        if (pRow.ParentIndex < 0 || pRow.ParentIndex >= BtnRoots.Length)
        {
            Log.Error($"Live event {pRow.Id} names button container {pRow.ParentIndex}, which the hud does not have");
            return;
        }
        if (Templates.Spawn(pRow.BtnPrefab, BtnRoots[pRow.ParentIndex]) is not { } button) return;
        if (button.Get<JyxCommButtonView>() is { } view)
        {
            view.buttonName = pRow.Id;
            view.OnClickWithBtnAc = OnBtnClickEvent;
        }
        BtnDic[pRow.Id] = button;
    }

    /// <summary>Opens the event's popup; an event without one (the fireworks, whose entry has a tap of its own) opens nothing.</summary>
    public void OnBtnClickEvent(JyxCommButtonView pButton)
    {
        if (GameData.Instance.ActivityDic.TryGetValue(pButton.buttonName, out var row) && row.PopPrefab.Length > 0)
            JyxDialogManager.Instance?.CreateNewDialog(row.PopPrefab);
    }
}
