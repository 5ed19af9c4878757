/*
 * Gives typed access to a Variant in two ways: properties that read and write one kind's field,
 * and Get methods that answer with a default when the value is of another kind. A setter assigns
 * the kind and the field in one tuple, so the two stay in step, and the constructors rely on that.
 * The Get methods test the kind first and then read the property. Nothing is converted between
 * kinds, and the fields of earlier kinds keep their old content.
 */
using System.Globalization;
using Corvane.Extensions;

namespace Corvane.Structs;

// A property reads its own field whatever the kind, and sets the kind when written. A getter answers only for the current kind.
public partial class Variant
{
    /// <summary>
    /// Writing leaves the other fields alone: after intValue = 5 and then boolValue = true,
    /// intValue still reads 5, but GetInt() gives 0.
    /// </summary>
    public bool boolValue { get => _bool; set => (type, _bool) = (Type.Bool, value); }
    public int intValue { get => _int; set => (type, _int) = (Type.Int, value); }
    public float floatValue { get => _float; set => (type, _float) = (Type.Float, value); }
    public long longValue { get => _long; set => (type, _long) = (Type.Long, value); }
    public double doubleValue { get => _double; set => (type, _double) = (Type.Double, value); }
    /// <summary>
    /// Null is stored as it is, and the kind still becomes String.
    /// </summary>
    public string? stringValue { get => _string; set => (type, _string) = (Type.String, value); }

    /// <summary>Kept as a text of the device's culture: in whole seconds, and without its zone mark.</summary>
    public DateTime dateTime
    {
        // Nothing is cached: each read converts the stored text again.
        get => _dateTime.LoadToDateTime();
        set => (type, _dateTime) = (Type.DateTime, value.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>
    /// The constant format keeps the span down to a single tick, so unlike with dateTime no
    /// fraction of a second is lost in writing.
    /// </summary>
    public TimeSpan timeSpan { get => _timeSpan.LoadToTimeSpan(); set => (type, _timeSpan) = (Type.TimeSpan, value.SaveToString()); }
    public Color color { get => _color; set => (type, _color) = (Type.Color, value); }
    public Vector2 vector2 { get => _vector2; set => (type, _vector2) = (Type.Vector2, value); }
    public Vector3 vector3 { get => _vector3; set => (type, _vector3) = (Type.Vector3, value); }
    public Rect rect { get => _rect; set => (type, _rect) = (Type.Rect, value); }
    public Bounds bounds { get => _bounds; set => (type, _bounds) = (Type.Bounds, value); }
    /// <summary>
    /// For this and the other assets below, null is a value too: writing it still changes the kind.
    /// </summary>
    public Sprite? sprite { get => _sprite; set => (type, _sprite) = (Type.Sprite, value); }
    public Material? material { get => _material; set => (type, _material) = (Type.Material, value); }
    public Texture? texture { get => _texture; set => (type, _texture) = (Type.Texture, value); }
    public TextAsset? textAsset { get => _textAsset; set => (type, _textAsset) = (Type.TextAsset, value); }
    public AudioClip? audioClip { get => _audioClip; set => (type, _audioClip) = (Type.AudioClip, value); }
    public SceneObject? sceneObject { get => _sceneObject; set => (type, _sceneObject) = (Type.SceneObject, value); }
    public DataAsset? dataAsset { get => _dataAsset; set => (type, _dataAsset) = (Type.DataAsset, value); }

    public bool GetBool(bool defaultValue = false) => type == Type.Bool ? boolValue : defaultValue;
    /// <summary>
    /// An Int is not widened for other getters: a variant holding 3 gives 3 here, but GetLong(7) on
    /// it gives 7.
    /// </summary>
    public int GetInt(int defaultValue = 0) => type == Type.Int ? intValue : defaultValue;
    public float GetFloat(float defaultValue = 0) => type == Type.Float ? floatValue : defaultValue;
    public long GetLong(long defaultValue = 0) => type == Type.Long ? longValue : defaultValue;
    public double GetDouble(double defaultValue = 0) => type == Type.Double ? doubleValue : defaultValue;
    /// <summary>
    /// The default stands in for another kind only, so a String variant holding null gives null and
    /// not the empty text.
    /// </summary>
    public string? GetString(string? defaultValue = "") => type == Type.String ? stringValue : defaultValue;
    public DateTime GetDateTime(DateTime defaultValue = default) => type == Type.DateTime ? dateTime : defaultValue;
    public TimeSpan GetTimeSpan(TimeSpan defaultValue = default) => type == Type.TimeSpan ? timeSpan : defaultValue;
    public Color GetColor(Color defaultValue = default) => type == Type.Color ? color : defaultValue;
    public Vector2 GetVector2(Vector2 defaultValue = default) => type == Type.Vector2 ? vector2 : defaultValue;
    public Vector3 GetVector3(Vector3 defaultValue = default) => type == Type.Vector3 ? vector3 : defaultValue;
    public Rect GetRect(Rect defaultValue = default) => type == Type.Rect ? rect : defaultValue;
    public Bounds GetBounds(Bounds defaultValue = default) => type == Type.Bounds ? bounds : defaultValue;
    /// <summary>
    /// A Sprite variant without a sprite gives null, not the default; the asset getters below work
    /// alike.
    /// </summary>
    public Sprite? GetSprite(Sprite? defaultValue = null) => type == Type.Sprite ? sprite : defaultValue;
    public Material? GetMaterial(Material? defaultValue = null) => type == Type.Material ? material : defaultValue;
    public Texture? GetTexture(Texture? defaultValue = null) => type == Type.Texture ? texture : defaultValue;
    public TextAsset? GetTextAsset(TextAsset? defaultValue = null) => type == Type.TextAsset ? textAsset : defaultValue;
    public AudioClip? GetAudioClip(AudioClip? defaultValue = null) => type == Type.AudioClip ? audioClip : defaultValue;
    public SceneObject? GetSceneObject(SceneObject? defaultValue = null) => type == Type.SceneObject ? sceneObject : defaultValue;
    public DataAsset? GetDataAsset(DataAsset? defaultValue = null) => type == Type.DataAsset ? dataAsset : defaultValue;
}
