using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>
/// A JSON file that people edit, read strictly: unknown, repeated, missing and null fields are errors. Fields are in camel case,
/// comments are allowed, a vector is [x, y] and a colour "#RRGGBB".
/// </summary>
public readonly record struct ContentFile(string Path)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters =
        {
            new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new VectorConverter(),
            new ColorConverter(),
            new InkConverter(),
        },
    };

    public static ContentFile In(string directory, string relativePath) => new(System.IO.Path.Combine(directory, relativePath));

    /// <exception cref="ContentException">The file is missing or does not hold a <typeparamref name="T"/>.</exception>
    /// <param name="text">The file's text, if it has been read already, as from an archive.</param>
    public T Read<T>(string? text = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text ?? ReadText(), Options)
                ?? throw Error("", "holds only null; write its fields.");
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
            throw Error(exception.Path?.TrimStart('$', '.') ?? "", $"{problem} Correct the file near line {exception.LineNumber + 1}.");
        }
    }

    /// <exception cref="ContentException">The file is missing or cannot be read.</exception>
    public string ReadText()
    {
        try
        {
            return File.ReadAllText(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var problem = File.Exists(Path)
                ? $"cannot be read: {exception.Message}"
                : "there is no such file; check the path or restore it.";
            throw Error("", problem);
        }
    }

    /// <summary>Refuses the file unless <paramref name="condition"/> holds. <paramref name="mend"/> says what to do.</summary>
    public void Require([DoesNotReturnIf(false)] bool condition, string field, string mend)
    {
        if (!condition)
        {
            throw Error(field, mend);
        }
    }

    public ContentException Error(string field, string mend) => new(Path, field, mend);

    private sealed class VectorConverter : ReadOnlyConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.StartArray && Number(ref reader, out var x) && Number(ref reader, out var y)
                && reader.Read() && reader.TokenType == JsonTokenType.EndArray
                ? new Vector2(x, y)
                : throw new JsonException("Write two numbers, as [x, y].");

        private static bool Number(ref Utf8JsonReader reader, out float value)
        {
            value = 0;
            return reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out value) && float.IsFinite(value);
        }
    }

    private sealed class ColorConverter : ReadOnlyConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Write a colour as \"#RRGGBB\".");
    }

    private sealed class InkConverter : ReadOnlyConverter<Ink>
    {
        public override Ink Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Ink.TryParse(reader.GetString() ?? "", out var ink)
                ? ink
                : throw new JsonException("Write \"#RRGGBB\", \"tint\", \"tint#RRGGBB\" or \"rim#RRGGBB\".");
    }

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
