/*
 * Pairs a kind with one field for each kind that carries a value, and builds comparison on top.
 * The constructors write through the properties, which set kind and field together; TryParse
 * instead fills type first and then lets SetByString choose the field by it, so that order
 * matters. Value switches on the kind and hands back the matching property, boxed when it is a
 * struct. Equals and GetHashCode go through Value and therefore see only the current kind's field.
 */
namespace Corvane.Structs;

/// <summary>One value of any of a fixed set of kinds, which a designer can fill in and a file can hold.</summary>
public partial class Variant : IEquatable<Variant>
{
    /// <summary>
    /// Assigning this alone converts nothing: it only selects another field, which holds its
    /// default or whatever was last put there.
    /// </summary>
    public Type type;

    // Every kind keeps a field of its own; only that of the current kind means anything.
    [Stored] private bool _bool;
    [Stored] private int _int;
    [Stored] private float _float;
    [Stored] private long _long;
    [Stored] private double _double;
    [Stored] private string? _string;
    /// <summary>
    /// SetByString stores this text and that of _timeSpan without parsing; the properties convert
    /// them on reading.
    /// </summary>
    [Stored] private string? _dateTime;
    [Stored] private string? _timeSpan;
    [Stored] private Color _color;
    [Stored] private Vector2 _vector2;
    [Stored] private Vector3 _vector3;
    [Stored] private Rect _rect;
    [Stored] private Bounds _bounds;
    /// <summary>
    /// SetByString loads this and the other assets by path, and leaves null when that throws a
    /// ContentException.
    /// </summary>
    [Stored] private Sprite? _sprite;
    [Stored] private Material? _material;
    [Stored] private Texture? _texture;
    [Stored] private TextAsset? _textAsset;
    [Stored] private AudioClip? _audioClip;
    [Stored] private SceneObject? _sceneObject;
    [Stored] private DataAsset? _dataAsset;

    public Variant()
    {
    }

    public Variant(bool value) => boolValue = value;
    public Variant(int value) => intValue = value;
    public Variant(float value) => floatValue = value;
    public Variant(long value) => longValue = value;
    public Variant(double value) => doubleValue = value;
    public Variant(string? value) => stringValue = value;
    public Variant(DateTime value) => dateTime = value;
    public Variant(TimeSpan value) => timeSpan = value;
    public Variant(Color value) => color = value;
    public Variant(Vector2 value) => vector2 = value;
    public Variant(Vector3 value) => vector3 = value;
    public Variant(Rect value) => rect = value;
    public Variant(Bounds value) => bounds = value;
    public Variant(Sprite? value) => sprite = value;
    public Variant(Material? value) => material = value;
    public Variant(Texture? value) => texture = value;
    public Variant(TextAsset? value) => textAsset = value;
    public Variant(AudioClip? value) => audioClip = value;
    public Variant(SceneObject? value) => sceneObject = value;
    public Variant(DataAsset? value) => dataAsset = value;

    public enum Type
    {
        /// <summary>
        /// Must stay first: a new variant starts at zero, which Value and SetByString treat as
        /// having no value.
        /// </summary>
        Unknown,
        Bool,
        Int,
        Float,
        Long,
        Double,
        String,
        DateTime,
        TimeSpan,
        Color,
        Vector2,
        Vector3,
        Rect,
        Bounds,
        Sprite,
        Material,
        Texture,
        TextAsset,
        AudioClip,
        SceneObject,
        DataAsset,
    }

    /// <summary>The value of the current kind; the kind itself when it has none.</summary>
    public object? Value => type switch
    {
        Type.Bool => boolValue,
        Type.Int => intValue,
        Type.Float => floatValue,
        Type.Long => longValue,
        Type.Double => doubleValue,
        Type.String => stringValue,
        Type.DateTime => dateTime,
        Type.TimeSpan => timeSpan,
        Type.Color => color,
        Type.Vector2 => vector2,
        Type.Vector3 => vector3,
        Type.Rect => rect,
        Type.Bounds => bounds,
        Type.Sprite => sprite,
        Type.Material => material,
        Type.Texture => texture,
        Type.TextAsset => textAsset,
        Type.AudioClip => audioClip,
        Type.SceneObject => sceneObject,
        Type.DataAsset => dataAsset,
        _ => type,
    };

    /// <summary>
    /// Kinds must match before values count, so Int 1 and Long 1 differ. Two Unknowns are equal,
    /// because Value is then the kind itself.
    /// </summary>
    public bool Equals(Variant? other) => other is not null && type == other.type && Equals(Value, other.Value);

    public override bool Equals(object? obj) => Equals(obj as Variant);

    /// <summary>
    /// Rests on the same kind and Value as Equals, so equal variants agree. A null value counts as
    /// 0, and Int 4 gives 2 | 4 = 6. The result follows the content, so do not alter a variant
    /// while it is a key in a hash table.
    /// </summary>
    public override int GetHashCode() => (int)type | (Value?.GetHashCode() ?? 0);
}
