namespace Duvo.Game.Platform.SignIn;

/// <summary>A user of an outside platform, and the token with which the backend can check that.</summary>
public sealed record PlatformAccount(string UserId, string AccessToken)
{
    public override string ToString() => nameof(PlatformAccount);
}
