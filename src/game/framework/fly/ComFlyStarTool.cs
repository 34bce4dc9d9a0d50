namespace SecondGear.Game;

/// <summary>
/// One icon that pops up where something was won and flies, trailing sparks, to where it belongs: a reward item to its slot, a star
/// to its row.
/// </summary>
public sealed partial class ComFlyStarTool : Component
{
    public const string Path = "ComFlyStarTool", CompleteSound = "_Sounds/complete";
    const float AppearTime = .2f;

    public Image IconImage;
    public UiParticles selfParticle;
    public Vector3 StartPos, EndPos;
    public float MoveDelayTime;
    public float MoveTime = .5f;
    public Ease MoveType = Ease.InQuad;

    /// <summary>Kept for templates that number their flights; the flight itself never writes it.</summary>
    public Label CountText;

    public Vector3 FromScale = Vector3.One;
    public Vector3 ToScale = Vector3.One;
    public bool DestoryOnEnd = true;

    /// <summary>Whether the icon pops up with an overshoot, or is simply there.</summary>
    public bool UseScaleAppear = true;

    /// <summary>Sends a new star from one world point to another; it stays hidden until it starts, so the caller may still dress it.</summary>
    public static ComFlyStarTool FlyIcon(Vector3 pStartPos, Vector3 pEndPos, float pDelayTime, float pMoveTime)
    {
        JyxSoundManager.Instance?.PlaySound(CompleteSound, SoundLayer.Main);
        var tool = Create(JyxDialogManager.Instance?.uiParent);
        tool.Node.Position = pStartPos;
        (tool.StartPos, tool.EndPos, tool.MoveDelayTime, tool.MoveTime) = (pStartPos, pEndPos, pDelayTime, pMoveTime);
        tool.IconImage.Node.LocalScale = Vector3.Zero;
        return tool;
    }

    public static ComFlyStarTool Create(Node? pParent) => Templates.Spawn<ComFlyStarTool>(Path, pParent);

    /// <summary>Shows a picture in place of the star, at its own size times a scale that the flight keeps from start to end.</summary>
    public void SetIcon(string pPath, Vector3 pScale)
    {
        // A missing picture leaves the template's star flying, which is better than an empty square.
        if (Resources.Find<Sprite>(pPath) is { } sprite)
        {
            (IconImage.Sprite, IconImage.Kind) = (sprite, ImageKind.Simple);
            IconImage.SetNativeSize();
        }
        (FromScale, ToScale) = (pScale, pScale);
    }

    protected override void OnStart() => Run(Fly());

    IEnumerable<Wait> Fly()
    {
        selfParticle?.Play();
        var icon = IconImage.Node;
        if (UseScaleAppear) icon.ScaleTo(FromScale, AppearTime).Eased(Ease.OutBack);
        else icon.LocalScale = FromScale;
        yield return Wait.Seconds(MoveDelayTime);
        icon.ScaleTo(ToScale, MoveTime).Eased(MoveType);
        yield return Wait.For(Node.MoveTo(EndPos, MoveTime).Eased(MoveType));
        if (DestoryOnEnd) Node.Destroy();
    }
}
