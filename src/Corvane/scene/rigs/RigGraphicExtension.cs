namespace Corvane.Extensions.Skeletal;

/// <summary>Colours, plays and tweens a skeleton in the UI.</summary>
public static class RigGraphicExtension
{
    public static Color GetColor(this RigGraphic self) => self.OrThrow().Color;

    public static void SetColor(this RigGraphic self, Color color) => self.OrThrow().Color = color;

    public static float GetAlpha(this RigGraphic self) => self.GetColor().A;

    public static void SetAlpha(this RigGraphic self, float alpha) => self.SetColor(self.GetColor().NewA(alpha));

    /// <inheritdoc cref="RigControl.PlayAlone"/>
    public static void PlayAnimation(this RigGraphic self, string animationName, bool loop = false) =>
        self.OrThrow().Rig.PlayAlone(animationName, loop);

    /// <inheritdoc cref="RigControl.Stop"/>
    public static void StopAnimations(this RigGraphic self) => self.OrThrow().Rig.Stop();

    /// <inheritdoc cref="RigControl.RaiseOnCompletion"/>
    public static void AnimationCompleteEvent(this RigGraphic self, SceneObject? completeEventTarget, string? completeEventName) =>
        self.OrThrow().Rig.RaiseOnCompletion(completeEventTarget, completeEventName);

    public static Tweener DoColor(this RigGraphic target, Color endValue, float duration) =>
        Tweens.To(target, GetColor, SetColor, endValue, duration);

    public static Tweener DoFade(this RigGraphic target, float endValue, float duration) =>
        Tweens.To(target, GetAlpha, SetAlpha, endValue, duration);

    /// <inheritdoc cref="Tweens.Through"/>
    public static Sequence DoGradientColor(this RigGraphic target, Gradient gradient, float duration) =>
        Tweens.Through(target, GetColor, SetColor, gradient, duration);

    /// <inheritdoc cref="Tweens.BlendTo"/>
    public static Tweener DoBlendableColor(this RigGraphic target, Color endValue, float duration) =>
        Tweens.BlendTo(target, GetColor, SetColor, endValue, duration);
}
