/*
 * Registers the match scene and the configs for camera, sequences, life bars, floating texts and
 * emotes. Each config goes in under the name of its `GamePlayConfig` member, and builders that add
 * texts or textures receive the same `ContentBuilder`.
 */
using Duvo.Content.App;
using Duvo.Content.Match;

namespace Duvo.Content.Staging;

/// <summary>What stands between the board and the HUD: the camera, the scripted sequences and the widgets over the units.</summary>
public sealed class StagingPack : IContentPack
{
    private const string Bundle = "staging";

    public void Build(ContentBuilder content)
    {
        content.AddGameScene(Bundle, "container", new Node("Match"));
        // The camera and its shots are added to the bundle as entries of their own; the config
        // holds what `AddAt` returns for them.
        content.AddMatchConfig(Bundle, nameof(GamePlayConfig.CameraModuleConfig), new CameraModuleConfig
        {
            GameCameraTemplate = content.AddAt(Bundle, "GameCamera", CameraRig.Build()),
            Contexts = [.. CameraShots.Build().Select(shot => content.AddAt(Bundle, shot.Name, shot))],
        });
        content.AddMatchConfig(Bundle, nameof(GamePlayConfig.ScriptedSequenceConfig), SequenceTemplates.Build(content));
        content.AddMatchConfig(Bundle, nameof(GamePlayConfig.LifebarModuleConfig), LifeBars.Build());
        content.AddMatchConfig(Bundle, nameof(GamePlayConfig.FloatingTextModuleConfig), FloatingTexts.Build(content));
        content.AddMatchConfig(Bundle, nameof(GamePlayConfig.EmotesConfig), Emotes.Build(content));
    }
}
