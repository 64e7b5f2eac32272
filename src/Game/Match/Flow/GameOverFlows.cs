namespace Duvo.Game.Match.Flow;

/// <summary>What is played between the deciding move and the result screen.</summary>
public interface IGameOverFlow
{
    IEnumerator PlayGameOver(PlayerId winner, EEndGameCondition winCondition);
}

/// <summary>Adds nothing: the hero's death has been played already.</summary>
public sealed class HeroKillGameOverFlow : IGameOverFlow
{
    public IEnumerator PlayGameOver(PlayerId winner, EEndGameCondition winCondition)
    {
        yield break;
    }
}

/// <summary>Shows the winner's hero stepping into the portal.</summary>
public sealed class PortalRushGameOverFlow(IMatchSequences sequences) : IGameOverFlow
{
    public IEnumerator PlayGameOver(PlayerId winner, EEndGameCondition winCondition)
    {
        yield return sequences.PlayPortalEntry(winner);
    }
}
