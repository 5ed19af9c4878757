/*
 * Shares one double through a Ref that starts at 0.
 */
namespace Corvane.Utils;

public class DoubleRef : Ref<double>;
