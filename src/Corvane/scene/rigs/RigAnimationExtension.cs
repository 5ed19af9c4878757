namespace Corvane.Extensions.Skeletal;

/// <summary>Colours, plays and tweens a skeleton in the world.</summary>
public static class RigAnimationExtension
{
    public static Color GetColor(this RigAnimation self) => self.OrThrow().Color;

    public static void SetColor(this RigAnimation self, Color color) => self.OrThrow().Color = color;

    public static float GetAlpha(this RigAnimation self) => self.GetColor().A;

    public static void SetAlpha(this RigAnimation self, float alpha) => self.SetColor(self.GetColor().NewA(alpha));

    /// <inheritdoc cref="RigControl.PlayAlone"/>
    public static void PlayAnimation(this RigAnimation self, string animationName, bool loop = false) =>
        self.OrThrow().Rig.PlayAlone(animationName, loop);

    /// <inheritdoc cref="RigControl.Stop"/>
    public static void StopAnimations(this RigAnimation self) => self.OrThrow().Rig.Stop();

    /// <inheritdoc cref="RigControl.RaiseOnCompletion"/>
    public static void AnimationCompleteEvent(this RigAnimation self, SceneObject? completeEventTarget, string? completeEventName) =>
        self.OrThrow().Rig.RaiseOnCompletion(completeEventTarget, completeEventName);

    public static Tweener DoColor(this RigAnimation target, Color endValue, float duration) =>
        Tweens.To(target, GetColor, SetColor, endValue, duration);

    public static Tweener DoFade(this RigAnimation target, float endValue, float duration) =>
        Tweens.To(target, GetAlpha, SetAlpha, endValue, duration);

    /// <inheritdoc cref="Tweens.Through"/>
    public static Sequence DoGradientColor(this RigAnimation target, Gradient gradient, float duration) =>
        Tweens.Through(target, GetColor, SetColor, gradient, duration);

    /// <inheritdoc cref="Tweens.BlendTo"/>
    public static Tweener DoBlendableColor(this RigAnimation target, Color endValue, float duration) =>
        Tweens.BlendTo(target, GetColor, SetColor, endValue, duration);

    /// <summary>Warns if a skin has no attachment in a slot under the slot's own name. The skeleton stays as it is.</summary>
    public static void ChangeAttachment(this RigAnimation self, string skinName, string slotName)
    {
        if (self.OrThrow().Rig.Data!.FindSkin(skinName)!.FindAttachment(slotName, slotName) is null)
            ConsoleLog.Warning($"Cannot find attachment at slot {slotName} of skin {skinName}");
    }
}
