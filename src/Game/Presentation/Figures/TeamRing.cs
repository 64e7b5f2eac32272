namespace Duvo.Game.Presentation.Figures;

/// <summary>Shows the ring of the right side under a unit.</summary>
public sealed class TeamRing : Component
{
    public Node ally = null!;
    public Node foe = null!;

    protected override void OnStart()
    {
        var isAlly = Battle.IsLocal(Node.Require<EntityVisual>().Instance.Id);
        ally.SetActive(isAlly);
        foe.SetActive(!isAlly);
    }
}
