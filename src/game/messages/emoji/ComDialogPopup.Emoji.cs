using System.Xml.Linq;

namespace SecondGear.Game;

// The phone's emoji: the atlas its texts draw from, and the table read into the manager each time the phone opens.
public sealed partial class ComDialogPopup
{
    public const string EmojiTablePath = "emoji/emoji_table", EmojiAtlasPath = "emoji/emoji_atlas";

    static readonly string[] EmojiValues = ["emojiFileNames", "rectX", "rectY", "rectWidth", "rectHeight", "textTag"];

    /// <summary>The picture of every emoji, cut by the table's rectangles.</summary>
    public Texture? EmojiAtlas;

    /// <summary>The table of the atlas, as text.</summary>
    public string? EmojiText;

    /// <summary>Reads the table into the manager, making the manager first when no scene holds one: the phone writes in every scene.</summary>
    public void ReadEmojiXml()
    {
        EmojiAtlas ??= Resources.Load<Sprite>(EmojiAtlasPath)?.Texture;
        EmojiText ??= Resources.Text(EmojiTablePath);
        var manager = m_emojiManager = KeptEmojiManager();
        if (EmojiText == null)
            return;
        foreach (var entry in XElement.Parse(EmojiText).Elements())
            manager.ParseEmojiInfo(string.Join("|", EmojiValues.Select(name => entry.Element(name)?.Value.Trim() ?? "")));
    }

    static EmojiTextManager KeptEmojiManager()
    {
        if (World.Find<EmojiTextManager>(includeInactive: true) is { } found)
            return found;
        var node = new Node(nameof(EmojiTextManager)) { OutlivesScenes = true };
        var manager = node.Add(new EmojiTextManager());
        node.Spawn();
        return manager;
    }

    /// <summary>The manager this phone filled; one that went with the world is made and filled again.</summary>
    EmojiTextManager? m_emojiManager;

    /// <summary>Writes a chat text with its emoji drawn from the atlas; plainly when there is no table.</summary>
    public void WriteWithEmoji(Label pText, string pInput)
    {
        if (!m_emojiManager.Exists())
            ReadEmojiXml();
        if (m_emojiManager.Exists())
            m_emojiManager.SetUITextThatHasEmoji(pText, pInput, EmojiAtlas);
        else
            pText.Text = pInput;
    }
}
