namespace Duvo.Game.Backend;

/// <summary>The player's level, which the analytics events report and the progression module keeps.</summary>
public interface IPlayerLevel : IBaseModule
{
    int CurrentLevel { get; }
}
