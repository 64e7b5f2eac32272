using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Proves to the room who is playing. It holds a secret: never relay it or log it.</summary>
[MessagePackObject]
public sealed class SendUserInfoDto : BaseCommandDto
{
    [Key(1)] public string token = null!;

    public override bool IsComplete() => base.IsComplete() && token is not null;
}
