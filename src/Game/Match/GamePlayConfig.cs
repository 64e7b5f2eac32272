/*
 * Holds one asset path for each configuration that the match uses, the scripted sequence's and the
 * emotes' among them. A path can be set only while the object is being initialised, and one left
 * unset is a new AssetPath, not null.
 */
namespace Duvo.Game.Match;

/// <summary>Where each in-match module finds its configuration. It is built into the app.</summary>
public sealed class GamePlayConfig : Asset
{
    /// <summary>
    /// Taken from the class name, so renaming the class changes the resource name too.
    /// </summary>
    public const string ResourceName = nameof(GamePlayConfig);

    public AssetPath CameraModuleConfig { get; init; } = new();
    public AssetPath GridModuleConfig { get; init; } = new();
    public AssetPath GuardZoneModuleConfig { get; init; } = new();
    public AssetPath StatusModuleConfig { get; init; } = new();
    public AssetPath LifebarModuleConfig { get; init; } = new();
    public AssetPath CollectableModuleConfig { get; init; } = new();
    public AssetPath TutorialHintModuleConfig { get; init; } = new();
    public AssetPath AiModuleConfig { get; init; } = new();
    public AssetPath FloatingTextModuleConfig { get; init; } = new();
    public AssetPath ActionSuggesitonModuleConfig { get; init; } = new();
    public AssetPath ScriptedSequenceConfig { get; init; } = new();
    public AssetPath EmotesConfig { get; init; } = new();
}
