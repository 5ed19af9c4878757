/*
 * Builds scene objects in two passes, so that a reference may point to an object that comes later
 * in the file. ReadShape makes the whole tree, noting ids, objects and unread components;
 * FillComponents then reads the fields, and FindInFile looks references up in those notes. All of
 * a file's roots must therefore go through ReadShape before FillComponents runs.
 */
namespace Corvane.Engine;

internal sealed partial class ContentReader
{
    private static readonly string[] ObjectKeys =
        ["name", "id", "active", "layer", "position", "rotation", "scale", "rect", "components", "children"];

    private readonly Dictionary<string, SceneObject> byId = [];
    private readonly List<SceneObject> objects = [];
    private readonly List<(JsonPlace Json, Component Component)> unfilled = [];

    /// <summary>Builds an object and its descendants, in no scene, with components whose fields are still to be read.</summary>
    public SceneObject ReadShape(JsonPlace json, Transform? parent = null)
    {
        foreach (var (key, value) in json.Members().Where(member => !ObjectKeys.Contains(member.Key)))
            throw json.Fault(NoSuchKey(key, ObjectKeys, "an object"));

        var transform = json["rect"] is null ? new Transform() : new UIRect();
        var made = new SceneObject(transform, json.Required("name").Text, ReadOr(json["active"], true));
        var layer = ReadOr(json["layer"], 0);
        // The fallback 0 is in range, so the fault is reached only when the file does give a
        // layer.
        made.Layer = layer is >= 0 and < Layers.Count ? layer : throw json.Required("layer").Fault("expected a layer from 0 to 31");
        if (json["id"] is { } id && !byId.TryAdd(id.Text, made))
            throw id.Fault($"the id \"{id.Text}\" is taken");
        objects.Add(made);

        transform.SetParent(parent, worldPositionStays: false);
        transform.LocalPosition = ReadOr(json["position"], Vector3.Zero);
        transform.LocalEulerAngles = ReadOr(json["rotation"], Vector3.Zero);
        transform.LocalScale = ReadOr(json["scale"], Vector3.One);
        if (transform is UIRect rect)
        {
            // Clears what setting the position may have left here, before the rect's own fields
            // are read. The rect is told of the change last, because those fields are set directly
            // through reflection.
            rect.AnchoredPosition = Vector2.Zero;
            ReadFields(json.Required("rect"), rect);
            rect.OnParentSpaceChanged();
        }

        foreach (var component in json["components"]?.Items() ?? [])
            unfilled.Add((component, made.Attach(TypeNamedIn(component, typeof(Component), "component"))));
        // Components also counts the transform, so two listed components make three, and the last
        // two entries of the list are this object's. This must come before the children are read,
        // as they append their own entries.
        foreach (var (_, component) in unfilled[^(made.Components.Length - 1)..])
            made.AddRequirementsOf(component.GetType());
        foreach (var child in json["children"]?.Items() ?? [])
            ReadShape(child, transform);
        return made;
    }

    /// <summary>Reads the fields of all components, now that everything they can refer to exists.</summary>
    public void FillComponents() => unfilled.ForEach(each => ReadFields(each.Json, each.Component));

    /// <summary>
    /// Only a missing key gives the fallback. A null is still read, and faults for a flag or a
    /// number.
    /// </summary>
    private T ReadOr<T>(JsonPlace? json, T fallback) => json is { } present ? Read<T>(present) : fallback;

    // "#Brush" is the object with that id, or else with that name; "#Brush:Line" is its first Line, and "#Brush:Line:1" its second.
    private EngineObject FindInFile(JsonPlace json)
    {
        var pieces = json.Text[1..].Split(':');
        var owner = byId.GetValueOrDefault(pieces[0]) ?? objects.FindAll(each => each.Name == pieces[0]) switch
        {
            [var only] => only,
            [] => throw json.Fault($"there is no object \"{pieces[0]}\" in this file"),
            _ => throw json.Fault($"several objects are named \"{pieces[0]}\"; give one an id"),
        };
        if (pieces.Length == 1)
            return owner;

        // An index that is not a number becomes -1, which finds nothing and so ends in the fault
        // below, as an unknown type name does.
        var index = pieces.Length == 2 ? 0 : int.TryParse(pieces[2], out var given) ? given : -1;
        var type = ContentTypes.Find(pieces[1]);
        // The type must match exactly, so a subclass is not counted. ContentWriter counts in the
        // same way, which keeps its indexes valid here.
        return owner.Components.ToArray().Where(component => component.GetType() == type).ElementAtOrDefault(index)
            ?? throw json.Fault($"\"{pieces[0]}\" has no component \"{string.Join(':', pieces[1..])}\"");
    }
}
