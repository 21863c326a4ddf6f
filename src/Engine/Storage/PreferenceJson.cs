using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The form of the saved preferences: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class PreferenceJson
{
    private static readonly (string Name, PreferenceKind Kind)[] Sections =
        [("ints", PreferenceKind.Int), ("floats", PreferenceKind.Float), ("strings", PreferenceKind.String)];

    private static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(Stream stream, KeyValuePair<string, Preference>[] entries)
    {
        using var json = new Utf8JsonWriter(stream, Options);
        json.WriteStartObject();
        foreach (var (name, kind) in Sections)
        {
            json.WriteStartObject(name);
            foreach (var (key, entry) in entries.Where(pair => pair.Value.Kind == kind).OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                // Encoding first turns a lone surrogate, which JSON readers refuse, into the replacement character.
                json.WritePropertyName(Encoding.UTF8.GetBytes(key));
                WriteValue(json, entry);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    /// <summary>An entry that does not fit its section is left out, and its key added to <paramref name="damagedKeys"/>.</summary>
    /// <exception cref="JsonException">The stream does not hold preferences at all.</exception>
    public static Dictionary<string, Preference> Read(Stream stream, List<string> damagedKeys)
    {
        using var document = JsonDocument.Parse(stream);
        var entries = new Dictionary<string, Preference>();
        try
        {
            foreach (var section in document.RootElement.EnumerateObject())
            {
                var (name, kind) = Array.Find(Sections, known => known.Name == section.Name);
                if (name is null)
                {
                    throw new JsonException($"It has an unknown section, \"{section.Name}\".");
                }

                foreach (var property in section.Value.EnumerateObject())
                {
                    if (ReadValue(property.Value, kind) is { } entry)
                    {
                        entries[property.Name] = entry;
                    }
                    else
                    {
                        damagedKeys.Add(property.Name);
                    }
                }
            }
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }

        return entries;
    }

    private static void WriteValue(Utf8JsonWriter json, Preference entry)
    {
        switch (entry.Kind)
        {
            case PreferenceKind.Int:
                json.WriteNumberValue(entry.Int);
                break;
            case PreferenceKind.Float when float.IsFinite(entry.Float):
                json.WriteNumberValue(entry.Float);
                break;
            case PreferenceKind.Float:
                // JSON has no number for these.
                json.WriteStringValue(entry.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteStringValue(Encoding.UTF8.GetBytes(entry.Text));
                break;
        }
    }

    private static Preference? ReadValue(JsonElement value, PreferenceKind kind) => (kind, value.ValueKind) switch
    {
        (PreferenceKind.Int, JsonValueKind.Number) when value.TryGetInt32(out var number) => new Preference(kind, Int: number),
        (PreferenceKind.Float, JsonValueKind.Number) when value.TryGetSingle(out var number) => new Preference(kind, Float: number),
        (PreferenceKind.Float, JsonValueKind.String) when float.TryParse(value.GetString(), CultureInfo.InvariantCulture, out var number)
            && !float.IsFinite(number) => new Preference(kind, Float: number),
        (PreferenceKind.String, JsonValueKind.String) => new Preference(kind, Text: value.GetString()!),
        _ => null,
    };
}
