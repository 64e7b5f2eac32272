namespace Duvo.Game.Foundation.Ids;

/// <summary>Names a pointer-sensitive object of the board by its node's instance number.</summary>
public sealed record InputTriggerId(int InstanceId)
{
    public static IEqualityComparer<InputTriggerId> InstanceIdComparer => EqualityComparer<InputTriggerId>.Default;

    public static implicit operator int(InputTriggerId id) => id.InstanceId;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => InstanceId.ToString();
}
