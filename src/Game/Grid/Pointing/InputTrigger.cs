namespace Duvo.Game.Grid.Pointing;

/// <summary>Hands the pointer events on its collider to the input module. A unit's trigger sits on the node of its visual.</summary>
public sealed class InputTrigger : PointerTrigger, IInputTrigger
{
    private PointerTrigger.Entry[] listeners = [];
    private IInternalInputModule? inputModule;

    public ETriggerGroup Group { get; init; }
    public InputTriggerId Id => new(Node.InstanceId);
    public bool IsEnabled { get; private set; }

    public void SetEnable(bool enable)
    {
        IsEnabled = enable;
        Node.Get<Collider>()?.Enabled = enable;
        foreach (var collider in Node.GetAllInChildren<InputCollider>())
            collider.SetEnable(enable);
    }

    public void SetEnableTriggerTypes(PointerTrigger.Entry[] callbacks)
    {
        Entries.RemoveAll(listeners.Contains);
        listeners = callbacks;
        Entries.AddRange(callbacks);
    }

    protected override void OnCreate()
    {
        inputModule = (IInternalInputModule)GamePlayEngine.Module<IInputModule>();
        inputModule.Register(this);
    }

    protected override void OnDestroy() => inputModule?.Unregister(this);
}

/// <summary>Makes a collider below an <see cref="InputTrigger"/> switch on and off with it.</summary>
public sealed class InputCollider : Component
{
    public void SetEnable(bool enable) => Node.Get<Collider>()?.Enabled = enable;
}
