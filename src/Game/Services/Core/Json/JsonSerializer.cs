/*
 * Turns an object graph into JSON text in one StringBuilder. Serialize starts Write, which picks a
 * form by the runtime type and hands maps, sequences and plain objects to helpers that call Write
 * again for each child. The declared type of a field, map value or element decides whether the
 * child carries its concrete type name. Since children are reached by plain recursion, the graph
 * must hold no cycles. GetSerializableFields also feeds JsonSchemaGenerator, so a change to its
 * filter changes the schema along with the text.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Stelvar;

/// <summary>Writes objects as JSON by their fields, naming the concrete type where a reader could not know it.</summary>
public static class JsonSerializer
{
    /// <summary>
    /// Member name under which WriteObject puts the concrete type; LegacyGenericDataConverter uses
    /// it too, so both must keep the same spelling.
    /// </summary>
    public const string EncodedTypeKey = "core_InstanceType";
    /// <summary>
    /// Not written by this class: LegacyGenericDataConverter stores a node's value under it, beside
    /// the type.
    /// </summary>
    public const string EncodedValueKey = "core_InstanceValue";

    /// <summary>
    /// The root gets no type name unless its class carries EncodeInstanceTypeToJsonAttribute. The
    /// key only names the object in the error logged when a field can't be read.
    /// </summary>
    public static string Serialize(object? value, string key = "")
    {
        var text = new StringBuilder();
        Write(value, text, key, encodeType: false);
        return text.ToString();
    }

    static void Write(object? value, StringBuilder text, string key, bool encodeType, bool asString = false)
    {
        // The order of the cases matters. Strings and dictionaries are also IEnumerable, so they
        // must be caught before the sequence case, and bool is a primitive IConvertible that the
        // number case would write as "True", which is not JSON.
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case PropertyTree tree:
                text.Append(JsonParser.GetJsonFromPropertyTree(tree));
                return;
            case ICustomJsonSerialization custom:
                text.Append(JsonParser.GetJsonFromPropertyTree(custom.Serialize()));
                return;
            case IGenericDataProvider provider:
                WriteGenericData(provider, text);
                return;
            // The invariant culture keeps the text the same on every machine. A DateTime comes out
            // in the general form, such as "02/03/2020 00:00:00" for 3 February, so fractions of a
            // second are not kept.
            case string or char or DateTime:
                text.Append(Json.Enquote(Json.Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")));
                return;
            case bool flag:
                // Only a field marked with SerializeToJsonAsStringAttribute arrives with asString
                // set, and only this case and the number case heed it.
                text.Append(
                    asString ? Json.Enquote(flag ? "true" : "false")
                    : flag ? "true"
                    : "false"
                );
                return;
            // Enum values are written as their underlying number, so renaming a member leaves
            // written data valid while renumbering it changes what that data means.
            case Enum:
                text.Append(
                    Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)
                );
                return;
            // Decimal is named apart because it is not a primitive type. The invariant culture
            // gives 1.5 where some local cultures would give 1,5 and break the JSON.
            case IConvertible number when value.GetType().IsPrimitive || value is decimal:
                string digits = Convert.ToString(number, CultureInfo.InvariantCulture)!;
                text.Append(asString ? Json.Enquote(digits) : digits);
                return;
            case IDictionary dictionary:
                WriteDictionary(dictionary, text);
                return;
            case IEnumerable sequence:
                WriteSequence(sequence, text, value.GetType());
                return;
            default:
                WriteObject(value, text, key, encodeType);
                return;
        }
    }

    static void WriteDictionary(IDictionary dictionary, StringBuilder text)
    {
        Type type = dictionary.GetType();
        // Each refusal below writes an empty object after logging, so the member name already
        // written still has a value and the surrounding JSON stays well formed.
        if (!type.IsGenericType)
        {
            Log.Error("Can't serialize non-generic dictionary");
            text.Append("{}");
            return;
        }
        Type[] arguments = type.GetGenericArguments();
        if (arguments.Length != 2)
        {
            Log.Error("Can't serialize dictionary of different number of args than 2!");
            text.Append("{}");
            return;
        }
        // Keys must turn into plain text, so decimal, DateTime and class keys are refused.
        if (!(arguments[0].IsPrimitive || arguments[0].IsEnum || arguments[0] == typeof(string)))
        {
            Log.Error($"Type {arguments[0]} can't be used as a key in serialized dictionary!");
            text.Append("{}");
            return;
        }
        text.Append('{');
        var first = true;
        // Enumerating through IDictionary yields DictionaryEntry, whatever the key and value types
        // are.
        foreach (DictionaryEntry entry in dictionary)
        {
            if (!first)
                text.Append(',');
            first = false;
            // An enum key becomes its member name here, unlike an enum value, which Write turns
            // into a number.
            string name = Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "";
            text.Append(Json.Enquote(Json.Escape(name))).Append(':');
            Write(entry.Value, text, name, NeedsType(arguments[1], null));
        }
        text.Append('}');
    }

    static void WriteSequence(IEnumerable sequence, StringBuilder text, Type type)
    {
        // Elements carry type names by the declared element type: items of a List of an abstract
        // class do, those of a List of object do not, as object is not abstract. A sequence type
        // without generic arguments has no known element type, so its items are written without
        // names.
        Type? element = type.IsArray ? type.GetElementType() : type.GetGenericArguments().FirstOrDefault();
        bool encode = element is not null && (element.IsAbstract || element.IsInterface);
        text.Append('[');
        var first = true;
        foreach (object? item in sequence)
        {
            if (!first)
                text.Append(',');
            first = false;
            Write(item, text, "", encode);
        }
        text.Append(']');
    }

    static void WriteObject(object value, StringBuilder text, string key, bool encodeType)
    {
        Type type = value.GetType();
        text.Append('{');
        var first = true;
        // The type name goes ahead of the fields, and clearing the flag makes the first field
        // start with a comma.
        if (encodeType || type.GetCustomAttribute<EncodeInstanceTypeToJsonAttribute>(inherit: true) is not null)
        {
            text.Append(Json.Enquote(EncodedTypeKey))
                .Append(':')
                .Append(Json.Enquote(Json.Escape(ReflectionUtility.QualifiedName(type))));
            first = false;
        }
        foreach (var field in GetSerializableFields(type))
        {
            object? fieldValue;
            try
            {
                fieldValue = field.GetValue(value);
            }
            catch (Exception failure) when (failure is TargetException or FieldAccessException)
            {
                // The field is left out whole. As the flag is cleared only after a successful
                // read, a skipped field leaves no stray comma behind.
                Log.Error($"Unable to parse object {value} of type {type} with key {key}");
                continue;
            }
            if (!first)
                text.Append(',');
            first = false;
            // JsonSchemaGenerator titles fields by the same rule, so the two must change together.
            string name = field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name;
            text.Append(Json.Enquote(Json.Escape(name))).Append(':');
            // A directly serialized string is taken as finished JSON and goes in without quotes or
            // escaping, with null standing in for an empty one. A null or a value of another type
            // takes the normal path.
            if (field.GetCustomAttribute<SerializeToJsonDirectlyAttribute>() is not null && fieldValue is string raw)
                text.Append(raw.Length > 0 ? raw : "null");
            else
                Write(
                    fieldValue,
                    text,
                    name,
                    NeedsType(field.FieldType, field),
                    field.GetCustomAttribute<SerializeToJsonAsStringAttribute>() is not null
                );
        }
        text.Append('}');
    }

    // A provider that cannot give its tree is logged and written as null, so the rest of the object still stands.
    static void WriteGenericData(IGenericDataProvider provider, StringBuilder text)
    {
        try
        {
            // The provider refreshes its tree before it is read. The tree's text is complete
            // before it is appended, so a failure leaves nothing half-written ahead of the null.
            provider.UpdateIfDirty();
            text.Append(JsonParser.GetJsonFromPropertyTree(provider.GenericData));
        }
        catch (Exception failure) when (failure is InvalidOperationException or InvalidJsonFormatException)
        {
            Log.Error($"Could not serialize generic data of the {provider}");
            text.Append("null");
        }
    }

    /// <summary>Whether a reader given only the declared type would need to be told the concrete one.</summary>
    static bool NeedsType(Type declared, FieldInfo? field)
    {
        // Either attribute forces the type name even where the declared type is concrete. Map
        // values come with no field, so only their declared type counts.
        if (
            field?.GetCustomAttribute<EncodeInstanceTypeToJsonAttribute>() is not null
            || field?.GetCustomAttribute<GenericObjectAttribute>() is not null
        )
            return true;
        // Elements of a sequence of abstract elements are marked one by one, as they are written.
        return (declared.IsAbstract || declared.IsInterface) && !typeof(IEnumerable).IsAssignableFrom(declared);
    }

    /// <summary>Public fields unless refused, non-public ones only when asked for; no constants or delegates.</summary>
    public static IEnumerable<FieldInfo> GetSerializableFields(Type type) =>
        ReflectionUtility
            .GetAllFieldsForType(type)
            .Where(field =>
                !field.IsLiteral
                && !field.IsStatic
                && !typeof(Delegate).IsAssignableFrom(field.FieldType)
                && field.GetCustomAttribute<DontSerializeToJsonAttribute>() is null
                && (field.IsPublic || field.GetCustomAttribute<SerializeToJsonAttribute>() is not null)
            );
}
