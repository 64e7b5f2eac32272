/*
 * Builds the settings of the grid, guard zone and pick-up modules and hands each to
 * AddMatchConfig, which stores it in the board bundle and enters its path in GamePlayConfig. The
 * property is looked up there by name, and an unknown name throws, hence nameof. The shield effect
 * is registered first, because the grid's settings hold what that registration returns.
 */
using Duvo.Content.Kits.Pictures;
using Duvo.Content.Match;

namespace Duvo.Content.Maps;

/// <summary>The configurations of the grid, the guard zones and the pick-ups.</summary>
public sealed class BoardConfigs : IContentPack
{
    private const string BundleName = "board";
    private const int LongestGuardRange = 3;

    public void Build(ContentBuilder content)
    {
        var shield = Fx.Decal(Icons.Shield, size: 0.6f);
        // This gives 49: over the zones, but under the path's ribbon at 50 and its arrowhead at
        // 51.
        shield.Require<SpriteRenderer>().order = ZoneLooks.Above - 1;
        // A shield may step to the edge of its tile to keep clear of a bar.
        shield.Add(new BoardMark { size = new Vector3(.6f, .05f, .6f), leeway = new Vector3(.2f, 0, .2f) });
        var guardStopper = content.Table<EffectTable>().Add(Fx.Effect("FX_GuardStopper", shield));

        content.AddMatchConfig(BundleName, nameof(GamePlayConfig.GridModuleConfig), new GridModuleConfig
        {
            TileSize = 1,
            HighlightConfig = new GridHighlightConfig { HighlightsTypes = ZoneLooks.All(), GuardStopperVfx = guardStopper },
            PathHighlightConfig = PathArrow.Create(),
        });
        // The guard patterns run over the ranges 0 to 3, so that a pattern's place in the list
        // equals the range it was made for.
        content.AddMatchConfig(BundleName, nameof(GamePlayConfig.GuardZoneModuleConfig), new GuardZoneModuleConfig
        {
            AllEntitiesValidation = TargetValidationBlock.Of(EEntitySide.Ally, EEntityType.Hero, EEntityType.Hireling),
            GuardZonesPatterns = [.. Enumerable.Range(0, LongestGuardRange + 1).Select(Patterns.Around)],
            OnGuardOpponentVfx = Vfx.Guard,
            OnGuardAlliedVfx = Vfx.Dust,
            GuardVfxArgs = new VfxArguments { playOnce = true },
            OnGuardSfx = Sfx.Swing,
        });
        content.AddMatchConfig(BundleName, nameof(GamePlayConfig.CollectableModuleConfig), new CollectibleModuleConfig
        {
            VfxCollectOutDay = Vfx.PickUp,
            VfxCollectOutNight = Vfx.PickUp,
        });
    }
}
