namespace Duvo.Content.Figures;

/// <summary>A figure with the way it fights. Each move is one of <see cref="Moves"/>, or any clip made from a trigger's name.</summary>
public sealed record FigureLook(FigureModel Model)
{
    public Func<string, AnimationClip> Melee { get; init; } = Moves.Swing;

    public Func<string, AnimationClip> Ranged { get; init; } = Moves.Shoot;

    public Func<string, AnimationClip> Cast { get; init; } = Moves.Cast;

    public Func<AnimationClip> Idle { get; init; } = Moves.Idle;

    public Func<AnimationClip> Run { get; init; } = Moves.Run;

    public Func<AnimationClip> Death { get; init; } = Moves.Death;

    /// <summary>Keeps off the ground, so it makes no footsteps.</summary>
    public bool Hovers { get; init; }

    /// <summary>The pitch of its voice in hertz. A hero speaks with the voice of its first skin.</summary>
    public int Voice { get; init; } = 330;
}
