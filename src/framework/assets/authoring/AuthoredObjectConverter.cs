/*
 * Turns one JSON value into an authored object for the asset reader. Read passes a string to
 * AssetReader.Resolve; for an object it picks the class with ClassOf, creates it and sets its
 * members one by one with Fill. Fill deserialises each value with the same options, so nested
 * authored objects come back through Read and are complete before the outer one. Bad input raises
 * JsonException, which the reader wraps with the file's name when it reads a file.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using BlueLine.Framework.Types;

namespace BlueLine.Framework.Assets;

/// <summary>
/// Builds our own classes for an <see cref="AssetReader"/>, leaving values, lists and positional records to the JSON reader.
/// A member is a settable property or a field, public or not; letter case and a leading underscore do not count.
/// </summary>
internal sealed class AuthoredObjectConverter(AssetReader assets) : JsonConverter<object>
{
    private const string TypeMember = "$type";
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// System types, lists among them, fail the namespace test; arrays of our classes and
    /// positional records have no parameterless constructor. Interfaces count as abstract and are
    /// accepted, since ClassOf finds a class for them.
    /// </summary>
    public override bool CanConvert(Type type) =>
        !type.IsValueType
        && type.Namespace?.Split('.')[0] != nameof(System)
        && (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is not null);

    public override object Read(ref Utf8JsonReader reader, Type declared, JsonSerializerOptions format)
    {
        var json = JsonElement.ParseValue(ref reader);
        if (json.ValueKind == JsonValueKind.String)
            return assets.Resolve(json.GetString()!, declared);
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{json} is not a {declared.Name}.");

        var instance = Activator.CreateInstance(ClassOf(json, declared))!;

        // Known before its members are read, so that they can refer back to it.
        if (instance is SettingsAsset asset)
            assets.Remember(asset);
        // Members are set in file order, so an asset's "assetName" must stand before any member
        // that refers back to it by that name.
        foreach (var member in json.EnumerateObject().Where(member => member.Name != TypeMember))
            Fill(instance, member, format);

        (instance as ISerializationCallbacks)?.OnAfterDeserialize();
        return instance;
    }

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions format) =>
        throw new NotSupportedException("Assets are read-only.");

    private static Type ClassOf(JsonElement json, Type declared)
    {
        // Without "$type" the declared type's own name is looked for, so an abstract type normally
        // needs it.
        var name = json.TryGetProperty(TypeMember, out var stated) ? stated.GetString() : declared.Name;
        return TypeExtension.GetTypesDerivedFrom(declared).Prepend(declared)
                   .FirstOrDefault(type => type.Name == name && !type.IsAbstract)
               ?? throw new JsonException($"'{name}' names no class that can stand for a {declared.Name}.");
    }

    private static void Fill(object instance, JsonProperty json, JsonSerializerOptions format)
    {
        // Reflection omits inherited private members, so each class in the chain is asked for its
        // own.
        var candidates = instance.GetType().SelfAndBases()
            .SelectMany(type => type.GetMembers(Members))
            .Where(member => member is FieldInfo or PropertyInfo { CanWrite: true });

        switch (candidates.FirstOrDefault(member => IsNamed(member, json.Name)))
        {
            case FieldInfo field:
                field.SetValue(instance, json.Value.Deserialize(field.FieldType, format));
                break;
            case PropertyInfo property:
                property.SetValue(instance, json.Value.Deserialize(property.PropertyType, format));
                break;
            default:
                throw new JsonException($"{instance.GetType().Name} has no member '{json.Name}'.");
        }
    }

    /// <summary>
    /// Only the member's name is trimmed: "typeName" in JSON finds _typeName.
    /// </summary>
    private static bool IsNamed(MemberInfo member, string name) =>
        member.Name.TrimStart('_').Equals(name, StringComparison.OrdinalIgnoreCase);
}
