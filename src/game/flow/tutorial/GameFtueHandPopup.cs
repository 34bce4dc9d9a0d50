namespace SecondGear.Game;

/// <summary>
/// A hand over one control inside a closing spotlight, with no speech. Tapping the hand ends it; the tutorial that opened it waits
/// until it is gone and then carries out the control's action itself.
/// </summary>
public partial class GameFtueHandPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameFtueHandPopup", TipButton = "TipBtn";

    const string ClickSound = "_Sounds/click_001";
    const float CloseRequest = 30, BackKeyDelay = .2f, OpenRadius = 1000, SmallestHole = 115, ShrunkHole = 114;

    public Node? TargetUi;
    public Node TipRoot;
    public Node HandRoot;
    public float TimeCount;
    public Spotlight SpotLight;
    public float lightSpeed = 8;
    public float lightTransition = 5;
    public float lightRadius = 115;
    public int MaxTipCount = 1;
    public Action? ClickHandAc;
    public float tPosY;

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
        handleBackEvent = false;
        After(BackKeyDelay, () => handleBackEvent = true);
        if (TargetUi.Exists()) TipRoot.Position = TargetUi!.Position;
        TipRoot.Active = true;
        Run(CloseTheLight());
    }

    /// <summary>The hand never leaves on the back key.</summary>
    public override bool ProcessBackKeyEvent() => true;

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

    protected override void OnUpdate()
    {
        if (TimeCount <= CloseRequest || !handleBackEvent) return;
        TimeCount = 0;
        ClosePopup();
    }

    IEnumerable<Wait> CloseTheLight()
    {
        SpotLight.Center = SpotLight.Box.WorldToLocal(TipRoot.Position) + new Vector2(0, tPosY);
        SpotLight.TransitionRange = lightTransition;
        float radius = SpotLight.Radius = OpenRadius;
        while (radius > lightRadius)
        {
            yield return Wait.Frame;
            if (TimeCount > CloseRequest) yield break;
            radius -= Clock.Delta * radius * lightSpeed;
            if (radius <= SmallestHole) radius = ShrunkHole;
            SpotLight.Radius = radius;
        }
    }
}
