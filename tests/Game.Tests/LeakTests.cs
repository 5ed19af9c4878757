/*
 * Plays the game from menu to level and back about two hundred times and demands that nothing
 * piles up. Trip walks through the scenes and returns weak references to the components it met,
 * while Census counts transforms, tweens, routines and textures. The texture count comes from a
 * graphics device that only keeps a tally, which has to be in place before the game launches.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Game.Tests;

public class LeakTests : GameTest
{
    private readonly TextureTally card = new();

    [Fact]
    public void Trips_between_menu_and_level_leave_nothing_behind()
    {
        Stage.RestartOn(platform => platform with { Graphics = card });
        Launch();
        Trip();
        var before = Census();

        // ToArray plays the 198 trips here; left lazy, they would run only after the second
        // census.
        var visited = Enumerable.Range(0, 198).SelectMany(_ => Trip()).ToArray();
        // This trip's references are dropped, so an object still held from the latest visit does
        // not fail the test, but one from an earlier trip does.
        Trip();

        Assert.Equal(before, Census());
        Stage.Events.Clear();
        GC.Collect();
        Assert.Empty(visited.Select(reference => reference.Target).OfType<object>());
    }

    private (int Objects, int Tweens, int Routines, int Textures) Census() =>
        (SceneObject.FindAll<Transform>(includeInactive: true).Count, Tweens.ActiveCount, Routine.RunningCount, card.Held.Count);

    /// <summary>Finishes a level, and leaves the next while its hint runs.</summary>
    /// <returns>The components that were met on the way. Their meshes are plain memory, and go with them.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> Trip()
    {
        // As the method is not inlined, its locals are gone when it returns and keep no component
        // alive at the collection.
        List<WeakReference> met = [];
        Leave(Tiles[4], "Level");
        TraceFigure();
        Leave(SceneObject.Find("Screen/Next")!.Transform, "Level");
        Stage.Run(2);
        Leave(SceneObject.Find("Screen/Menu")!.Transform, "Menu");
        return met;

        void Leave(Transform button, string scene)
        {
            var all = SceneObject.FindAll<Component>(includeInactive: true);
            met.AddRange(all.Where(each => each.SceneObject.Scene == Scenes.Active).Select(each => new WeakReference(each)));
            Go(button, scene);
        }
    }

    /// <summary>Draws nothing, and knows which textures a graphics card would be holding.</summary>
    private sealed class TextureTally : IGraphicsDevice
    {
        /// <summary>
        /// A texture enters when it is drawn with or into and leaves on release; null takes one
        /// entry at most.
        /// </summary>
        public HashSet<Texture?> Held { get; } = [];

        public void BeginPass(RenderTexture? target, Rect viewport, in Matrix4x4 worldToClip) => Held.Add(target);

        public void Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Held.Add(state.Texture);

        public void Release(Texture texture) => Held.Remove(texture);

        public bool Supports(Shader shader) => true;

        public bool CanDrawInto(TextureFormat format) => true;

        public void Clear(Color color)
        {
        }

        public void ReadPixels(RenderTexture? source, int x, int y, Picture destination) => throw new NotSupportedException();
    }
}
