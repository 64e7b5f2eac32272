namespace Duvo.Engine.Animation;

/// <summary>What an <see cref="Animator"/> plays. Where layers drive the same value, the later one wins.</summary>
public sealed class StateMachine : Asset, IUnchanging
{
    public List<StateLayer> Layers { get; init; } = [];

    public IEnumerable<AnimationClip> Clips => Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>();
}

[Content]
public sealed class StateLayer
{
    public string Name { get; init; } = "Base Layer";

    /// <summary>The layer starts in the first.</summary>
    public List<AnimatorState> States { get; init; } = [];

    public List<Transition> FromAnyState { get; init; } = [];

    public AnimatorState? Find(string name) => States.Find(state => state.Name == name || $"{Name}.{state.Name}" == name);
}

[Content]
public sealed class AnimatorState
{
    public required string Name { get; init; }

    public string Tag { get; init; } = "";

    public AnimationClip? Clip { get; init; }

    public float Speed { get; init; } = 1;

    public List<Transition> Transitions { get; init; } = [];

    /// <summary>Each animator runs its own copies.</summary>
    public List<StateBehaviour> Behaviours { get; init; } = [];

    public float Length => Clip?.Length ?? 0;
}

/// <summary>A way to another state, taken once all that it asks for holds.</summary>
[Content]
public sealed record Transition(AnimatorState To)
{
    /// <summary>A trigger that must be set, and that taking the transition uses up.</summary>
    public string? Trigger { get; init; }

    public Condition[] Conditions { get; init; } = [];

    /// <summary>Waits until the state's clip has played through once.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds over which the old pose blends into the new state's.</summary>
    public float Fade { get; init; }

    /// <summary>Whether a transition to the state already playing starts it again, or only uses up its trigger.</summary>
    public bool Restarts { get; init; } = true;
}

public enum Comparison
{
    Equal,
    NotEqual,
    Greater,
    Less,
}

/// <summary>A test of an animator's bool (0 or 1), int or float value. A value never set is 0.</summary>
public readonly record struct Condition(string Parameter, Comparison Comparison, float Value)
{
    public static Condition Is(string parameter, bool value = true) => new(parameter, Comparison.Equal, value ? 1 : 0);

    public static Condition Is(string parameter, int value) => new(parameter, Comparison.Equal, value);

    internal bool HoldsFor(float actual) => Comparison switch
    {
        Comparison.Equal => actual == Value,
        Comparison.NotEqual => actual != Value,
        Comparison.Greater => actual > Value,
        _ => actual < Value,
    };
}
