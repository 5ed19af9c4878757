namespace Corvane.Extensions.Tween;

/// <summary>Gradient colours of materials, and their textures by property id.</summary>
public static class MaterialModuleExtension
{
    /// <inheritdoc cref="Tweens.Through"/>
    public static Sequence DoGradientColor(this Material target, Gradient gradient, float duration) =>
        target.DoGradientColor(gradient, ShaderProperty.Color, duration);

    public static Sequence DoGradientColor(this Material target, Gradient gradient, string property, float duration) =>
        Tweens.Through(target, self => self.GetColor(property), (self, to) => self.SetColor(property, to), gradient, duration);

    public static Tweener DoOffset(this Material target, Vector2 endValue, int propertyID, float duration) =>
        target.DoOffset(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoTiling(this Material target, Vector2 endValue, int propertyID, float duration) =>
        target.DoTiling(endValue, ShaderProperty.NameOf(propertyID), duration);
}
