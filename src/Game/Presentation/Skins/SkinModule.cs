/*
 * Switches the looks of both players' and Gaia's entities between day and night, and supplies the
 * two looks of each player's hero. A clock change reaches SwitchLooks through OnDayNightChange and
 * brings effects with it, while a resync applies the clock's effective state without them.
 * OnDisable drops the clock subscription and the cached looks and returns to the day variant, so
 * the next OnEnable starts afresh.
 */
namespace Duvo.Game.Presentation.Skins;

/// <inheritdoc cref="ISkinModule"/>
public sealed class SkinModule : BaseGameplayModule, ISkinModule
{
    private static readonly VfxId DayVariantVfx = new("FX_SwitchPlayer_Day");
    private static readonly VfxId NightVariantVfx = new("FX_SwitchPlayer_Night");

    private readonly VfxArguments switchOptions = new() { duration = 3 };
    /// <summary>
    /// Each player's looks are built on the first request and kept until OnDisable, so a skin id
    /// that changes in between is not picked up.
    /// </summary>
    private readonly Dictionary<PlayerId, TemplateVariant[]> heroVariants = [];

    public EntityDefinitionVariant CurrentDayNightVariant { get; private set; } = ISkinModule.DayVariant;

    public IEnumerable<TemplateVariant> GetHeroSkins(PlayerId playerId)
    {
        if (!heroVariants.TryGetValue(playerId, out var looks))
        {
            var player = Battle.Players.GetPlayerInfo(playerId);
            heroVariants[playerId] = looks =
            [
                new(ISkinModule.DayVariant, SkinOf(player, EClockCycle.Day).Template),
                new(ISkinModule.NightVariant, SkinOf(player, EClockCycle.Night).Template),
            ];
        }

        return looks;
    }

    public override void OnDisable()
    {
        base.OnDisable();
        Battle.Clock.DayNightChange -= OnDayNightChange;
        heroVariants.Clear();
        CurrentDayNightVariant = ISkinModule.DayVariant;
    }

    protected override IEnumerator OnEnable()
    {
        Battle.Clock.DayNightChange += OnDayNightChange;
        yield break;
    }

    protected override IEnumerator OnResync()
    {
        SwitchLooks(Battle.Clock.EffectiveState.IsDay, withEffects: false);
        yield break;
    }

    /// <summary>
    /// The skin that the player's hero wears by day or by night. The id comes from the other player's client, so an unknown one
    /// falls back on the hero's first skin of that time.
    /// </summary>
    public static SkinDatabaseEntry SkinOf(IPlayerInfo player, EClockCycle cycle)
    {
        var skins = Battle.Databases.Skins;
        var skinId = cycle == EClockCycle.Night ? player.NightSkin : player.DaySkin;
        // First throws if the hero has no skin for the cycle, so the database needs a day and a
        // night skin for each hero that can reach this fallback.
        return skins.Contains(skinId)
            ? skins[skinId]
            : skins.GetSkinsForHeroEntityId(player.HeroDefinitionId).First(skin => skin.ClockCycle == cycle);
    }

    private void OnDayNightChange(IClockState clock) => SwitchLooks(clock.IsDay, withEffects: true);

    private void SwitchLooks(bool isDay, bool withEffects)
    {
        // The variant is recorded before the loop, which hands this same value to the visuals.
        CurrentDayNightVariant = isDay ? ISkinModule.DayVariant : ISkinModule.NightVariant;
        PlayerId[] owners = [Battle.Players.LocalPlayerId, Battle.Players.RemotePlayerId, PlayerId.Gaia];
        foreach (var entity in owners.SelectMany(Battle.Entities.GetEntitiesForOwner))
        {
            // The pattern also skips an entity without a definition, as well as one that has no
            // visual yet.
            if (entity.definition is not { DayNightVisualChange: true } || Battle.VisualOf(entity.Id) is not { } visual)
            {
                continue;
            }

            // A hero that has yet to step out of its portal must not give itself away.
            if (withEffects && entity.Type != EEntityType.Hireling && visual.Node.ActiveSelf)
            {
                // Hirelings change their look without this effect.
                Battle.Vfx.SpawnVfx(visual.Node.Position, isDay ? DayVariantVfx : NightVariantVfx, switchOptions);
            }

            // This is reached for hidden visuals too, so a hero that steps out later has already
            // been given the current variant.
            visual.Instance.ActivateVariant(CurrentDayNightVariant);
        }
    }
}
