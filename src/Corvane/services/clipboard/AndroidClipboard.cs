namespace Corvane.Utils;

/// <summary>Android's clipboard service, through the Java bridge.</summary>
public sealed class AndroidClipboard : IClipboard
{
    public void SetText(string text)
    {
        using var manager = GetManager();
        using var clipData = Application.Java.FindClass("android.content.ClipData");
        using var clip = clipData.CallForObject("newPlainText", "data", text);
        manager.Call("setPrimaryClip", clip);
    }

    public string GetText()
    {
        using var manager = GetManager();
        if (!manager.Call<bool>("hasPrimaryClip") || !HoldsPlainText(manager))
            return "";

        using var clip = manager.CallForObject("getPrimaryClip");
        using var item = clip.CallForObject("getItemAt", 0);
        using var text = item.CallForObject("getText");
        return text.Call<string>("toString") ?? "";
    }

    private static IJavaObject GetManager()
    {
        using var activity = Application.Java.GetCurrentActivity();
        return activity.CallForObject("getSystemService", Constant("android.content.Context", "CLIPBOARD_SERVICE"));
    }

    private static bool HoldsPlainText(IJavaObject manager)
    {
        using var description = manager.CallForObject("getPrimaryClipDescription");
        return description.Call<bool>("hasMimeType", Constant("android.content.ClipDescription", "MIMETYPE_TEXT_PLAIN"));
    }

    private static string? Constant(string className, string field)
    {
        using var owner = Application.Java.FindClass(className);
        return owner.Get<string>(field);
    }
}
