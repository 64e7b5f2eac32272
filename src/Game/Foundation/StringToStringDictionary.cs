namespace Duvo.Game.Foundation;

/// <summary>A stored map from text to text.</summary>
public sealed class StringToStringDictionary : UDictionary<string, string>;
