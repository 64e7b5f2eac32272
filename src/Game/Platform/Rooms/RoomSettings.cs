namespace Duvo.Game.Platform.Rooms;

/// <summary>Which room service the game uses. Start-up takes both from the build or from the server's environment.</summary>
public sealed record RoomSettings(string AppId, string ServerAddress);
