namespace Corvane.Desktop;

/// <summary>The machine lacks a device. The message is one line for the player.</summary>
public sealed class DeviceException(string message, Exception? cause = null) : Exception(message, cause);
