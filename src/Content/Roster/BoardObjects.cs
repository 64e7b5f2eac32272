/*
 * Enters the portal, the obstacles and the pick-ups into the RulesTable, together with the stats
 * that traps share. The static ids let other code refer to an object, and Build derives the same
 * ids from the same names, so the fields and the table agree. Obstacle and PickUp fill in what
 * their kind has in common. Each definition carries exactly one grid flag, as EntitiesCheck
 * demands.
 */
namespace Duvo.Content.Roster;

/// <summary>What stands or lies on the board besides units: portals, obstacles and pick-ups.</summary>
public sealed class BoardObjects : IContentPack
{
    public static readonly EntityDefinitionId Portal = IdOf(nameof(Portal));

    public static readonly EntityDefinitionId Rock = IdOf(nameof(Rock));
    public static readonly EntityDefinitionId Tree = IdOf(nameof(Tree));
    public static readonly EntityDefinitionId Pillar = IdOf(nameof(Pillar));
    public static readonly EntityDefinitionId Crystal = IdOf(nameof(Crystal));

    public static readonly EntityDefinitionId HealthPotion = IdOf(nameof(HealthPotion));
    public static readonly EntityDefinitionId ManaPotion = IdOf(nameof(ManaPotion));
    public static readonly EntityDefinitionId TimeTalisman = IdOf(nameof(TimeTalisman));
    public static readonly EntityDefinitionId Boots = IdOf(nameof(Boots));
    public static readonly EntityDefinitionId Gem = IdOf(nameof(Gem));

    /// <summary>The stats of every trap: one hit point, so that a spell can clear it.</summary>
    public static readonly StatsPackId TrapStats = new(nameof(TrapStats));

    /// <summary>The template of every trap. What the player sees of a trap is its effect.</summary>
    public static AssetPath TrapTemplate => Figure("Trap");

    /// <summary>The rules know a model only by its name, so that its looks can change without them.</summary>
    public static AssetPath Figure(string name) => new(name, "figures");

    public void Build(ContentBuilder content)
    {
        var rules = content.Table<RulesTable>();
        // A health of 1 is also the least that EntitiesCheck accepts for a trap.
        rules.Stats(TrapStats, new StatsPack { Stats = [StatKit.Health(1)] });
        rules.Entity(Portal, new EntityDefinition
        {
            Type = EEntityType.Portal,
            BaseGridFlags = EGridFlag.Portal,
            TileUsePattern = Patterns.Self,
            ObjectTemplate = Figure(nameof(Portal)),
            Variants = [new(new("ally"), Figure("AllyPortal")), new(new("enemy"), Figure("EnemyPortal"))],
        });

        // One string serves as both id and figure: "Rock" gives the id RockDefinition, equal to
        // the Rock field, and the figure Rock.
        foreach (var obstacle in (string[])[nameof(Rock), nameof(Tree), nameof(Pillar), nameof(Crystal)])
            rules.Entity(IdOf(obstacle), Obstacle(obstacle));

        rules.Entity(HealthPotion, PickUp(ECollectableType.HealthPotion));
        rules.Entity(ManaPotion, PickUp(ECollectableType.ManaPotion));
        rules.Entity(TimeTalisman, PickUp(ECollectableType.TimeTalisman));
        rules.Entity(Boots, PickUp(ECollectableType.Boots));
        // Gem is the one pick-up with variants, which is what switches on its change of looks
        // between day and night.
        rules.Entity(Gem, PickUp(ECollectableType.Gem, new(new("day"), Figure("SunGem")), new(new("night"), Figure("MoonGem"))));
    }

    /// <summary>
    /// Changing this suffix changes the id of each object declared above.
    /// </summary>
    private static EntityDefinitionId IdOf(string name) => new($"{name}Definition");

    private static EntityDefinition Obstacle(string name) => new()
    {
        Type = EEntityType.Blocker,
        BaseGridFlags = EGridFlag.Environment,
        TileUsePattern = Patterns.Self,
        ObjectTemplate = Figure(name),
    };

    /// <summary>
    /// Figure and effect names come from the enum member, so HealthPotion yields the figure
    /// HealthPotion and the effect HealthPotionPickUp; renaming the member renames both. Without
    /// variants the array is empty and DayNightVisualChange stays false.
    /// </summary>
    private static CollectibleDefinition PickUp(ECollectableType type, params TemplateVariant[] byDayAndNight) => new()
    {
        Type = EEntityType.Collectible,
        BaseGridFlags = EGridFlag.Collectible,
        TileUsePattern = Patterns.Self,
        ObjectTemplate = Figure($"{type}"),
        Variants = byDayAndNight,
        DayNightVisualChange = byDayAndNight.Length > 0,
        CollectableType = type,
        PickUpEffect = new($"{type}PickUp"),
    };
}
