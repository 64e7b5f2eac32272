namespace Duvo.Game.Backend;

/// <summary>Another platform's game centre, with which the player is never signed in.</summary>
public sealed class GameCenterSetting : SocialSetting;
