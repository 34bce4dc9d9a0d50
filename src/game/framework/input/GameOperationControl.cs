namespace SecondGear.Game;

/// <summary>
/// A full-screen element under the interface that turns the finger on it into press and drag events, for the scenes and tools that
/// work on the 3D scene. A touch that lands on a button or popup above it never arrives here.
/// </summary>
public sealed class GameOperationControl : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
{
    public const int DragBegin = 0, DragMove = 1, DragEnd = 2;

    public string SelfName = "";
    public Action<bool, PointerEvent>? OnPressEvent;
    public Action<int, PointerEvent>? OnDragEvent;

    /// <summary>The template's own wiring: the instance's name, the phase and the pointer.</summary>
    public Action<string, int, PointerEvent>? EventDrag;

    /// <summary>The template's own wiring: the instance's name, down or up, and the pointer.</summary>
    public Action<string, bool, PointerEvent>? EventPress;

    int m_DragState = -1;
    bool m_Press;

    /// <summary>The last drag phase, -1 before any.</summary>
    public int DragState => m_DragState;

    public bool PressState => m_Press;

    // Handlers run before the state changes, so that they read the previous one.
    public void OnPointerDown(PointerEvent pointer) => Press(true, pointer);

    public void OnPointerUp(PointerEvent pointer) => Press(false, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Drag(DragBegin, pointer);

    public void OnDrag(PointerEvent pointer) => Drag(DragMove, pointer);

    public void OnEndDrag(PointerEvent pointer) => Drag(DragEnd, pointer);

    void Press(bool pDown, PointerEvent pPointer)
    {
        OnPressEvent?.Invoke(pDown, pPointer);
        EventPress?.Invoke(SelfName, pDown, pPointer);
        m_Press = pDown;
    }

    void Drag(int pPhase, PointerEvent pPointer)
    {
        OnDragEvent?.Invoke(pPhase, pPointer);
        EventDrag?.Invoke(SelfName, pPhase, pPointer);
        m_DragState = pPhase;
    }
}
