using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Highspire.Engine.Storage;

/// <summary>
/// The one JSON form of all files: public fields by name in declaration order, enumerations as numbers, <c>[]</c> and <c>""</c> for
/// what is absent. A key that is missing or null leaves the field as the constructor set it. A record's context is declared with
/// <c>[JsonSourceGenerationOptions(IncludeFields = true)]</c>.
/// </summary>
public static class Json
{
    static readonly ConditionalWeakTable<IJsonTypeInfoResolver, JsonSerializerOptions> OptionsOfContext = [];

    public static string Write<T>(T record, JsonTypeInfo<T> type) => JsonSerializer.Serialize(record, InFileForm(type));

    /// <summary>The same on one line.</summary>
    public static string WriteCompact<T>(T record, JsonTypeInfo<T> type) =>
        JsonSerializer.SerializeToNode(record, InFileForm(type))!.ToJsonString();

    /// <exception cref="JsonException">The text is empty, <c>null</c>, malformed or of another shape.</exception>
    /// <remarks>
    /// Read from a string, the serializer would borrow a buffer for the whole text from the shared pool, which keeps it: some
    /// megabytes for the level set, held for the rest of the run.
    /// </remarks>
    public static T Read<T>(string text, JsonTypeInfo<T> type) => Read(Encoding.UTF8.GetBytes(text), type);

    /// <summary>The same from the text's UTF-8 bytes, with no mark of their encoding before them.</summary>
    /// <exception cref="JsonException">The text is empty, <c>null</c>, malformed or of another shape.</exception>
    public static T Read<T>(ReadOnlySpan<byte> utf8, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(utf8, InFileForm(type)) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    static JsonTypeInfo<T> InFileForm<T>(JsonTypeInfo<T> type) =>
        (JsonTypeInfo<T>)OptionsOfContext.GetValue(type.OriginatingResolver!, OptionsFor).GetTypeInfo(typeof(T));

    static JsonSerializerOptions OptionsFor(IJsonTypeInfoResolver context) => new()
    {
        TypeInfoResolver = context.WithAddedModifier(KeepFieldsOnly),
        Converters = { new FiniteNumbers() },
        IncludeFields = true,
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo) type.Properties.RemoveAt(i);
            else if (!member.PropertyType.IsValueType) KeepNullOut(member);
        }
    }

    static void KeepNullOut(JsonPropertyInfo field)
    {
        if (field.Get is { } get) field.Get = record => get(record) ?? EmptyValue(field.PropertyType);
        if (field.Set is { } set)
            field.Set = (record, value) =>
            {
                if (value is not null) set(record, value);
            };
    }

    static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type)
        : null;

    // A number too large for its field reads as infinity, which JSON cannot hold: the record could never be saved again.
    sealed class FiniteNumbers : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Finite(reader.GetSingle());

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Finite(value));

        static float Finite(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
    }
}
