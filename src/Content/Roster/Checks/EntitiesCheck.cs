/*
 * Goes through the entities in the RulesTable and reports each broken assumption under the
 * entity's id. ProblemsOf yields its findings one by one, so a single entity can fail on its tile
 * pattern, its grid flag and its stats packs in the same run.
 */
namespace Duvo.Content.Roster.Checks;

/// <summary>What the rules take for granted about entities and their stats.</summary>
public sealed class EntitiesCheck : IContentCheck
{
    /// <summary>The room creates every entity with this much health, and counts on the clients to clamp it.</summary>
    private const int MostHealth = 1000;

    private static readonly EStat[] UnitStats = [EStat.HitPoints, EStat.AttackDamage, EStat.MoveRange, EStat.GuardRange];

    public void Check(ContentSet content)
    {
        // Without a rules table an empty one stands in, and the check finds nothing to report.
        var rules = content.Table<RulesTable>() ?? new();
        foreach (var (id, entity) in rules.Entities)
        {
            foreach (var problem in ProblemsOf(entity, rules))
                content.Fail($"{id}", problem);
        }
    }

    private static IEnumerable<string> ProblemsOf(EntityDefinition entity, RulesTable rules)
    {
        if (!entity.TileUsePattern.IsValid)
            yield return "it has no tile pattern.";

        // No flag at all fails here just as two flags do.
        if (FlagUtil.BitCount((int)entity.BaseGridFlags) != 1)
            yield return "it needs exactly one grid flag, or the flag cannot follow its owner's team.";

        (StatsPackId[] Packs, EStat[] Stats) needs = entity switch
        {
            CharacterDefinition { StatsPackDayIds: [] } or CharacterDefinition { StatsPackNightIds: [] } => ([StatsPackId.Invalid], []),
            CharacterDefinition unit => ([.. unit.StatsPackDayIds, .. unit.StatsPackNightIds], UnitStats),
            TrapDefinition trap => ([trap.StatsPackId], [EStat.HitPoints]),
            _ => ([], []),
        };
        // A character with no day packs or no night packs was given the Invalid id above, so that
        // the lookup below misses and reports it.
        foreach (var packId in needs.Packs)
        {
            // The order matters: the health is read only once the pack is known to exist and to
            // hold the needed stats.
            if (!rules.StatsPacks.TryGetValue(packId, out var pack))
                yield return "it lacks a stats pack.";
            else if (!needs.Stats.All(pack.HasStat))
                yield return $"{packId} must hold {string.Join(", ", needs.Stats)}.";
            else if (pack[EStat.HitPoints].Max is < 1 or > MostHealth)
                yield return $"the health of {packId} must lie between 1 and {MostHealth}.";
        }
    }
}
