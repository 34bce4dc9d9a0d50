namespace SecondGear.Game;

// The player's hands on the car: hold buttons and keys ramp the inputs up and down, the car runs on by itself unless braked, and
// braking in motion goes to the handbrake, so that the car stops dead before the brake backs it up.
public sealed partial class GameRunSceneManager
{
    /// <summary>Slower than this, in km/h, the car counts as standing.</summary>
    const float Standing = .01f, HandbrakeFade = 3, HandbrakeHold = .7f, SteerBrakeSpeed = 60, RockerReach = 240;

    static GameConfig Config => GameConfig.Instance;

    public void ProcessCarMove()
    {
        float dt = Clock.Delta;
        var car = CarCtrls[0]!;
        float speed = MathF.Abs(car.SpeedKmh);
        leftInput = Ramp(leftInput, Held(Key.Left, leftButton), Config.SteerAdd, Config.SteerDown, dt);
        rightInput = Ramp(rightInput, Held(Key.Right, rightButton), Config.SteerAdd, Config.SteerDown, dt);
        boostInput = Ramp(boostInput, Held(Key.D2, NitroButton), VehicleInput.ButtonSensitivity, VehicleInput.ButtonGravity, dt);
        if (Held(Key.D1, brakeButton))
        {
            brakeInput = Math.Clamp(brakeInput + dt * VehicleInput.ButtonSensitivity, 0, 1);
            throttleInput = Math.Clamp(throttleInput - dt * Config.ThrottleDown, 0, 1);
            if (UseHandBreak && speed < Standing) UseHandBreak = false;
        }
        else
        {
            if (!UseHandBreak && speed < Standing) UseHandBreak = true;
            brakeInput = Math.Clamp(brakeInput - dt * VehicleInput.ButtonSensitivity, 0, 1);
            throttleInput = Math.Clamp(throttleInput + dt * Config.ThrottleUp, 0, 1);
        }
        (VehicleInput.Throttle, VehicleInput.Steer, VehicleInput.Boost) = (throttleInput, rightInput - leftInput, boostInput);
        FeedBrakes(speed, dt);
    }

    void FeedBrakes(float pSpeed, float pDelta)
    {
        if (!UseHandBreak)
        {
            (VehicleInput.Brake, VehicleInput.Handbrake) = (brakeInput, 0);
            return;
        }
        VehicleInput.Brake = 0;
        BrakeHandInput = pSpeed > SteerBrakeSpeed
            ? Config.SteerBrakeCurve.At(MathF.Max(leftInput, rightInput))
            : Math.Clamp(BrakeHandInput - HandbrakeFade * pDelta, 0, HandbrakeHold);
        VehicleInput.Handbrake = Math.Clamp(brakeInput + BrakeHandInput, 0, 1);
    }

    static bool Held(Key pKey, GameOperationControl? pButton) => Input.IsHeld(pKey) || pButton?.PressState == true;

    static float Ramp(float pValue, bool pHeld, float pUp, float pDown, float pDelta) =>
        Math.Clamp(pValue + (pHeld ? pUp : -pDown) * pDelta, 0, 1);

    /// <summary>Shows the stick under the finger; nothing steers by it.</summary>
    public void ProcessPressEvent(bool pDown, PointerEvent pPointer)
    {
        EnablePress = pDown;
        RockerRoot.Active = pDown;
        if (!pDown) return;
        RockerRoot.Get<Box>()!.AnchoredPosition = pPointer.Position - Engine.Screen.Center;
        RockerCenter.Get<Box>()!.AnchoredPosition = Vector2.Zero;
    }

    public void ProcessDragEvent(int pState, PointerEvent pPointer)
    {
        var offset = pPointer.Position - Engine.Screen.Center - RockerRoot.Get<Box>()!.AnchoredPosition;
        if (offset.Length() > RockerReach) offset = Vector2.Normalize(offset) * RockerReach;
        RockerCenter.Get<Box>()!.AnchoredPosition = offset;
    }
}
