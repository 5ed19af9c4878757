/*
 * Sets the text and colour of the labels among a node's children, with twin sets of methods for
 * the Text and RuneText components. A single value goes to every label reached by ForEach, by
 * depth or by index path, while an array goes through Deal, which is given an action for one label
 * and one string. The twins differ only in the component type they ask for.
 */
namespace Corvane.Extensions;

public static partial class TransformExtension
{
    public static void SetChildrenText(this Transform self, string text, int recursiveDepth = 0) =>
        self.ForEach<Text>(label => label.Text = text, recursiveDepth);

    /// <summary>
    /// With two strings the first is the path and the second the text. Swapping them still
    /// compiles, and the text would then be read as child indices.
    /// </summary>
    public static void SetChildrenText(this Transform self, string? path, string text) =>
        self.ForEach<Text>(label => label.Text = text, path);

    /// <summary>
    /// The lambda spells out its parameter types because nothing else in the call names the
    /// component; Text here is what sets this apart from SetChildrenRuneTexts.
    /// </summary>
    public static void SetChildrenTexts(this Transform self, string[] texts) =>
        Deal(self, Items(texts), (Text label, string text) => label.Text = text);

    public static void SetChildrenTexts(this Transform self, string? path, string[] texts) =>
        Deal(self, Items(texts), (Text label, string text) => label.Text = text, path);

    public static void SetChildrenTextColor(this Transform self, Color color, int recursiveDepth = 0) =>
        self.ForEach<Text>(label => label.Color = color, recursiveDepth);

    public static void SetChildrenTextColor(this Transform self, string? path, Color color) =>
        self.ForEach<Text>(label => label.Color = color, path);

    /// <summary>
    /// Both properties are written in one visit, so the label's former colour is lost. Use
    /// SetChildrenText to keep it.
    /// </summary>
    public static void SetChildrenTextAndColor(this Transform self, string text, Color color, int recursiveDepth = 0) =>
        self.ForEach<Text>(label => (label.Text, label.Color) = (text, color), recursiveDepth);

    public static void SetChildrenTextAndColor(this Transform self, string? path, string text, Color color) =>
        self.ForEach<Text>(label => (label.Text, label.Color) = (text, color), path);

    /// <summary>
    /// Looks for RuneText only, so a node that has just a Text is passed over.
    /// </summary>
    public static void SetChildrenRuneText(this Transform self, string text, int recursiveDepth = 0) =>
        self.ForEach<RuneText>(label => label.Text = text, recursiveDepth);

    public static void SetChildrenRuneText(this Transform self, string? path, string text) =>
        self.ForEach<RuneText>(label => label.Text = text, path);

    public static void SetChildrenRuneTexts(this Transform self, string[] texts) =>
        Deal(self, Items(texts), (RuneText label, string text) => label.Text = text);

    public static void SetChildrenRuneTexts(this Transform self, string? path, string[] texts) =>
        Deal(self, Items(texts), (RuneText label, string text) => label.Text = text, path);

    public static void SetChildrenRuneTextColor(this Transform self, Color color, int recursiveDepth = 0) =>
        self.ForEach<RuneText>(label => label.Color = color, recursiveDepth);

    public static void SetChildrenRuneTextColor(this Transform self, string? path, Color color) =>
        self.ForEach<RuneText>(label => label.Color = color, path);

    public static void SetChildrenRuneTextAndColor(this Transform self, string text, Color color, int recursiveDepth = 0) =>
        self.ForEach<RuneText>(label => (label.Text, label.Color) = (text, color), recursiveDepth);

    /// <summary>
    /// As in the other path forms, the path comes before the text, and a null or empty one reaches
    /// the direct children.
    /// </summary>
    public static void SetChildrenRuneTextAndColor(this Transform self, string? path, string text, Color color) =>
        self.ForEach<RuneText>(label => (label.Text, label.Color) = (text, color), path);
}
