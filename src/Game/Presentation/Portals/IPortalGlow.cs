namespace Duvo.Game.Presentation.Portals;

/// <summary>What the portal win needs of the glow on a portal's model.</summary>
public interface IPortalGlow
{
    void PlayGameOver();
}
