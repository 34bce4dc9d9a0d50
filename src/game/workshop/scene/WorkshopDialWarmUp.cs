namespace SecondGear.Game;

/// <summary>The ignition's dial, drawn while the workshop loads rather than in the frame the ignition opens.</summary>
static class WorkshopDialWarmUp
{
    [WarmUp(nameof(SceneId.Repair))]
    static void WhileTheWorkshopLoads() => _ = Resources.Load<Sprite>(MiniGameEngineStartPopup.DialPicture);
}
