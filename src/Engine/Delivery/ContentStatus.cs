/*
 * A handle starts at Running, the zero value, and ends once.
 */
namespace Corvane.Engine;

public enum ContentStatus
{
    Running,
    Succeeded,
    Failed,
}
