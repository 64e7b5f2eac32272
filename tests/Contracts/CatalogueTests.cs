/*
 * Checks the lookups between backend numbers and ids against known rows, and the tier ladder
 * against worked trophy counts. The lookups read the shared `IdMapping` tables, while the ladder
 * is built afresh from three small tiers for each row.
 */
namespace Duvo.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Numbers_and_ids_translate_both_ways()
    {
        Assert.Equal(new SpellId("MadGnome15"), IdMapping.GetSpellId(500, 15));
        Assert.Equal(new SpellGroupId("1"), IdMapping.GetSpellGroupIdFromSpellId(new SpellId("FireBall07")));
        Assert.Equal(new SkinId("ridadideSchoolDay"), IdMapping.GetSkinIdByBackendSkinId(25));
        Assert.Equal(new HeroId("4"), IdMapping.HeroIdByEnityDefinitionId(IdMapping.EnityDefinitionIdByHeroId(4)));
        Assert.Equal(new AbilityId("HealOfZikverel"), IdMapping.GetHeroAbility(new("VudevoDefinition"), 7));
        // The totals are exact, so adding or removing a catalogue row means changing them here.
        Assert.Equal((71, 72, 23), (IdMapping.Spells.Count, IdMapping.Abilities.Count, IdMapping.Skins.Count));
    }

    /// <summary>
    /// An unknown skin number gives `SkinId.Invalid`; the other lookups throw, so their callers
    /// must pass a known key.
    /// </summary>
    [Fact]
    public void Only_an_unknown_skin_number_has_an_answer()
    {
        Assert.Equal(SkinId.Invalid, IdMapping.GetSkinIdByBackendSkinId(15));
        Assert.Throws<KeyNotFoundException>(() => IdMapping.GetSpellGroupIdFromSpellId(IdMapping.GetSpellId(1, 13)));
        Assert.Throws<KeyNotFoundException>(() => IdMapping.GetGuildBannerId(33));
        Assert.Throws<KeyNotFoundException>(() => IdMapping.GetBackendCollectible(ECollectableType.Gem));

        // The roster's default hero "0" has no row.
        Assert.Throws<KeyNotFoundException>(() => IdMapping.EnityDefinitionIdByHeroId(0));
    }

    /// <summary>
    /// Tier 2 starts at 100 with a buffer of 20, so 80 still holds it and 79 demotes. The last
    /// column is a direction, not a distance: going from tier 1 to 3 gives 1. Above the top tier
    /// the total is cut to its maximum, 320 to 299.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 99, 99, 1, 0)]
    [InlineData(1, 90, 100, 100, 2, 1)]
    [InlineData(1, 90, 250, 250, 3, 1)] // over a whole tier
    [InlineData(1, 120, 120, 120, 2, 1)] // a total that was fetched before the tier knew of it
    [InlineData(2, 100, 80, 80, 2, 0)] // inside the buffer
    [InlineData(2, 80, 85, 85, 2, 0)]
    [InlineData(2, 80, 79, 79, 1, -1)]
    [InlineData(2, 150, 150, 150, 2, 0)] // the same total never demotes
    [InlineData(3, 290, 320, 299, 3, 0)] // beyond the last tier
    [InlineData(1, 0, -5, -5, 1, -1)] // below the first tier, which has none under it
    public void Trophies_move_a_player_between_tiers(int tier, int before, int after, int total, int newTier, int change)
    {
        var ladder = new TierLadder(
        [
            new() { tier = 1, maxTrophy = 99 },
            new() { tier = 2, minTrophy = 100, maxTrophy = 199, demotionBuffer = 20 },
            new() { tier = 3, minTrophy = 200, maxTrophy = 299, demotionBuffer = 20 },
        ]);

        Assert.Equal((total, newTier, change), ladder.Step(tier, before, after));
        // `Move` must agree with `Step` on total and tier; it only leaves out the direction.
        Assert.Equal((total, newTier), ladder.Move(tier, before, after));
    }
}
