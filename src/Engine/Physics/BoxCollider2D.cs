/*
 * Supplies the base's edge tests with the four corners of a rectangle, in order around it.
 */
namespace Corvane.Engine;

public sealed class BoxCollider2D : EdgedCollider2D
{
    public Vector2 Size = Vector2.One;

    private protected override int CornerCount => 4;

    private protected override Vector2 Corner(int index) => Size / 2 * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);
}
