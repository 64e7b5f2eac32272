namespace Duvo.Game.Presentation;

/// <summary>Keys that only count in developer mode, since every player has them on the keyboard.</summary>
internal static class DeveloperKeys
{
    public static bool WasPressed(EKey key) => Host.Current.Options.IsDevelopment && Input.WasPressed(key);
}
