namespace SecondGear.Engine;

/// <summary>
/// The words in which interface templates are written, on top of the node's own: each gives the node a box, a graphic or a layout
/// and returns it, so that a screen is one nested expression.
/// </summary>
public static class InterfaceDrafting
{
    /// <summary>A screen canvas before a camera, drawn above the canvases of lower order.</summary>
    public static Node ScreenCanvas(string name, Camera camera, int sortOrder = 0) =>
        new Node(name).With(new Canvas { Camera = camera, SortOrder = sortOrder });

    /// <summary>A canvas of its own order inside another, such as a popup over the hud.</summary>
    public static Node Sorted(this Node node, int sortOrder) => node.With(new Canvas { SortOrder = sortOrder });

    /// <summary>A box of a size, standing at the middle of its parent.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.GetOrAdd<Box>().Size = new(width, height);
        return node;
    }

    /// <summary>A box of a size whose pivot stands at an anchor of its parent, moved by a position.</summary>
    public static Node Placed(this Node node, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        node.GetOrAdd<Box>().Place(anchor, position, size, pivot);
        return node;
    }

    /// <summary>Placed with its pivot on the anchor, so that a box at the top left hangs down and right from that corner.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, Vector2 position, Vector2 size) => node.Placed(anchor, position, size, anchor);

    /// <summary>A box that fills its parent, less margins.</summary>
    public static Node Stretched(this Node node, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        node.GetOrAdd<Box>().Stretch(left, bottom, right, top);
        return node;
    }

    /// <summary>A box stretched between two anchors of its parent, with no margins.</summary>
    public static Node Spanning(this Node node, Vector2 anchorMin, Vector2 anchorMax)
    {
        var box = node.GetOrAdd<Box>();
        (box.AnchorMin, box.AnchorMax, box.SizeDelta, box.AnchoredPosition) = (anchorMin, anchorMax, Vector2.Zero, Vector2.Zero);
        return node;
    }

    /// <summary>A sprite over the box, or with none a plain rectangle of the colour.</summary>
    public static Node Showing(this Node node, Sprite? sprite, Color? color = null, ImageKind kind = ImageKind.Simple) =>
        node.Showing(sprite, out _, color, kind);

    public static Node Showing(this Node node, Sprite? sprite, out Image image, Color? color = null, ImageKind kind = ImageKind.Simple) =>
        node.With(new Image { Sprite = sprite, Color = color ?? Color.White, Kind = kind }, out image);

    /// <summary>A sprite cut in nine by its border, so that its corners stay sharp at any size.</summary>
    public static Node Sliced(this Node node, Sprite sprite, Color? color = null) => node.Showing(sprite, color, ImageKind.Sliced);

    /// <summary>A graphic that draws nothing and takes the finger, as a tap target or a blocker.</summary>
    public static Node Catching(this Node node) => node.With(new Image { Color = Color.Clear });

    /// <summary>A group over the branch, for fading it and switching its input.</summary>
    public static Node Grouped(this Node node, float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha });

    public static Node Grouped(this Node node, out CanvasGroup group, float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha }, out group);

    /// <summary>Clips the branch below to the box.</summary>
    public static Node Clipped(this Node node) => node.With(new RectClip());

    /// <summary>Clips the branch below to the opaque pixels of the node's graphic.</summary>
    public static Node Masked(this Node node, bool showGraphic = true) => node.With(new Mask { ShowGraphic = showGraphic });

    public static Node InRow(this Node node, float spacing = 0, Margins padding = default) =>
        node.With(new RowLayout { Spacing = spacing, Padding = padding, Align = Anchors.Left });

    public static Node InColumn(this Node node, float spacing = 0, Margins padding = default) =>
        node.With(new ColumnLayout { Spacing = spacing, Padding = padding, Align = Anchors.Top });

    public static Node InGrid(this Node node, Vector2 cell, Vector2 gap = default, int columns = 0) =>
        node.With(new GridLayout { Cell = cell, Gap = gap, Columns = columns, Align = Anchors.Top });

    /// <summary>Sizes the box to what its contents ask for on the axes given.</summary>
    public static Node Fitted(this Node node, FitTo width = FitTo.Nothing, FitTo height = FitTo.Preferred) =>
        node.With(new SizeFitter { Width = width, Height = height });

    /// <summary>What the node asks of the layout above it, in place of what its graphics ask; a negative figure keeps theirs.</summary>
    public static Node Asking(this Node node, float preferredWidth = -1, float preferredHeight = -1, float flexibleWidth = 0, float flexibleHeight = 0) =>
        node.With(new LayoutSize { Preferred = new(preferredWidth, preferredHeight), Flexible = new(flexibleWidth, flexibleHeight) });

    /// <summary>Leaves the node out of the layout above it, in a place of its own.</summary>
    public static Node Unarranged(this Node node) => node.With(new LayoutSize { IgnoresLayout = true });
}
