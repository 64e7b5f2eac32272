namespace Duvo.Game.Data;

/// <summary>Told when the player gains experience outside a match, whose end brings its own word of what it counted towards.</summary>
public interface IExperienceListener : IBaseModule
{
    void OnExperienceGained();
}
