using System.Text.Json;
using System.Text.Json.Serialization;

namespace SecondGear.Game;

/// <summary>
/// The settings file of the tuning: a JSON object of the fields by name. A curve is a list of [time, value] keys, a gradient a list
/// of [time, "RRGGBB"] stops and a pair of limits a list [lower, upper].
/// </summary>
public static class GameConfigJson
{
    /// <summary>The curves and the gradient, which have no fitting default and so must be authored.</summary>
    public static readonly string[] Authored =
        [nameof(GameConfig.ToolRotateCarCurve), nameof(GameConfig.DragCamCurve), nameof(GameConfig.SteerBrakeCurve), nameof(GameConfig.ElectricColorCurve)];

    static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new CurveConverter(), new GradientConverter(), new PairConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static GameConfig Read(string pText) => JsonSerializer.Deserialize<GameConfig>(pText, Options) ?? new GameConfig();

    /// <summary>The authored members a settings text leaves out.</summary>
    public static IEnumerable<string> MissingAuthored(string pText)
    {
        using var document = JsonDocument.Parse(pText, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return [.. Authored.Where(name => !document.RootElement.TryGetProperty(name, out _))];
    }

    sealed class CurveConverter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader pReader, Type pTypeToConvert, JsonSerializerOptions pOptions) =>
            new([.. JsonSerializer.Deserialize<float[][]>(ref pReader)!.Select(key =>
                key is [float time, float value] ? (time, value) : throw new JsonException("A key of a curve needs a time and a value."))]);

        public override void Write(Utf8JsonWriter pWriter, Curve pValue, JsonSerializerOptions pOptions) =>
            JsonSerializer.Serialize(pWriter, pValue.Keys.Select(key => new[] { key.Time, key.Value }));
    }

    sealed class GradientConverter : JsonConverter<Gradient>
    {
        public override Gradient Read(ref Utf8JsonReader pReader, Type pTypeToConvert, JsonSerializerOptions pOptions)
        {
            using var stops = JsonDocument.ParseValue(ref pReader);
            return new([.. stops.RootElement.EnumerateArray().Select(Stop)]);
        }

        public override void Write(Utf8JsonWriter pWriter, Gradient pValue, JsonSerializerOptions pOptions) =>
            throw new NotSupportedException("The tuning is authored, never written.");

        static (float, Color) Stop(JsonElement pStop)
        {
            string hex = pStop[1].GetString() ?? "";
            if (!Color.TryParse("#" + hex, out var colour))
                throw new JsonException($"\"{hex}\" is no colour written RRGGBB.");
            return (pStop[0].GetSingle(), colour);
        }
    }

    sealed class PairConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader pReader, Type pTypeToConvert, JsonSerializerOptions pOptions) =>
            JsonSerializer.Deserialize<float[]>(ref pReader) is [float x, float y] ? new(x, y) : throw new JsonException("A pair needs two numbers.");

        public override void Write(Utf8JsonWriter pWriter, Vector2 pValue, JsonSerializerOptions pOptions) =>
            JsonSerializer.Serialize(pWriter, new[] { pValue.X, pValue.Y });
    }
}
