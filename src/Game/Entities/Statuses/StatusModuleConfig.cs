namespace Duvo.Game.Entities.Statuses;

/// <summary>The status module's configuration asset; it has no settings.</summary>
public sealed class StatusModuleConfig : Asset;
