namespace Duvo.Contracts.Backend;

/// <summary>A newly created user.</summary>
public sealed class CreateAccountResponse
{
    /// <summary>Account id per <c>AccountType</c> member name.</summary>
    public Dictionary<string, string> accountIdByType = null!;

    public int userId;
    public string username = null!;
    public string token = null!;
}
