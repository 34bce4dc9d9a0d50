/*
 * Leads the player through renting out a first car as a sequence of waits. StartFtue shows a
 * dialog line or a pointing hand, waits until that popup is gone, then makes the click itself
 * through ClickChildBtn. Pause blocks input for 0.3 seconds after the start and after each such
 * click, and turns it on again.
 */
namespace SecondGear.Game;

// The rent screen's tutorial: the guide shows how to put a car into the first slot, then the way out. It runs at one step only.
partial class GameCarRentOutPopup
{
    const string Guide = "role_1000100", GuidePlace = "ftue_80000";
    const float InputPause = .3f, HandOffset = 60, HandRadius = 150, BackRadius = 115;

    static void SetInput(bool pOn) => GameManager.Instance?.CurEventSystem.enabled = pOn;

    IEnumerable<Wait> StartFtue()
    {
        if (GameData.CurFtueStep != TutorialStep || AllCarRentItem.Count == 0) yield break;
        yield return Wait.For(Pause());
        yield return Wait.UntilGone(Say("txt_ftue_dialog_80010"));
        var first = AllCarRentItem[0];
        // Child 1 of EmptyUi is the put button only through the order in the row's template;
        // reordering there would move the hand to something else.
        if (first.EmptyUi.Children.ElementAtOrDefault(1) is { } put)
        {
            yield return Wait.UntilGone(PointAt(put, HandRadius));
            first.ClickChildBtn(GameCarRentOutItem.EmptyButton);
            yield return Wait.For(Pause());
        }
        // With no free car ChooseCar opens no picker, and this step is skipped.
        if (GameCarRentSelectPopup.Instance is { } picker)
        {
            yield return Wait.UntilGone(PointAt(picker.OkBtn, HandRadius));
            picker.ClickChildBtn(GameCarRentSelectPopup.OkButton);
            yield return Wait.For(Pause());
        }
        yield return Wait.UntilGone(Say("txt_ftue_dialog_80040"));
        yield return Wait.UntilGone(PointAt(BackBtn, BackRadius));
        ClosePopup();
    }

    static IEnumerable<Wait> Pause()
    {
        SetInput(false);
        yield return Wait.Seconds(InputPause);
        SetInput(true);
    }

    static GameDialogPopup? Say(string pTextKey)
    {
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        dialog?.SetConfig(Guide, GuidePlace, [GameLocalization.Get(pTextKey)], pLocalized: false);
        return dialog;
    }

    static GameFtueHandPopup? PointAt(Node pTarget, float pRadius)
    {
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        hand?.SetConfig(pTarget, new(HandOffset, 0, 0), pRadius);
        return hand;
    }
}
