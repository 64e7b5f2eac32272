namespace Duvo.Game.Backend;

/// <summary>What the account needs of the modules that hold the player's data, which the composition root knows.</summary>
public interface IAccountHolders
{
    /// <summary>Reloads every one of them, one after the other, each retried until it succeeds.</summary>
    IEnumerator Reload();

    /// <summary>Takes in what linking another account gave the player.</summary>
    void Receive(InventoryDto? reward);
}
