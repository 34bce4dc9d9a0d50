namespace SecondGear.Game;

/// <summary>A channel's platform services: login, exit, permission prompts and its game centre.</summary>
public interface JyxPlatformSdkBase
{
    void Init();

    void RequestPermissionIfNecessary();

    void Exit();

    void Login();

    void JumpGameCenter();
}

/// <summary>Forwards each platform call to the platform components on its object; this game attaches none.</summary>
public sealed class JyxPlatformSdkManager : JyxBasicService
{
    static JyxPlatformSdkManager() => App.Stopped += () => Instance = null;

    public static JyxPlatformSdkManager? Instance { get; private set; }

    public JyxPlatformSdkBase[] AllSdkBase = [];

    public override void InitService()
    {
        Instance = this;
        AllSdkBase = [.. Node.FindAll<JyxPlatformSdkBase>(includeInactive: true)];
        Log.Info("JyxPlatformSdkManager -> InitService: 平台数 " + AllSdkBase.Length);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Init() => ForEach(sdk => sdk.Init());

    public void RequestPermissionIfNecessary() => ForEach(sdk => sdk.RequestPermissionIfNecessary());

    public void Login() => ForEach(sdk => sdk.Login());

    public void JumpGameCenter() => ForEach(sdk => sdk.JumpGameCenter());

    /// <summary>
    /// Only a phone app leaves by this call. On the desktop it does nothing: closing the window is the quit, and the back key with
    /// nothing open must not end a game in the middle of a purchase.
    /// </summary>
    public void Exit()
    {
        if (!GamePlatform.IsAndroid)
            return;
        if (AllSdkBase.Length == 0)
            AndroidBridge.FinishActivity();
        else
            ForEach(sdk => sdk.Exit());
    }

    void ForEach(Action<JyxPlatformSdkBase> pCall)
    {
        foreach (var sdk in AllSdkBase)
            pCall(sdk);
    }
}
