using System.Globalization;
using Corvane.Extensions;

namespace Corvane.Structs;

public partial class Variant
{
    /// <summary>Reads a text such as "&lt;Int&gt;:42". The brackets and the kind's letter case do not matter.</summary>
    /// <exception cref="ArgumentException">The text is missing, empty or does not read.</exception>
    public static Variant Parse(string? value)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentNullException();
        return TryParse(value, out var variant) ? variant : throw new ArgumentException();
    }

    /// <param name="variant">Handed out on failure too, with as much as could be read.</param>
    public static bool TryParse(string value, out Variant variant)
    {
        variant = new();
        return value.Split(':', 2, StringSplitOptions.TrimEntries) is [var kind, var text]
            && kind.Trim('<', '>').ConvertTo(ref variant.type)
            && variant.SetByString(text);
    }

    /// <summary>Sets the value of the current kind from its text; for an asset, from its path in the game's content.</summary>
    public bool SetByString(string? value) => type switch
    {
        Type.Bool => value.ConvertTo(ref _bool),
        Type.Int => value.ConvertTo(ref _int),
        Type.Float => value.ConvertTo(ref _float),
        Type.Long => value.ConvertTo(ref _long),
        Type.Double => value.ConvertTo(ref _double),
        Type.String => Store(value, out _string),
        Type.DateTime => Store(value, out _dateTime),
        Type.TimeSpan => Store(value, out _timeSpan),
        Type.Color => value.ConvertTo(ref _color),
        Type.Vector2 => value.ConvertTo(ref _vector2),
        Type.Vector3 => value.ConvertTo(ref _vector3),
        Type.Rect => value.ConvertTo(ref _rect),
        Type.Bounds => value.ConvertTo(ref _bounds),
        Type.Sprite => Load(value, out _sprite),
        Type.Material => Load(value, out _material),
        Type.Texture => Load(value, out _texture),
        Type.TextAsset => Load(value, out _textAsset),
        Type.AudioClip => Load(value, out _audioClip),
        Type.SceneObject => Load(value, out _sceneObject),
        Type.DataAsset => Load(value, out _dataAsset),
        _ => false,
    };

    public override string ToString() => $"<{type.SaveToString()}>:" + Value switch
    {
        Type.Unknown => nameof(Type.Unknown),
        Type => "",
        DateTime time => time.ToString(CultureInfo.CurrentCulture),
        EngineObject reference => reference.Name,
        var value => ArrayExtension.TextOf(value),
    };

    private static bool Store(string? text, out string? field)
    {
        field = text;
        return true;
    }

    private static bool Load<T>(string? path, out T? field) where T : EngineObject
    {
        try
        {
            field = Application.Content.Load<T>(path ?? "");
        }
        catch (ContentException)
        {
            field = null;
        }

        return field is not null;
    }
}
