/*
 * Shares one int through a Ref that starts at 0.
 */
namespace Corvane.Utils;

public class IntRef : Ref<int>;
