/*
 * Tweens colours, numbers, vectors and texture placement in a material's shader properties. The
 * overloads form a chain that ends in the form taking the property's name as a string: the short
 * forms fill in the main property, the ID forms turn the ID into a name with
 * ShaderProperty.NameOf, and the string form builds the tween. So a change to how a property is
 * tweened belongs in the string form alone. Floats and vectors have no short form and must name a
 * property; offset and tiling have no ID form.
 */
namespace Corvane.Extensions.Tween;

// The forms that name no property work on the main colour or the main texture.
public static partial class ShortcutExtension
{
    public static Tweener DoColor(this Material target, Color endValue, float duration) =>
        target.DoColor(endValue, ShaderProperty.Color, duration);

    /// <summary>
    /// Both lambdas capture the property name, so the tween keeps to that property and reads and
    /// writes it by name on the material it was given.
    /// </summary>
    public static Tweener DoColor(this Material target, Color endValue, string property, float duration) =>
        Tweens.To(target, self => self.GetColor(property), (self, to) => self.SetColor(property, to), endValue, duration);

    /// <summary>
    /// The ID is turned into a name once, as the tween is made, not at each step.
    /// </summary>
    public static Tweener DoColor(this Material target, Color endValue, int propertyID, float duration) =>
        target.DoColor(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoFade(this Material target, float endValue, float duration) =>
        target.DoFade(endValue, ShaderProperty.Color, duration);

    public static Tweener DoFade(this Material target, float endValue, string property, float duration) =>
        Tweens.Fade(target, self => self.GetColor(property), (self, to) => self.SetColor(property, to), endValue, duration);

    /// <summary>
    /// An int between the end value and the duration is read as an ID: DoFade(0, 2) fades the main
    /// colour over 2, but DoFade(0, 2, 1) fades property 2 over 1.
    /// </summary>
    public static Tweener DoFade(this Material target, float endValue, int propertyID, float duration) =>
        target.DoFade(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoBlendableColor(this Material target, Color endValue, float duration) =>
        target.DoBlendableColor(endValue, ShaderProperty.Color, duration);

    /// <summary>
    /// BlendTo in place of To is the sole difference from DoColor.
    /// </summary>
    public static Tweener DoBlendableColor(this Material target, Color endValue, string property, float duration) =>
        Tweens.BlendTo(target, self => self.GetColor(property), (self, to) => self.SetColor(property, to), endValue, duration);

    public static Tweener DoBlendableColor(this Material target, Color endValue, int propertyID, float duration) =>
        target.DoBlendableColor(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoFloat(this Material target, float endValue, string property, float duration) =>
        Tweens.To(target, self => self.GetFloat(property), (self, to) => self.SetFloat(property, to), endValue, duration);

    public static Tweener DoFloat(this Material target, float endValue, int propertyID, float duration) =>
        target.DoFloat(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoVector(this Material target, Vector4 endValue, string property, float duration) =>
        Tweens.To(target, self => self.GetVector(property), (self, to) => self.SetVector(property, to), endValue, duration);

    public static Tweener DoVector(this Material target, Vector4 endValue, int propertyID, float duration) =>
        target.DoVector(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoOffset(this Material target, Vector2 endValue, float duration) =>
        target.DoOffset(endValue, ShaderProperty.MainTexture, duration);

    public static Tweener DoOffset(this Material target, Vector2 endValue, string property, float duration) =>
        Tweens.To(target, self => self.GetTextureOffset(property), (self, to) => self.SetTextureOffset(property, to), endValue, duration);

    public static Tweener DoTiling(this Material target, Vector2 endValue, float duration) =>
        target.DoTiling(endValue, ShaderProperty.MainTexture, duration);

    public static Tweener DoTiling(this Material target, Vector2 endValue, string property, float duration) =>
        Tweens.To(target, self => self.GetTextureTiling(property), (self, to) => self.SetTextureTiling(property, to), endValue, duration);
}
