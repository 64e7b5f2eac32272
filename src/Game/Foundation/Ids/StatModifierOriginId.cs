namespace Duvo.Game.Foundation.Ids;

/// <summary>The source that applied a stat modifier.</summary>
public readonly record struct StatModifierOriginId(NameKey Key) : INameId<StatModifierOriginId>
{
    public static StatModifierOriginId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
