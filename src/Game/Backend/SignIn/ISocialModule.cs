namespace Duvo.Game.Backend;

/// <summary>The outside platforms with which the player can sign in.</summary>
public interface ISocialModule : IBaseModule
{
    T SocialSetting<T>() where T : SocialSetting;
}
