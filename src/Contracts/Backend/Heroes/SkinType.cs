namespace Duvo.Contracts.Backend;

/// <summary>The half of the day in which a skin is worn.</summary>
public enum SkinType
{
    DAY = 0,
    NIGHT = 1,
}
