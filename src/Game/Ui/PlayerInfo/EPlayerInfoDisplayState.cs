namespace Duvo.Game.Ui.PlayerInfo;

/// <summary>How an element of the top bar shows.</summary>
public enum EPlayerInfoDisplayState { GreyedOut, Hidden, Revealed }
