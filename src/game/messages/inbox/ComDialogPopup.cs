namespace SecondGear.Game;

/// <summary>The phone: the inbox of open messages, and the chat in which a message's thread plays.</summary>
public sealed partial class ComDialogPopup : JyxPopupBase
{
    /// <summary>The open phone, or null while it is closed.</summary>
    public static ComDialogPopup? Instance { get; private set; }

    /// <summary>Game time of the next countdown update.</summary>
    public float TempTimer;

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        Instance = this;
        // The phone fills the screen: behind it is black, not the dimmed world.
        if (bgCanvas.Node.Get<Graphic>() is { } background)
            background.Color = Color.Black;
    }

    public override void DestroyPopup()
    {
        CurMessage = null;
        if (Instance == this)
            Instance = null;
        base.DestroyPopup();
    }
}
