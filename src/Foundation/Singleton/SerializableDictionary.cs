/*
 * Lets a dictionary pass through System.Text.Json as a list of keys and a list of values. The
 * attribute leads the serializer to the factory, which builds the nested Converter for the
 * concrete key and value types. Writing copies the entries into the two lists and serializes
 * those; reading fills the lists and rebuilds the entries from them. The lists are only a staging
 * area and do not follow later changes to the dictionary.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnis.Extensions;

/// <summary>A map that is stored as two parallel lists, so that its keys may be of any type.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly List<TKey> _keys = [];
    private readonly List<TValue> _values = [];

    public void OnBeforeWrite()
    {
        _keys.Clear();
        _values.Clear();
        // Keys and Values enumerate in the same order while the dictionary is unchanged, and that
        // order is what pairs the two lists.
        _keys.AddRange(Keys);
        _values.AddRange(Values);
    }

    /// <exception cref="ArgumentException">A key is stored twice.</exception>
    public void OnAfterRead()
    {
        Clear();
        // Zip would silently drop the surplus of the longer list, so unequal counts are reported
        // and the map stays empty.
        if (_keys.Count != _values.Count)
        {
            Log.Error($"there are {_keys.Count} _keys and {_values.Count} _values after deserialization. "
                + "Make sure that both key and value types are serializable.");
            return;
        }

        foreach (var (key, value) in _keys.Zip(_values))
        {
            Add(key, value);
        }
    }

    internal sealed class Converter : JsonConverter<SerializableDictionary<TKey, TValue>>
    {
        public override SerializableDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var stored = JsonSerializer.Deserialize<StoredForm>(ref reader, options);
            var map = new SerializableDictionary<TKey, TValue>();
            // A list absent from the JSON arrives as null and counts as empty; if only one is
            // absent, OnAfterRead sees unequal counts.
            map._keys.AddRange(stored.Keys ?? []);
            map._values.AddRange(stored.Values ?? []);
            map.OnAfterRead();
            return map;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> map, JsonSerializerOptions options)
        {
            map.OnBeforeWrite();
            JsonSerializer.Serialize(writer, new StoredForm(map._keys, map._values), options);
        }
    }

    private readonly record struct StoredForm(
        [property: JsonPropertyName("_keys")] List<TKey>? Keys,
        [property: JsonPropertyName("_values")] List<TValue>? Values);
}

/// <summary>An attribute cannot name the converter of an open generic type, so this finds it.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => ReflectionExtensions.IsSubclassOfRawGeneric(typeof(SerializableDictionary<,>), type);

    /// <summary>
    /// A type nested in a generic one takes over its type parameters, so the two arguments of the
    /// dictionary type close the Converter as well.
    /// </summary>
    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(SerializableDictionary<,>.Converter).MakeGenericType(type.GenericTypeArguments))!;
}
