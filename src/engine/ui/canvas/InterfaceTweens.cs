namespace SecondGear.Engine;

/// <summary>Tweens of the interface: fades, slides and fills, owned by the node that changes.</summary>
public static class InterfaceTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.Node.Blend(() => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Node.Blend(() => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));

    /// <summary>Moves a box's anchored position, so that it keeps to its anchors while it goes.</summary>
    public static Tween SlideTo(this Box box, Vector2 anchoredPosition, float seconds) => new(box.Node, seconds, () =>
    {
        var from = box.AnchoredPosition;
        return t => box.AnchoredPosition = Vector2.Lerp(from, anchoredPosition, t);
    });

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.Node.Blend(() => image.FillAmount, amount, seconds, value => image.FillAmount = value);
}
