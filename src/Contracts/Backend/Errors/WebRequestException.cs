namespace Duvo.Contracts.Backend;

/// <summary>Why a backend call failed. It is a value in the call's result and is never thrown.</summary>
public abstract class WebRequestException
{
    public BackendRequest? OriginalRequest { get; set; }
    public string RawResponse { get; set; } = "";

    /// <summary>The whole story for the log, with secrets masked.</summary>
    public abstract string Message { get; }

    public override string ToString() => Message;

    protected string ExtraRequestInfo()
    {
        if (OriginalRequest is not { } request)
        {
            return "";
        }

        var headers = request.Headers.Select(header =>
            $"{header.Key}: {(header.Key.Equals("Authorization", StringComparison.OrdinalIgnoreCase) ? Secrets.Mask : header.Value)}");
        return $"\nRequest: \n\tUri:\t{Secrets.MaskUrl(request.Uri)}\n\tMethod:\t{request.Method}"
            + $"\n\tHeader:\t{string.Join("\n\t\t", headers)}\n"
            + $"\n---- Raw response BEGINS ----\n{Secrets.MaskJson(RawResponse)}\n---- Raw response ENDS ----";
    }
}
