using Duvo.Content.Roster.Kit;

namespace Duvo.Content.Roster.Abilities;

/// <summary>The abilities of all heroes: six active and six passive ones each.</summary>
public sealed class HeroAbilities : IContentPack
{
    public static IReadOnlyList<Ability> All { get; } = [.. VozidudiAbilities.All, .. VudevoAbilities.All, .. RidadideAbilities.All];

    public void Build(ContentBuilder content)
    {
        content.Table<Grimoire>().Enter(All);
        foreach (var (term, text) in All.SelectMany(ability => ability.Texts))
            content.AddText(term, text);
    }
}
