/*
 * Compares a drag frame over 100 items, the floor, with the same frame over 100,000, so the ratio
 * shows how cost grows with the item count. Both setups build one scene through SetUp, which
 * scrolls to the middle, presses the finger and checks that the list moves. Drag then carries the
 * pressed finger on, with a frame counter that setup has already advanced.
 */
using BenchmarkDotNet.Attributes;
using Corvane.UI;

namespace Corvane.Benchmarks;

/// <summary>
/// A finger drags a list up and down about its middle, half a row each frame. Nothing is drawn, which could only hide a cost.
/// </summary>
public class List
{
    private const int RowHeight = 50;
    private const int FramesEachWay = 40;

    private int frame;

    [GlobalSetup(Target = nameof(Floor))]
    public void SetUpFloor() => SetUp(itemCount: 100);

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUpEngine() => SetUp(itemCount: 100_000);

    [Benchmark(Baseline = true)]
    public void Floor() => Drag();

    [Benchmark]
    public void Engine() => Drag();

    private void SetUp(int itemCount)
    {
        Rig.Start();
        var view = UIRect.Create("List", UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform);
        view.Size = Screen.Size;
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<RectClip>();

        var content = UIRect.Create("Content", view);
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0, 1);
        content.Size = Screen.Size;
        content.SceneObject.AddComponent<VerticalLayout>();
        UIRect.Create("Item", content).SceneObject.AddComponent<Image>().UIRect.Size = new(Rig.Width, RowHeight);

        var scroll = view.SceneObject.AddComponent<ScrollRect>(it => (it.Content, it.Horizontal) = (content, false));
        var list = view.SceneObject.AddComponent<ListView>(it => it.itemCount = itemCount);
        Rig.Step();
        scroll.VerticalNormalizedPosition = 0.5f;
        Rig.Finger(InputEvent.Kinds.Press, new(Rig.Width / 2, 100));

        // Forty frames of 25 pixels make 1000 pixels, or 20 rows, so a gain of at least 10 items
        // shows that the drag takes hold.
        var before = list.itemIndexOffset;
        for (var i = 0; i < FramesEachWay; i++)
            Drag();
        if (before < itemCount / 4 || list.itemIndexOffset < before + 10)
            throw new InvalidOperationException("The list is not being scrolled about its middle.");
    }

    /// <summary>
    /// Frame 1 gives pixel 125 and frame 40 gives 1100; the finger is back at 100 on frame 80.
    /// </summary>
    private void Drag() =>
        Rig.Finger(InputEvent.Kinds.Move, new(Rig.Width / 2, 100 + Rig.BackAndForth(++frame, FramesEachWay) * RowHeight / 2));
}
