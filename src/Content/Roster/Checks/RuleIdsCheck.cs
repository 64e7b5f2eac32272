/*
 * Finds ids that point at nothing. For one id type after another, content.Values yields the stored
 * ids with the asset that holds them, and Expect compares them with the rows of the matching rules
 * table. An absent table is replaced by an empty one, so its valid ids are then reported instead
 * of the check stopping.
 */
namespace Duvo.Content.Roster.Checks;

/// <summary>Every stored id of a definition or a picture names a row of its database. An invalid one stands for none.</summary>
public sealed class RuleIdsCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        var rules = content.Table<RulesTable>() ?? new();
        Expect(content, rules.Abilities);
        Expect(content, rules.Entities);
        Expect(content, rules.Patterns);
        Expect(content, rules.Maps);
        Expect(content, rules.Skins);
        Expect(content, rules.Spells);
        Expect(content, rules.StatsPacks);
        Expect(content, rules.Statuses);
        Expect(content, rules.Tiers);

        // Pictures are looked up through the table's own Contains, so they cannot go through
        // Expect, which takes an OrderedDictionary.
        var textures = content.Table<TextureTable>() ?? new();
        foreach (var (id, asset) in content.Values<TextureId>().Where(found => found.Item.IsValid && !textures.Contains(found.Item)))
            content.Fail(asset, $"there is no picture '{id}'.");
    }

    private static void Expect<TId, T>(ContentSet content, OrderedDictionary<TId, T> rows) where TId : struct, INameId<TId>
    {
        foreach (var (id, asset) in content.Values<TId>().Where(found => found.Item.IsValid && !rows.ContainsKey(found.Item)))
            content.Fail(asset, $"there is no {typeof(T).Name} '{id}'.");
    }
}
