namespace SecondGear.Game;

/// <summary>
/// A hand over one control inside a closing spotlight, with at most a short note of the guide's beside it. Tapping the hand ends it;
/// the tutorial that opened it waits until it is gone and then carries out the control's action itself.
/// </summary>
public partial class GameFtueHandPopup : GameFtueSpotPopup
{
    public const string Path = "_Popup/GameFtueHandPopup";

    public Node? TargetUi;
    public Node HandRoot;

    /// <summary>The guide's note and its line, shown only when the tutorial gives one.</summary>
    public Node LineRoot;

    public Label LineText;
    public Spotlight SpotLight;
    public float lightSpeed = 8;
    public float lightTransition = 5;
    public float lightRadius = 115;
    public int MaxTipCount = 1;
    public Action? ClickHandAc;

    /// <summary>The control to point at, where the hand sits from it, and how small the hole closes.</summary>
    public void SetConfig(Node pTarget, Vector3 pHandOffset, float pRadius)
    {
        TargetUi = pTarget;
        HandRoot.LocalPosition = pHandOffset;
        lightRadius = pRadius;
    }

    /// <summary>Gives the hand the guide's note, a line already in the player's language.</summary>
    public void SetLine(string pLine)
    {
        LineText.Text = pLine;
        LineRoot.Active = pLine.Length > 0;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        if (TargetUi.Exists()) TipRoot.Position = CentreOf(TargetUi!);
        Orient(HandRoot, TipRoot.Position, HandRoot.LocalPosition);
        Fit(SpotLight, TipRoot, TargetUi, lightRadius);
        PlaceNote();
        TipRoot.Active = true;
        Run(CloseTheLight(SpotLight, lightRadius, lightSpeed, lightTransition));
    }

    /// <summary>The hand and its light follow a control that is still sliding, growing or laying itself out into place.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!TargetUi.Exists() || !TipRoot.Active) return;
        TipRoot.Position = CentreOf(TargetUi!);
        SpotLight.Center = SpotLight.Box.WorldToLocal(TipRoot.Position) + new Vector2(0, tPosY);
        Fit(SpotLight, TipRoot, TargetUi, lightRadius);
        PlaceNote();
    }

    /// <summary>The room kept between the note and the hand's light, and between the note and the screen's sides.</summary>
    const float NoteGap = 30, NoteMargin = 24;

    /// <summary>
    /// The note stands clear of the light and of the hand: above it in the lower half of the screen, below it in the upper, as near
    /// the hand's side as the screen allows.
    /// </summary>
    void PlaceNote()
    {
        if (!LineRoot.Active) return;
        var tip = TipRoot.LocalPosition;
        var lit = SpotLight.Extent + new Vector2(MathF.Max(lightRadius, HandReach));
        float away = lit.Y + NoteGap + Kit.NoteHeight / 2;
        float halfWidth = (SecondGear.Engine.Screen.Width - Kit.NoteWidth) / 2 - NoteMargin;
        LineRoot.LocalPosition = new(Math.Clamp(tip.X, -halfWidth, halfWidth), tip.Y + (tip.Y < 0 ? away : -away), 0);
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != TipButton)
        {
            base.ClickChildBtn(pName);
            return;
        }
        if (--MaxTipCount <= 0)
        {
            TimeCount = CloseRequest + 1;
            SpotLight.Radius = OpenRadius;
        }
        ClickHandAc?.Invoke();
        JyxSoundManager.Instance?.PlaySound(ClickSound, SoundLayer.Main);
    }
}
