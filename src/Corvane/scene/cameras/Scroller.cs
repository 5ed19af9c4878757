/*
 * Turns the mouse's state in each frame into one step of the base class, and glides while the
 * mouse is idle.
 */
namespace Corvane.Utils;

/// <summary>A scroller that follows the mouse by itself.</summary>
public class Scroller : ScrollerBase
{
    protected override void OnFrame()
    {
        // The press is tested first because Pan measures from the point that Grab stores.
        if (Input.MousePressed)
        {
            Grab(Input.MousePosition);
        }
        else if (Input.MouseHeld)
        {
            Pan(Input.MousePosition);
        }
        else if (Input.MouseReleased)
        {
            LetGo(Input.MousePosition);
            ConsoleLog.Info(FormattableString.Invariant($"{Transform.Position:F2} ==> {TargetPosition:F2}"));
        }
        else
        {
            GlideFrom(Transform.Position);
        }
    }
}
