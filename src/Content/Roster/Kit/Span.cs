namespace Duvo.Content.Roster.Kit;

/// <summary>How long something lasts: its length in turns of either player, and how a player would say it.</summary>
public sealed record Span(int Duration, Wording Wording)
{
    public static readonly Span ThisTurn = new(1, new("this turn", "ce tour", "dieser Zug", "este turno"));

    /// <summary>For a friend: it holds through the opponent's reply.</summary>
    public static readonly Span UntilYourNextTurn =
        new(2, new("until your next turn", "jusqu’à ton prochain tour", "bis zu deinem nächsten Zug", "hasta tu próximo turno"));

    /// <summary>For something that begins in its owner's own turn, as on a trap.</summary>
    public static readonly Span ThisTurnAndNext =
        new(3, new("this turn and its next", "ce tour et le suivant", "dieser und sein nächster Zug", "este turno y el siguiente"));

    /// <summary>That many of the owner's turns, for something that begins in the other player's.</summary>
    public static Span Turns(int turns) => new(2 * turns, turns == 1
        ? new("1 turn", "1 tour", "1 Zug", "1 turno")
        : Phrases.Say($"{turns} turns", $"{turns} tours", $"{turns} Züge", $"{turns} turnos"));
}
