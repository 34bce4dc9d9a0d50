namespace SecondGear.Game;

// The game's own pages that lie as files beside it, in its data folder or loose in its content, opened with the system's viewer.
partial class GamePolicyPopup
{
    public const string FilePrefix = "file://";

    /// <summary>The file of that name in the data folder, or "" for a name that would reach outside it.</summary>
    public static string GetPersisFilePath(string pName) => InFolder(DataFolder.Location, pName);

    /// <summary>The file of that name in the game's read-only content, or "" for a name that would reach outside it.</summary>
    public static string GetStreamFilePath(string pName) => InFolder(App.Options.ContentFolder, pName);

    /// <summary>What goes before a file's path to make an address: nothing on Android, else "file://".</summary>
    public static string GetFilePrefix() => GamePlatform.IsAndroid ? "" : FilePrefix;

    /// <summary>
    /// Opens a page whose path one of the two above made; any other path, or a file that is not there, opens nothing. Blanks become
    /// "%20" in the address.
    /// </summary>
    public static void ProcessOpenHtml(string pPath)
    {
        if (!PageExists(pPath))
        {
            Log.Info("File Not Exist: " + pPath);
            return;
        }
        string address = FilePrefix + pPath.Replace(" ", "%20", StringComparison.Ordinal);
        Log.Info("ProcessOpenHtml: " + pPath + "  " + address);
        GamePages.Open(address);
    }

    static bool PageExists(string pPath)
    {
        if (NameIn(DataFolder.Location, pPath) is { } saved) return DataFolder.Exists(saved);
        return NameIn(App.Options.ContentFolder, pPath) is { } content && Resources.HasLooseFile(content);
    }

    // A plain name only: no folder part, no climbing and no hidden file, so that the page is this folder's own.
    static string InFolder(string? pFolder, string pName)
    {
        if (string.IsNullOrEmpty(pFolder) || !IsPlain(pName))
        {
            Log.Warn($"\"{pName}\" is no page of the game's folders.");
            return "";
        }
        return Folder(pFolder) + pName;
    }

    // The plain name of a path that lies directly in the folder, or null.
    static string? NameIn(string? pFolder, string pPath)
    {
        if (string.IsNullOrEmpty(pFolder) || !pPath.StartsWith(Folder(pFolder), StringComparison.Ordinal)) return null;
        string name = pPath[Folder(pFolder).Length..];
        return IsPlain(name) ? name : null;
    }

    static string Folder(string pFolder) => pFolder.TrimEnd('/', '\\') + "/";

    static bool IsPlain(string pName) => pName.Length > 0 && pName[0] != '.' && pName.IndexOfAny(['/', '\\', ':', '\0']) < 0;
}
