using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Downwash.Platform;

/// <summary>A stored value, checked and ready to be put into its field.</summary>
internal readonly record struct FieldValue(FieldInfo Field, object? Value);

/// <summary>The stored form of a record: a JSON object of its public fields, with enumerations by name.</summary>
internal static class RecordFormat
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("The file is not an object.");

    public static string ToText(JsonObject records) => records.ToJsonString(options);

    public static JsonNode? Write<T>(T record) => JsonSerializer.SerializeToNode(record, options);

    /// <summary>The value of every field of that kind of record that is stored. A null counts as not stored.</summary>
    /// <exception cref="JsonException">A value is of the wrong type.</exception>
    public static List<FieldValue> Read(JsonNode? stored, Type kind)
    {
        if (stored is not JsonObject record)
            throw new JsonException("The record is not an object.");

        List<FieldValue> values = [];
        foreach (var member in options.GetTypeInfo(kind).Properties)
        {
            if (member.AttributeProvider is not FieldInfo field || record[member.Name] is not { } value)
                continue;

            DropNulls(value);
            values.Add(new FieldValue(field, value.Deserialize(field.FieldType, options)));
        }

        return values;
    }

    private static void DropNulls(JsonNode node)
    {
        if (node is JsonArray list)
        {
            foreach (var item in list)
                DropNulls(item ?? throw new JsonException($"The list {list.GetPath()} has a gap."));
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToArray())
            {
                if (value == null)
                    record.Remove(name);
                else
                    DropNulls(value);
            }
        }
    }

    // A property is worked out from the fields, and reading one may even change them.
    private static void KeepOnlyFields(JsonTypeInfo kind)
    {
        for (int i = kind.Properties.Count - 1; i >= 0; i--)
        {
            if (kind.Properties[i].AttributeProvider is not FieldInfo)
                kind.Properties.RemoveAt(i);
        }
    }
}
