namespace SecondGear.Game;

/// <summary>
/// The base of every button of the game: a click sound, a quick grow while pressed, an optional pressed picture, a global touch switch
/// and a 0.1 s cool-down, and every click announced on the event bus under the button's name. A derived button acts in
/// <see cref="OnBtnClickEvent"/>.
/// </summary>
public class JyxCommButtonView : Button
{
    const string ClickSound = "_Sounds/click_001";
    const float ScaleTime = .1f;

    public Action? OnClickAc;
    public Action<JyxCommButtonView>? OnClickWithBtnAc;
    public bool handleButtonClick = true;
    public bool handleEvent;

    /// <summary>The template's own wiring of the click, such as its popup's <c>ClickChildBtn</c> with the button's name.</summary>
    public Action? targetEvent;

    public bool handleNameSignal = true;
    public string buttonName = "";
    public bool handleScale = true;
    public Vector3 toScale = new(1.1f);
    public Vector3 recordScale = Vector3.One;
    public bool handleImage;
    public Sprite? toImage;
    public Sprite? recorImage;
    public bool handleAudio = true;
    public bool IsOverrideAudio;
    public string audioName = ClickSound;
    public float ClickCoolDown = .1f;
    public float ClickTimer;
    public Texture? recordTex;

    protected GameData gameData => GameData.Instance;

    protected JyxSoundManager? soundManager => JyxSoundManager.Instance;

    protected override void OnCreate() => ProcessAwake();

    protected override void OnDestroy() => ProcessDestroy();

    public override void OnPointerDown(PointerEvent pPointer)
    {
        if (!JyxEvents.enableUiTouch) return;
        Press(pPointer, true, toScale, toImage);
    }

    public override void OnPointerUp(PointerEvent pPointer)
    {
        if (!JyxEvents.enableUiTouch) return;
        Press(pPointer, false, recordScale, recorImage);
    }

    public override void OnPointerClick(PointerEvent pPointer)
    {
        if (handleAudio) JyxSoundManager.Instance?.PlaySound(audioName, SoundLayer.Main);
        OnButtonClick();
    }

    public virtual void ProcessAwake()
    {
        if (!IsOverrideAudio) audioName = ClickSound;
        recordScale = Node.LocalScale;
        recorImage = Node.Get<Image>()?.Sprite;
        recordTex = Node.Get<Picture>()?.Source;
        JyxEvents.handleUiButtonEvent += HandleButtonClickEvent;
    }

    public virtual void ProcessDestroy() => JyxEvents.handleUiButtonEvent -= HandleButtonClickEvent;

    /// <summary>The click proper: refused while touch is off, the button is switched off or the cool-down runs.</summary>
    public virtual void OnButtonClick()
    {
        if (!handleButtonClick || !JyxEvents.enableUiTouch || Clock.Time < ClickTimer) return;
        ClickTimer = Clock.Time + ClickCoolDown;
        if (handleEvent) targetEvent?.Invoke();
        if (handleNameSignal) JyxEvents.uiButtonClickEvent?.Invoke(buttonName);
        OnClickAc?.Invoke();
        OnClickWithBtnAc?.Invoke(this);
        OnBtnClickEvent();
    }

    public virtual void OnBtnClickEvent() { }

    /// <summary>For buttons that act while held.</summary>
    public virtual void OnBtnPressEvent(bool pDown, PointerEvent pData) { }

    /// <summary>Lets code click a button by its name, without the sound.</summary>
    public void HandleButtonClickEvent(string pName)
    {
        if (!string.IsNullOrEmpty(pName) && pName == buttonName) OnButtonClick();
    }

    void Press(PointerEvent pPointer, bool pDown, Vector3 pScale, Sprite? pImage)
    {
        if (handleScale)
        {
            Node.CancelTweens();
            Node.ScaleTo(pScale, ScaleTime);
        }
        if (handleImage && pImage != null) ShowImage(pImage);
        if (handleNameSignal) JyxEvents.uiButtonPressEvent?.Invoke(buttonName, pDown);
        OnBtnPressEvent(pDown, pPointer);
    }

    void ShowImage(Sprite pImage)
    {
        if (Node.Get<Image>() is { } image) image.Sprite = pImage;
        else if (Node.Get<Picture>() is { } picture) picture.Source = pImage.Texture;
    }
}
