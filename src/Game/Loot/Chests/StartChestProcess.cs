/*
 * Asks the server to start a slot's timer, stores the slot it returns and schedules the
 * notification.
 */
namespace Duvo.Game.Loot;

/// <summary>Starts the timer of a slot.</summary>
public sealed class StartChestProcess : ChestProcess<StartChestTimerResponse>
{
    private readonly int index;

    public StartChestProcess(int index)
    {
        this.index = index;
        Start(WebServiceURL.StartChestFormat.With(index + 1));
    }

    protected override IEnumerator Apply(StartChestTimerResponse reply)
    {
        Chests.UpdateChest(index, reply.chestStatusDto);
        // The delay is read from the slot stored just above, so the order matters.
        GameEngine.Module<INotificationModule>().ScheduleNotification(Notification.Type.Chest, Chests.GetNormalChestTotalTime(index));
        yield break;
    }
}
