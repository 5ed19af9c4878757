using System.Collections;
using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>
/// Routines that capture what the frame they are started in draws. Rectangles are pixels from the bottom-left. A texture
/// handed to a callback is its receiver's to destroy. The forms that save finish with the path, or with null when the save failed.
/// </summary>
public static class Screenshot
{
    // One pixel short each way, which is the size that callers have come to expect.
    private static Rect WholeScreen => new(0, 0, Screen.Width - 1, Screen.Height - 1);

    public static IEnumerator Capture(Action<Texture2D>? onFinish)
    {
        yield return Capture(WholeScreen, onFinish);
    }

    public static IEnumerator Capture(UIRect uiRect, Action<Texture2D>? onFinish)
    {
        yield return Capture(ScreenRectOf(uiRect), onFinish);
    }

    public static IEnumerator Capture(Rect fromRect, Action<Texture2D>? onFinish)
    {
        yield return Wait.EndOfFrame;
        onFinish?.Invoke(Read(fromRect));
    }

    public static IEnumerator Capture(string path, Action<string?>? onFinish = null)
    {
        yield return Capture(path, WholeScreen, onFinish);
    }

    public static IEnumerator Capture(string path, UIRect uiRect, Action<string?>? onFinish = null)
    {
        yield return Capture(path, ScreenRectOf(uiRect), onFinish);
    }

    public static IEnumerator Capture(string path, Rect fromRect, Action<string?>? onFinish = null) =>
        Borrow(fromRect, captured => Save(captured, path, onFinish));

    /// <summary>Copies the pixels into <paramref name="toTex"/>, and saves that.</summary>
    public static IEnumerator Capture(string path, Rect fromRect, Texture2D toTex, int toX, int toY, Action<string?>? onFinish = null)
    {
        yield return Wait.EndOfFrame;
        toTex.CaptureScreen(fromRect, toX, toY);
        Save(toTex, path, onFinish);
    }

    /// <inheritdoc cref="Capture(string, Rect, Texture2D, int, int, Action{string?})"/>
    public static IEnumerator Capture(string path, UIRect uiRect, Texture2D toTex, int toX, int toY, Action<string?>? onFinish = null)
    {
        yield return Capture(path, ScreenRectOf(uiRect), toTex, toX, toY, onFinish);
    }

    /// <inheritdoc cref="Capture(string, Rect, Texture2D, Rect, Action{string?})"/>
    public static IEnumerator Capture(string path, UIRect uiRect, Texture2D toTex, Rect toRect, Action<string?>? onFinish = null)
    {
        yield return Capture(path, ScreenRectOf(uiRect), toTex, toRect, onFinish);
    }

    /// <summary>Stretches the pixels over <paramref name="toRect"/> of <paramref name="toTex"/>, and saves that.</summary>
    public static IEnumerator Capture(string path, Rect fromRect, Texture2D toTex, Rect toRect, Action<string?>? onFinish = null) =>
        Borrow(fromRect, captured =>
        {
            toTex.Overlay(captured, (int)toRect.X, (int)toRect.Y, (int)toRect.Width, (int)toRect.Height);
            Save(toTex, path, onFinish);
        });

    private static Rect ScreenRectOf(UIRect uiRect) => uiRect.GetScreenRect(uiRect.GetComponentInParent<Canvas>());

    /// <summary>Captures into a texture that lives only as long as it is used.</summary>
    private static IEnumerator Borrow(Rect fromRect, Action<Texture2D> use) => Capture(fromRect, captured =>
    {
        try
        {
            use(captured);
        }
        finally
        {
            captured.DestroyNow();
        }
    });

    private static Texture2D Read(Rect fromRect)
    {
        var texture = new Texture2D((int)fromRect.Width, (int)fromRect.Height, TextureFormat.Rgb24);
        texture.CaptureScreen(fromRect, 0, 0);
        return texture;
    }

    private static void Save(Texture2D texture, string path, Action<string?>? onFinish)
    {
        var saved = texture.Save(path);
        onFinish?.Invoke(saved ? path : null);
    }
}
