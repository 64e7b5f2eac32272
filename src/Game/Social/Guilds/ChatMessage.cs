namespace Duvo.Game.Social.Guilds;

/// <summary>A line of the guild's chat.</summary>
public sealed record ChatMessage(long SenderID, string Username, string Message, bool IsCurrentUser);
