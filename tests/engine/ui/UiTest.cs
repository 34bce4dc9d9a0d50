namespace SecondGear.Engine.Tests;

/// <summary>A running app with an interface camera and a screen canvas, "Hud", as large as the game screen.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest()
    {
        Camera = Canvas.MakeCamera(new Node("UiCamera").Spawn());
        Hud = InterfaceDrafting.ScreenCanvas("Hud", Camera).Spawn();
        App.Step();
    }

    protected Camera Camera { get; }

    protected Node Hud { get; }

    /// <summary>The middle of the screen, where the canvas's origin stands.</summary>
    protected static Vector2 Middle => Screen.Center;

    /// <summary>A box on the hud, or in a parent, placed by its centre relative to the parent's centre.</summary>
    protected Node Panel(string name, float x, float y, float width, float height, Node? parent = null) =>
        new Node(name).Placed(Anchors.Middle, new(x, y), new(width, height)).Catching().Spawn(parent ?? Hud);

    protected static void Steps(int count = 1)
    {
        for (int i = 0; i < count; i++) App.Step();
    }

    protected static void Down(Vector2 at) => Play(new(InputKind.Down, at));

    protected static void MoveTo(Vector2 at) => Play(new(InputKind.Move, at));

    protected static void Up(Vector2 at) => Play(new(InputKind.Up, at));

    protected static void Tap(Vector2 at)
    {
        Down(at);
        Up(at);
    }

    protected static void Play(InputEvent happening)
    {
        Input.Enqueue(happening);
        App.Step();
    }
}

/// <summary>Writes down every pointer event that reaches it, as "name event".</summary>
sealed class Listener(string name, List<string> heard) : Component,
    IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IBeginDrag, IDrag, IEndDrag, IScroll
{
    public void OnPointerDown(PointerEvent pointer) => heard.Add($"{name} down");

    public void OnPointerUp(PointerEvent pointer) => heard.Add($"{name} up");

    public void OnPointerClick(PointerEvent pointer) => heard.Add($"{name} click");

    public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{name} enter");

    public void OnPointerExit(PointerEvent pointer) => heard.Add($"{name} exit");

    public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{name} begin");

    public void OnDrag(PointerEvent pointer) => heard.Add($"{name} drag");

    public void OnEndDrag(PointerEvent pointer) => heard.Add($"{name} end");

    public void OnScroll(PointerEvent pointer) => heard.Add($"{name} scroll");
}

/// <summary>Answers only clicks, like a plain button.</summary>
sealed class Clicks(string name, List<string> heard) : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer) => heard.Add($"{name} click");
}
