/*
 * Merges the build's settings with the server's reply and hands the outcome to the services.
 * AppLauncher creates it once a reply has arrived, checks IsUpdateRequired, then calls Apply
 * before ContentUpdate reads the bucket properties. For the bucket and the game server the build's
 * value wins; the analytics keys prefer the reply and fall back to constants.
 */
using Duvo.Game.Platform.Chat;
using Duvo.Game.Platform.Rooms;


namespace Duvo.Game.App.Boot;

/// <summary>Where content and services are for this run: the server's answer, overridden by the build.</summary>
public sealed class AppEnvironment(BuildInfo buildInfo, UserAgentCallback reply)
{
    private const string DefaultIosAnalyticsKey = "DUVO0IOS0LOCAL000001";
    private const string DefaultAndroidAnalyticsKey = "DUVO0ANDROID0LOCAL01";

    public bool IsUpdateRequired => reply.versionStatus == "UPDATE_REQUIRED";

    public string BucketEnvironment => FirstOf(buildInfo.Environment, reply.environmentBucketEnvironment);

    /// <summary>
    /// With a build source of "__streamingassets__" this gives the app's content folder; with an
    /// empty one, the reply's bucket.
    /// </summary>
    public string BucketUrl => FirstOf(buildInfo.CustomAssetbundleSource, reply.environmentBucket) switch
    {
        BuildInfo.PackagedSource => Application.ContentFolder,
        var address => address,
    };

    /// <summary>Tells each client where its service is.</summary>
    public void Apply()
    {
        foreach (var service in reply.serviceVersion ?? [])
        {
            // The try sits inside the loop so that an unknown service skips itself alone and those
            // after it still get their addresses.
            try
            {
                EndPoints.UpdateEndPoint(service.serviceName, service.httpUrl, service.tcpUrl);
            }
            catch (KeyNotFoundException unknown)
            {
                // A newer server may run services that this version does not use.
                Log.Warning(unknown.Message);
            }
        }

        ChatSettings.Current.AppId = reply.environmentChatAppId ?? "";
        RoomClient.Current.Settings = new RoomSettings(
            FirstOf(buildInfo.AppId, reply.environmentGameServerAppId),
            FirstOf(buildInfo.GameServer, reply.environmentGameServerUrl));
        AnalyticsModule.SetKeys(
            FirstOf(reply.environmentFlurryIosId, DefaultIosAnalyticsKey),
            FirstOf(reply.environmentFlurryAndroidId, DefaultAndroidAnalyticsKey));
    }

    /// <summary>
    /// Empty counts as missing, and two missing values give "", so callers never get null.
    /// </summary>
    private static string FirstOf(string? preferred, string? fallback) => string.IsNullOrEmpty(preferred) ? fallback ?? "" : preferred;
}
