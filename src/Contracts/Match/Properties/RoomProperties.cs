/*
 * Declares the room's properties with their short names and storage forms. Most are named by the
 * bare name, while GetEntityPropertyKey adds an entity's id for those kept per entity. GetByName
 * finds a description from the bare name.
 */
using System.Collections.Frozen;

namespace Duvo.Contracts.Match.Properties;

/// <summary>The room's properties. <see cref="EntityInfo"/> and <see cref="StatusInfo"/> are kept once for each entity.</summary>
public static class RoomProperties
{
    public static readonly Property<TimerState> TimerState = new("ts");
    public static readonly Property<bool> SetupComplete = new("sc", IsSerialized: false);
    public static readonly Property<RoomStaticInfo> StaticInfo = new("si");
    public static readonly Property<WireDayNightCycle> ClockCycle = new("dnc");
    public static readonly Property<GameOver> GameOver = new("go");
    public static readonly Property<EntityDatabase> Entities = new("en");
    public static readonly Property<EntityInfo> EntityInfo = new("e", IsNullable: true);
    public static readonly Property<PlayerHeroId[]> PlayerHeroes = new("he");
    public static readonly Property<PortalPosition[]> PortalPosition = new("pp");
    public static readonly Property<WireStatusInfo[]> StatusInfo = new("st");

    /// <summary>
    /// Must stay below the fields, which are initialized in textual order, and names must be unique
    /// within this list.
    /// </summary>
    private static readonly FrozenDictionary<string, IProperty> PropertyByName = new IProperty[] {
        TimerState, SetupComplete, StaticInfo, ClockCycle, GameOver, Entities, EntityInfo, PlayerHeroes, PortalPosition, StatusInfo,
    }.ToFrozenDictionary(property => property.Name);

    /// <summary>
    /// Entity 7's info gets the key "e-7" and its statuses "st-7".
    /// </summary>
    public static string GetEntityPropertyKey(EntityId entityId, IProperty property) => $"{property.Name}-{entityId.Id}";

    /// <summary>
    /// Expects the name without an entity id: "e" is found, "e-7" gives null.
    /// </summary>
    public static IProperty? GetByName(string name) => PropertyByName.GetValueOrDefault(name);
}
