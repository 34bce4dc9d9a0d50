/*
 * Sends each line to the error log or, with EnableGUIDebug on, to one on-screen instance that Make
 * builds on first need and Instance holds. AddMessage keeps the latest lines and rewrites the
 * label from them. Destroying the object, as HideLog does, clears Instance, so a later Log starts
 * again with an empty list.
 */
namespace SecondGear.Game;

/// <summary>The developers' log on the screen: with the setting on, log lines go to a list drawn over the game instead of the error log.</summary>
public sealed class JyxOnGUIDebug : Component
{
    const int MostLines = 21;
    const float TopGap = 100, LineSize = 22;
    const int SortOrder = 500;

    public readonly List<string> MessageList = [];

    Label? m_text;

    static JyxOnGUIDebug() => App.Stopped += () => Instance = null;

    public static JyxOnGUIDebug? Instance { get; private set; }

    public static void Log(string pMessage)
    {
        if (!GlobalSettingData.Instance.EnableGUIDebug)
        {
            Engine.Log.Error(pMessage);
            return;
        }
        (Instance ?? Make()).AddMessage(pMessage);
    }

    public static void Log(object? pMessage) => Log(pMessage?.ToString() ?? "");

    public static void HideLog() => Instance?.Node.Destroy();

    public void AddMessage(string pMessage)
    {
        // Dropping the oldest line first keeps the list at 21: the 22nd message pushes out the
        // first.
        if (MessageList.Count >= MostLines) MessageList.RemoveAt(0);
        MessageList.Add(pMessage);
        // Empty messages take up a place in the list but are not drawn.
        if (m_text != null) m_text.Text = string.Join('\n', MessageList.Where(line => line.Length > 0));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    static JyxOnGUIDebug Make()
    {
        var log = new JyxOnGUIDebug();
        var root = new Node(nameof(JyxOnGUIDebug)) { OutlivesScenes = true }.With(log);
        // Without a dialog manager there is no camera to draw with, so m_text stays null and lines
        // only gather in MessageList.
        if (JyxDialogManager.Instance is { } dialogs)
        {
            root.With(new Canvas { Camera = dialogs.UiCamera, SortOrder = SortOrder }).OnLayer(Canvas.InterfaceLayer).With(
                new Node("Lines").Stretched(16, 0, 16, TopGap).With(new Label
                {
                    Size = LineSize,
                    Color = Color.White,
                    OutlineWidth = 2,
                    OutlineColor = Palette.Ink,
                    Vertical = VerticalAlign.Top,
                    Horizontal = HorizontalAlign.Left,
                    RaycastTarget = false,
                }, out Label lines).OnLayer(Canvas.InterfaceLayer));
            log.m_text = lines;
        }
        Instance = log;
        root.Spawn();
        return log;
    }
}
