namespace SecondGear.Game;

/// <summary>The garage's lists are built in one go, once laid out, and start at their top.</summary>
static class GarageLists
{
    public static void ShowTop(Node pContent)
    {
        Layout.RunPending();
        if (pContent.FindAbove<ScrollView>() is not { Content: { } content } scroll) return;
        // Only the vertical place changes: entries that reach past the sides would pull the column sideways.
        float x = content.AnchoredPosition.X;
        scroll.NormalizedPosition = new(0, 1);
        content.AnchoredPosition = content.AnchoredPosition with { X = x };
    }
}
