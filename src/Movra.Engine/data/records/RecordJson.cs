using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Movra.Engine;

/// <summary>
/// Turns records into compact JSON and back: one key for each <see cref="SavedAttribute"/> member, in the order of
/// declaration. Enumerations are numbers, dates are ticks, sets are arrays and vectors are <c>{"x","y"}</c>.
/// </summary>
/// <remarks>
/// Reading starts from the record's parameterless constructor, which may be private. A key that is missing or null
/// leaves the member as constructed; an unknown key is ignored.
/// </remarks>
public static class RecordJson
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Describe } },
        Converters = { new TicksConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string json) where T : class => (T)Read(json, typeof(T));

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The text holds no record.");

    static void Describe(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }
        record.CreateObject = () => Activator.CreateInstance(record.Type, nonPublic: true)!;
        record.OnSerializing = value => (value as ISerializationSteps)?.OnBeforeSerialize();
        record.OnDeserialized = value => (value as ISerializationSteps)?.OnAfterDeserialize();
        record.Properties.Clear();
        foreach (var field in record.Type.GetFields(Members).OrderBy(field => field.MetadataToken))
        {
            if (KeyOf(field) is { } key)
            {
                var property = record.CreateJsonPropertyInfo(field.FieldType, key);
                property.Get = field.GetValue;
                property.Set = (target, value) => field.SetValue(target, value ?? field.GetValue(target));
                record.Properties.Add(property);
            }
        }
    }

    static string? KeyOf(FieldInfo field)
    {
        // The compiler names a property's backing field "<Name>k__BackingField".
        MemberInfo? member = field.Name.Split('<', '>') is ["", string property, _]
            ? field.DeclaringType!.GetProperty(property, Members)
            : field;
        var saved = member?.GetCustomAttribute<SavedAttribute>();
        if (member is null || (saved is null && field.DeclaringType != typeof(Vector2)))
        {
            return null;
        }
        return saved?.Key ?? char.ToLowerInvariant(member.Name[0]) + member.Name[1..];
    }
}
