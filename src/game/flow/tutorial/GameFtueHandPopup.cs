namespace SecondGear.Game;

/// <summary>
/// A hand over one control inside a closing spotlight, with no speech. Tapping the hand ends it; the tutorial that opened it waits
/// until it is gone and then carries out the control's action itself.
/// </summary>
public partial class GameFtueHandPopup : GameFtueSpotPopup
{
    public const string Path = "_Popup/GameFtueHandPopup";

    public Node? TargetUi;
    public Node HandRoot;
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

    public override void ProcessStart()
    {
        base.ProcessStart();
        if (TargetUi.Exists()) TipRoot.Position = CentreOf(TargetUi!);
        Orient(HandRoot, TipRoot.Position, HandRoot.LocalPosition);
        Fit(SpotLight, TipRoot, TargetUi, lightRadius);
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
