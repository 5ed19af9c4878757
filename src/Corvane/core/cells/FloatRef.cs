/*
 * Shares one float through a Ref that starts at 0.
 */
namespace Corvane.Utils;

public class FloatRef : Ref<float>;
