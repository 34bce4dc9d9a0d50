namespace SecondGear.Game;

// The screenshot, the album pick and the storage permission it needs.
partial class JyxPluginManager
{
    public const string ScreenshotName = "myImage.png", StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    enum Answer { Waiting, Granted, Denied, DeniedForGood }

    /// <summary>Writes what the screen shows as "myImage.png" in the data folder, then hands the callback the file's path.</summary>
    public IEnumerable<Wait> saveScreenshotToSDCard(Action<string> pDone)
    {
        yield return Wait.FrameEnd;
        // Every camera draws one frame into the picture, in its usual order, and then goes back to the screen.
        var picture = new RenderTarget(Screen.Width, Screen.Height);
        var cameras = Camera.All.Where(camera => camera.Target == null).ToList();
        foreach (var camera in cameras) camera.Target = picture;
        yield return Wait.Frame;
        foreach (var camera in cameras.Where(camera => camera.Exists())) camera.Target = null;
        DataFolder.WriteBytes(ScreenshotName, picture.ToPng());
        pDone((DataFolder.Location ?? "") + "/" + ScreenshotName);
    }

    /// <summary>Picks a picture from the album, asking for the storage permission first; the callback gets none when none was picked.</summary>
    public IEnumerable<Wait> ProcessPickImageByAlbum(Action<Texture?> pPicked)
    {
        curPickedTex = null;
        mProcessResult = ProcessResult.None;
        if (StorageGranted)
        {
            yield return Wait.Frame;
            pPicked(curPickedTex);
            yield break;
        }
        if (Store.Has(neverReadPermissionKey))
        {
            pPicked(curPickedTex);
            JyxDialogManager.Instance?.CreatePopup<AndroindPermissionPopup>(AndroindPermissionPopup.Path);
            yield break;
        }
        Log.Info("XXXXXXRequestPermission ");
        var answer = new Answer[1];
        yield return Wait.For(RequestStorage(answer));
        bool granted = answer[0] == Answer.Granted;
        Log.Info("XXXXXXRequestPermission result " + granted);
        if (granted) yield return Wait.Frame;
        pPicked(curPickedTex);
        Log.Info("XXXXXXFF " + (curPickedTex == null));
    }

    /// <summary>Checks the storage permission and asks for it when needed, saying how it went in the log.</summary>
    public IEnumerable<Wait> TestPermissionUni()
    {
        if (StorageGranted)
        {
            Log.Info("TTTTTT 001");
            yield break;
        }
        if (Store.Has(neverReadPermissionKey))
        {
            Log.Info("TTTTTT 002");
            yield break;
        }
        Log.Info("TTTTTT 003");
        yield return Wait.For(RequestStorage(new Answer[1]));
    }

    public IEnumerable<Wait> TestPermission()
    {
        yield return Wait.Frame;
    }

    // Only a phone asks: elsewhere the game may read what it is given.
    static bool StorageGranted => !GamePlatform.IsAndroid || AndroidBridge.HasPermission(StoragePermission);

    // Waits for the system's answer; a refusal for good is remembered, so that the player is not asked again.
    IEnumerable<Wait> RequestStorage(Answer[] pAnswer)
    {
        AndroidBridge.RequestPermission(StoragePermission, _ => pAnswer[0] = Answer.Granted, _ => pAnswer[0] = Answer.Denied,
            _ => pAnswer[0] = Answer.DeniedForGood);
        yield return Wait.Until(() => pAnswer[0] != Answer.Waiting);
        if (pAnswer[0] == Answer.DeniedForGood) Store.SetInt(neverReadPermissionKey, 0);
    }
}
