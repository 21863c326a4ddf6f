using System.Text.Json;

namespace Game.Services;

/// <summary>Maps JSON from outside onto a record by member name. Unknown keys are ignored, and missing ones leave their default.</summary>
internal static class RemoteJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <exception cref="JsonException">The text is no object of the record's shape.</exception>
    public static T Read<T>(string text)
        where T : class => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no object.");

    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
