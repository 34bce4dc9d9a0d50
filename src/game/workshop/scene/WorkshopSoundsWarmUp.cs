namespace SecondGear.Game;

/// <summary>
/// Records the workshop's longer sounds, and the ignition's dial, while the workshop loads: each is made the first time it is asked
/// for, which in play is the frame of a finished operation, the confetti or the ignition, and the longest take a tenth of a second.
/// </summary>
static class WorkshopSoundsWarmUp
{
    static readonly string[] Sounds =
    [
        ComOpeBase.DoneSound, ComOpeBaseSheetMatel.PopSound, ComOpeBaseChangeWheel.DrillSound, ComOpePourBase.PourSound,
        MiniGameEngineStartPopup.EngineLoop, GameRepairRoomManager.ConfettiSound, GameRepairRoomManager.SmallEngineSound,
        GameRepairRoomManager.BigEngineSound, GameEvaluatePopup.RollEndSound,
    ];

    // The sounds are recorded side by side, so that the loading screen waits about as long as the longest of them.
    [WarmUp(nameof(SceneId.Repair))]
    static void WhileTheWorkshopLoads()
    {
        Parallel.ForEach(Sounds, path => Resources.Load<Sound>(path));
        _ = Resources.Load<Sprite>(MiniGameEngineStartPopup.DialPicture);
    }
}
