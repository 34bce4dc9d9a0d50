using System.Text.Json;

namespace SecondGear.Game;

/// <summary>The game's tuning values, authored with its content in the settings file "GameConfig".</summary>
public sealed class GameConfig
{
    public const string ResourceName = "GameConfig";

    static GameConfig? m_Instance;

    static GameConfig() => App.Stopped += () => (m_Instance, ScreenRatio) = (null, 0);

    /// <summary>The loaded tuning; defaults, and a fault, when the file is missing or damaged.</summary>
    public static GameConfig Instance => m_Instance ??= Read(Resources.Text(ResourceName));

    /// <summary>The camera's field-of-view factor for screens taller than the game's; 0 until the hub starts.</summary>
    public static float ScreenRatio;

    public int MaxLevel { get; init; } = 1;
    public int UiDragThresholdMin { get; init; } = 1;
    public int UiDragThresholdMax { get; init; } = 10;
    public float RepairCamRotateSpeed { get; init; } = 100;
    public float HoodOpenTime { get; init; } = 0.3f;
    public float RustDis { get; init; } = 0.01f;
    public float SprayDis { get; init; } = 0.15f;
    public float ToolRotateCarHalfEdge { get; init; } = 384;
    public Vector2 ToolRotateXLimitVec { get; init; } = new(-180, 180);
    public Vector2 ToolRotateYLimitVec { get; init; } = new(-180, 180);
    public float ToolRotateCarSpeed { get; init; } = 90;
    public Curve ToolRotateCarCurve { get; init; } = Rising;
    public IReadOnlyList<int> CarRustTypes { get; init; } = [1, 2, 3, 4, 5];
    public IReadOnlyList<int> CarDirtyTypes { get; init; } = [1, 2, 3, 4, 5];
    public float RentEventProbability { get; init; } = 0.5f;
    public Curve DragCamCurve { get; init; } = Rising;
    public float DragCamMax { get; init; } = 20;
    public Gradient ElectricColorCurve { get; init; } = new((0, Color.Hex(0xD8342C)), (1, Color.Hex(0x3DBE5A)));
    public bool EditorDialogDebugEnable { get; init; }
    public string? EditorDialogCar { get; init; }
    public IReadOnlyList<OpeType> EditorDialogOpes { get; init; } = [];
    public float SteerAdd { get; init; } = 2;
    public float SteerDown { get; init; } = 5;
    public float ThrottleUp { get; init; } = 5;
    public float ThrottleDown { get; init; } = 3;
    public Curve SteerBrakeCurve { get; init; } = Rising;

    /// <summary>The stand-in for an authored curve that is missing: straight from 0 to 1 over 0 to 1.</summary>
    static Curve Rising => new((0, 0), (1, 1)) { IsLinear = true };

    /// <summary>The portrait proportion of the game's screen, above which fields of view widen.</summary>
    const float ScreenAspect = 1366f / 768f;

    /// <summary>The field-of-view factor of a drawing area of this size.</summary>
    public static float RatioOf(float pWidth, float pHeight) => pHeight / pWidth <= ScreenAspect + 1e-6f ? 1 : pHeight / pWidth / ScreenAspect;

    /// <summary>The tuning a settings text holds; one that is missing or damaged gives the defaults and a fault.</summary>
    public static GameConfig Read(string? pText)
    {
        if (pText == null)
        {
            Log.Fault($"Missing settings \"{ResourceName}\".");
            return new GameConfig();
        }
        try
        {
            return GameConfigJson.Read(pText);
        }
        catch (JsonException error)
        {
            Log.Fault($"Settings \"{ResourceName}\" cannot be read: {error.Message}");
            return new GameConfig();
        }
    }
}
