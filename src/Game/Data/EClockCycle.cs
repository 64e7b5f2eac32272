namespace Duvo.Game.Data;

/// <summary>Day or night. On a spell or an ability, <see cref="None"/> means both.</summary>
public enum EClockCycle
{
    None,
    Day,
    Night,
}
