namespace SecondGear.Game;

// Tabs: chunky toggles side by side, of which one is on; the one on stands in blue, the others in slate.
partial class Kit
{
    /// <summary>The size of one tab.</summary>
    public const float TabWidth = 180, TabHeight = 84;

    const float TabGap = 8, TabPadding = 16;

    /// <summary>A row of tabs with the captions given, the first on; each toggle reports its changes.</summary>
    public static Node Tabs(out ToggleGroup pGroup, out Toggle[] pTabs, params string[] pCaptions)
    {
        var group = new ToggleGroup();
        var row = new Node("Tabs").InRow(TabGap).Fitted(FitTo.Preferred, FitTo.Preferred).With(group);
        pTabs = new Toggle[pCaptions.Length];
        for (int i = 0; i < pCaptions.Length; i++) row.With(Tab(pCaptions[i], out pTabs[i]));
        foreach (var tab in pTabs) tab.Group = group;
        if (pTabs.Length > 0) pTabs[0].IsOn = true;
        pGroup = group;
        return row;
    }

    static Node Tab(string pCaption, out Toggle pToggle)
    {
        var check = new Node("On").Stretched().Sliced(Skins.Button(Palette.Blue));
        return new Node("Tab").Sized(TabWidth, TabHeight).Asking(TabWidth, TabHeight).Sliced(Skins.Button(Palette.Slate))
            .With(new Toggle { Check = check }, out pToggle)
            .With(check, Caption(pCaption, BodySize).Stretched(TabPadding, 14, TabPadding, 6));
    }
}
