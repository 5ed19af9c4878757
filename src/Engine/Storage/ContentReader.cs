/*
 * Turns JSON values into .NET objects, led by the type of the field that receives them. ReadFields
 * matches keys to stored fields and calls Read for each value, which goes back to ReadFields for
 * nested objects. References go through ReadReference, which can build an asset in place, find an
 * object of this file or load another file. Faults are raised on the JsonPlace being read, so that
 * the message tells where it stands. One reader serves one file, since the ids, objects and own
 * assets it gathers belong to that file.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>Reads one content file into objects. This half reads values and fields; the other builds trees of scene objects.</summary>
internal sealed partial class ContentReader(ContentRoot content)
{
    /// <summary>How texts, numbers, flags and enumerations stand in a file.</summary>
    public static readonly JsonSerializerOptions SimpleValues = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(), new ContentLink.Converter() },
    };

    /// <summary>The assets that the file spells out in place.</summary>
    public List<DataAsset> OwnAssets { get; } = [];

    /// <summary>
    /// Read gives null only for a JSON null that the type accepts; here that is a fault too.
    /// </summary>
    public T Read<T>(JsonPlace json) => (T)(Read(json, typeof(T)) ?? throw json.Fault("expected a value"));

    /// <param name="created">Sees the asset before its fields are read, so that files may refer to each other.</param>
    public DataAsset ReadDataAsset(JsonPlace json, Action<DataAsset> created)
    {
        // The type's name serves as the asset's name until a caller or a field sets another.
        var asset = (DataAsset)StoredFields.Create(TypeNamedIn(json, typeof(DataAsset), "asset"));
        asset.Name = asset.GetType().Name;
        created(asset);
        ReadFields(json, asset);
        return asset;
    }

    private static Type TypeNamedIn(JsonPlace json, Type kind, string kindName)
    {
        var name = json.Required("$type").Text;
        // The base type itself does not count as a subclass, so it cannot be named. Transforms are
        // refused because ReadShape gives each object its own.
        return ContentTypes.Find(name) is { } type && type.IsSubclassOf(kind) && !type.IsAssignableTo(typeof(Transform))
            ? type
            : throw json.Fault($"unknown {kindName} \"{name}\"");
    }

    /// <summary>
    /// A field whose key is absent keeps the value that the target was created with, which is why
    /// ContentWriter can leave defaults out.
    /// </summary>
    private void ReadFields(JsonPlace json, object target)
    {
        var fields = StoredFields.Of(target.GetType());
        foreach (var (key, value) in json.Members())
        {
            if (fields.TryGetValue(key, out var field))
                field.SetValue(target, Read(value, field.FieldType) ?? NullOrDefault(field, target));
            else if (key != "$type")
                throw json.Fault(NoSuchKey(key, fields.Keys, json["$type"] is null ? null : target.GetType().Name));
        }

        // A null cannot take away a list or a text that its owner counts on having.
        static object? NullOrDefault(System.Reflection.FieldInfo field, object target) =>
            field.FieldType.IsValueType || field.FieldType.IsAssignableTo(typeof(EngineObject)) ? null : field.GetValue(target);
    }

    /// <summary>Says that a key is not one that the file can hold here, and which was meant; its owner is named where the file names it.</summary>
    private static string NoSuchKey(string key, IEnumerable<string> keys, string? owner) =>
        (owner is null ? $"there is no key \"{key}\"" : $"{owner} has no key \"{key}\"") +
        (Wording.Nearest(key, keys) is { } meant ? $"; did you mean \"{meant}\"?" : "");

    private object? Read(JsonPlace json, Type type)
    {
        // A null for a plain value type is not caught here; it goes on to the readers below, which
        // fault on it.
        if (json.Kind == JsonValueKind.Null && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (StoredFields.IsSimple(type))
            return ReadSimple(json, type);
        if (type.IsAssignableTo(typeof(EngineObject)))
            return ReadReference(json, type);
        // A colour given as a text must be caught before the cases below, which expect an array or
        // an object. The cast to object boxes each branch as its own type; a shared type could put
        // a Color32 in the box for a Color field, or the reverse.
        if (json.Kind == JsonValueKind.String && (type == typeof(Color) || type == typeof(Color32)))
            return type == typeof(Color) ? (Color)ReadHexColor(json) : (object)ReadHexColor(json);
        if (StoredFields.ElementOf(type) is { } element)
            return StoredFields.Collect(type, Array.ConvertAll(json.Items(), item => Read(item, element)));

        // The value stays boxed as an object while it is filled, so fields set on a struct are
        // kept. Events and dictionaries are tested before the general case, which would take their
        // keys for field names.
        var value = StoredFields.Create(type);
        if (value is IBoundEvent bound)
            ReadBoundCalls(json, bound);
        else if (StoredFields.EntryOf(type) is { } entry)
            Array.ForEach(json.Members(), member => ((IDictionary)value)[member.Key] = Read(member.Value, entry));
        else if (StoredFields.NumbersOf(type) is { } numbers)
            ReadNumbers(json, value, numbers);
        else
            ReadFields(json, value);
        return value;
    }

    private static object? ReadSimple(JsonPlace json, Type type)
    {
        try
        {
            // The enum converter lets a text such as "Tiled" stand for a SpriteDrawMode.
            return json.Value.Deserialize(type, SimpleValues);
        }
        catch (JsonException exception)
        {
            throw json.Fault($"expected {Wording.Kind(type)}", exception);
        }
    }

    private static Color32 ReadHexColor(JsonPlace json) =>
        Color32.FromHex(json.Text) ?? throw json.Fault("expected a colour such as \"#RRGGBB\" or \"#RRGGBBAA\"");

    private static void ReadNumbers(JsonPlace json, object target, System.Reflection.FieldInfo[] numbers)
    {
        var items = json.Items();
        // Numbers are matched to fields by position, and Zip would silently drop any surplus, so
        // the counts must agree: a type with three number fields needs three items.
        if (items.Length != numbers.Length)
            throw json.Fault($"expected {numbers.Length} numbers");
        foreach (var (item, field) in items.Zip(numbers))
            field.SetValue(target, ReadSimple(item, field.FieldType));
    }

    private void ReadBoundCalls(JsonPlace json, IBoundEvent bound)
    {
        foreach (var item in json.Items())
        {
            var call = Read<BoundCall>(item);
            try
            {
                // Resolving while loading reports a missing method at its place in the file,
                // rather than when the event is raised.
                call.Resolve(bound.ListenerType);
            }
            catch (MissingMethodException exception)
            {
                throw item.Fault(exception.Message, exception);
            }

            bound.Calls.Add(call);
        }
    }

    private EngineObject ReadReference(JsonPlace json, Type type)
    {
        // An asset in place enters OwnAssets before its fields are read, so an outer asset
        // precedes those nested in it. A text starting with "#" needs the objects of this file to
        // have been built already.
        var found = json.Kind == JsonValueKind.Object ? ReadDataAsset(json, OwnAssets.Add)
            : json.Text.StartsWith('#') ? FindInFile(json)
            : LoadFromElsewhere(json, type);
        return ContentRoot.As(found, type) ?? throw json.Fault($"{found.Name} is not {Wording.A(type.Name)} and has none");
    }

    private EngineObject LoadFromElsewhere(JsonPlace json, Type type)
    {
        try
        {
            return type == typeof(Shader) ? Shader.Named(json.Text) : content.Load(json.Text, type);
        }
        catch (ContentException exception)
        {
            // The other file's message becomes the problem reported here, so the line names this
            // place first and then the file that failed.
            throw json.Fault(exception.Message, exception);
        }
    }
}
