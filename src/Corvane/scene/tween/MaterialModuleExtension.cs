namespace Corvane.Extensions.Tween;

/// <summary>Gradient colours of materials, and their textures by property id.</summary>
public static class MaterialModuleExtension
{
    public static Tweener DoOffset(this Material target, Vector2 endValue, int propertyID, float duration) =>
        target.DoOffset(endValue, ShaderProperty.NameOf(propertyID), duration);

    public static Tweener DoTiling(this Material target, Vector2 endValue, int propertyID, float duration) =>
        target.DoTiling(endValue, ShaderProperty.NameOf(propertyID), duration);
}
