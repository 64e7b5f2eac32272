namespace Duvo.Game.App;

/// <summary>Keeps its node across scene changes.</summary>
public sealed class DontDestroyMe : Component
{
    protected override void OnStart() => Node.MakePersistent();
}
