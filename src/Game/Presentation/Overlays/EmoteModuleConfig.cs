/*
 * Pairs emote ids with the textures that EmoteModule pushes to the HUD.
 */
namespace Duvo.Game.Presentation.Overlays;

/// <summary>The emotes that players can send.</summary>
public sealed class EmoteModuleConfig : Asset
{
    /// <summary>
    /// Ids must differ, as EmoteModule's ToDictionary throws on a duplicate key.
    /// </summary>
    public EmoteDefinition[] Emotes { get; init; } = [];
}

[Content]
public sealed class EmoteDefinition
{
    public EmoteId Id { get; init; }

    public TextureId Texture { get; init; }
}
