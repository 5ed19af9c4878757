namespace Corvane.Utils;

/// <summary>Facts about the application, and the keys that follow from them.</summary>
public static class App
{
    /// <summary>Whether <see cref="Rate"/> has been called, whatever came of it.</summary>
    public static bool rated;

    private static string? _md5;
    private static string? _key;
    private static string? _versionKey;

    static App() => GameLoop.Stopped += () => (rated, _md5, _key, _versionKey) = (false, null, null, null);

    public static string ID => Application.Settings.Identifier;

    public static string MD5 => _md5 ??= Crypto.MD5(ID);

    /// <summary>The key of the stored preferences: a build with another company, product or identifier cannot read them.</summary>
    public static string Key => _key ??= Crypto.MD5(Application.Settings.CompanyName + Application.Settings.ProductName + ID);

    public static string VersionKey => _versionKey ??= Crypto.MD5(ID + Application.Settings.Version);

    /// <summary>Asks the store for its review flow and launches it. A refusal is dropped in silence.</summary>
    /// <param name="appStoreID">Not used: the store knows which app is asking.</param>
    public static void Rate(string appStoreID = "")
    {
        rated = true;
        var review = Application.Services.Review;
        MainThread.WhenDone(review.Request(), request =>
        {
            if (request.IsCompletedSuccessfully)
                review.Launch(request.Result);
        });
    }
}
