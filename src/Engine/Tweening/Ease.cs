namespace Corvane.Engine;

/// <summary>The shapes that a tween's progress can take.</summary>
public enum Ease
{
    /// <summary>The usual ease: <see cref="OutQuad"/> for a value, <see cref="Linear"/> for a sequence.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
