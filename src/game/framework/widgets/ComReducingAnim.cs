namespace SecondGear.Game;

/// <summary>An amount that floats up from where money was spent or earned and removes itself after a second.</summary>
public sealed partial class ComReducingAnim : Component
{
    public const string Spent = "ComReducingAnim", GainedGold = "ComReducingAnimGold", GainedExp = "ComReducingAnimExp";

    const float Life = 1, Rise = 120, FadeDelay = .5f;

    public Label PriceTxt;

    /// <summary>Copies a floating label under <paramref name="pParent"/>; the caller places it and writes its amount.</summary>
    public static ComReducingAnim? Create(Node pParent, string pPath)
    {
        if (Templates.Spawn(pPath, pParent)?.Get<ComReducingAnim>() is not { } label) return null;
        label.Node.DestroyAfter(Life);
        return label;
    }

    public void Init() => Node.DestroyAfter(Life);

    // The template's own animation: a rise, and a fade over its second half.
    protected override void OnStart()
    {
        Node.SlideY(Node.LocalY + Rise, Life).Eased(Ease.OutCubic);
        Node.Get<CanvasGroup>()?.FadeTo(0, Life - FadeDelay).Delayed(FadeDelay);
    }
}
