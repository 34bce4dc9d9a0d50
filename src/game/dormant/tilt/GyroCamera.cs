/*
 * Reads the motion sensor each frame and sets the camera node's angles from that reading. OnStart
 * must run first, as it switches the sensor on and fetches the node. OnUpdate then picks a reading
 * by m_gyro_input_type, scales it by the factor and passes it to Turn, which bounds it.
 */
namespace SecondGear.Game.Gyro;

/// <summary>Which reading of the motion sensor turns a <see cref="GyroCamera"/>.</summary>
public enum EGyroInputType
{
    /// <summary>
    /// ChangeMode casts 1, 2 and 3 to the first three members by number, so their order matters.
    /// </summary>
    RotateRate,
    RotateRateUniased,
    UserAcceleration,
    attitude,
}

/// <summary>Turns its camera sideways by the phone's motion, never beyond a limit either way.</summary>
public sealed class GyroCamera : Component
{
    const float DefaultLimit = 15;
    const int DefaultRate = 30;

    public float m_gyro_max_x = DefaultLimit, m_gyro_max_y = DefaultLimit, m_gyro_max_z = DefaultLimit;
    public Vector3 m_editor_debug_input;
    Vector3 m_gyro_input;
    Vector3 m_cur_euler;
    public int m_upate_rate = DefaultRate;
    public EGyroInputType m_gyro_input_type = EGyroInputType.RotateRate;
    public float m_gyro_factor = 1;
    Vector3 m_camera_init_euler;
    Node mTransform = null!;

    public Vector3 GyroInput => m_gyro_input;
    public Vector3 CurEuler => m_cur_euler;
    public Vector3 CameraInitEuler => m_camera_init_euler;

    public EGyroInputType GyroInputType { get => m_gyro_input_type; set => m_gyro_input_type = value; }

    public float GyroFactor { get => m_gyro_factor; set => m_gyro_factor = value; }

    protected override void OnStart()
    {
        MotionSensor.Enabled = true;
        mTransform = Node;
        m_cur_euler = m_camera_init_euler = mTransform.LocalAngles;
    }

    protected override void OnUpdate()
    {
        // Set each frame, so a rate changed while running takes effect at the next update; 30
        // gives 1/30 of a second.
        MotionSensor.UpdateInterval = 1f / m_upate_rate;
        if (Read(m_gyro_input_type) is { } reading) m_gyro_input = reading;
        else Log.Error("GyroInputTypeNot defined: " + m_gyro_input_type);
        m_gyro_input *= m_gyro_factor;
        // Replaces the angles instead of adding to them, so turns do not pile up from frame to
        // frame.
        mTransform.LocalAngles = Turn(m_gyro_input);
    }

    /// <summary>The camera's angles for a reading: only sideways, and within the limits.</summary>
    public Vector3 Turn(Vector3 pReading) => new(Limit(0, m_gyro_max_x), Limit(pReading.Y, m_gyro_max_y), 0);

    /// <summary>
    /// CopySign keeps the direction: with a limit of 15, 20 becomes 15 and -20 becomes -15.
    /// </summary>
    static float Limit(float pValue, float pMax) => MathF.Abs(pValue) > pMax ? MathF.CopySign(pMax, pValue) : pValue;

    static Vector3? Read(EGyroInputType pType) => pType switch
    {
        EGyroInputType.RotateRate => MotionSensor.RotationRate,
        EGyroInputType.RotateRateUniased => MotionSensor.UnbiasedRotationRate,
        EGyroInputType.UserAcceleration => MotionSensor.UserAcceleration,
        EGyroInputType.attitude => Angle.FromRotation(MotionSensor.Attitude),
        _ => null,
    };

    /// <summary>1 to 3 pick the first three readings; anything else the attitude.</summary>
    public void ChangeMode(int i) => m_gyro_input_type = i is >= 1 and <= 3 ? (EGyroInputType)(i - 1) : EGyroInputType.attitude;

    /// <summary>
    /// Math.Clamp throws when its lower bound exceeds the upper, so the offset's sign is dropped:
    /// 12 around 5 with offset -3 is held to 2..8 and gives 8.
    /// </summary>
    public static float ClampFloat(float pValue, float pCentre, float pOffset) =>
        Math.Clamp(pValue, pCentre - MathF.Abs(pOffset), pCentre + MathF.Abs(pOffset));
}
