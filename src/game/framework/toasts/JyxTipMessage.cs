namespace SecondGear.Game;

/// <summary>A short notice over everything, on a dark plate and led by a currency's icon when it is about one, that rises and fades.</summary>
public sealed partial class JyxTipMessage : Component
{
    public const string Path = "JyxTipMessage";

    /// <summary>The height over the middle of the screen at which every caller shows its toast.</summary>
    public const float StartY = 300;

    const float Rise = 100, RiseTime = 1.5f, FadeDelay = .375f, FadeTime = 1.125f, TextRoom = 135, WidestPlate = 10000;

    static readonly string[] CurrenciesWithIcons = [JyxKeys.PopKey, JyxKeys.GoldKey, JyxKeys.GemKey];

    public CanvasGroup BgCanvas;
    public Label TipText;
    public Box BgRectTrans;
    public Image IconImage;

    /// <summary>Puts up a toast; <paramref name="pType"/> is "Popularity", "Gold", "Gem" or empty.</summary>
    public static JyxTipMessage? Show(string pTxt, string pType = "", float pStartY = StartY)
    {
        if (JyxDialogManager.Instance is not { } dialogs) return null;
        var tip = Templates.Spawn<JyxTipMessage>(Path, dialogs.uiParent);
        tip.ShowMessage(pTxt, pType, pStartY);
        return tip;
    }

    public void ShowMessage(string pTxt, string pType, float pStartY)
    {
        TipText.Text = pTxt;
        BgCanvas.Alpha = 1;
        BgCanvas.Node.LocalPosition = new(0, pStartY, 0);
        ShowIcon(pType);
        float least = PlateSprite?.NativeSize.X ?? 0;
        BgRectTrans.Width = Math.Clamp(TipText.PreferredWidth + TextRoom, least, WidestPlate);
        BgCanvas.Node.SlideY(pStartY + Rise, RiseTime).Eased(Ease.OutCubic);
        BgCanvas.FadeTo(0, FadeTime).Delayed(FadeDelay).Eased(Ease.InCubic).Then(Node.Destroy);
    }

    Sprite? PlateSprite => BgRectTrans.Node.Get<Image>()?.Sprite;

    // A currency's icon sits at the plate's left and pushes the text right by half its width.
    void ShowIcon(string pType)
    {
        var sprite = CurrenciesWithIcons.Contains(pType) ? Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(pType, "")) : null;
        IconImage.Node.Active = sprite != null;
        TipText.Node.LocalX = 0;
        if (sprite == null) return;
        IconImage.Sprite = sprite;
        IconImage.SetNativeSize();
        TipText.Node.LocalX = sprite.NativeSize.X / 2;
    }
}
