namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/account/{0}/{1}" and POST "/account/username".</summary>
public sealed class GetAccountResponse
{
    /// <summary>Account id per <c>AccountType</c> member name.</summary>
    public Dictionary<string, string> accountIdByType = null!;

    public UserDto user = null!;
    public string token = null!;
}
