namespace Duvo.Game.Ai;

using static InMatch;

/// <summary>One thing that a unit may do with its turn. Every unit has its own copy, which keeps the latest evaluation.</summary>
public abstract class AiBehaviour : Asset
{
    /// <summary>What the behaviour is worth against the unit's others. It is never chosen with a score below 0.</summary>
    public float BaseScore { get; init; }

    /// <summary>Keeps the behaviour from being chosen; it is still judged.</summary>
    public bool IgnoreForDebug { get; init; }

    public bool UseMana { get; init; }

    public bool CanExecuteBehaviour { get; private set; }

    public float Score { get; private set; }

    protected static IAiModule Blackboards => GamePlayEngine.Module<IAiModule>();

    public void EvaluateCanExecuteBehavior(EntityId unit) => CanExecuteBehaviour = CanRun(Entities.GetEntity(unit));

    public void EvaluateScore(EntityId unit) => Score = ScoreFor(Entities.GetEntity(unit));

    /// <summary>Plans the action on the board as it is now, making any random choices anew.</summary>
    public AiBehaviorInfo GetBehaviourInfo(EntityId unit) => Plan(Entities.GetEntity(unit));

    /// <summary>The bot has taken the action that this behaviour planned.</summary>
    public virtual void OnExecuted(EntityId unit) { }

    /// <summary>Draws from 0 to 100, both included, so that 100 always passes and 0 nearly never.</summary>
    protected static bool Passes(int percentChance) => Rng.Range(0, 101) <= percentChance;

    protected abstract bool CanRun(Entity unit);

    protected virtual float ScoreFor(Entity unit) => BaseScore;

    protected abstract AiBehaviorInfo Plan(Entity unit);
}

/// <summary>A unit's behaviours. Of two with equal scores, the earlier wins.</summary>
public sealed class AiEntity : Asset
{
    public IReadOnlyList<AiBehaviour> Behaviours { get; init; } = [];

    public AiEntity Clone() => new() { Name = Name, Behaviours = [.. Behaviours.Select(behaviour => behaviour.Copy())] };
}
