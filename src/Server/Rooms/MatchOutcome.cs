namespace Duvo.Server.Rooms;

/// <summary>How one finished match went for one human. A cancelled match has none.</summary>
/// <param name="Player">What they played with.</param>
/// <param name="Collected">What they picked up, with each gem as a sun or a moon gem.</param>
public sealed record MatchOutcome(
    long UserId,
    EBattleType BattleType,
    bool Won,
    EEndGameCondition Condition,
    PlayerStaticInfo Player,
    TimeSpan Duration,
    IReadOnlyList<MatchOutcome.Cast> Casts,
    IReadOnlyList<ECollectableType> Collected,
    int HirelingsKilled,
    int Emotes)
{
    /// <summary>A card, summon, ability or standing attack. The spell is known by its number alone.</summary>
    public sealed record Cast(SpellId Spell, ESpellType Type, bool AtNight);
}

/// <summary>A feature that gives or counts something for a match.</summary>
public interface IMatchListener
{
    /// <summary>Called once for each human, after trophies, coins and gems. What it awards, it notes in the update.</summary>
    void OnMatchEnded(MatchOutcome outcome, EndOfGamePlayerUpdate update);
}

/// <summary>The feature that knows which guild a player belongs to.</summary>
public interface IClanNames
{
    string? ClanOf(long userId);
}
