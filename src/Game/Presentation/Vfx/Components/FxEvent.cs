namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>Passes the text of an effect's clip events on to code.</summary>
public sealed class FxEvent : Component
{
    public event Action<string>? StringEvent;

    public void OnStringEvent(string cue) => StringEvent?.Invoke(cue);
}
