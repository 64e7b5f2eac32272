namespace Duvo.Game.Match.Results;

/// <summary>What the result of a match needs of the modules that keep the player's currencies, chests and quests.</summary>
public interface IMatchRewards
{
    /// <summary>Takes in what the match gave.</summary>
    void Receive(EndOfGamePlayerUpdate update);

    /// <summary>Fetches them all again, for when the result never came.</summary>
    IEnumerator FetchAgain();
}
