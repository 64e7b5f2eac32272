namespace Duvo.Game.Foundation.Ids;

/// <summary>A camera shake; its name is the trigger of the camera's animation.</summary>
public readonly record struct CameraShakeId(NameKey Key) : INameId<CameraShakeId>
{
    public static CameraShakeId Invalid { get; } = new(0);

    public override string ToString() => Key.ToString();
}
