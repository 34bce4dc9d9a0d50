namespace SecondGear.Game;

// Leaving the editor: the question before throwing changes away, the car's refit mark, a customer's request, and where to go.
public sealed partial class GameRefitUiControl
{
    public const string ConformPath = "_Popup/GameRefitConformPopup", LeaveMessagePath = "_Popup/GameRefitLeaveMessagePopup";
    public const string BarnListPath = "_Popup/GameCarBarnListAllPopup";
    const string BackEvent = "RG_CarRefit_btn_back_ck";
    const int BarnListOrder = 100, FromBarn = -1;

    /// <summary>The story whose customer asks for a second colour once she has seen the first.</summary>
    const string TwoColourThread = "S_Repaint";

    void ProcessFinish()
    {
        if (m_InBack || !BtnOkUi.Active) return;
        m_InBack = true;
        Run(ProcessDialogs());
    }

    void ProcessLeave()
    {
        if (m_InBack) return;
        m_InBack = true;
        if (PreviewUiDic_Outlook.Count == 0)
        {
            LeaveWithoutBuying();
            return;
        }
        var confirm = JyxDialogManager.Instance?.CreatePopup<GameRefitConformPopup>(ConformPath);
        if (confirm == null)
        {
            m_InBack = false;
            return;
        }
        confirm.ConformResultAc = yes =>
        {
            if (!yes)
            {
                m_InBack = false;
                return;
            }
            CurTab = DiscardTab;
            SaveRefitData();
            LeaveWithoutBuying();
        };
    }

    void LeaveWithoutBuying()
    {
        JyxAnalysisManager.Instance?.SendEvent(BackEvent);
        CurCarHandler?.SetGasTailEnable(false);
        Run(ProcessDialogs());
    }

    /// <summary>The way out: the car's refit mark and record, a customer's request handed back to the phone, then the next scene.</summary>
    public IEnumerable<Wait> ProcessDialogs()
    {
        GamePlovixEvent.SendEvent("plovix_game_refit", new() { ["carid"] = Car.Type, ["gameresult"] = "1" });
        MarkRefitted();
        if (IsRefitMessage(ComDialogPopup.CurMessage))
        {
            bool ends = false;
            yield return Wait.For(Run(HandBackRequest(ComDialogPopup.CurMessage!, value => ends = value)));
            if (ends) yield break;
            yield return Wait.Frame;
            LeaveFor(SceneId.CarsSell);
            yield break;
        }
        if (!Car.IsAce() && GameCarScreenImage.Create(Car) is { } picture) yield return Wait.Until(() => picture.CreateFinished || picture.IsGone);
        yield return Wait.Frame;
        GameData.CurCar = null;
        GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RepairMode;
        if (GameCarBarnListPopup.RefitState == FromBarn)
        {
            LeaveFor(SceneId.CarsSell);
            GameCarsSellManager.AddPop(new JyxPopQue(BarnListPath, BarnListOrder));
        }
        else LeaveFor(SceneId.CarsPort);
    }

    // An ordinary car is marked refitted while it differs from its own parts; the first time counts for the daily task.
    void MarkRefitted()
    {
        if (Car.IsAce()) return;
        bool before = Car.IsRefit;
        Car.IsRefit = !IsChange();
        GameData.Instance.SaveCarRecord();
        if (!before && Car.IsRefit) GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.RefitCarCount);
    }

    /// <summary>
    /// Hands a customer's refit back to the phone. A request not met asks first, and a no keeps the editor open; the repaint story
    /// may want a second colour, and then the editor closes while the phone carries the story on. In both cases the answer is true.
    /// </summary>
    IEnumerable<Wait> HandBackRequest(MessageItem pMessage, Action<bool> pEnds)
    {
        string thread = pMessage.DialogGroup;
        bool asked = thread switch
        {
            "R_Modify_car" => !NewChangeTypes.Contains(ComDialogPopup.RefitType),
            "S_Track" or TwoColourThread => !RequestMet(),
            _ => false,
        };
        if (thread == "R_Modify_car" && !asked) ComDialogPopup.TotalScore = NewChangeTypes.Count;
        if (asked)
        {
            pEnds(true);
            AskToLeaveRequest(thread == "R_Modify_car");
            yield break;
        }
        var phone = ComDialogPopup.Instance;
        if (phone != null && thread == TwoColourThread)
        {
            bool finished = true;
            yield return Wait.For(Run(phone.CheckDialogFinished(value => finished = value)));
            if (!finished)
            {
                pEnds(true);
                CleanUi();
                yield break;
            }
        }
        if (phone != null) yield return Wait.For(Run(phone.ProcessFinishTask()));
        yield return Wait.Frame;
    }

    void AskToLeaveRequest(bool pDropRequest)
    {
        var popup = JyxConfirmPopup.ShowPop(LeaveMessagePath, pNoParent: true);
        if (popup == null)
        {
            m_InBack = false;
            return;
        }
        popup.ClickBtnAc = answer =>
        {
            if (answer != 1)
            {
                m_InBack = false;
                return;
            }
            var phone = ComDialogPopup.Instance;
            if (pDropRequest) phone?.DeleteMessageItem(phone.CurMessageItem);
            phone?.ClosePopup();
            LeaveFor(SceneId.CarsSell);
        };
    }

    void LeaveFor(SceneId pScene)
    {
        GameManager.Instance?.EnterScene(pScene);
        CleanUi();
        GameData.CurCar = null;
    }
}
