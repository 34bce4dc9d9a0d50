namespace SecondGear.Game;

/// <summary>
/// A burst of small currency icons that scatter from where a reward was won and fly to a bar's icon. It only shows the gain; the bar
/// counts up by itself after its delay.
/// </summary>
public sealed partial class ComFlyIconTool : Component
{
    /// <summary>The plain template, and a currency's own, whose icon is set already.</summary>
    public const string Path = "ComFlyIconTool", TypedPath = "ComFlyIconTool_{pType}";

    public const string CollectSound = "_Sounds/Collectrewards", MoneySound = "_Sounds/money";
    const float CollectVolume = .3f;
    const int PlainBurst = 5;

    public Image IconImage;
    public bool IsWorldStartPos = true;
    public Vector3 StartPos, EndPos;
    public bool IsWorldEndPos = true;
    public float AppearDelayTime;
    public Vector2 AppearAmountVec = new(10, 14);
    public float AppearDuration = .075f;
    public Vector2 IconScalePercent;
    public Vector2 IconScaleVec = Vector2.One;

    /// <summary>The scatter: x from the first two, y from the last two.</summary>
    public Vector4 RandomVec = new(-100, 100, 100, -100);

    public float AppearTime = .3f;
    public bool AppearAnimByCustom;
    public Ease AppearType = Ease.InQuad;

    /// <summary>The scatter's easing when it is drawn by hand; straight unless a template bends it.</summary>
    public Curve AppearCurve = Straight();

    public float MoveDelayTime;
    public float MoveTime = .5f;
    public bool MoveAnimByCustom;
    public Ease MoveType = Ease.InQuad;

    /// <summary>The flight's easing when it is drawn by hand; straight unless a template bends it.</summary>
    public Curve MoveCurve = Straight();

    public bool DestoryOnEnd = true;

    bool m_scatters = true;

    /// <summary>Flies a burst of a currency's icons from a start (local to the interface root, or in the world) to a world point.</summary>
    public static void FlyIcon(string pIcon, Vector3 pStartPos, Vector3 pEndPos, bool pIsLocal)
    {
        JyxSoundManager.Instance?.PlaySound(CollectSound, SoundLayer.Main, pVolume: CollectVolume);
        if (Templates.TryDraft(Path)?.Get<ComFlyIconTool>() is not { } settings) return;
        int count = (int)Dice.Range(settings.AppearAmountVec.X, settings.AppearAmountVec.Y);
        var icons = Enumerable.Range(0, count).Select(i => Launch(pIcon, pStartPos, pEndPos, pIsLocal, settings.AppearDuration * i)).ToList();
        int scaled = (int)(Dice.Range(settings.IconScalePercent.X, settings.IconScalePercent.Y) * count);
        Dice.Shuffle(icons);
        foreach (var icon in icons.Take(scaled)) icon.IconImage.Node.LocalScale = new(Dice.Range(settings.IconScaleVec.X, settings.IconScaleVec.Y));
    }

    /// <summary>Five icons straight to the bar, one after another, with no scatter.</summary>
    public static void FlyIconNative(string pIcon, Vector3 pStartPos, Vector3 pEndPos, bool pIsLocal)
    {
        JyxSoundManager.Instance?.PlaySound(MoneySound, SoundLayer.Main);
        for (int i = 0; i < PlainBurst; i++)
        {
            var icon = Launch(pIcon, pStartPos, pEndPos, pIsLocal, 0);
            (icon.m_scatters, icon.MoveDelayTime) = (false, icon.AppearDuration * i);
        }
    }

    /// <summary>One icon of a currency's own template, under a parent, not yet placed.</summary>
    public static ComFlyIconTool Create(string pType, Node? pParent) => Templates.Spawn<ComFlyIconTool>($"{Path}_{pType}", pParent);

    void ShowIcon(Sprite pSprite)
    {
        (IconImage.Sprite, IconImage.Kind) = (pSprite, ImageKind.Simple);
        IconImage.SetNativeSize();
    }

    static Curve Straight() => new((0, 0), (1, 1)) { IsLinear = true };

    static ComFlyIconTool Launch(string pIcon, Vector3 pStartPos, Vector3 pEndPos, bool pIsLocal, float pDelay)
    {
        var icon = Templates.Spawn<ComFlyIconTool>(Path, JyxDialogManager.Instance?.uiParent);
        // Until the icon is drawn, the template's coin stands in for it.
        if (Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pIcon, "s")) is { } sprite) icon.ShowIcon(sprite);
        if (pIsLocal) icon.Node.LocalPosition = pStartPos;
        else icon.Node.Position = pStartPos;
        (icon.IsWorldStartPos, icon.AppearDelayTime, icon.StartPos, icon.EndPos) = (!pIsLocal, pDelay, icon.Node.LocalPosition, pEndPos);
        return icon;
    }

    protected override void OnStart() => Run(Fly());

    IEnumerable<Wait> Fly()
    {
        if (m_scatters)
        {
            yield return Wait.Seconds(AppearDelayTime);
            var scatter = new Vector3(Dice.Range(RandomVec.X, RandomVec.Y), Dice.Range(RandomVec.W, RandomVec.Z), 0);
            yield return Wait.For(Eased(Node.SlideTo(StartPos + scatter, AppearTime), AppearAnimByCustom, AppearCurve, AppearType));
        }
        yield return Wait.Seconds(MoveDelayTime);
        var flight = IsWorldEndPos ? Node.MoveTo(EndPos, MoveTime) : Node.SlideTo(EndPos, MoveTime);
        yield return Wait.For(Eased(flight, MoveAnimByCustom, MoveCurve, MoveType));
        if (DestoryOnEnd) Node.Destroy();
    }

    static Tween Eased(Tween pTween, bool pByCustom, Curve pCurve, Ease pType) => pByCustom ? pTween.Eased(pCurve) : pTween.Eased(pType);
}
