namespace Duvo.Game.Grid.Pointing;

/// <summary>A part of the battle scene that takes pointer events, as far as the input mode lets it.</summary>
public interface IInputTrigger
{
    ETriggerGroup Group { get; }
    InputTriggerId Id { get; }

    /// <summary>A disabled trigger lets the pointer through to whatever lies behind it.</summary>
    void SetEnable(bool enable);

    /// <summary>Replaces the callbacks that were given last time.</summary>
    void SetEnableTriggerTypes(PointerTrigger.Entry[] callbacks);
}

/// <summary>The side of the input module that only triggers use.</summary>
public interface IInternalInputModule
{
    void Register(IInputTrigger trigger);

    void Unregister(IInputTrigger trigger);
}
