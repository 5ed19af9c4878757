/*
 * Builds a tree of JSON nodes from live objects and turns it into text in the form that
 * ContentReader reads. The constructor first gives every object under the roots a unique reference
 * name, so that WriteReference can point to objects not yet written. Writing then records which
 * objects are referred to, and Finish adds an "id" to those whose plain name would not find them.
 * Finish must come last, because a reference may point back to an object that is already written.
 * Each file gets a writer of its own.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Corvane.Engine;

/// <summary>Turns scenes, templates and data assets into the JSON that <see cref="ContentRoot"/> loads. Defaults are left out.</summary>
public sealed partial class ContentWriter
{
    /// <summary>
    /// The fixed line ending gives the same text on every system, and NumberArray relies on it. The
    /// depth equals the one that JsonPlace accepts when reading.
    /// </summary>
    private static readonly JsonSerializerOptions Layout = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        MaxDepth = 128,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Dictionary<SceneObject, string> ids = [];
    private readonly HashSet<SceneObject> referenced = [];
    private readonly Dictionary<SceneObject, JsonObject> written = [];

    private ContentWriter(params IEnumerable<SceneObject> roots)
    {
        var all = roots.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true));
        // A colon separates the parts of a reference, so "A:B" becomes "A_B". Two objects named
        // "Brush" become "Brush~0" and "Brush~1", while a single one keeps its name and needs no
        // id.
        foreach (var namesakes in all.GroupBy(node => node.Name.Replace(':', '_')))
        {
            foreach (var (index, node) in namesakes.Index())
                ids[node.SceneObject] = namesakes.Count() == 1 ? namesakes.Key : $"{namesakes.Key}~{index}";
        }
    }

    public static string WriteScene(IReadOnlyList<SceneObject> roots)
    {
        var writer = new ContentWriter(roots);
        return writer.Finish(new() { ["objects"] = new JsonArray([.. roots.Select(writer.WriteObject)]) });
    }

    public static string WriteTemplate(SceneObject root)
    {
        var writer = new ContentWriter(root);
        return writer.Finish(writer.WriteObject(root));
    }

    public static string WriteAsset(DataAsset asset)
    {
        var writer = new ContentWriter();
        return writer.Finish(writer.WriteTyped(asset));
    }

    /// <summary>
    /// Matches an indented array that holds only numbers, which Finish then joins into one line
    /// such as [1, 2, 3]. Line breaks inside texts are escaped, so a text cannot match.
    /// </summary>
    [GeneratedRegex(@"\[\n\s*(?:(-?\d[\d.eE+-]*),?\n\s*)+\]")]
    private static partial Regex NumberArray { get; }

    private string Finish(JsonObject file)
    {
        // Index 1 is right after "name", which WriteObject always puts first.
        foreach (var target in referenced.Where(target => ids[target] != target.Name))
            written[target].Insert(1, "id", ids[target]);
        return NumberArray.Replace(file.ToJsonString(Layout), match => $"[{string.Join(", ", match.Groups[1].Captures)}]") + "\n";
    }

    private JsonObject WriteObject(SceneObject source)
    {
        var transform = source.Transform;
        var json = written[source] = new JsonObject { ["name"] = source.Name };
        Put("active", source.ActiveSelf, true);
        Put("layer", source.Layer, 0);
        // A rect's x and y are left to the fields under "rect"; only its depth is written here.
        Put("position", transform is UIRect ? new(0, 0, transform.LocalPosition.Z) : transform.LocalPosition, Vector3.Zero);
        Put("rotation", transform.LocalEulerAngles, Vector3.Zero);
        Put("scale", transform.LocalScale, Vector3.One);
        // Written even when it is empty, because the key's presence is what makes the reader
        // create a UIRect.
        if (transform is UIRect)
            json["rect"] = WriteFields(transform, []);
        // The first component is the transform, which the keys above already cover.
        if (source.Components.Length > 1)
            json["components"] = new JsonArray([.. source.Components[1..].ToArray().Select(WriteTyped)]);
        if (transform.ChildCount > 0)
            json["children"] = new JsonArray([.. transform.Children.ToArray().Select(child => WriteObject(child.SceneObject))]);
        return json;

        void Put<T>(string key, T value, T usual)
        {
            // The usual values must equal the fallbacks in ReadShape, since a key left out here
            // comes back as that fallback.
            if (!Equals(value, usual))
                json[key] = Write(value);
        }
    }

    private JsonObject WriteTyped(EngineObject source) => WriteFields(source, new() { ["$type"] = ContentTypes.NameOf(source.GetType()) });

    private JsonObject WriteFields(object source, JsonObject json)
    {
        // A fresh instance supplies the defaults. Both sides are compared as JSON, so a separate
        // list with equal contents still counts as unchanged.
        var blank = StoredFields.Create(source.GetType());
        foreach (var (key, field) in StoredFields.Of(source.GetType()))
        {
            var value = Write(field.GetValue(source));
            if (!JsonNode.DeepEquals(value, Write(field.GetValue(blank))))
                json[key] = value;
        }

        return json;
    }

    /// <summary>
    /// The order of the cases matters: engine objects become references before anything can write
    /// out their fields, and the field-by-field case takes what is left. Dictionary keys must be
    /// strings, or the cast throws. A destroyed object is written as null.
    /// </summary>
    private JsonNode? Write(object? value) => value switch
    {
        null or EngineObject { IsDestroyed: true } => null,
        EngineObject reference => WriteReference(reference),
        IBoundEvent bound => Write(bound.Calls),
        IDictionary entries => new JsonObject(entries.Keys.Cast<string>().Select(key => KeyValuePair.Create(key, Write(entries[key])))),
        IList items => new JsonArray([.. items.Cast<object?>().Select(Write)]),
        _ when StoredFields.IsSimple(value.GetType()) => JsonSerializer.SerializeToNode(value, ContentReader.SimpleValues),
        _ when StoredFields.NumbersOf(value.GetType()) is { } numbers =>
            new JsonArray([.. numbers.Select(field => Write(field.GetValue(value)))]),
        _ => WriteFields(value, []),
    };

    private JsonNode WriteReference(EngineObject target)
    {
        // Objects of this file come first, so a loaded template that is written again refers to
        // its own parts by "#" and not by its path.
        if ((target as SceneObject ?? (target as Component)?.SceneObject) is { } owner && ids.TryGetValue(owner, out var id))
        {
            referenced.Add(owner);
            if (target is SceneObject)
                return $"#{id}";
            // Counts the components of the same type before the target: the first Line gives
            // "#Brush:Line", the second "#Brush:Line:1".
            var index = owner.Components.ToArray().TakeWhile(other => other != target).Count(other => other.GetType() == target.GetType());
            return $"#{id}:{ContentTypes.NameOf(target.GetType())}{(index > 0 ? $":{index}" : "")}";
        }

        // A component of a loaded template is written as the template's path, and the field's type
        // picks the component on reading. An asset without a path is spelled out at each
        // reference, so one that is used twice comes back as two.
        return target switch
        {
            { AssetPath: { } path } => path,
            Component { SceneObject.AssetPath: { } path } => path,
            DataAsset asset => WriteTyped(asset),
            _ => throw new InvalidOperationException($"{target} is neither in this file nor loaded from one, so it cannot be referred to."),
        };
    }
}
