namespace Duvo.Game.Match.Staging;

/// <summary>Keeps the models on the board in the look of the time of day.</summary>
public interface ISkinModule : IBaseGameplayModule
{
    static readonly EntityDefinitionVariant DayVariant = new("day");
    static readonly EntityDefinitionVariant NightVariant = new("night");

    /// <summary>The look that a newly spawned entity should show.</summary>
    EntityDefinitionVariant CurrentDayNightVariant { get; }

    /// <summary>The day and night looks that a player chose for their hero.</summary>
    IEnumerable<TemplateVariant> GetHeroSkins(PlayerId playerId);
}
