using SecondGear.Game.JyxFramework;

namespace SecondGear.Game;

/// <summary>
/// The object that carries the framework's services for the whole run: the popup manager with the interface camera and root, the
/// back key, sound, ads with the publisher's SDK, analytics and the platform. It outlives every scene.
/// </summary>
public static class JyxServices
{
    public const string Path = "_Framework/JyxServices";

    /// <summary>Interface canvases draw above the scene's own at this depth of camera.</summary>
    const float InterfaceDepth = 10;

    [Template(Path)]
    static Node Build(JyxDialogManager pDialogs, JyxBackEventService pBackKey)
    {
        // The controller comes last, so that it finds the basic services on the object when it starts them.
        var eye = new Node("UiCamera").OnLayer(Canvas.InterfaceLayer);
        pDialogs.UiCamera = Canvas.MakeCamera(eye, InterfaceDepth);
        pDialogs.uiParent = InterfaceDrafting.ScreenCanvas("UiRoot", pDialogs.UiCamera).OnLayer(Canvas.InterfaceLayer);
        return new Node("JyxServices") { OutlivesScenes = true }.With(pDialogs).With(pBackKey).With(new JyxSoundManager())
            .With(new JyxAdsManager()).With(new JyxAnalysisManager()).With(new JyxPlatformSdkManager()).With(new JyxPluginManager())
            .With(new TandrelAdsControl()).With(new JyxMainController())
            .With(eye, pDialogs.uiParent, new Node("Usage").With(new UsageAnalysisControl()));
    }
}
