using System.Text.Json;

namespace Tarnis.Extensions;

/// <summary>Arrays as JSON, in the form <c>{"Items": […]}</c>. Public fields are mapped by name, and unknown keys ignored.</summary>
public static class JsonExtensions
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is malformed.</exception>
    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact).Items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    private readonly record struct Wrapper<T>(T[]? Items);
}
