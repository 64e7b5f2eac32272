/*
 * Queues backend calls by chaining tasks: each new call waits for the task in latest and then
 * takes its place. Save and Select share that chain, so a selection made after a save is sent
 * after it. A call that fails or is refused is logged and shown in a popup, and is not tried again
 * here.
 */
namespace Duvo.Game.Data;

/// <summary>Tells the backend of saves and selections, one call at a time so that an older one can never overtake a newer.</summary>
internal sealed class PresetSender
{
    private TaskHandle? latest;

    public TaskHandle Save(PresetDto[] presets) => Enqueue<SaveUserPresetsResponse>(
        "SavePresetError", WebServiceURL.PresetFull, HttpMethod.Put, new SaveUserPresetsRequest { presets = presets }, r => r.success);

    /// <summary>
    /// The backend counts presets from 1, so index 0 is sent as 1.
    /// </summary>
    public void Select(int index) => Enqueue<ChangeSelectedPresetResponse>(
        "SelectPresetError", WebServiceURL.SelectPreset.With(index + 1), HttpMethod.Post, body: null, reply => reply.success);

    private TaskHandle Enqueue<T>(string popup, WebCallInfo address, HttpMethod verb, object? body, Func<T, bool> succeeded)
        where T : class
    {
        // The argument is read before the assignment, so Send waits for the task before it and not
        // for itself. The first call has none and waits for a completed one.
        return latest = GameEngine.TaskRunner(Send(latest ?? TaskHandle.Completed));

        IEnumerator Send(TaskHandle previous)
        {
            yield return previous;
            var call = GameEngine.Module<INetworkModule>().SendRequest<T>(address, verb, body);
            yield return call;
            // Success takes both a reply and its own success flag; a missing reply and a refusal
            // end in the same popup.
            if (call.Response is { } reply && succeeded(reply))
            {
                yield break;
            }

            Log.Warning(call.Error?.Message ?? $"The backend refused: {popup}");
            InfoPopup.ShowServerErrorHandlingMessage(
                $"Screens/PopupPrompt/Title{popup}", $"Screens/PopupPrompt/Message{popup}", $"Screens/PopupPrompt/Button{popup}");
        }
    }
}
