using Duvo.Game.Match.Controllers;
using Duvo.Server.Rooms;
using Duvo.Server.Rooms.Matches;

namespace Duvo.Harness;

/// <summary>Plays a match as a person does: by tapping the HUD and the board, and nothing else.</summary>
public static class PointerPlay
{
    public static HudScreenView Hud(this Fighter fighter)
    {
        fighter.Player.Focus();
        return GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) ?? throw new HarnessException("There is no HUD.");
    }

    public static HudScreenSpellCard CardOf(this Fighter fighter, string card) =>
        fighter.Hud().hand.spellCards[fighter.Hud().Controller.GetSpellCardIndex(fighter.Hand.Single(spell => Is(spell, card)))];

    /// <summary>Waits for the player's turn, and for the camera and the hand to come to rest.</summary>
    public static void Settle(this Fighter fighter)
    {
        fighter.WaitForTurn();
        fighter.Player.Run(1);
    }

    /// <summary>Taps the unit unless its options are shown already.</summary>
    public static void Select(this Fighter fighter, EntityId unit)
    {
        fighter.Settle();
        if (fighter.Controller.SelectedEntity != unit) fighter.Point(fighter.TileOf(unit));
        if (fighter.Controller.SelectedEntity != unit) throw new HarnessException($"A tap did not select {unit}.");
    }

    public static void TapToMove(this Fighter fighter, EntityId unit, int tile)
    {
        fighter.Select(unit);
        fighter.Confirm(tile);
    }

    public static void TapToAttack(this Fighter fighter, EntityId unit, EntityId target)
    {
        fighter.Select(unit);
        fighter.Confirm(fighter.TileOf(target));
    }

    /// <summary>Taps a card or a button, then each tile, and the last one again.</summary>
    public static void TapToCast(this Fighter fighter, HudToggle control, params int[] tiles)
    {
        fighter.Settle();
        fighter.Player.Tap(control);
        foreach (var tile in tiles[..^1]) fighter.Point(tile);
        fighter.Confirm(tiles[^1]);
    }

    public static void TapEndTurn(this Fighter fighter)
    {
        fighter.Settle();
        var turn = fighter.Turn;
        fighter.Player.Tap(fighter.Hud().endTurnButton);
        fighter.Player.WaitUntil(() => fighter.IsOver || fighter.Turn > turn, what: "the next turn");
    }

    /// <summary>Taps a tile, or the unit on it.</summary>
    public static void Point(this Fighter fighter, int tile)
    {
        var units = fighter.Module<IGridModule>().GetEntitiesOnTile(tile)
            .FindAll(id => fighter.Module<IEntityModule>().GetEntity(id).IsUnit);
        if (units is [var unit, ..]) fighter.TapUnit(unit);
        else fighter.TapTile(tile);
    }

    /// <summary>Wastes the other cards on an empty corner until the hand holds all of these, then fills the player's mana.</summary>
    public static void Draw(this Fighter fighter, params string[] cards)
    {
        while (!cards.All(card => fighter.Hand.Exists(spell => Is(spell, card))))
        {
            fighter.Cast(fighter.Hand.First(spell => !cards.Any(card => Is(spell, card))), 0);
            fighter.Player.Run(.3);
        }

        fighter.StageMana(fighter.Module<IManaModule>().TotalMana);
        fighter.Player.Run(1);
    }

    private static bool Is(SpellId spell, string card) =>
        IdMapping.GetSpellGroupIdName(IdMapping.GetSpellGroupIdFromSpellId(spell)) == card;

    private static void Confirm(this Fighter fighter, int tile)
    {
        if (fighter.Controller.NextTap != ENextTap.ConfirmCast) fighter.Point(tile);
        fighter.Point(tile);
        if (fighter.Controller.NextTap != ENextTap.None)
            throw new HarnessException($"Tapping tile {tile} played nothing: the next tap is to {fighter.Controller.NextTap}.");
        fighter.WaitForTurn();
    }
}
