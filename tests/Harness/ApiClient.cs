using System.Net.Http.Headers;

namespace Duvo.Harness;

/// <summary>Calls a world's backend directly, with no game around it: for what the real client would never send.</summary>
public sealed class ApiClient(World? world, Func<string> address)
{
    public ApiClient(World world) : this(world, () => world.Server.Url)
    {
    }

    /// <summary>Calls a server that runs elsewhere, such as in a process of its own.</summary>
    public ApiClient(string url) : this(null, () => url)
    {
    }

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string? Token { get; set; }

    /// <summary>The address that the calls say they were forwarded for, as the local proxy says it; none by default.</summary>
    public string? ForwardedFor { get; init; }

    public int UserId { get; private set; }

    /// <summary>The id of the game account with which this client signed up.</summary>
    public string AccountId { get; private set; } = "";

    /// <summary>Signs in, as a new player unless accounts are given.</summary>
    public ApiClient SignIn(params AccountDto[] accounts)
    {
        var reply = Post<GetAccountsResponse>("/account/all", new GetAccountRequest { accounts = accounts });
        Token = reply.token;
        UserId = reply.accounts.Values.First().user!.id;
        AccountId = reply.accounts[nameof(AccountType.GAME)].accountId!;
        return this;
    }

    internal ApiClient As(IAccountModule account)
    {
        (Token, UserId, AccountId) = (account.AccessToken, account.UserId, account.AccountId);
        return this;
    }

    public T Get<T>(string path) where T : class => Call<T>(HttpMethod.Get, path);

    public T Post<T>(string path, object? body = null) where T : class => Call<T>(HttpMethod.Post, path, body);

    public T Put<T>(string path, object? body = null) where T : class => Call<T>(HttpMethod.Put, path, body);

    /// <summary>Makes a call that must succeed.</summary>
    public T Call<T>(HttpMethod verb, string path, object? body = null) where T : class => Send(verb, path, body) switch
    {
        (200, var text) => JSonConverter.ToObject<T>(text, mismatch => throw new HarnessException(mismatch))!,
        var (status, text) => throw new HarnessException($"{verb} {path} was answered {status}: {text}"),
    };

    public int Status(HttpMethod verb, string path, object? body = null) => Send(verb, path, body).Status;

    /// <param name="path">Below "/api".</param>
    /// <param name="body">A record, or a text or bytes that are sent as they stand.</param>
    public (int Status, string Text) Send(HttpMethod verb, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(verb, $"{address()}/api{path}");
        request.Headers.Authorization = Token == null ? null : new AuthenticationHeaderValue("Bearer", Token);
        if (ForwardedFor != null) request.Headers.Add("X-Forwarded-For", ForwardedFor);
        request.Content = body switch
        {
            null => null,
            byte[] bytes => new ByteArrayContent(bytes),
            _ => new StringContent(body as string ?? JSonConverter.ToJSon(body)),
        };
        using var response = Http.Send(request);
        if (response.StatusCode == System.Net.HttpStatusCode.InternalServerError)
        {
            world?.Settle();
        }

        using var reader = new StreamReader(response.Content.ReadAsStream());
        return ((int)response.StatusCode, reader.ReadToEnd());
    }
}

/// <summary>Ways into the backend.</summary>
public static class ApiClients
{
    /// <summary>A new player who has no game running.</summary>
    public static ApiClient SignUp(this World world) => new ApiClient(world).SignIn();

    /// <summary>Calls the backend in the name of a running player, behind the game's back.</summary>
    public static ApiClient Api(this Player player)
    {
        player.Focus();
        return new ApiClient(player.World).As(GameEngine.Module<IAccountModule>());
    }
}
