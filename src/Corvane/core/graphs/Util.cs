using System.Reflection;

namespace Corvane.Utils;

/// <summary>Small steps that graphs have no form of their own for.</summary>
public static partial class Util
{
    /// <summary>The same direction in degrees above -180 and up to 180. An infinite angle has none, and gives NaN.</summary>
    public static float NormalizeAngle(float angle) => (angle % 360) switch
    {
        > 180 and var rest => rest - 360,
        <= -180 and var rest => rest + 360,
        var rest => rest + 0, // Whole turns backwards leave -0, which the sum makes 0.
    };

    /// <summary>
    /// Finds a type by its full name: in the toolkit, the core library, the assembly that the name starts with, and then those that the
    /// toolkit refers to. Null when there is none, or when the name starts with no assembly's.
    /// </summary>
    public static Type? GetType(string typeName)
    {
        var toolkit = typeof(Util).Assembly;
        if ((TypeIn(toolkit) ?? OrNothing(() => Type.GetType(typeName))) is { } near)
            return near;

        var others = toolkit.GetReferencedAssemblies().Select(name => OrNothing(() => Assembly.Load(name)));
        if (typeName.Split('.') is [var firstWord, _, ..])
        {
            if (OrNothing(() => Assembly.Load(firstWord)) is not { } named)
                return null;
            others = others.Prepend(named);
        }

        return others.Select(TypeIn).FirstOrDefault(type => type is not null);

        Type? TypeIn(Assembly? assembly) => OrNothing(() => assembly?.GetType(typeName));
    }

    /// <summary>A new texture from a PNG or JPG file. Null, with a line in the log, when the file is missing or no picture.</summary>
    public static Texture2D? LoadTexture(string localFilePath)
    {
        if (!File.Exists(localFilePath))
        {
            ConsoleLog.Info($"Cannot find image file: {localFilePath}");
            return null;
        }

        try
        {
            if (Picture.Decode(File.ReadAllBytes(localFilePath)) is { } picture)
                return new(picture);
            ConsoleLog.Error($"Not a PNG or JPG image: {localFilePath}");
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
        }

        return null;
    }

    /// <summary>A component of the active object with a name or at a path; null when either is missing.</summary>
    public static T? GetInstance<T>(string name) where T : Component => SceneObject.Find(name)?.GetComponent<T>();

    // The framework throws for a name that is unknown or malformed.
    private static T? OrNothing<T>(Func<T?> lookUp) where T : class
    {
        try
        {
            return lookUp();
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }
}
