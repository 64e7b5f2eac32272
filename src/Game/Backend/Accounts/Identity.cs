namespace Duvo.Game.Backend;

/// <summary>A signed-in player: their token, their user and the id of each of their accounts, in the backend's order.</summary>
public sealed class Identity(string token, UserDto user, IEnumerable<(AccountType Type, string Id)> accounts)
{
    public string Token => token;

    public UserDto User => user;

    public IReadOnlyList<(AccountType Type, string Id)> Accounts { get; } = [.. accounts];

    public static Identity Of(GetAccountResponse reply) => new(reply.token, reply.user, Known(reply.accountIdByType));

    /// <summary>The entries of an account map whose kind this version of the game knows.</summary>
    internal static IEnumerable<(AccountType Type, T Account)> Known<T>(Dictionary<string, T>? map) =>
        from entry in map ?? []
        let type = EnumName.Parse<AccountType>(entry.Key)
        where Enum.IsDefined(type) && entry.Value != null
        select (type, entry.Value);
}
