namespace Duvo.Game.Ui.PlayerInfo;

/// <summary>Named, counted locks that hide or grey out elements of the top bar. Hiding wins over greying out.</summary>
public interface IPlayerInfoDisplayModule : IBaseModule
{
    void GreyOut(EPlayerInfoDisplay info, string lockId);

    void Hide(EPlayerInfoDisplay info, string lockId);

    /// <summary>Releases one hide lock and one grey-out lock of that id on each element.</summary>
    void Reveal(EPlayerInfoDisplay info, string lockId);

    /// <summary>Only single elements ever leave <see cref="EPlayerInfoDisplayState.Revealed"/>.</summary>
    EPlayerInfoDisplayState GetDisplayState(EPlayerInfoDisplay info);

    UEventHandler<EPlayerInfoDisplayState> OnDisplayStateChangedEvent(EPlayerInfoDisplay info);
}
