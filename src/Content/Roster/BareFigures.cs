/*
 * Build only asks for the tables, and Write then goes through the finished rules and adds one
 * empty node per template path.
 */
namespace Duvo.Content.Roster;

/// <summary>Gives every entity and skin an empty model.</summary>
public sealed class BareFigures : IContentPack, IContentTable
{
    public void Build(ContentBuilder content)
    {
        content.Table<BareFigures>();
        content.Table<TextureTable>();
    }

    public void Write(ContentBuilder content)
    {
        var rules = content.Table<RulesTable>();
        var paths = rules.Entities.Values
            .SelectMany(entity => entity.Variants.Select(variant => variant.Template).Append(entity.ObjectTemplate))
            .Concat(rules.Skins.Values.Select(skin => skin.Template));
        // Several entities may share a template, as the traps do, so Distinct keeps a path from
        // being added twice.
        foreach (var path in paths.Distinct())
            content.Add(path.AssetBundle, path.AssetName, new Node(path.AssetName));
    }
}
