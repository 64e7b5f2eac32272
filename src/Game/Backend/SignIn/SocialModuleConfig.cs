namespace Duvo.Game.Backend;

/// <summary>One setting for each sign-in platform.</summary>
public sealed class SocialModuleConfig : Asset
{
    public SocialSetting[] SocialSettings { get; init; } = [];

    public T? GetSocialModuleForType<T>() where T : SocialSetting => SocialSettings.OfType<T>().FirstOrDefault();
}
