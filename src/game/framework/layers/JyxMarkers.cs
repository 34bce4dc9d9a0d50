namespace SecondGear.Game;

/// <summary>Gives the interface canvas the popup manager's camera, so that a scene's own canvas draws with the popups.</summary>
public sealed class JyxCanvasCameraHelper : Component
{
    protected override void OnStart()
    {
        if (JyxDialogManager.Instance is { } dialogs && Node.Get<Canvas>() is { } canvas) canvas.Camera = dialogs.UiCamera;
    }
}

/// <summary>Puts a renderer, such as a burst of particles, at an order of its own, so that it can draw over canvases.</summary>
public sealed class JyxRenderSortOrder : Component
{
    public int sortOrder;

    protected override void OnCreate()
    {
        if (Node.Get<MeshRenderer>() is { } renderer) renderer.SortOrder = sortOrder;
    }
}

/// <summary>An invisible patch that still takes the finger, for touch areas and blockers.</summary>
public sealed class JyxUiMarkRaycast : Graphic
{
    protected override void Build(UiMesh into) => into.Clear();
}

public enum UIAnchorPos { TopLeft = 1, Top, TopRight, MiddleLeft, Middle, MiddleRight, BottomLeft, Bottom, BottomRight }

/// <summary>Where a piece of the interface belongs on the screen; data for the templates.</summary>
public sealed class JyxUIAnchor : Component
{
    public UIAnchorPos anchorPos = UIAnchorPos.Middle;
}

/// <summary>Tags and orders a template gives an object; data for the templates.</summary>
public sealed class JyxTag : Component
{
    public List<string> Tags = [];
    public List<int> Orders = [];
}
