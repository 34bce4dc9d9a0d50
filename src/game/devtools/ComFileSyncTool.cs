namespace SecondGear.Game;

/// <summary>A list of files that a developer may fetch into the content. The game never reads it and fetches nothing.</summary>
public sealed class ComFileSyncTool
{
    public const string ResourcePath = "_GLD/_ComFileSyncTool";

    public bool EnableSync;
    public List<SyncFileItem> FileItems = [];
}

/// <summary>One file of the list: where it is fetched from and where it goes.</summary>
public sealed class SyncFileItem
{
    public bool FoldOut = true;
    public bool EnableSync = true;
    public string Note = "";
    public string Url = "";
    public string LocalFilePath = "";
    public bool SkipDownload;
    public string UpdateTime = "";
}
