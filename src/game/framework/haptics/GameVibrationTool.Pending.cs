namespace SecondGear.Game;

// Stands in for the haptics until they arrive; the desktop has none to drive.
public sealed class GameVibrationTool : Component
{
    public static void SetShakeToggle(bool pEnable, bool pShake) { }
}
