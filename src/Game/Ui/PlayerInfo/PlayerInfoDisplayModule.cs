/*
 * Keeps two lists of lock ids for each top bar element and derives its display state from them.
 * GreyOut, Hide and Reveal each pass an edit to Change, which applies it to the single elements
 * named and raises their events.
 */
namespace Duvo.Game.Ui.PlayerInfo;

/// <inheritdoc cref="IPlayerInfoDisplayModule"/>
public sealed class PlayerInfoDisplayModule : BaseModule, IPlayerInfoDisplayModule
{
    /// <summary>
    /// Combined values get entries too, so looking one up works, but Change never touches them.
    /// </summary>
    private readonly Dictionary<EPlayerInfoDisplay, PlayerInfoData> data =
        Enum.GetValues<EPlayerInfoDisplay>().ToDictionary(element => element, _ => new PlayerInfoData());

    public override string Id => nameof(IPlayerInfoDisplayModule);

    public void GreyOut(EPlayerInfoDisplay info, string lockId) => Change(info, element => element.GreyOutLocks.Add(lockId));

    public void Hide(EPlayerInfoDisplay info, string lockId) => Change(info, element => element.HideLocks.Add(lockId));

    public void Reveal(EPlayerInfoDisplay info, string lockId) => Change(info, element =>
    {
        // Removes one occurrence only, so an id added twice needs two reveals. A missing id is
        // ignored.
        element.HideLocks.Remove(lockId);
        element.GreyOutLocks.Remove(lockId);
    });

    public EPlayerInfoDisplayState GetDisplayState(EPlayerInfoDisplay info) => data[info].State;

    public UEventHandler<EPlayerInfoDisplayState> OnDisplayStateChangedEvent(EPlayerInfoDisplay info) => data[info].OnStateChange;

    private void Change(EPlayerInfoDisplay info, Action<PlayerInfoData> change)
    {
        // Keeps single bits: AllGold, which is 5, changes entries 1 and 4, and a value of 0
        // changes none.
        foreach (var (_, element) in data.Where(entry => int.IsPow2((int)entry.Key) && info.HasFlag(entry.Key)))
        {
            var before = element.State;
            change(element);
            // Greying out a hidden element records the lock but raises nothing, as the state stays
            // Hidden.
            if (element.State != before) element.OnStateChange.Invoke(element.State);
        }
    }

    private sealed class PlayerInfoData
    {
        public UEventHandler<EPlayerInfoDisplayState> OnStateChange { get; } = new();
        public List<string> HideLocks { get; } = [];
        public List<string> GreyOutLocks { get; } = [];

        public EPlayerInfoDisplayState State =>
            HideLocks.Count > 0 ? EPlayerInfoDisplayState.Hidden
            : GreyOutLocks.Count > 0 ? EPlayerInfoDisplayState.GreyedOut
            : EPlayerInfoDisplayState.Revealed;
    }
}
