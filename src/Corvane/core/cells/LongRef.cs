/*
 * Shares one long through a Ref that starts at 0.
 */
namespace Corvane.Utils;

public class LongRef : Ref<long>;
