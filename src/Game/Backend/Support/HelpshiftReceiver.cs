using Duvo.Game.Platform.Support;

namespace Duvo.Game.Backend;

/// <summary>Logs the support desk's notifications.</summary>
public sealed class HelpshiftReceiver : Component
{
    protected override void OnEnable() => Host.Current.Service<ISupportDesk>()?.Notified += OnNotified;

    protected override void OnDisable() => Host.Current.Service<ISupportDesk>()?.Notified -= OnNotified;

    private void OnNotified(string name, string? text) => Log.Info(text == null ? name : $"{name} {text}");
}
