/*
 * Sets a car's throttle, brake and steer in each fixed update while EnableRace is true.
 * OnFixedUpdate copies the car's speeds, NavigateAI turns the tracker's marker into throttle and
 * steer, FeedInput hands them to the car, and CheckIfStuck then watches for a standstill. The
 * feelers run apart from this, in the loop that OnStart begins, and act on the steering only
 * through shared fields, so avoidanceSteer keeps its value until the next sensor pass.
 */
namespace SecondGear.Game;

public enum AiDifficulty { Custom = 0, Easy = 1, Meduim = 2, Hard = 3 }

public enum AiState { FollowingPath = 0, Overtaking = 1 }

/// <summary>
/// A computer driver: it steers its car for the marker that its tracker keeps ahead on the route, slows for bends and spins, wanders
/// a little across the road, dodges and overtakes other computer-driven cars, and may light the nitro on the straights.
/// </summary>
public sealed partial class RaceAiPlayer : Component
{
    public const string NitroTag = "NitroTrigger";

    const float SensorDelay = 1, SensorPeriod = .1f, NitroSeconds = 5, BehindLimit = 5, AwayLimit = 20, Ahead = 90;

    /// <summary>Slower than this, in km/h, for <see cref="BackOffAfter"/> seconds, a driver is stuck and backs off.</summary>
    const float StuckSpeed = 3, BackOffAfter = 2, RespawnLift = .3f;

    public AiDifficulty difficulty = AiDifficulty.Meduim;
    public AiState aiState = AiState.FollowingPath;
    public Vehicle? car_controller;
    /// <summary>
    /// SetDifficulty overwrites both sensitivities, accelerationWander and nitroProbability at
    /// start unless the difficulty is Custom; randomBehaviour does the same to wanderRate and
    /// accelerationFluctationRate.
    /// </summary>
    public float accelerationSensitivity = 1, accelerationWander = .1f, accelerationFluctationRate = .5f, brakeSensitivity = 1;
    public float steerSensitivity = .01f, avoidanceSensitivity = .1f, maxWanderDistance = 3, wanderRate = .1f, cautionSpeed = .3f;
    public float overtakeStrength = 1.5f, nitroProbability = .5f, cautionAngle = 45, cautionAmount = 30, maxOvertakeTime = 5;
    public bool randomBehaviour = true;
    public float forwardDistance = 18, forwardLateralDistance = 1.5f, sidewayDistance = 2.5f, angleDistance = 8, sensorHeight;
    /// <summary>
    /// The count stands still while the car backs off, so with respawnTime 10 a driver that never
    /// gets going is moved after 10 counted seconds plus 3 of reversing.
    /// </summary>
    public float respawnTime = 10, stuckTimer;
    public Vector3 target, offsetTargetPos, steerVector;

    /// <summary>The car being passed.</summary>
    public Node? overtakeTarget;
    public float newSteer, avoidanceSteer, avoidOffset, randomValue, requiredSpeed, aproachingAngle, spinningAngle, cautionRequired;
    public float throttleSensitvity, throttle, targetAngle, reverseTimer, topSpeed, currentSpeed, overtakeCounter;
    public bool overtakeNow, reverse, somethingFront, somethingLeft, somethingRight;
    public RaceProgressTracker? RaceTracker;
    public bool EnableRace;

    protected override void OnStart()
    {
        randomValue = Dice.Value * 100;
        RaceTracker = Node.Get<RaceProgressTracker>();
        SetDifficulty(difficulty);
        RandomizeAIBehaviour();
        Run(SensorLoop());
        if (car_controller != null)
        {
            car_controller.Knocked += OnKnocked;
            car_controller.Rigid.TriggerEntered += OnTriggerEntered;
        }
    }

    protected override void OnDestroy()
    {
        if (car_controller is not { } controller) return;
        controller.Knocked -= OnKnocked;
        // The car can go before its driver, so its body is reached only while the controller is
        // live.
        if (controller.IsLive) controller.Rigid.TriggerEntered -= OnTriggerEntered;
    }

    protected override void OnFixedUpdate()
    {
        if (!EnableRace) return;
        if (car_controller != null) (currentSpeed, topSpeed) = (car_controller.SpeedKmh, car_controller.TopSpeedKmh);
        NavigateAI();
        CheckIfStuck();
    }

    public void SetDifficulty(AiDifficulty pDifficulty)
    {
        if (pDifficulty == AiDifficulty.Custom) return;
        difficulty = pDifficulty;
        (float sensitivity, float wanderLow, float wanderHigh, float nitroLow, float nitroHigh) = pDifficulty switch
        {
            AiDifficulty.Easy => (.5f, .5f, .75f, 0f, .25f),
            AiDifficulty.Meduim => (.8f, .1f, .25f, .25f, .75f),
            _ => (1f, 0f, 0f, .5f, 1f),
        };
        (accelerationSensitivity, brakeSensitivity) = (sensitivity, sensitivity);
        accelerationWander = Dice.Range(wanderLow, wanderHigh);
        nitroProbability = Dice.Range(nitroLow, nitroHigh);
    }

    public void RandomizeAIBehaviour()
    {
        if (!randomBehaviour) return;
        wanderRate = Dice.Range(.01f, .25f);
        accelerationFluctationRate = Dice.Range(.1f, 1f);
    }

    /// <summary>Steers for the marker ahead, at the speed that the bend and the car's spin allow.</summary>
    public void NavigateAI()
    {
        // The tracker makes its marker when it starts; without one nothing is fed and the car
        // keeps its last input.
        if (RaceTracker?.target is not { } marker) return;
        target = marker.Position;
        requiredSpeed = topSpeed;
        aproachingAngle = Angle.Between(marker.Forward, Node.Forward);
        spinningAngle = (car_controller?.Rigid.AngularVelocity.Length() ?? 0) * cautionAmount;
        // The worse of bend and spin counts, not their sum. With the default cautionAngle, a bend
        // of 22.5 degrees gives .5, which brings a top speed of 100 down to 65; from 45 degrees on
        // it is 30.
        cautionRequired = Math.Clamp(MathF.Max(spinningAngle, aproachingAngle) / cautionAngle, 0, 1);
        requiredSpeed = float.Lerp(topSpeed, topSpeed * cautionSpeed, cautionRequired);
        float time = Clock.Time;
        float offset = aiState == AiState.Overtaking ? avoidOffset : maxWanderDistance * (2 * Perlin.Noise(time * wanderRate, randomValue) - 1);
        offsetTargetPos = target + marker.Right * offset;
        throttleSensitvity = requiredSpeed < currentSpeed ? brakeSensitivity : accelerationSensitivity;
        // At sensitivity .8 a car .5 km/h too slow gets .4, and one 1.25 km/h too slow already
        // gets full throttle, before the noise factor takes off its share.
        throttle = Math.Clamp((requiredSpeed - currentSpeed) * throttleSensitvity, -1, 1)
            * (1 - accelerationWander + Perlin.Noise(time * accelerationFluctationRate, randomValue) * accelerationWander);
        steerVector = Node.ToLocal(offsetTargetPos);
        targetAngle = float.RadiansToDegrees(MathF.Atan2(steerVector.X, steerVector.Z));
        // A point at local X 10, Z 10 is 45 degrees off and gives .45 at the default sensitivity;
        // full lock needs 100 degrees. The sign turns when the car rolls backwards, as its nose
        // then swings the other way.
        newSteer = Math.Clamp(targetAngle * steerSensitivity, -1, 1) * (currentSpeed < 0 ? -1 : 1);
        FeedInput(throttle, throttle, newSteer);
    }

    /// <summary>A negative throttle brakes; while reversing the car backs with the steer turned about.</summary>
    public void FeedInput(float pMotor, float pBrake, float pSteer)
    {
        if (car_controller is not { } controller) return;
        if (reverse) (controller.Throttle, controller.Brake, pSteer) = (0, 1, -pSteer);
        else (controller.Throttle, controller.Brake) = (Math.Clamp(pMotor, 0, 1), -Math.Clamp(pBrake, -1, 0));
        controller.Handbrake = 0;
        // The dodge is added after the reversing flip, so it keeps its side. With the default
        // avoidanceSensitivity it comes to .1 either way.
        controller.Steer = pSteer + 2 * avoidanceSteer;
    }

    public static float PositionDifference(Vector3 pA, Vector3 pB) => Vector3.Distance(pA, pB);
}
