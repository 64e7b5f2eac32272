namespace Duvo.Game.Ui;

/// <summary>Lets a clip event or a control fire what is wired elsewhere in its template.</summary>
public sealed class UEventRelayer : Component
{
    public Signal relayedEvent = new();
    public Signal<bool> relayedBoolEvent = new();
    public Signal<int> relayedIntEvent = new();

    public void TriggerRelayedEvent() => relayedEvent.Invoke();

    public void TriggerRelayedBoolEventOn() => relayedBoolEvent.Invoke(true);

    public void TriggerRelayedBoolEventOff() => relayedBoolEvent.Invoke(false);

    public void TriggerRelayedIntEvent(int value) => relayedIntEvent.Invoke(value);
}
