namespace SecondGear.Game;

/// <summary>The outcome of a pick from the photo album.</summary>
public enum ProcessResult
{
    None = 0,
    ProcessSucceed = 1,
    ProcessFailed = 2,
    ProcessCancelled = 3,
}

/// <summary>
/// Conveniences of the host device: the app's store id and page, a screenshot to a file, and a picture from the photo album behind
/// the storage permission. A desktop has no album picker and asks for no permission, so a pick always comes back empty.
/// </summary>
public sealed partial class JyxPluginManager : JyxSingleton<JyxPluginManager>
{
    const string AndroidStorePath = "/store/apps/details?id=";
    const string IosStorePath = "/app/id";

    /// <summary>Above this draw, a desktop links to the Android store's page.</summary>
    const float AndroidPageChance = 0.5f;

    public static JyxPluginManager? Instance => Claimed;

    public string gameAppId = "";

    /// <summary>The studio's contact address, a setting of the template.</summary>
    public string emailAddress = "";

    /// <summary>The stores' addresses, such as "https://store.example", settings of the template; with none the page is empty.</summary>
    public string AndroidStoreHost = "";

    public string IosStoreHost = "";

    /// <summary>The channel of the local notifications, and the keys of their texts.</summary>
    public string m_NotChanelId = "NotChanelId";

    public string[] m_GeneralNotTexts = ["txt_notification_1", "txt_notification_2", "txt_notification_3", "txt_notification_4"];

    public string neverReadPermissionKey = "readPermissionKey";
    public ProcessResult mProcessResult;

    /// <summary>The picture the album picker gave; nothing gives one here.</summary>
    public Texture? curPickedTex;

    public string targetImagePath = "";

    protected override void OnClaim() => gameAppId = GlobalSettingData.Text(GlobalSettingData.Instance.AppInfoData["appInfo"]?["gameAppId"]);

    /// <summary>The app's page on a store; empty while that store's address is not set.</summary>
    public string gameUrl
    {
        get
        {
            bool android = GamePlatform.IsAndroid || (!GamePlatform.IsIOS && Dice.Value > AndroidPageChance);
            string host = android ? AndroidStoreHost : IosStoreHost;
            if (host.Length == 0)
                return "";
            string package = GlobalSettingData.Instance.CurPlatform?.bundleId ?? "";
            return android ? host + AndroidStorePath + Uri.EscapeDataString(package) : host + IosStorePath + Uri.EscapeDataString(gameAppId);
        }
    }

    public static string shareTexturePath => (DataFolder.Location ?? "") + "/ShareTexture.png";

    public void PhotoAlbumImagePicked(string pPath)
    {
        (targetImagePath, mProcessResult) = (pPath, ProcessResult.ProcessSucceed);
        Log.Info("textureFromFileAtPath " + (curPickedTex == null) + " " + pPath);
    }

    public void PhotoAlbumImagePickCancelled() => mProcessResult = ProcessResult.ProcessCancelled;

    public void ShareGameNative() { }

    public void RateGame() { }

    public void ContactUs(string pBody) { }
}
