namespace Duvo.Game.Presentation.Overlays;

/// <summary>The life bar's template, and its scale while its unit is selected.</summary>
public sealed class LifeBarModuleConfig : Asset
{
    public LifeBar lifeBarTemplate = null!;
    public Vector3 lifebarScale = Vector3.One;
}
