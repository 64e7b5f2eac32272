namespace Duvo.Game.Ui.Manager;

/// <summary>A shown screen is both loaded and revealed; one that was unloaded is <see cref="None"/>.</summary>
[Flags]
public enum EViewState
{
    None = 0,
    Loading = 2,
    Loaded = 4,
    Revealing = 8,
    Revealed = 16,
    Hiding = 32,
    Hidden = 64,
}
