namespace SecondGear.Game;

// The words of the developers' buttons: hud tiles around a developer button, and the corner of a scene's screen that holds them.
partial class Kit
{
    const float DeveloperTop = 250, DeveloperMargin = 20;

    /// <summary>A hud tile around a button of the developers' own, which hides itself outside debug mode.</summary>
    public static Node DeveloperTile(string pName, JyxCommButtonView pButton, string pIcon, string pCaptionKey) =>
        new Node(pName).Sized(TileSize, TileSize).Sliced(Skins.Button(Palette.Cream)).With(pButton).With(
            HudIcon(pIcon, HudIconSize, Palette.Ink).Pinned(Anchors.Top, new(0, -10), new(HudIconSize, HudIconSize)),
            TileCaption(GameLocalization.Get(pCaptionKey)));

    /// <summary>
    /// The developers' corner of a scene's screen, under the hud's top rows on the right: the debug panel's button and a jump to the
    /// street. Both hide outside debug mode, so the corner is empty there.
    /// </summary>
    public static Node DeveloperCorner() =>
        new Node("DeveloperCorner").Pinned(Anchors.TopRight, new(-DeveloperMargin, -DeveloperTop), new(TileSize, 2 * TileSize + HudGap)).InColumn(HudGap).With(
            DeveloperTile(DebugTile, new JyxDebugBtn(), "Icons/ico_info", "txt_hud_debug"),
            DeveloperTile(JumpTile, new GameDebugSceneEnter { TargetScene = SceneId.CarsSell }, "Icons/ico_back", "txt_dev_jump_street"));

    public const string DebugTile = "DevDebugBtn", JumpTile = "DevSceneBtn", VersionReadoutName = "VersionView", VersionLabelName = "VersionText";

    /// <summary>The app's version in small type, in every build.</summary>
    public static Node VersionLabel(float pWidth) => Caption("", SmallSize * .8f).Sized(pWidth, 34).Named(VersionLabelName).With(new JyxVersionText());

    /// <summary>A line that reads blank until tapped quickly enough times, then tells the build, its platform, channel and group.</summary>
    public static Node VersionReadout(float pWidth)
    {
        var readout = Ink(out var line, "", SmallSize * .8f).Sized(pWidth, 36).Named(VersionReadoutName)
            .With(new JyxVersionView { buttonName = VersionReadoutName, handleNameSignal = false });
        // Blank as it is, the line must still take the finger.
        line.RaycastTarget = true;
        return readout;
    }
}
