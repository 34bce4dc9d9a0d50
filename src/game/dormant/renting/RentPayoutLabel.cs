/*
 * Shows a slot's payout as an icon and a number floating up from its map marker. Show makes the
 * label on the first payout, keeps its parts in the row's three reward fields, and restarts the
 * same label on later ones.
 */
namespace SecondGear.Game;

/// <summary>The "+amount" that rises over a marker when its slot pays out, made once per row and reused.</summary>
static class RentPayoutLabel
{
    /// <summary>
    /// The fade waits .6 and lasts .4, so it ends together with the one-second rise. The label
    /// starts 70 above the marker and finishes at 150.
    /// </summary>
    const float Lift = 70, Rise = 80, RiseTime = 1, FadeDelay = .6f, FadeTime = .4f, IconSide = 40, TextWidth = 160, Height = 48;

    public static void Show(GameCarRentOutItem pRow, string pCurrency, int pAmount)
    {
        var marker = pRow.SelfItem.Node;
        // The label hangs on the marker's grandparent, not on the marker itself. Without one
        // nothing is made, and the payout passes unseen.
        if (pRow.CanvasAddReward == null && marker.Parent?.Parent is { } holder) Make(pRow, holder);
        if (pRow.CanvasAddReward is not { } fade) return;
        var label = fade.Node;
        // A payout that comes while the last one is still rising must stop the old tweens, or they
        // would go on moving and fading the reused label.
        label.CancelTweens();
        fade.Alpha = 1;
        pRow.ImageAddReward!.Sprite = Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pCurrency, ""));
        pRow.TextAddReward!.Text = "+" + ComParse.Text(pAmount);
        label.Position = marker.Position;
        label.LocalY += Lift;
        label.SlideY(label.LocalY + Rise, RiseTime);
        Tween.After(label, FadeDelay, () => Tween.Value(label, 1, 0, FadeTime, alpha => fade.Alpha = alpha).Eased(Ease.InQuad));
    }

    static void Make(GameCarRentOutItem pRow, Node pHolder)
    {
        var label = new Node("ComAddCurrency").Placed(Anchors.Middle, Vector2.Zero, new(IconSide + TextWidth, Height))
            .With(new CanvasGroup { BlocksRaycasts = false }, out var fade).InRow(4).With(
                new Node("Icon").Sized(IconSide, IconSide).With(new Image { PreserveAspect = true, RaycastTarget = false }, out var icon),
                Kit.Title(out var text, "").Sized(TextWidth, Height).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));
        label.Spawn(pHolder);
        (pRow.CanvasAddReward, pRow.ImageAddReward, pRow.TextAddReward) = (fade, icon, text);
    }
}
