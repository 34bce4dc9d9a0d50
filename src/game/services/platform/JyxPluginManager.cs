namespace SecondGear.Game;

/// <summary>The outcome of a pick from the photo album.</summary>
public enum ProcessResult
{
    None = 0,
    ProcessSucceed = 1,
    ProcessFailed = 2,
    ProcessCancelled = 3,
}

/// <summary>Conveniences of the host device: the app's store id and page, and where a shared picture is kept.</summary>
public sealed class JyxPluginManager : JyxSingleton<JyxPluginManager>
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

    public string neverReadPermissionKey = "readPermissionKey";
    public ProcessResult mProcessResult;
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

    public void PhotoAlbumImagePicked(string pPath) => (targetImagePath, mProcessResult) = (pPath, ProcessResult.ProcessSucceed);

    public void PhotoAlbumImagePickCancelled() => mProcessResult = ProcessResult.ProcessCancelled;

    public void ShareGameNative() { }

    public void RateGame() { }

    public void ContactUs(string pBody) { }
}
