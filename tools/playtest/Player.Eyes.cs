using System.Text;
using System.Text.Json.Nodes;

namespace SecondGear.Playtest;

/// <summary>What the robot sees: pictures of the frame, and the scene told as text.</summary>
public sealed partial class Player
{
    /// <summary>Saves a picture of the frame as NAME.png in the shots folder, if there is one; returns its path.</summary>
    public string? Shot(string name)
    {
        if (Options.ShotsFolder is not { } folder) return null;
        // The pictures that wait are drawn first, without playing on: a shot must not change the play it shows.
        DrawPictures();
        return SaveShot(Path.Join(folder, name.EndsWith(".png", StringComparison.Ordinal) ? name : name + ".png"));
    }

    /// <summary>Saves a picture of the frame where it is told.</summary>
    public string SaveShot(string path)
    {
        photographer.Save(path);
        return path;
    }

    /// <summary>The names of the events in the game's analytics journal, oldest first, as its data folder holds them now.</summary>
    public static IReadOnlyList<string> JournalEvents() =>
    [
        .. from file in new[] { EventJournal.OlderFileName, EventJournal.FileName }
           from line in (DataFolder.ReadText(file) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           select JsonNode.Parse(line)?[EventJournal.EventMember]?.GetValue<string>() ?? "",
    ];

    /// <summary>The scene tree in brief, then the controls and texts that can be seen, with their centres in picture coordinates.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        foreach (var root in World.Roots.Where(root => root.IsLive)) Tree(text, root, 0);
        foreach (var canvas in Canvas.All)
        {
            foreach (var graphic in canvas.Drawn) Seen(text, graphic);
        }
        return text.ToString();
    }

    /// <summary>
    /// A picture for a failure, in the shots folder or else a temporary one, told as a sentence to append to a message. Whatever
    /// keeps the picture from being taken is told too, but never hides the failure.
    /// </summary>
    string Evidence(string name)
    {
        string folder = Options.ShotsFolder ?? Directory.CreateTempSubdirectory("second-gear-failure-").FullName;
        try
        {
            return $" See {SaveShot(Path.Join(folder, name + ".png"))}.";
        }
        catch (Exception exception) when (exception is not ScenarioFailure)
        {
            return $" (No picture: {exception.Message})";
        }
    }

    static void Tree(StringBuilder text, Node node, int depth)
    {
        const int deepest = 6;
        text.Append(' ', depth * 2).Append(node.Name);
        foreach (var component in node.Components) text.Append(' ').Append(component.GetType().Name);
        text.AppendLine();
        if (depth == deepest)
        {
            if (node.Children.Count > 0) text.Append(' ', depth * 2 + 2).AppendLine("...");
            return;
        }
        foreach (var child in node.Children.Where(child => child.IsLive)) Tree(text, child, depth + 1);
    }

    static void Seen(StringBuilder text, Graphic graphic)
    {
        bool button = Pointer.Handler<IPointerClick>(graphic.Node) is Component { Node: var control } && control == graphic.Node;
        string? words = graphic.GetType().GetProperty("Text")?.GetValue(graphic) as string;
        if (!button && words == null) return;
        if (CentreOnScreen(graphic.Node) is not ({ } screen, true)) return;
        var at = ToPicture(screen);
        text.Append(button ? "button " : "text   ").Append(graphic.Node.Name).Append(' ').Append(Place(at));
        if (words != null) text.Append(" \"").Append(words.ReplaceLineEndings(" ")).Append('"');
        text.AppendLine();
    }
}
