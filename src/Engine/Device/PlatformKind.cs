namespace Corvane.Engine;

public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
}
