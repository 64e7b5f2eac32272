namespace Duvo.Harness;

/// <summary>The game did something that fails whichever test or tour was driving it.</summary>
public sealed class HarnessException(string message) : Exception(message);
