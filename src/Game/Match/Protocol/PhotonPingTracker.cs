using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Protocol;

/// <summary>Shows the round-trip time to the room service on the label beside it.</summary>
public sealed class PhotonPingTracker : Component
{
    private Label? label;
    private int shown = -1;

    protected override void OnCreate() => label = Node.Get<Label>();

    protected override void Update()
    {
        if (label is null || shown == RoomClient.Current.RoundTripTime)
            return;

        shown = RoomClient.Current.RoundTripTime;
        label.Text = $"{shown}ms";
    }
}
