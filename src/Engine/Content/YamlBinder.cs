/*
 * Converts a parsed YAML tree into typed objects by reflection. Read picks a form from the
 * requested type and calls itself, through the helpers, for elements, dictionary entries and
 * members; a type with no form of its own is created and passed to Fill. Filling an existing
 * object enters at Fill instead, which skips the check for required members. The first mistake is
 * thrown at once and ends the whole read, so gathering several is up to the caller. No state is
 * kept between calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>
/// Turns YAML into objects, strictly. Fields match public members whatever their case; an unknown field, a
/// missing <c>required</c> one or a malformed value fails with file and line. Vectors are lists (or one number
/// for all components), colours are hex texts or lists, and enum members may be written with hyphens. A member
/// of type <see cref="YamlValue"/> keeps the raw value, which suits references that are looked up later.
/// </summary>
static class YamlBinder
{
    const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public static object Read(YamlValue value, Type type)
    {
        // A boxed nullable is just its boxed value, so reading the underlying type is enough.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(YamlValue))
            return value;
        if (type == typeof(string))
            return value.Text;
        if (type.IsEnum)
            return ReadEnum(value, type);
        if (type.IsPrimitive)
            return ReadPrimitive(value, type);
        if (type == typeof(Vector2))
            return new Vector2(Numbers(value, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(value, 3));
        if (type == typeof(Color))
            return ReadColor(value);
        // Arrays also implement IList but have no generic arguments, so they must be caught before
        // the next test.
        if (type.IsArray)
            return ReadArray(value, type.GetElementType()!);
        // ReadArray returns Array, not object[], so the list's constructor gets it as one
        // argument.
        if (type.IsAssignableTo(typeof(IList)))
            return Activator.CreateInstance(type, ReadArray(value, type.GenericTypeArguments[0]))!;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(value, type);

        // Reflection creates objects without enforcing required members, so they are checked here.
        // Nested types are skipped because a type with required members carries the same
        // attribute.
        foreach (var member in type.GetMembers(Members))
        {
            if (member is not Type && member.IsDefined(typeof(RequiredMemberAttribute))
                && !value.Fields.Keys.Contains(member.Name, StringComparer.OrdinalIgnoreCase))
                throw value.Mistake($"'{member.Name}' is missing");
        }
        return Fill(value, Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// Members the map does not name keep their values. A struct arrives boxed and is changed
    /// inside its box, so callers must use the returned object.
    /// </summary>
    public static object Fill(YamlValue map, object target)
    {
        var type = target.GetType();
        foreach (var (key, value) in map.Fields)
        {
            var found = type.GetMember(key, MemberTypes.Field | MemberTypes.Property, Members);
            // Where names differ only in case, the exact spelling wins.
            switch (Array.Find(found, member => member.Name == key) ?? found.FirstOrDefault())
            {
                case FieldInfo field:
                    field.SetValue(target, Read(value, field.FieldType));
                    break;
                // A property without a setter falls through and is reported as unknown.
                case PropertyInfo { CanWrite: true } property:
                    property.SetValue(target, Read(value, property.PropertyType));
                    break;
                default:
                    throw value.Mistake($"unknown field '{key}'");
            }
        }
        return target;
    }

    /// <summary>
    /// Removing hyphens lets "left-hand" match LeftHand. TryParse also accepts numbers, hence the
    /// digit test.
    /// </summary>
    static object ReadEnum(YamlValue value, Type type) =>
        !char.IsDigit(value.Text.FirstOrDefault()) && Enum.TryParse(type, value.Text.Replace("-", ""), ignoreCase: true, out var member)
            ? member
            : throw value.Mistake($"'{value.Text}' is none of {string.Join(", ", Enum.GetNames(type))}");

    static object ReadPrimitive(YamlValue value, Type type)
    {
        try
        {
            return Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // For example, 300 for a byte overflows and is reported here.
            throw value.Mistake($"'{value.Text}' is not a valid {type.Name}");
        }
    }

    static float[] Numbers(YamlValue value, int count)
    {
        // A lone 2 read for a Vector3 gives 2, 2, 2.
        if (value.IsText)
            return [.. Enumerable.Repeat(value.As<float>(), count)];
        return value.Items.Count == count ? value.As<float[]>() : throw value.Mistake($"expected {count} numbers");
    }

    static Color ReadColor(YamlValue value)
    {
        if (value.IsText)
            return Color.TryHex(value.Text, out var color) ? color : throw value.Mistake($"'{value.Text}' is not a colour");
        // A list of any length but 4 is held to 3, so two channels fail; alpha defaults to 1.
        var channels = Numbers(value, value.Items.Count == 4 ? 4 : 3);
        return new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : 1);
    }

    static Array ReadArray(YamlValue value, Type element)
    {
        var array = Array.CreateInstance(element, value.Items.Count);
        for (int i = 0; i < array.Length; i++)
            array.SetValue(Read(value.Items[i], element), i);
        return array;
    }

    static IDictionary ReadDictionary(YamlValue value, Type type)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        // The key is read like any value, so it can be an enum or number, and its mistakes point
        // to the entry's line.
        foreach (var (key, entry) in value.Fields)
            table[Read(entry.WithText(key), type.GenericTypeArguments[0])] = Read(entry, type.GenericTypeArguments[1]);
        return table;
    }
}
