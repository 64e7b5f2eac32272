namespace Duvo.Game.Presentation.Figures;

/// <summary>Names the parts of a character's model that effects and looks attach to.</summary>
public class CharacterObjectsRef : Component
{
    public Node effectContainer = null!;
    public Node fxHitPosition = null!;
    public List<MeshRenderer> renderers = [];
}

public sealed class VozidudiObjectsRef : CharacterObjectsRef
{
    public Node wandTip = null!;
    public Node normalWandFX = null!;
    public Node fieryWandFX = null!;
}

public sealed class RidadideObjectsRef : CharacterObjectsRef
{
    public Node? leftPistolHole;
    public Node? rightPistolHole;
    public Node? nightPistolHole;
    public Node? grenade;
}
