/*
 * Runs the answer step of a chat line. ChoicePhase builds a row per offered choice and waits on
 * SelectFinished; a tapped row calls OnSelectEvent, which records the next line and releases the
 * wait. The rows then settle into their chosen or hidden look.
 */
namespace SecondGear.Game;

// The answers a line offers: one row per choice the player may take, and the pause between two lines of the player's own.
partial class ComDialogLineItem
{
    const string AutoJump = "自动跳转", AnswerButton = "OkBtn";
    const int TutorialFirstOrder = 30002, TutorialWashOrder = 70001;
    const float PlayerPauseMin = .8f, PlayerPauseMax = 1.1f;

    IEnumerable<Wait> ChoicePhase()
    {
        // Starts as finished and is cleared by each row added, so a line without rows passes the
        // wait below at once.
        SelectFinished = true;
        JyxExtensionTool.RemoveAllChildren(DialogPopup.SelectRoot);
        if (SelfLine.Type is not (DialogType.RefitResult or DialogType.CheckScore))
        {
            // Choices with no text or of the automatic jump type get no row, so they never hold
            // the chat up.
            foreach (var choice in SelfLine.SelectList.Where(choice => choice.Content.Length > 0 && choice.Type != AutoJump))
            {
                var row = ConDialogSelectItem.Create(DialogPopup.SelectRoot);
                row.Init(choice);
                row.SelectResAc = OnSelectEvent;
                DialogSelectItemList.Add(row);
                SelectFinished = false;
            }
        }
        if (DialogSelectItemList.Count > 0)
        {
            // In the two tutorial orders the hand stands on the first row, and its action clicks
            // that row's own button, so the answer takes the usual path.
            ReportTutorialChoice();
            if (GameData.CurFtueStep is TutorialFirstOrder or TutorialWashOrder)
                TutorialHand.PointThenDo(DialogSelectItemList[0].ScaleRoot, () => DialogSelectItemList[0].ClickChildBtn(AnswerButton));
        }
        yield return Wait.Until(() => SelectFinished);
        foreach (var row in DialogSelectItemList.Where(row => row.Exists()))
        {
            if (row.IsSelect)
                row.SetAsSelect();
            else
                row.SetAsHide();
        }
        // Only a player's line that offered no rows and leads to another player's line pauses, for
        // .8 to 1.1 seconds; a next line missing from the dictionary gives null and no pause.
        if (DialogSelectItemList.Count == 0 && IsPlayer && GameData.Instance.DialogLineDic.GetValueOrDefault(CurSelectLine)?.Role == ComDialogPopup.PlayerRole)
            yield return Wait.Seconds(Dice.Range(PlayerPauseMin, PlayerPauseMax));
    }

    static void ReportTutorialChoice()
    {
        string? name = GameData.CurFtueStep switch
        {
            TutorialWashOrder => "F_Message_02_start",
            TutorialFirstOrder => "F_Message_01_start",
            _ => null,
        };
        if (name != null)
            JyxAnalysisManager.Instance?.SendEvent(name);
    }

    /// <summary>An answer was taken: the chat goes on to its line, and the answer's hooks apply.</summary>
    public void OnSelectEvent(string pNext)
    {
        SelectFinished = true;
        CurSelectLine = pNext;
        ComDialogPopup.OnChoice(pNext);
    }
}
