namespace Duvo.Game.App.Modules;

/// <summary>Where a module generator would place a new module's files, and the templates that it would fill.</summary>
public sealed class ModuleUtilitySettings : Asset
{
    public static ModuleUtilitySettings? Instance => Resources.Find<ModuleUtilitySettings>(nameof(ModuleUtilitySettings));

    public string ModulesBundlePath { get; init; } = "duvo/";

    public string ModulesConfigPath { get; init; } = "Tweakables";

    public string ModulesScriptPath { get; init; } = "Assets/Scripts/Modules";

    public TextAsset? ModuleConfigScriptTemplate { get; init; }

    public TextAsset? ModuleInterfaceScriptTemplate { get; init; }

    public TextAsset? ModuleScriptTemplate { get; init; }
}
