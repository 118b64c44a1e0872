using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tesselune.Engine;

/// <summary>Plain records as JSON: public fields by name and in the order of their declaration, enums as integers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, s_options);

    /// <summary>
    /// The record in the text, or null when it holds none. Unknown members are ignored; a field that is missing or null
    /// keeps its initial value.
    /// </summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, s_options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
            else if (member.Set is { } set)
                member.Set = (record, value) => SetUnlessNull(set, record, value);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
            set(record, value);
    }
}
