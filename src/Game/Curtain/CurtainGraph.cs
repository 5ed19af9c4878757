using Corvane.Extensions.Tween;
using Corvane.Utils;

namespace Corvane.Game.Curtain;

/// <summary>The way from scene to scene: a sheet over everything, which fades out as a scene starts and in before the next.</summary>
[Requires(typeof(CanvasGroup))]
public sealed class CurtainGraph : Graph
{
    private const float FadeSeconds = 0.2f;

    public AudioClip? Sound;

    private CanvasGroup Sheet => GetComponent<CanvasGroup>()!;

    /// <summary>Whether the scene is being left: from a <see cref="GoTo"/> on, what the player does here leads nowhere.</summary>
    public bool IsLeaving => Sheet.BlocksRaycasts;

    /// <summary>Leaves for a build scene. From now on the sheet catches every touch.</summary>
    public void GoTo(string scene)
    {
        if (Sheet.BlocksRaycasts)
            return;

        Sheet.BlocksRaycasts = true;
        Sheet.DoKill();
        Sheet.DoFade(1, FadeSeconds).CompleteEvent(SceneObject, "Closed", scene);
        AudioPlayer.PlaySound(Sound);
    }

    protected override void OnCreate()
    {
        On<TweenHandle, string>("Closed", (_, scene) => SceneLoader.LoadByName(scene, SceneLoadMode.Single, SceneObject));
        Sheet.DoFade(0, FadeSeconds);
    }
}
