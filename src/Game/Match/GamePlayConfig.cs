namespace Duvo.Game.Match;

/// <summary>Where each in-match module finds its configuration. It is built into the app.</summary>
public sealed class GamePlayConfig : Asset
{
    public const string ResourceName = nameof(GamePlayConfig);

    public AssetPath CameraModuleConfig { get; init; } = null!;
    public AssetPath EntityModuleConfig { get; init; } = null!;
    public AssetPath GridModuleConfig { get; init; } = null!;
    public AssetPath GuardZoneModuleConfig { get; init; } = null!;
    public AssetPath StatsModuleConfig { get; init; } = null!;
    public AssetPath StatusModuleConfig { get; init; } = null!;
    public AssetPath LifebarModuleConfig { get; init; } = null!;
    public AssetPath TrapModuleConfig { get; init; } = null!;
    public AssetPath CollectableModuleConfig { get; init; } = null!;
    public AssetPath TutorialHintModuleConfig { get; init; } = null!;
    public AssetPath AiModuleConfig { get; init; } = null!;
    public AssetPath FloatingTextModuleConfig { get; init; } = null!;
    public AssetPath ActionSuggesitonModuleConfig { get; init; } = null!;
    public AssetPath ScriptedSequenceConfig { get; init; } = null!;
    public AssetPath EmotesConfig { get; init; } = null!;
}
