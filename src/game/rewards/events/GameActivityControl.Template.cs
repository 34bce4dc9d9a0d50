namespace SecondGear.Game;

// The hud's two columns of event entries, one beside each column of hud tiles, and the control that fills them.
partial class GameActivityControl
{
    const float EdgeMargin = 16, ColumnTop = -200, ColumnHeight = 500;
    const string LeftArea = "LeftTop_1", RightArea = "RightTop_1";

    /// <summary>The event columns with their control, for the persistent hud.</summary>
    public static Node Hud()
    {
        float inset = EdgeMargin + Kit.TileSize + Kit.HudGap;
        var left = Column("BtnRoot_0", LeftArea, Anchors.TopLeft, new(inset, ColumnTop));
        var right = Column("BtnRoot_1", RightArea, Anchors.TopRight, new(-inset, ColumnTop));
        return new Node("BtnRoots").Stretched().With(new GameActivityControl { BtnRoots = [left, right] }).With(left, right);
    }

    // Each column answers to the name of the hud's column beside it, so that a scene which hides the hud's sides hides it too.
    static Node Column(string pName, string pArea, Vector2 pAnchor, Vector2 pAt) =>
        new Node(pName).Pinned(pAnchor, pAt, new(Kit.TileSize, ColumnHeight)).InColumn(Kit.HudGap).Grouped().With(new JyxCanvasGroup { SelfName = pArea });

    /// <summary>An entry tile of the kit, whose name and tap the control gives it when it places it.</summary>
    public static Node Entry(string pIcon, string pCaptionKey, Color pAccent, out Node pDot) =>
        Kit.HudTile("ActivityBtn", pIcon, pCaptionKey, out pDot, pAccent).Set<JyxCommButtonView>(view => (view.handleEvent, view.handleNameSignal) = (false, false));
}
