namespace Duvo.Game.Foundation.Ids;

/// <summary>An animation of an entity's model; its name is the trigger set on the model.</summary>
public readonly record struct AnimId(NameKey Key) : INameId<AnimId>
{
    public static AnimId Invalid { get; } = new("");

    /// <summary>The names that most models know.</summary>
    public static IReadOnlyList<string> AutoCompleteIds { get; } =
    [
        "Idle", "Run", "BasicRangedAttack", "BasicMeleeAttack", "Cast", "ReceiveHit", "Death",
        "Idle", "GhostPassIn", "GhostPassOut", "Multishot", "SonicBoom",
    ];

    public static implicit operator string(AnimId id) => id.Name;

    public override string ToString() => Key.ToString();
}
