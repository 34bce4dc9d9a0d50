namespace SecondGear.Game;

/// <summary>
/// The life that every popup shares: it is filled by its opener in the frame it is made, shows over 0.3 s, takes input and the back
/// key only once fully shown, hides, and is destroyed with events. Templates wire <see cref="bgCanvas"/> (the dimmer, with an image)
/// and <see cref="scaleParent"/> (the content, starting with input off).
/// </summary>
public class JyxPopupBase : Component, IBackEventLister
{
    const string CloseAllButton = "BaseClosePop";
    static readonly Color Dimming = Color.Bytes(0, 0, 0, 230);

    /// <summary>Raised when the popup's object is destroyed.</summary>
    public Action<JyxPopupBase>? popupCloseEvent;

    public string popupKey = "";
    public JyxPopQue? PopQue;
    public CanvasGroup bgCanvas;
    public CanvasGroup scaleParent;
    public bool useAlpha = true;
    public float alphaTime = .3f;
    public Ease alphaShowType = Ease.OutQuad;
    public Ease alphaHideType = Ease.OutQuad;
    public bool useScale = true;
    public float scaleTime = .3f;
    public Ease scaleShowType = Ease.OutBack;
    public Ease scaleHideType = Ease.InBack;
    public float animTime;

    /// <summary>True while the popup is fully shown and may close; a popup clears it to hold itself open.</summary>
    public bool handleBackEvent;

    readonly List<Action> m_unsubscribes = [];

    protected override void OnCreate()
    {
        animTime = MathF.Max(animTime, MathF.Max(useAlpha ? alphaTime : 0, useScale ? scaleTime : 0));
        if (bgCanvas.Node.Get<Graphic>() is { } dimmer) dimmer.Color = Dimming;
        ProcessAwake();
    }

    protected override void OnStart()
    {
        JyxEvents.popupShowedEvent?.Invoke(popupKey);
        Node.Get<Box>()?.Stretch();
        JyxBackEventService.Instance?.AddListener(this);
        JyxEvents.removeClosedEvent += RemovePopupEvent;
        ProcessStart();
    }

    protected override void OnDestroy()
    {
        StopListening();
        popupCloseEvent?.Invoke(this);
        JyxBackEventService.Instance?.RemoveListener(this);
        JyxEvents.uiButtonClickEvent -= OnBtnClickEvent;
        JyxEvents.removeClosedEvent -= RemovePopupEvent;
    }

    public virtual bool ProcessBackKeyEvent()
    {
        if (handleBackEvent) ClosePopup();
        return true;
    }

    public virtual void ProcessAwake() => JyxEvents.uiButtonClickEvent += OnBtnClickEvent;

    public virtual void ProcessStart()
    {
        ShowPopAnim();
        After(animTime, ProcessShowFinished);
    }

    /// <summary>The popup is fully shown: it takes input and may close.</summary>
    public virtual void ProcessShowFinished()
    {
        handleBackEvent = true;
        scaleParent.BlocksRaycasts = true;
    }

    /// <summary>Hides the popup and destroys it after the animation; only a fully shown popup closes.</summary>
    public virtual void ClosePopup()
    {
        if (!handleBackEvent) return;
        StopListening();
        scaleParent.BlocksRaycasts = false;
        handleBackEvent = false;
        HidePopAnim();
        After(animTime, DestroyPopup);
    }

    public virtual void ForceClosePopup() => ClosePopup();

    public virtual void DestroyPopup()
    {
        StopListening();
        CleanAssets();
        Node.Destroy();
        JyxEvents.popupClosedEvent?.Invoke(popupKey);
    }

    public virtual void ShowPopAnim() => Animate(1, alphaShowType, scaleShowType);

    public virtual void HidePopAnim() => Animate(0, alphaHideType, scaleHideType);

    /// <summary>Releases what the popup made for itself.</summary>
    public virtual void CleanAssets() { }

    public virtual void RemovePopupEvent() => ClosePopup();

    /// <summary>Where the template's buttons report, by their names.</summary>
    public virtual void ClickChildBtn(string pName) { }

    public virtual void OnBtnClickEvent(string pBtnName)
    {
        if (pBtnName == CloseAllButton) ClosePopup();
    }

    /// <summary>
    /// Subscribes the popup to events that outlive it, until it starts to close or is destroyed, whichever comes first; a static
    /// event would otherwise keep a gone popup and call it.
    /// </summary>
    protected void ListenWhileOpen(Action pSubscribe, Action pUnsubscribe)
    {
        pSubscribe();
        m_unsubscribes.Add(pUnsubscribe);
    }

    void StopListening()
    {
        foreach (var unsubscribe in m_unsubscribes) unsubscribe();
        m_unsubscribes.Clear();
    }

    // The dimmer switches at once; the content fades and scales from wherever it is.
    void Animate(float pTo, Ease pFade, Ease pScale)
    {
        bgCanvas.Alpha = pTo;
        var content = scaleParent.Node;
        content.CancelTweens();
        if (useAlpha) scaleParent.FadeTo(pTo, alphaTime).Eased(pFade);
        if (!useScale) return;
        if (pTo > 0) content.LocalScale = Vector3.Zero;
        content.ScaleTo(pTo, scaleTime).Eased(pScale);
    }
}
