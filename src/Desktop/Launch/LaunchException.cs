namespace Duvo.Desktop.Launch;

/// <summary>A reason that the game cannot start, which the player can mend. It is shown as one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
