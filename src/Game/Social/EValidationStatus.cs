namespace Duvo.Game.Social;

/// <summary>How the check of a text ended.</summary>
public enum EValidationStatus { Timeout, Valid, Invalid }
