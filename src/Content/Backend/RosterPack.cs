/*
 * Turns the roster into two module configs for the game and one RosterTable for the server. Both
 * sides read the same Cards and Heroes, so an entry added there reaches both. The Row overloads
 * flatten a card, a hero or a skin into a server row, translating hero and skin ids through
 * IdMapping.
 */
using Duvo.Content.App;
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using Duvo.Contracts.Tables;

namespace Duvo.Content.Backend;

/// <summary>Hands the one roster of cards, heroes and skins to both the menus and the server.</summary>
public sealed class RosterPack : IContentPack
{
    public void Build(ContentBuilder content)
    {
        content.AddModuleConfig(BackendPack.BundleName, nameof(GameConfig.CardModuleConfig), new CardModuleConfig
        {
            CardsDefinition = [.. Cards.All.Select(card => card.Definition)],
            CardStatEntries = CardLegend.Stats,
            CardEffectDescriptionEntries = CardLegend.Effects,
        });
        content.AddModuleConfig(BackendPack.BundleName, nameof(GameConfig.HeroModuleConfig), new HeroModuleConfig
        {
            HeroesDefinition = Heroes.Definitions,
        });
        content.AddServerTable(new RosterTable(
            [.. Cards.All.Select(Row)],
            [.. Heroes.All.Select(Row)],
            [.. Heroes.All.SelectMany(hero => hero.Skins.Select(skin => Row(hero, skin)))],
            [.. StarterDeck.Spells.Select(card => card.Group)],
            [.. StarterDeck.Hirelings.Select(card => card.Group)]));
    }

    private static CardRow Row(Card card)
    {
        var spell = card.At(new(1));
        // Compared by group against the same two lists that fill the starter columns of
        // RosterTable, so flag and lists agree.
        var isStarting = StarterDeck.Spells.Concat(StarterDeck.Hirelings).Any(starter => starter.Group == card.Group);
        return new CardRow(card.Group, card.Name, (CardRarity)card.Rarity, card.Tier, card.IsHireling, (int)spell.Category, isStarting)
        {
            IsSun = card.Name.StartsWith("Daraziz", StringComparison.OrdinalIgnoreCase),
            IsMoon = card.Name.StartsWith("Rovaduvur", StringComparison.OrdinalIgnoreCase),
        };
    }

    /// <summary>
    /// The first day skin and the first night skin become the defaults, so their order matters and
    /// a hero needs at least one of each. Only active abilities that belong to this hero are
    /// listed, by their order number.
    /// </summary>
    private static HeroRow Row(Hero hero) => new(
        IdMapping.BackendHeroId(hero.HeroId),
        hero.Name,
        IdMapping.GetBackendSkinIdBySkinId(new(hero.DaySkins[0])),
        IdMapping.GetBackendSkinIdBySkinId(new(hero.NightSkins[0])),
        hero.DefaultActiveAbility,
        hero.DefaultPassiveAbility,
        [.. HeroAbilities.All.OfType<ActiveAbility>().Where(ability => ability.Hero == hero.Id).Select(ability => ability.Order)]);

    /// <summary>
    /// Whatever is not Day is sent as NIGHT.
    /// </summary>
    private static SkinRow Row(Hero hero, SkinDatabaseEntry skin) => new(
        skin.SkinJavaId,
        $"{skin.Id}",
        IdMapping.BackendHeroId(hero.HeroId),
        skin.ClockCycle == EClockCycle.Day ? SkinType.DAY : SkinType.NIGHT);
}
