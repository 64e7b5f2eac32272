namespace Duvo.Game.Backend;

/// <summary>One of the player's friends on the social network.</summary>
public sealed record FacebookFriendData(string UserName, string FacebookId, string PictureUrl, bool IsSilouhette)
{
    public Picture? ProfilePicture { get; set; }
}
