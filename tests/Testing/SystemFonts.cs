using SkiaSharp;

namespace Corvane.Testing;

/// <summary>What the tests that draw text need of the machine.</summary>
public static class SystemFonts
{
    /// <summary>Fails, saying what to install, where the fonts that the text tests measure are missing.</summary>
    public static void Require()
    {
        var families = SKFontManager.Default.FontFamilies;
        Assert.True(
            families.Contains("DejaVu Sans") && families.Contains("DejaVu Sans Mono"),
            "The text tests measure the DejaVu fonts. On Debian, install fonts-dejavu-core.");
    }
}
