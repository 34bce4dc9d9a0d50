/*
 * Turns the store into JSON bytes and back without losing the kind of each value. Write gives
 * every float a decimal point through WithPoint, and ReadValue tries int before float, relying on
 * that point to make the int attempt fail. Text that cannot be read makes Read throw, upon which
 * DataFolder.Load sets the file aside and tries the last good copy.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SecondGear.Engine;

/// <summary>One value of the store: exactly one of the three is set.</summary>
readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The store on disk: one flat JSON object, in which a decimal point tells a float from a whole number.</summary>
static class StoreFile
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes it, before the stream is read.
        using (var json = new Utf8JsonWriter(stream, Readable))
        {
            json.WriteStartObject();
            // Sorted so that equal stores give equal bytes, whatever order the keys were set in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value.Int is { } whole)
                    json.WriteNumberValue(whole);
                else if (value.Float is { } number)
                    json.WriteRawValue(WithPoint(number));
                else
                    json.WriteStringValue(value.Text);
            }
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    public static Dictionary<string, StoredValue> Read(string text)
    {
        using var json = JsonDocument.Parse(text);
        var values = new Dictionary<string, StoredValue>();
        // Of duplicate keys the last one wins.
        foreach (var member in json.RootElement.EnumerateObject())
            values[member.Name] = ReadValue(member);
        return values;
    }

    static StoredValue ReadValue(JsonProperty member)
    {
        var value = member.Value;
        if (value.ValueKind == JsonValueKind.String)
            return new StoredValue(Text: value.GetString());
        // Fails for 5.0, and also for a whole number beyond the int range: 3000000000 goes on to
        // be read as a float.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole))
            return new StoredValue(Int: whole);
        if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && float.IsFinite(number))
            return new StoredValue(Float: number);
        // One bad value refuses the whole file.
        throw new FormatException($"\"{member.Name}\" holds neither a text nor a usable number.");
    }

    static string WithPoint(float number)
    {
        // The invariant culture guarantees a point, not a comma. 1.5 stays as it is, 5 becomes
        // 5.0, and 1E+10 becomes 1.0E+10.
        string text = number.ToString("R", CultureInfo.InvariantCulture);
        if (text.Contains('.'))
            return text;
        return text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
    }
}
