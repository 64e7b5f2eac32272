/*
 * Answers the connection probe, tells a client which addresses to use for calls, sockets and
 * assets, and sends the asset files. Describe builds its addresses from the origin of the call,
 * and unless the content is packaged it points the client at the assets route, which SendFile
 * serves from the content folder.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.FileProviders;

namespace Duvo.Server.Delivery;

/// <summary>What a client asks for before it signs in: the connection probe, the environment and the content's files.</summary>
public sealed class ClientEnvironment : Feature
{
    private const string AppId = "duvo";

    public override void Map(Routes routes)
    {
        routes.Raw("/generate_204", context =>
        {
            context.Response.StatusCode = StatusCodes.Status204NoContent;
            return Task.CompletedTask;
        });
        routes.Open(HttpMethods.Get, "/versions", Describe);
        routes.Raw($"/assets/{AssetEnvironment.Name}/{{**path}}", SendFile);
    }

    // Addresses follow the request, so that they are right however the client reached this machine.
    private UserAgentCallback Describe(Call call)
    {
        var socketOrigin = $"ws{call.Origin["http".Length..]}";
        return new UserAgentCallback
        {
            userAgent = AppId,
            versionStatus = "UP_TO_DATE",
            environmentBucket = Server.Options.PackagedContent ? "__streamingassets__" : $"{call.Origin}/assets",
            environmentBucketEnvironment = AssetEnvironment.Name,
            environmentGameServerAppId = AppId,
            environmentGameServerUrl = $"{socketOrigin}/api/rooms",
            environmentChatAppId = AppId,
            serviceVersion =
            [
                .. Enum.GetValues<ERestServiceType>().Except([ERestServiceType.notSupported]).Select(service => new ServiceInfo
                {
                    serviceName = service.ToString(),
                    httpUrl = call.Origin,
                    tcpUrl = socketOrigin,
                    tcpSecured = socketOrigin.StartsWith("wss"),
                }),
            ],
        };
    }

    private async Task SendFile(HttpContext context)
    {
        // The provider finds nothing outside its root, whatever the path says.
        using var files = new PhysicalFileProvider(Path.GetFullPath(Path.Combine(Server.Options.ContentFolder, AssetEnvironment.Name)));
        // An empty path or one that names a folder counts as not existing, and so gets the same
        // refusal as a missing file.
        var file = files.GetFileInfo(context.Request.RouteValues["path"] as string ?? "");
        if (!file.Exists)
        {
            await Routes.Refuse(context, Refusal.NotFound("There is no such file."));
            return;
        }

        context.Response.ContentType = "application/octet-stream";
        // The length must be set before the body starts, as headers cannot change after that.
        // RequestAborted stops the sending when the client hangs up.
        context.Response.ContentLength = file.Length;
        await context.Response.SendFileAsync(file, context.RequestAborted);
    }
}
