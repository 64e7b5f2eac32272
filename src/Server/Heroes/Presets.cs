/*
 * Keeps a fixed number of decks for each player, one row per slot with the deck as JSON. OnNewUser
 * writes all the rows; Save and Select only update them, so they depend on it having run. Save
 * passes a preset through Deck.From for its shape, RefuseUnknown for its slot and CanField for
 * ownership before it writes. Of joins the decks with the card levels that Inventories holds at
 * that moment.
 */
using System.Text.Json;

namespace Duvo.Server.Heroes;

/// <summary>Each player's decks, of which exactly one is selected. Only a deck that the player can really field is stored.</summary>
public sealed class Presets : Feature
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE presets (
            user_id INTEGER NOT NULL, slot INTEGER NOT NULL, selected INTEGER NOT NULL, deck TEXT NOT NULL, PRIMARY KEY (user_id, slot));
        """,
    ];

    private RosterTable Roster => Table<RosterTable>();

    public override void Map(Routes routes)
    {
        routes.Get("/presets", call => new GetUserPresetsResponse { presets = Of(call.UserId) });
        routes.Put("/presets", call =>
        {
            foreach (var preset in call.Body<SaveUserPresetsRequest>().presets ?? throw Refusal.BadRequest("The presets are missing."))
            {
                Save(call.UserId, preset);
            }

            return new SaveUserPresetsResponse { success = true };
        });
        routes.Post("/presets/{slot}/select", call =>
        {
            Select(call.UserId, call.Int("slot"));
            return new ChangeSelectedPresetResponse { success = true };
        });
    }

    public override void OnNewUser(long userId)
    {
        for (var slot = 1; slot <= GameLimits.Presets; slot++)
        {
            // Slots count from 1 and the array from 0. Heroes repeat if there are fewer than
            // slots: with 3 heroes, slot 4 gives (4 - 1) % 3 = 0, the first hero again.
            var hero = Roster.Heroes[(slot - 1) % Roster.Heroes.Length];
            var deck = new Deck(
                hero.Id,
                hero.DaySkin,
                hero.NightSkin,
                hero.DefaultActive,
                hero.DefaultPassive,
                [.. Roster.StarterSpells],
                [.. Roster.StarterHirelings]);
            Db.Execute($"INSERT INTO presets VALUES ({userId}, {slot}, {slot == 1}, {JsonSerializer.Serialize(deck)})");
        }
    }

    /// <summary>The player's presets, in which each card has the level that they own it at.</summary>
    public PresetDto[] Of(long userId)
    {
        // Save admits only cards that the player has a row for, and spending copies leaves that
        // row in place, so a level is found for each card of a saved deck.
        var levels = Get<Inventories>().Cards(userId).ToDictionary(card => card.cardId, card => card.currentLevel);
        var rows = Db.List<(int Slot, bool Selected, string Deck)>(
            $"SELECT slot, selected, deck FROM presets WHERE user_id = {userId} ORDER BY slot");
        return [.. rows.Select(row => JsonSerializer.Deserialize<Deck>(row.Deck)!.ToDto(row.Slot, row.Selected, levels))];
    }

    /// <summary>The preset that the player battles with.</summary>
    public PresetDto Selected(long userId) => Of(userId).Single(preset => preset.selected);

    public void Select(long userId, int slot)
    {
        // Has to come first: with an unknown slot the update below would clear the flag on all the
        // player's rows, and Selected, which uses Single, would throw.
        RefuseUnknown(slot);
        Db.Execute($"UPDATE presets SET selected = (slot = {slot}) WHERE user_id = {userId}");
    }

    /// <summary>
    /// Replaces the deck in the slot that the preset names. Its selected flag and card levels are
    /// not stored: the flag changes through Select, the levels through Inventories.
    /// </summary>
    public void Save(long userId, PresetDto? preset)
    {
        if (preset == null || Deck.From(preset) is not { } deck)
        {
            throw Refusal.BadRequest("A preset is incomplete.");
        }

        RefuseUnknown(preset.presetIndex);
        if (!CanField(userId, deck))
        {
            throw Refusal.Forbidden("A preset holds something that the player does not have, or has it in the wrong place.");
        }

        Db.Execute($"UPDATE presets SET deck = {JsonSerializer.Serialize(deck)} WHERE user_id = {userId} AND slot = {preset.presetIndex}");
    }

    private static void RefuseUnknown(int slot)
    {
        if (slot is < 1 or > GameLimits.Presets)
        {
            throw Refusal.NotFound("There is no such preset.");
        }
    }

    private bool CanField(long userId, Deck deck)
    {
        var owned = Get<Inventories>().Of(userId);
        if (Roster.Hero(deck.Hero) is not { } hero || !owned.heroOwned.Contains(hero.Id))
        {
            return false;
        }

        // Learned abilities come as one set, which the hero's active ones split in two. If 1, 2
        // and 3 are learned and 1, 2 and 9 are active, Active may be 1 or 2 and Passive only 3.
        var learned = Get<Abilities>().Learned(userId, hero);
        return HasSkin(deck.DaySkin, SkinType.DAY)
            && HasSkin(deck.NightSkin, SkinType.NIGHT)
            && learned.Intersect(hero.ActiveAbilities).Contains(deck.Active)
            && learned.Except(hero.ActiveAbilities).Contains(deck.Passive)
            && HasCards(deck.Spells, hirelings: false)
            && HasCards(deck.Hirelings, hirelings: true);

        bool HasSkin(long id, SkinType type) =>
            Roster.Skin(id) is { } skin && skin.HeroId == hero.Id && skin.Type == type && owned.skinOwned.Contains(id);

        // A repeated card makes the distinct count smaller than the length. For an unknown card
        // IsHireling is null, which equals neither true nor false, so it is refused as well.
        bool HasCards(long[] ids, bool hirelings) => ids.Distinct().Count() == ids.Length
            && ids.All(id => Roster.Card(id)?.IsHireling == hirelings && owned.cards.Any(card => card.cardId == id));
    }
}
