using Corvane._2D;
using Corvane.Extensions.Shading;
using Corvane.Extensions.Skeletal;
using Corvane.Extensions.Tween;

namespace Corvane.Game.Effects;

/// <summary>Keeps the six tiles of the "Effects" scene moving.</summary>
public sealed class EffectsGraph : Graph
{
    private const int Endless = -1;

    public NestedFadeGroup Night = null!;

    /// <summary>A group within <see cref="Night"/>, so that both fades reach its text.</summary>
    public NestedFadeGroup Word = null!;

    public RigAnimation Hopper = null!;
    public DissolveEffect Ball = null!;
    public Image Card = null!;
    public Sprite? CardBack;
    public Sprite? CardFace;
    public RigGraphic Dancer = null!;
    public Gradient Rainbow = new();
    public Transform Comet = null!;

    protected override void OnCreate()
    {
        On<string>("MoveComplete", move => Hopper.PlayAnimation(move == "wave" ? "hop" : "wave"));
        On("OnTheOtherSide", () => Card.Sprite = CardFace);
        On("OnOriginalSide", () => Card.Sprite = CardBack);
        On("OnComplete", FlipCard);
    }

    protected override void OnFirstFrame()
    {
        ToAndFro(Night.DoFade(0.25f, duration: 3));
        ToAndFro(Word.DoFade(0.3f, duration: 0.5f));

        Hopper.AnimationCompleteEvent(SceneObject, "MoveComplete");
        Hopper.PlayAnimation("wave");

        Ball.DoDissolve(1, duration: 2.5f).WithEase(Ease.InSine).WithLoop(Endless, LoopType.Yoyo);
        FlipCard();

        Dancer.PlayAnimation("sway", loop: true);
        Dancer.DoGradientColor(Rainbow, duration: 6).WithLoop(Endless);

        // Two moves of one position, at different paces and out of step, add up to a looping figure.
        ToAndFro(Comet.DoBlendableLocalMoveBy(new(1.4f, 0, 0), duration: 1.5f));
        ToAndFro(Comet.DoBlendableLocalMoveBy(new(0, 1.2f, 0), duration: 1).WithDelay(0.25f));
    }

    private static void ToAndFro(Tweener tween) => tween.WithEase(Ease.InOutSine).WithLoop(Endless, LoopType.Yoyo);

    private void FlipCard() => Card.DoTurnOver(Vector3.UnitY, times: 2, duration: 1.2f, SceneObject).WithDelay(0.8f);
}
