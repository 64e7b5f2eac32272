/*
 * Casts each spell in a staged duel and fails if the cast leaves the board as it was. For each
 * spell, SetTheScene puts both heroes and any needed target in place, Aim clicks through the
 * targeting mode to get the tiles, and Describe is compared before and after the cast. Tidy then
 * clears the board, because the spells of a batch share one duel.
 */
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using Duvo.Content.Roster.Kit;
using Duvo.Content.Roster;
using Duvo.Game.Match.Targeting;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>Plays every card at its first and last level, and every active ability, aimed as a player would aim it.</summary>
public sealed class EveryCardTests
{
    private const int Batches = 6;

    /// <summary>
    /// The order of this list decides which batch a spell falls into. A card with a single level is
    /// in it twice, as its first and its last.
    /// </summary>
    private static readonly SpellPlan[] Spells =
    [
        .. Cards.All.SelectMany(card => new[] { card.At(card.Levels.First()), card.At(card.Levels.Last()) }),
        .. HeroAbilities.All.OfType<ActiveAbility>().Select(ability => ability.Spell),
    ];

    public static TheoryData<int> EveryBatch => [.. Enumerable.Range(0, Batches)];

    [Theory]
    [MemberData(nameof(EveryBatch))]
    public void Every_spell_can_be_aimed_and_changes_the_match_alike_on_both_clients(int batch)
    {
        using var game = new StagedDuel();
        foreach (var spell in Spells.Where((_, index) => index % Batches == batch))
        {
            SetTheScene(game, spell);
            var before = Describe(game);

            game.Cast(spell.Name, Aim(game, spell.Id));

            Assert.True(before != Describe(game), $"{spell.Name} changed nothing");
            // Two passes give the turn to the other side and back, so the next spell is again cast
            // by the same hero.
            game.Pass(2);
            Tidy(game);
        }
    }

    /// <summary>Two wounded heroes side by side, and whatever else the spell needs.</summary>
    private static void SetTheScene(StagedDuel game, SpellPlan spell)
    {
        // The enemy is first moved out of the way, since the spell before may have left either
        // hero on a tile that the other needs now.
        game.Place(game.Enemy, At(5, 7));
        game.Place(game.Hero, At(5, 3));
        game.Place(game.Enemy, At(5, 4));
        // The wounds give a healing spell something to heal; without them its cast would change
        // nothing and fail the test. The enemy starts each spell unhurt.
        game.SetWounds(game.Hero, 100);
        game.SetWounds(game.Enemy, 0);
        if (spell.Aim.Rule == Who.OwnHireling.Rule)
            game.Hire(game.Me, "MadGnome", At(4, 3));
        if (spell.Aim.Rule == Who.EnemyHireling.Rule)
            game.Hire(game.Foe, "MadGnome", At(5, 6));
        if (spell.Aim.Rule == Who.PickUp.Rule)
            game.Drop(BoardObjects.ManaPotion, At(5, 1));
    }

    private static void Tidy(StagedDuel game)
    {
        var leftovers = game.Me.Module<IEntityModule>().GetEntityIds(entity => entity.Type is EEntityType.Hireling or EEntityType.Trap);
        leftovers.ForEach(game.Remove);
        game.OnBoth(fighter =>
        {
            fighter.Module<IStatusModule>().RemoveAllStatusForOwner(game.Hero);
            fighter.Module<IStatusModule>().RemoveAllStatusForOwner(game.Enemy);
        });
    }

    private static int[] Aim(StagedDuel game, SpellId spell)
    {
        // GameEngine.Module answers for the client in focus, so the focus is set before the
        // targeting mode is looked up.
        game.Me.Player.Focus();
        int[]? chosen = null;
        var mode = (DefaultTargeting)BaseTargetingMode.For(GameEngine.Module<IDatabasesModule>().Spells[spell].TargetingMethod);
        mode.Init(spell, game.Hero, tiles => chosen = tiles, () => Assert.Fail($"Aiming {spell} was cancelled"));
        Assert.True(mode.CastingArea.Length > 0, $"{spell} cannot be aimed anywhere");

        var tile = mode.CastingArea[0];
        // The first click picks a tile and the last one confirms it, which calls the callback that
        // fills chosen. A shove needs a second tile, its direction, so there the clicks are:
        // target, direction, direction again.
        mode.OnTileClicked(tile);
        if (mode is ShoveTargeting)
        {
            tile = mode.AoeArea.Last();
            mode.OnTileClicked(tile);
        }

        mode.OnTileClicked(tile);
        mode.Reset();
        return chosen!;
    }

    /// <summary>
    /// Puts id, tile, health and latest status of each entity into one text, as the caster's client
    /// sees them. A spell whose effect shows in none of these would count as having changed
    /// nothing.
    /// </summary>
    private static string Describe(StagedDuel game) =>
        string.Join(' ', game.Me.Module<IEntityModule>().GetEntityIds(_ => true).Select(entity =>
        (entity.Id, game.TileOf(entity), game.Me.HealthOf(entity),
            game.Me.Module<IStatusModule>().GetStatuses(entity).LastOrDefault()?.Id)));
}
