/*
 * Shows one chat picture or one car enlarged to the screen's width. Open creates the popup and
 * stores the line and the car; ProcessStart reads both, so it has to run after they are set. From
 * then on the touch panel's press and drag callbacks steer the car, sharing m_UiDragged to tell a
 * tap from a drag. CleanAssets puts a still car back into its resting pose for the chat.
 */
namespace SecondGear.Game;

/// <summary>A chat's picture or car seen large: a tap closes it, a drag turns the car.</summary>
public sealed partial class ComDialogTexturePopup : JyxPopupBase
{
    public const string Path = "_Popup/ComDialogTexturePopup";

    /// <summary>
    /// Scales pointer movement before it reaches the rig: a delta of 100 is passed on as 50.
    /// </summary>
    const float DragTurn = .5f;

    public DialogLine? SelfLine;

    /// <summary>The line's 3D car, when it shows one; it stays the line's.</summary>
    public ComCarCreateRT? CarRt;

    public Picture RawImage;
    public GameOperationControl OpeCtrl;
    public Picture BlurImage;

    /// <summary>
    /// Cleared on each press and set when a drag begins, so on release it tells whether this touch
    /// was a drag.
    /// </summary>
    bool m_UiDragged;

    public static ComDialogTexturePopup? Open(DialogLine pLine, ComCarCreateRT? pCar, bool pBlurred)
    {
        var manager = JyxDialogManager.Instance;
        if (manager?.CreatePopup<ComDialogTexturePopup>(Path) is not { } popup)
            return null;
        (popup.SelfLine, popup.CarRt) = (pLine, pCar);
        popup.BlurImage.Node.Active = pBlurred;
        return popup;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        float width = ScreenWidth;
        // A car with a render texture wins over the line's picture; the blur is then neither
        // loaded nor sized.
        if (CarRt?.RenderTexture is { } picture)
        {
            Show(RawImage, picture, new(width, width));
            CarRt.CamYaw.Enabled = true;
        }
        else if (SelfLine != null)
        {
            string name = ComDialogLineItem.PictureName(SelfLine.DialogTxt);
            var sprite = Resources.Load<Sprite>(ComDialogLineItem.PicturePath + name);
            var size = sprite?.NativeSize ?? new(width, width);
            // Scales to full width and keeps the proportions: a 400 by 300 sprite on a width of
            // 800 gets factor 2 and becomes 800 by 600. A missing sprite leaves an empty square.
            Show(RawImage, sprite?.Texture, size * (width / size.X));
            var blur = Resources.Find<Sprite>(ComDialogLineItem.PicturePath + name + ComDialogLineItem.BlurSuffix);
            Show(BlurImage, blur?.Texture, RawImage.Box.Size);
        }
        OpeCtrl.OnPressEvent = OnPress;
        OpeCtrl.OnDragEvent = OnDrag;
    }

    /// <summary>The interface is as wide as the game's screen.</summary>
    static float ScreenWidth => Screen.Width;

    static void Show(Picture pImage, Texture? pTexture, Vector2 pSize)
    {
        pImage.Source = pTexture;
        pImage.Box.Size = pSize;
    }

    /// <summary>
    /// The car's own rotation stops while the finger is down and resumes on every release, before
    /// the drag check, so a drag that keeps the popup open resumes it too.
    /// </summary>
    void OnPress(bool pDown, PointerEvent pPointer)
    {
        if (pDown)
        {
            m_UiDragged = false;
            if (CarRt != null)
                CarRt.AutoRotate = false;
            return;
        }
        if (CarRt != null)
            CarRt.AutoRotate = true;
        if (m_UiDragged)
            return;
        if (CarRt is { IsStaticImage: true })
            CarRt.ResetEulr();
        ClosePopup();
    }

    void OnDrag(int pPhase, PointerEvent pPointer)
    {
        if (pPhase == GameOperationControl.DragBegin)
            m_UiDragged = true;
        // Every phase turns the car, the beginning included; without a car the drag only prevents
        // the close.
        CarRt?.CamYaw.Turn(pPointer.Delta * DragTurn);
    }

    // A still picture turns only while it is seen large; the chat shows it again as it was.
    public override void CleanAssets()
    {
        if (!CarRt.Exists() || !CarRt.IsStaticImage)
            return;
        CarRt.ResetEulr();
        var rig = CarRt.CamYaw;
        // Aims at the values the rig already holds, but instantly, so no easing is left half done
        // when the rig is switched off next.
        rig.Aim(rig.AimYaw, rig.AimPitch, rig.AimDistance, instantly: true);
        rig.Enabled = false;
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == "CloseBtn")
            ClosePopup();
    }
}
