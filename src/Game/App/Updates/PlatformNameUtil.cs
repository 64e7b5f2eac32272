namespace Duvo.Game.App.Updates;

/// <summary>Names the folder that holds the running platform's bundles.</summary>
public static class PlatformNameUtil
{
    public static string GetPlatformForAssetBundles() =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsTvOS() ? "tvOS"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : throw new PlatformNotSupportedException($"Unsupported platform: {Environment.OSVersion.Platform}");
}
