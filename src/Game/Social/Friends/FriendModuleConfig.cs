namespace Duvo.Game.Social.Friends;

/// <summary>The look of the notices about friends.</summary>
public sealed class FriendModuleConfig : Asset
{
    public TextureId FriendIcon { get; init; } = TextureId.Invalid;
}
