namespace Duvo.Contracts.Backend;

/// <summary>A player as the backend knows them.</summary>
public sealed class UserDto
{
    public int id;
    public string name = null!;
    public int tier;
    public long creationTimestamp;

    public override string ToString() => LogForm.Of(this);
}
