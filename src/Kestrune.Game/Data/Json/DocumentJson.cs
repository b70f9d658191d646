using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestrune.Game.Data;

/// <summary>Reads and writes records as JSON: public fields by name, in their order, base class first.</summary>
public static class DocumentJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new FiniteFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeRecord, RefuseHoles } },
    };

    /// <summary>Unknown keys are ignored; a missing key or a null leaves the field as it starts out.</summary>
    /// <exception cref="JsonException">The text is not JSON, lacks a required key or has a value of the wrong type.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    public static string Write<T>(T record) where T : class => JsonSerializer.Serialize(record, Options);

    private static void DescribeRecord(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var keys = type.Properties
            .Where(key => key.AttributeProvider is FieldInfo)
            .OrderBy(key => Depth(key.DeclaringType))
            .ToArray();
        type.Properties.Clear();
        foreach (var key in keys)
        {
            var field = (FieldInfo)key.AttributeProvider!;
            key.IsRequired = key.DeclaringType.IsDefined(typeof(RequiredKeysAttribute), inherit: false)
                && !field.IsDefined(typeof(OptionalKeyAttribute));
            if (!key.PropertyType.IsValueType && !key.IsSetNullable && key.Set is { } set)
                key.Set = IgnoringNull(set);
            type.Properties.Add(key);
        }
    }

    private static Action<object, object?> IgnoringNull(Action<object, object?> set) => (record, value) =>
    {
        if (value is not null)
            set(record, value);
    };

    private static void RefuseHoles(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = list =>
        {
            if (((System.Collections.IList)list).Contains(null))
                throw new JsonException($"A list of {type.ElementType?.Name} holds null.");
        };
    }

    private static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;
}
