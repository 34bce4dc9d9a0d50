namespace SecondGear.Game;

/// <summary>A button for the developers: outside debug mode it hides itself as it is made, so nothing of it can be reached.</summary>
public abstract class DeveloperButton : JyxCommButtonView
{
    public override void ProcessAwake()
    {
        base.ProcessAwake();
        if (!GlobalSettingData.Instance.isDebugMode) Node.Active = false;
    }
}

/// <summary>Opens the debug panel. It announces no name of its own, so that the hub does not open a second panel.</summary>
public sealed class JyxDebugBtn : DeveloperButton
{
    public const string PanelPath = "_Popup/GameStartPopup";

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        handleNameSignal = false;
    }

    public override void OnBtnClickEvent() => JyxDialogManager.Instance?.CreateNewDialog(PanelPath);
}

/// <summary>Enters the scene set on the template.</summary>
public sealed class GameDebugSceneEnter : DeveloperButton
{
    public SceneId TargetScene;

    public override void OnBtnClickEvent() => GameManager.Instance?.EnterScene(TargetScene);
}

/// <summary>The full reset: the next start of the game is a first run.</summary>
public sealed class JyxResetButton : DeveloperButton
{
    public override void OnBtnClickEvent() => FullReset();

    /// <summary>
    /// Deletes every stored key and save, then writes nothing more until the game ends (the clock, the messages and the time of
    /// leaving would otherwise be stored again), and lets no button react, so that the player restarts it.
    /// </summary>
    public static void FullReset()
    {
        JyxUtility.ClearSavedRecord();
        DataFolder.StopSaving();
        JyxEvents.enableUiTouch = false;
    }
}
