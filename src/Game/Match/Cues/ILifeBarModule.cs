namespace Duvo.Game.Match.Cues;

/// <summary>Gives every hero and hireling a life bar and keeps it current.</summary>
public interface ILifeBarModule : IBaseGameplayModule
{
    /// <summary>Enlarges a unit's bar and shows its details, or shrinks it again.</summary>
    void LifeBarSelected(EntityId entityId, bool selected);
}
