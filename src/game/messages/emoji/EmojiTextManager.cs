using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace SecondGear.Game;

/// <summary>
/// The emoji table and the routines that write texts with emoji: each emoji becomes a blank one em wide, and a frame later a
/// picture cut from the atlas lies over it.
/// </summary>
public sealed partial class EmojiTextManager : Component
{
    /// <summary>Written in place of an emoji: a blank exactly one em wide.</summary>
    public const char emSpace = '\u2001';

    public const string regexTag = @"{emoji:(?<id>\d*)}";

    const char Separator = '|', CodeJoiner = '-';
    const int Values = 6, IconValues = 6;

    /// <summary>The emoji's characters → its rectangle in the atlas, in texture coordinates.</summary>
    public readonly Dictionary<string, Rect> emojiRects = [];

    /// <summary>Tag → the emoji's characters.</summary>
    public readonly Dictionary<string, string> emojiCharToTags = [];

    /// <summary>The emoji's characters → its tag.</summary>
    public readonly Dictionary<string, string> emojiTagToChars = [];

    /// <summary>Per icon type: icon tag → its rectangle.</summary>
    public readonly List<Dictionary<string, Rect>?> normalIcon = [];

    static EmojiTextManager? s_instance;

    static EmojiTextManager() => App.Stopped += () => s_instance = null;

    [GeneratedRegex(regexTag)]
    private static partial Regex TagPattern();

    /// <summary>The manager of the loaded scenes, or null (logged) when there is none.</summary>
    public static EmojiTextManager? Instance
    {
        get
        {
            if (s_instance.Exists())
                return s_instance;
            s_instance = World.Find<EmojiTextManager>();
            if (s_instance == null)
                Log.Error("脚本并不在场景中激活！");
            return s_instance;
        }
    }

    /// <summary>Adds one table entry from its six values joined by "|": codes, x, y, width, height, tag.</summary>
    public void ParseEmojiInfo(string pLine)
    {
        string[] values = pLine.Split(Separator);
        if (values.Length < Values)
        {
            Log.Error("表情配置不完整 " + pLine);
            return;
        }
        string characters = GetConvertedString(values[0]);
        emojiRects[characters] = ReadRect(values, 1);
        emojiCharToTags[values[5]] = characters;
        emojiTagToChars[characters] = values[5];
    }

    /// <summary>Hexadecimal code points joined by "-" as UTF-16 text.</summary>
    public static string GetConvertedString(string pCodes)
    {
        var text = new StringBuilder();
        foreach (string code in pCodes.Split(CodeJoiner))
            text.Append(char.ConvertFromUtf32(int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        return text.ToString();
    }

    static Rect ReadRect(string[] pValues, int pFirst) => new(Number(pValues[pFirst]), Number(pValues[pFirst + 1]),
        Number(pValues[pFirst + 2]), Number(pValues[pFirst + 3]));

    static float Number(string pText) =>
        float.TryParse(pText, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;

    /// <summary>Writes the text at once with a blank for every emoji; the pictures follow a frame later.</summary>
    public void SetUITextThatHasEmoji(Label pText, string pInput, Texture? pAtlas)
    {
        var effect = pText.Node.Get<EmojiEffect>() ?? pText.Node.Add(new EmojiEffect());
        var (text, items) = Convert(pInput);
        pText.Text = text;
        Run(mSetUITextThatHasEmojiByAtlas(effect, pAtlas, items));
    }

    /// <summary>As <see cref="SetUITextThatHasEmoji"/>, after turning the listed tags ("1|5|...") into their emoji.</summary>
    public void SetChatTextEmoji(Label pText, string pInput, string pIds, Texture? pAtlas)
    {
        foreach (string id in pIds.Split(Separator))
        {
            if (id.Length == 0)
                break;
            string tag = "{emoji:" + id + "}";
            if (emojiCharToTags.TryGetValue(tag, out string? characters))
                pInput = pInput.Replace(tag, characters);
        }
        SetUITextThatHasEmoji(pText, pInput, pAtlas);
    }

    /// <summary>The text with every emoji turned back into its tag.</summary>
    public string ConvertInputFieldText(string pInput)
    {
        var output = new StringBuilder(pInput.Length);
        Scan(pInput, (_, characters) => output.Append(emojiTagToChars[characters]), unit => output.Append(unit));
        return output.ToString();
    }

    /// <summary>The written text and its emoji: each emoji found becomes a blank, recorded with its rectangle.</summary>
    public (string Text, List<EmojiItem> Items) Convert(string pInput)
    {
        var output = new StringBuilder(pInput.Length);
        var items = new List<EmojiItem>();
        Scan(pInput, (_, characters) =>
        {
            output.Append(emSpace);
            items.Add(new EmojiItem(output.Length, emojiRects[characters]));
        }, unit => output.Append(unit));
        return (output.ToString(), items);
    }

    // The longest key first at each place: two supplementary code points, one, then a single unit.
    void Scan(string pInput, Action<int, string> pEmoji, Action<char> pOther)
    {
        for (int i = 0; i < pInput.Length;)
        {
            string? key = null;
            foreach (int length in KeyLengths)
            {
                if (i + length <= pInput.Length && emojiRects.ContainsKey(pInput.Substring(i, length)))
                {
                    key = pInput.Substring(i, length);
                    break;
                }
            }
            if (key == null)
            {
                pOther(pInput[i++]);
                continue;
            }
            pEmoji(i, key);
            i += key.Length;
        }
    }

    static readonly int[] KeyLengths = [4, 2, 1];

    // The text's mesh is built again by the next frame, and the effect has its vertices then.
    static IEnumerable<Wait> mSetUITextThatHasEmojiByAtlas(EmojiEffect pEffect, Texture? pAtlas, List<EmojiItem> pItems)
    {
        yield return Wait.Frame;
        if (pEffect.Exists())
            pEffect.SetEmojiByEmojiRawImage(pAtlas, pItems);
    }

    /// <summary>Icon variant: adds an icon from tag, x, y, width, height and icon type joined by "|".</summary>
    public void ParseNormalIcon(string pLine)
    {
        string[] values = pLine.Split(Separator);
        if (values.Length < IconValues || !int.TryParse(values[5], NumberStyles.Integer, CultureInfo.InvariantCulture, out int type) || type < 0)
        {
            Log.Error("图标配置不完整 " + pLine);
            return;
        }
        while (normalIcon.Count <= type)
            normalIcon.Add(null);
        (normalIcon[type] ??= [])[values[0]] = ReadRect(values, 1);
    }

    /// <summary>Icon variant: every tag of the text becomes a blank with the icon of that type over it.</summary>
    public void SetUITextThatHasIconByAtlas(Label pText, string pInput, Texture? pAtlas, int pType) =>
        Run(mSetUITextThatHasIconByAtlas(pText, pInput, pAtlas, pType));

    IEnumerable<Wait> mSetUITextThatHasIconByAtlas(Label pText, string pInput, Texture? pAtlas, int pType)
    {
        var icons = pType >= 0 && pType < normalIcon.Count ? normalIcon[pType] : null;
        if (icons == null)
            Log.Error("没有填充Type为：" + ComParse.Text(pType) + "的Map");
        var effect = pText.Node.Get<EmojiEffect>() ?? pText.Node.Add(new EmojiEffect());
        var items = new List<EmojiItem>();
        int removed = 0;
        var matches = TagPattern().Matches(pInput);
        for (int n = 0; n < matches.Count && icons != null; n++)
        {
            var match = matches[n];
            if (icons.TryGetValue(match.Value, out var rect))
                items.Add(new EmojiItem(n + match.Index - removed, rect));
            removed += match.Length;
        }
        pText.Text = TagPattern().Replace(pInput, emSpace.ToString());
        return mSetUITextThatHasEmojiByAtlas(effect, pAtlas, items);
    }
}
