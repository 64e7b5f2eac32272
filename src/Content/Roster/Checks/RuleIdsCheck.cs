namespace Duvo.Content.Roster.Checks;

/// <summary>Every stored id of a definition names a row of its database. An invalid one stands for none.</summary>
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
    }

    private static void Expect<TId, T>(ContentSet content, OrderedDictionary<TId, T> rows) where TId : struct, INameId<TId>
    {
        foreach (var (id, asset) in content.Values<TId>().Where(found => found.Item.IsValid && !rows.ContainsKey(found.Item)))
            content.Fail(asset, $"there is no {typeof(T).Name} '{id}'.");
    }
}
