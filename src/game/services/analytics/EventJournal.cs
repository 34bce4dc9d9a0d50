using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace SecondGear.Game;

/// <summary>
/// Where every analytics and publisher event ends up: one JSON object a line, its name under "event", in the data folder. Nothing
/// leaves the machine. When the file would pass its bound it becomes the older file, so the two hold the newest events.
/// </summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.1.jsonl";

    /// <summary>The bound of each of the two files; together they keep the newest 512 KiB.</summary>
    public const int FileBytes = 256 * 1024;

    public const string EventMember = "event";
    public const string ChannelMember = "channel";

    /// <summary>Chinese labels are kept readable; the lines are never embedded in a page.</summary>
    public static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    static MemoryStream? m_current;

    static EventJournal() => App.Stopped += () => m_current = null;

    /// <summary>Records an event: its name, the channel that sent it, then its pairs (a pair named like either is left out).</summary>
    public static void Write(string pEvent, string pChannel, IEnumerable<KeyValuePair<string, JsonNode?>> pPairs)
    {
        var line = new JsonObject { [EventMember] = pEvent, [ChannelMember] = pChannel };
        foreach (var (key, value) in pPairs)
        {
            if (!line.ContainsKey(key))
                line[key] = value?.DeepClone();
        }
        Append(Encoding.UTF8.GetBytes(line.ToJsonString(Json) + "\n"));
    }

    static void Append(byte[] pLine)
    {
        var current = m_current ??= Reopen();
        if (current.Length > 0 && current.Length + pLine.Length > FileBytes)
        {
            DataFolder.WriteBytes(OlderFileName, current.GetBuffer().AsSpan(0, (int)current.Length));
            current.SetLength(0);
        }
        current.Write(pLine);
        DataFolder.WriteBytes(FileName, current.GetBuffer().AsSpan(0, (int)current.Length));
    }

    static MemoryStream Reopen()
    {
        var stream = new MemoryStream();
        stream.Write(DataFolder.ReadBytes(FileName) ?? []);
        return stream;
    }
}
