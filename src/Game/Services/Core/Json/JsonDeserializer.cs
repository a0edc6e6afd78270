/*
 * Turns property trees into objects by recursion. Read settles the concrete type, then hands the
 * tree to the branch for that type: the tree itself, plain objects, a custom reader, a sequence, a
 * dictionary, or field by field. Leaf values go through PlainValue and TryParseValueType, while
 * sub-trees come back to Read. Fields are chosen by JsonSerializer, so writing and reading agree
 * on which ones count. No state is kept between calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Stelvar;

/// <summary>Fills objects from property trees, member by member.</summary>
/// <remarks>A stored type name is honoured only when it names a registered type that fits the requested one.</remarks>
public static class JsonDeserializer
{
    /// <summary>
    /// Exceptions.Throw may only log, depending on the diagnostics switch, so each check also
    /// returns null rather than rely on the throw.
    /// </summary>
    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree)
    {
        if (tree is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(tree), "Property tree cannot be null"));
            return null;
        }
        if (type is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object"));
            return null;
        }
        return Read(type, tree);
    }

    static object? Read(Type requested, PropertyTree tree)
    {
        // Settled before any other test, so the branches below see the stored type and not the
        // requested one.
        Type type = ConcreteType(requested, tree);
        // The caller gets the same tree instance, not a copy, so later changes to it show in both
        // places.
        if (type == typeof(PropertyTree))
            return tree;
        if (type == typeof(object))
            return Plain(tree);
        // Tested before the collection branches, so a collection type that maps itself is read by
        // its own Deserialize.
        if (typeof(ICustomJsonSerialization).IsAssignableFrom(type))
        {
            var custom = (ICustomJsonSerialization?)ReflectionUtility.CreateInstance(type);
            custom?.Deserialize(tree);
            return custom;
        }
        if (type.IsArray || ReflectionUtility.IsListOrArray(type))
            return ReadSequence(type, tree);
        if (ReflectionUtility.IsDictionary(type))
            return ReadDictionary(type, tree);
        // No stored name gave a type that can be created, so the value becomes null.
        if (type.IsAbstract || type.IsInterface)
            return null;
        // The instance stays typed as object, so a struct remains in one box and SetValue fills
        // that box rather than a copy.
        object? instance = ReflectionUtility.CreateInstance(type);
        if (instance is null)
            return null;
        var fields = JsonSerializer.GetSerializableFields(type).ToList();
        // A key that matches no field is passed over without a report, so content with extra
        // members still loads. A field whose key is missing keeps what CreateInstance gave it.
        foreach (var (key, property) in tree.Properties)
            if (FieldFor(fields, key) is { } field)
                field.SetValue(instance, PlainValue(field.FieldType, property, field.Name));
        foreach (var (key, subTree) in tree.PropertyTrees)
            if (FieldFor(fields, key) is { } field)
                field.SetValue(
                    instance,
                    IsEmbeddedJson(field) ? Json.GetJsonFromPropertyTree(subTree) : Read(field.FieldType, subTree)
                );
        return instance;
    }

    /// <summary>
    /// The stored name counts only when it resolves to a type that is assignable to the requested
    /// one and is not abstract, which also rules out interfaces. In every other case the requested
    /// type stands, without a report.
    /// </summary>
    static Type ConcreteType(Type requested, PropertyTree tree)
    {
        string? name = tree.GetProperty(JsonSerializer.EncodedTypeKey)?.Value;
        if (string.IsNullOrEmpty(name))
            return requested;
        Type? named = ReflectionUtility.GetTypeIncludingFormerNames(name);
        return named is not null && requested.IsAssignableFrom(named) && !named.IsAbstract ? named : requested;
    }

    // A text field that was written as the JSON it holds reads back as that JSON's text.
    static bool IsEmbeddedJson(FieldInfo field) =>
        field.FieldType == typeof(string) && field.GetCustomAttribute<SerializeToJsonDirectlyAttribute>() is not null;

    /// <summary>
    /// All fields are searched by name before any alias is tried. If field a has the alias b and
    /// another field is named b, the key b goes to the field named b.
    /// </summary>
    static FieldInfo? FieldFor(List<FieldInfo> fields, string key) =>
        fields.Find(field => field.Name == key)
        ?? fields.Find(field => field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias == key);

    /// <summary>
    /// Never fails: a value that does not fit is logged and replaced by the type's default. The
    /// fieldName serves only that message; sequences and dictionaries pass the item's key for it.
    /// </summary>
    static object? PlainValue(Type type, SmartProperty<string> property, string fieldName)
    {
        string text = property.Value;
        // A property that was not read from JSON has no kind and counts as quoted text.
        var kind = property is JsonProperty json ? json.ObjectType : JsonObjectType.String;
        // Only an unquoted null means no value. The quoted text "null" goes on to be parsed, so a
        // string field receives those four letters.
        if (text == "null" && kind != JsonObjectType.String)
            return ReflectionUtility.GetDefaultValue(type);
        if (TryParseValueType(type, text, out object? value, kind))
            return value;
        Log.Error($"Can't parse and match type for field: {fieldName} with value '{text}'");
        return ReflectionUtility.GetDefaultValue(type);
    }

    /// <summary>
    /// True means that value can be stored, and it may then still be null. After false, value is
    /// not to be relied on, and PlainValue replaces it with the default. A nullable type is parsed
    /// as the type beneath it, so "5" for int? gives a boxed int 5.
    /// </summary>
    public static bool TryParseValueType(Type type, string text, out object? value, JsonObjectType kind)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var invariant = CultureInfo.InvariantCulture;
        const NumberStyles integer = NumberStyles.Integer;
        value = null;
        bool parsed;
        // An enum reports the code of its underlying integer type, which has no case here, so
        // enums reach the IsEnum test below and integers reach IsPrimitive.
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.Boolean:
                parsed = bool.TryParse(text, out bool flag);
                value = flag;
                return parsed;
            case TypeCode.String:
                value = text;
                return true;
            case TypeCode.Char:
                value = text.Length == 1 ? text[0] : '\0';
                return text.Length == 1;
            case TypeCode.DateTime:
                parsed = DateTime.TryParse(text, CultureInfo.CurrentCulture, out DateTime date);
                value = date;
                return parsed;
            // The invariant culture keeps the dot as the decimal sign, so "1.5" reads the same
            // under each system language.
            case TypeCode.Single:
                parsed = float.TryParse(text, NumberStyles.Any, invariant, out float single);
                value = single;
                return parsed;
            case TypeCode.Double:
                parsed = double.TryParse(text, NumberStyles.Any, invariant, out double real);
                value = real;
                return parsed;
            case TypeCode.Decimal:
                parsed = decimal.TryParse(text, NumberStyles.Any, invariant, out decimal money);
                value = money;
                return parsed;
        }
        if (type.IsEnum)
        {
            // A number is taken without asking whether a member is declared for it; a name must
            // match in case and be declared. A list such as "A, B" parses but is refused unless
            // its combined value is itself declared.
            if (long.TryParse(text, integer, invariant, out long number))
            {
                value = Enum.ToObject(type, number);
                return true;
            }
            parsed = Enum.TryParse(type, text, ignoreCase: false, out value) && Enum.IsDefined(type, value!);
            value ??= ReflectionUtility.GetDefaultValue(type);
            return parsed;
        }
        if (type.IsPrimitive)
        {
            try
            {
                // Parsing goes through long, and ChangeType then checks the range of the target.
                // "300" for a byte overflows, which ends in the catch below with the default 0 and
                // false.
                value = Convert.ChangeType(long.Parse(text, integer, invariant), type, invariant);
                return true;
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                // Values above long.MaxValue fail in long.Parse although a ulong can hold them, so
                // they get a second try: "18446744073709551615" succeeds here for a ulong and
                // fails for other types.
                if (ulong.TryParse(text, integer, invariant, out ulong large) && type == typeof(ulong))
                {
                    value = large;
                    return true;
                }
                value = ReflectionUtility.GetDefaultValue(type);
                return false;
            }
        }
        // Reached by types with no parser above. The raw text is accepted only where the type can
        // hold a string: an object field given the number 12 receives the text "12", while a type
        // such as Guid is refused.
        value = kind switch
        {
            JsonObjectType.String or JsonObjectType.Number or JsonObjectType.Boolean => text,
            JsonObjectType.Object or JsonObjectType.Array or JsonObjectType.Null => null,
            _ => throw new ArgumentOutOfRangeException("jsonObjectType"),
        };
        return type.IsInstanceOfType(value) || value is null;
    }

    /// <summary>
    /// Items are looked up by the keys "0", "1" and so on, among plain values first and then
    /// sub-trees, until a key is in neither. A gap therefore ends the sequence: keys 0, 1 and 3
    /// give two items.
    /// </summary>
    static object? ReadSequence(Type type, PropertyTree tree)
    {
        Type? element = type.IsArray ? type.GetElementType() : type.GetGenericArguments().FirstOrDefault();
        if (element is null)
        {
            Log.Error($"Could not fetch array element type from array of type {type}");
            return null;
        }
        var items = new List<object?>();
        for (var index = 0; ; index++)
        {
            string key = index.ToString(CultureInfo.InvariantCulture);
            if (tree.Properties.TryGetValue(key, out var property))
                items.Add(PlainValue(element, property, key));
            else if (tree.PropertyTrees.TryGetValue(key, out var subTree))
                items.Add(Read(element, subTree));
            else
                break;
        }
        // An array needs its length when it is created, so the items are gathered first and copied
        // over here.
        if (type.IsArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(items[i], i);
            return array;
        }
        var list = (IList)ReflectionUtility.CreateInstance(type)!;
        foreach (object? item in items)
            list.Add(item);
        return list;
    }

    /// <summary>
    /// Member names become keys by parsing them as quoted text, so "3" is the key 3 of an int
    /// dictionary. An entry whose name does not parse is left out without a report.
    /// </summary>
    static object? ReadDictionary(Type type, PropertyTree tree)
    {
        Type[] arguments = type.GetGenericArguments();
        var dictionary = (IDictionary)ReflectionUtility.CreateInstance(type)!;
        foreach (var (key, property) in tree.Properties)
            if (
                TryParseValueType(arguments[0], key, out object? parsedKey, JsonObjectType.String)
                && parsedKey is not null
            )
                dictionary[parsedKey] = PlainValue(arguments[1], property, key);
        foreach (var (key, subTree) in tree.PropertyTrees)
            if (
                TryParseValueType(arguments[0], key, out object? parsedKey, JsonObjectType.String)
                && parsedKey is not null
            )
                dictionary[parsedKey] = Read(arguments[1], subTree);
        return dictionary;
    }

    /// <summary>A tree as plain objects: an array of objects, or a map from text to object.</summary>
    static object Plain(PropertyTree tree)
    {
        // The layout flag decides, not the look of the keys: [1] becomes an array, while {"0":1}
        // becomes a map with the key "0".
        if (tree.HasSequentialLayout)
        {
            var items = new List<object?>();
            for (var index = 0; ; index++)
            {
                string key = index.ToString(CultureInfo.InvariantCulture);
                if (tree.Properties.TryGetValue(key, out var property))
                    items.Add(PlainText(property));
                else if (tree.PropertyTrees.TryGetValue(key, out var subTree))
                    items.Add(Plain(subTree));
                else
                    return items.ToArray();
            }
        }
        var map = new Dictionary<string, object?>();
        foreach (var (key, property) in tree.Properties)
            map[key] = PlainText(property);
        foreach (var (key, subTree) in tree.PropertyTrees)
            map[key] = Plain(subTree);
        return map;
    }

    /// <summary>
    /// Only null is given a meaning; other values keep their text, so [1,true,null] becomes "1",
    /// "true" and null.
    /// </summary>
    static string? PlainText(SmartProperty<string> property) =>
        property is JsonProperty { ObjectType: JsonObjectType.Null } ? null : property.Value;
}
