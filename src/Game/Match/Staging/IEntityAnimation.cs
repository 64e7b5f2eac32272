namespace Duvo.Game.Match.Staging;

/// <summary>An animated part of an entity's model, and the cues that its clips give the rules, such as the moment a blow lands.</summary>
public interface IEntityAnimation
{
    event Action<string>? OnLogicEvent;

    /// <summary>The animator has come to life again, having forgotten its parameters, as it does whenever its look is shown.</summary>
    event Action? OnAnimatorEnable;

    void Play(AnimId animId);

    /// <summary>Waits for a logic event, for five seconds at most, and not past the entity's death unless told to.</summary>
    TaskHandle WaitForAnimEvent(string eventName, EntityId entityId, bool ignoreDeath = false);
}
