using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Huck.Engine.Storage;

/// <summary>
/// The save-file shape of the game's plain record classes: public fields and properties, names exactly as
/// declared, in declaration order with the base class first. Members that hold another record are left out,
/// so each record file holds only its own values and nested records are saved under their own keys.
/// </summary>
public static class JsonRecords
{
    /// <summary>Configured once and frozen, so sharing it between games and tests is safe.</summary>
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static string Serialize<T>(T record) where T : class => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// A new default <typeparamref name="T"/> with the members found in <paramref name="json"/> filled in.
    /// Malformed JSON, a value of the wrong type, or null where the record has no null all throw
    /// <see cref="JsonException"/>: the caller treats the file as unreadable.
    /// </summary>
    public static T Deserialize<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The file holds null, not a record.");

    /// <summary>Scalars, strings and arrays or lists of them are values; every other class is a nested record.</summary>
    public static bool IsValueMember(Type type)
    {
        if (IsScalar(type))
        {
            return true;
        }

        var element = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
            : null;
        return element is not null && IsScalar(element);
    }

    private static bool IsScalar(Type type) => type.IsValueType || type == typeof(string);

    private static JsonSerializerOptions CreateOptions()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(ShapeRecord);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // The file is local and the team name is the player's own text: keep it readable, not \u-escaped.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // A NaN that slipped into a record must not make the whole save throw.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // A null where the record declares none (a hand-edited file) is unreadable, not a crash later.
            RespectNullableAnnotations = true,
            TypeInfoResolver = resolver,
        };
        options.MakeReadOnly();
        return options;
    }

    private static void ShapeRecord(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var kept = new List<JsonPropertyInfo>();
        foreach (var property in typeInfo.Properties)
        {
            if (IsValueMember(property.PropertyType))
            {
                kept.Add(property);
            }
        }

        kept.Sort((a, b) => DeclarationKey(a).CompareTo(DeclarationKey(b)));
        typeInfo.Properties.Clear();
        for (var i = 0; i < kept.Count; i++)
        {
            kept[i].Order = i;
            typeInfo.Properties.Add(kept[i]);
        }
    }

    /// <summary>
    /// Reflection lists derived members first and properties apart from fields, so the order is rebuilt:
    /// depth of the declaring class first, then the metadata row, which the compiler emits in source order.
    /// An auto-property is placed by its backing field, so it sorts among the fields where it was written.
    /// </summary>
    private static (int Depth, int Row) DeclarationKey(JsonPropertyInfo property)
    {
        if (property.AttributeProvider is not MemberInfo member || member.DeclaringType is null)
        {
            return (int.MaxValue, int.MaxValue);
        }

        var depth = 0;
        for (var type = member.DeclaringType.BaseType; type is not null; type = type.BaseType)
        {
            depth++;
        }

        var row = member.MetadataToken;
        if (member is PropertyInfo)
        {
            var backingField = member.DeclaringType.GetField(
                $"<{member.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (backingField is not null)
            {
                row = backingField.MetadataToken;
            }
        }

        return (depth, row);
    }
}
