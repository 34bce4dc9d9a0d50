namespace SecondGear.Game;

// Between the screen, the interface and the world; screen y grows upward, and every interface point is flat (z 0).
public abstract partial class ComOpeBase
{
    protected static Node? UiRoot => JyxDialogManager.Instance?.uiParent;

    /// <summary>Puts the tool's moving part <see cref="OffsetScreenY"/> pixels above the finger, <see cref="PosZ"/> before the camera.</summary>
    public virtual void ProcessMovePos(Vector3 pScreenPos)
    {
        CurScreenPos = new(pScreenPos.X, pScreenPos.Y + OffsetScreenY, PosZ);
        if (MainCam != null && MoveRoot != null) MoveRoot.Position = MainCam.ScreenToWorld(CurScreenPos);
    }

    /// <summary>A screen point as a point of the interface root.</summary>
    public virtual Vector3 GetUiLocalPos(Vector3 pScreenPos)
    {
        if (UiCam == null || UiRoot is not { } root) return pScreenPos with { Z = 0 };
        float depth = UiCam.WorldToScreen(root.Position).Z;
        var local = root.ToLocal(UiCam.ScreenToWorld(pScreenPos with { Z = depth }));
        return local with { Z = 0 };
    }

    /// <summary>The screen point that lies <paramref name="pOffsetY"/> interface units above another.</summary>
    public virtual Vector3 GetUiScreenPos(Vector3 pScreenPos, float pOffsetY)
    {
        if (UiCam == null || UiRoot is not { } root) return new(pScreenPos.X, pScreenPos.Y + pOffsetY, 0);
        var moved = GetUiLocalPos(pScreenPos) + new Vector3(0, pOffsetY, 0);
        return UiCam.WorldToScreen(root.ToWorld(moved)) with { Z = 0 };
    }

    /// <summary>How many screen pixels a height in interface units takes.</summary>
    static float UiUnitsToPixels(float pUnits)
    {
        if (JyxDialogManager.Instance is not { UiCamera: { } camera, uiParent: { } root }) return pUnits;
        float bottom = camera.WorldToScreen(root.Position).Y;
        return camera.WorldToScreen(root.ToWorld(new Vector3(0, pUnits, 0))).Y - bottom;
    }

    /// <summary>The screen point of a node of the interface or the world, as the camera that shows it sees it.</summary>
    protected Vector3 ScreenOf(Node pNode, bool pInInterface) =>
        (pInInterface ? UiCam : MainCam) is { } camera ? camera.WorldToScreen(pNode.Position) with { Z = 0 } : Vector3.Zero;
}
