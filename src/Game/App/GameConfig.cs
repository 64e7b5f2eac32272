/*
 * Gathers the locations of the configuration assets in one object, one AssetPath per property, and
 * does no loading itself. The paths can be set only while the object is being initialised, so code
 * that reads them later can count on them not being reassigned.
 */
namespace Duvo.Game.App;

/// <summary>Tells each module where its configuration asset lies. It is built into the app.</summary>
public sealed class GameConfig : Asset
{
    /// <summary>
    /// A constant is copied into the assemblies that use it, so they must be rebuilt when it
    /// changes.
    /// </summary>
    public const string ResourceName = "GameConfig";

    /// <summary>
    /// Here and below, a path that is not set keeps its own fresh AssetPath instead of null, so an
    /// omitted entry shows up as an unfilled path and not as a null reference.
    /// </summary>
    public AssetPath CardModuleConfig { get; init; } = new();

    public AssetPath ChestModuleConfig { get; init; } = new();

    public AssetPath DatabaseHolderModuleConfig { get; init; } = new();

    public AssetPath GameBalancingConfig { get; init; } = new();

    public AssetPath HeroModuleConfig { get; init; } = new();

    public AssetPath InventoryModuleConfig { get; init; } = new();

    public AssetPath QuestModuleConfig { get; init; } = new();

    public AssetPath SceneModuleConfig { get; init; } = new();

    public AssetPath ShopModuleConfig { get; init; } = new();

    public AssetPath SocialModuleConfig { get; init; } = new();

    public AssetPath SoundModuleConfig { get; init; } = new();

    public AssetPath TextureModuleConfig { get; init; } = new();

    public AssetPath UiModuleConfig { get; init; } = new();

    public AssetPath UiVisualConfig { get; init; } = new();

    public AssetPath VfxModuleConfig { get; init; } = new();

    public AssetPath TextIconModuleConfig { get; init; } = new();

    public AssetPath TutorialModuleConfig { get; init; } = new();

    public AssetPath LoadingTipsModuleConfig { get; init; } = new();

    public AssetPath MusicModuleConfig { get; init; } = new();

    public AssetPath NotificationConfig { get; init; } = new();

    public AssetPath GuildConfig { get; init; } = new();

    public AssetPath FriendConfig { get; init; } = new();

    public AssetPath ChatConfig { get; init; } = new();

    public AssetPath SfxModuleConfig { get; init; } = new();

    public AssetPath AnalyticModuleConfig { get; init; } = new();
}
