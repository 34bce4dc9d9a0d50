namespace SecondGear.Game;

/// <summary>What levels are and what they bring, opened from the hud's level. On the street it clears the hud but for the top bar.</summary>
public sealed partial class GameLevelUpgradeTipsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameLevelUpgradeTipsPopup";

    const int StreetScene = (int)SceneId.CarsSell;
    const float HudSlide = .2f;
    const string TopBar = JyxAreas.TopCenter;

    public const string CloseButton = "CloseBtn";

    static readonly Color Dark = Color.Bytes(0, 0, 0, 240);

    /// <summary>The player's level as it stands, with the progress through it.</summary>
    public GameCurPopularityLevel Level;

    bool m_hudCleared;

    public override void ProcessStart()
    {
        base.ProcessStart();
        if (GameManager.CurSceneIndex == StreetScene)
        {
            JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, HudSlide);
            JyxEvents.MoveCanvasAc?.Invoke(TopBar, true, HudSlide);
            m_hudCleared = true;
        }
        if (bgCanvas.Node.Get<Graphic>() is { } dimmer) dimmer.Color = Dark;
    }

    // The hud comes back once, however often the close is asked for.
    public override void ClosePopup()
    {
        bool closing = handleBackEvent;
        base.ClosePopup();
        if (!closing || !m_hudCleared) return;
        m_hudCleared = false;
        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, true, HudSlide);
    }
}
