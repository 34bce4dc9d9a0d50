using System.Xml.Linq;

namespace SecondGear.Game;

/// <summary>The emoji test: a line with an emoji drawn from the phone's atlas, through a manager of the scene's own.</summary>
public sealed class TestShow : Component
{
    public const string Line = "给您修好了😁";
    /// <summary>The folder under the data path that <see cref="ReadIconXml"/> reads from.</summary>
    public const string IconFolder = "Xml";

    static readonly string[] EmojiValues = ["emojiFileNames", "rectX", "rectY", "rectWidth", "rectHeight", "textTag"];
    static readonly string[] IconValues = ["textTag", "rectX", "rectY", "rectWidth", "rectHeight"];

    /// <summary>Two texts that nothing writes, kept as the scene lays them out.</summary>
    public Label? Text1, Text2;
    public Label? inputEmoji;
    /// <summary>An icon atlas that nothing reads.</summary>
    public Texture? iconAtlas;
    public Texture? emojiAtlas;
    public string? EmojiXmlText;

    EmojiTextManager? m_manager;

    protected override void OnCreate()
    {
        m_manager = Node.Get<EmojiTextManager>() ?? Node.Add(new EmojiTextManager());
        emojiAtlas ??= Resources.Load<Sprite>(ComDialogPopup.EmojiAtlasPath)?.Texture;
        EmojiXmlText ??= Resources.Text(ComDialogPopup.EmojiTablePath);
        if (EmojiXmlText != null) ReadTable(EmojiXmlText, EmojiValues, m_manager.ParseEmojiInfo);
        if (inputEmoji != null) m_manager.SetUITextThatHasEmoji(inputEmoji, Line, emojiAtlas);
    }

    /// <summary>Reads an icon table from the data folder's "Xml" folder as icons of type 0; nothing calls it.</summary>
    public void ReadIconXml(string pFileName)
    {
        if (m_manager == null || DataFolder.ReadText(Path.Join(IconFolder, Path.GetFileName(pFileName))) is not { } text) return;
        ReadTable(text, IconValues, line => m_manager.ParseNormalIcon(line + "|0"));
    }

    static void ReadTable(string pXml, string[] pValues, Action<string> pEntry)
    {
        foreach (var entry in XElement.Parse(pXml).Elements())
            pEntry(string.Join("|", pValues.Select(name => entry.Element(name)?.Value.Trim() ?? "")));
    }

    const float LineWidth = 720, LineHeight = 160, TitleSize = 64;

    [Scene(TestScenes.Emoji)]
    static Node Build()
    {
        var show = new TestShow();
        return new Node(TestScenes.Emoji).With(TestScenes.Screen("Show", Kit.Backdrop("Backdrop"),
            Kit.Title(out show.inputEmoji, "", TitleSize).Placed(Anchors.Middle, Vector2.Zero, new(LineWidth, LineHeight)))).With(show);
    }
}
