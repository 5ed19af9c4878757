using System.Collections;

namespace Corvane.Utils;

internal static class ContentPolling
{
    /// <summary>Waits for an operation, handing over its progress once a frame. One that is done already costs no frame.</summary>
    public static IEnumerator Poll<T>(this ContentHandle<T> handle, Action<float>? running = null)
    {
        while (!handle.IsDone)
        {
            running?.Invoke(handle.PercentComplete);
            yield return null;
        }
    }
}
