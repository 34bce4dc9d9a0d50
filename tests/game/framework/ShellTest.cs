namespace SecondGear.Game.Tests;

/// <summary>A run with the framework's services in place, and a finger that taps through the real hit test.</summary>
public abstract class ShellTest : WorldTest
{
    protected ShellTest()
    {
        Templates.Spawn(JyxServices.Path);
        Play();
    }

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxPopupBase).Assembly];

    protected static JyxDialogManager Dialogs => JyxDialogManager.Instance!;

    protected static void Play(int pFrames = 1)
    {
        for (int i = 0; i < pFrames; i++) App.Step();
    }

    protected static void PlaySeconds(float pSeconds) => Play((int)Clock.FramesIn(pSeconds));

    /// <summary>Presses and lifts the finger over the middle of a node, or a way off it in its own units, a step each.</summary>
    protected static void Tap(Node pNode, Vector2 pOff = default)
    {
        var box = pNode.Need<Box>();
        var screen = box.LocalToScreen(box.Rect.Center + pOff);
        Input.Enqueue(new(InputKind.Down, screen));
        Play();
        Input.Enqueue(new(InputKind.Up, screen));
        Play();
    }

    protected static void PressBack()
    {
        Input.Enqueue(new(InputKind.KeyDown, Key: Key.Back));
        Play();
        Input.Enqueue(new(InputKind.KeyUp, Key: Key.Back));
        Play();
    }
}
