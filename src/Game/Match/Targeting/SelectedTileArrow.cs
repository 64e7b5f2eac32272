namespace Duvo.Game.Match.Targeting;

/// <summary>Bobs the badge over a chosen tile.</summary>
public sealed class SelectedTileArrow : Component
{
    private Vector3 basePos;

    protected override void OnStart() => basePos = Node.LocalPosition;

    protected override void Update() => Node.LocalPosition = basePos + Vector3.UnitY * .15f * MathF.Sin(3.5f * (float)Time.Now);
}
