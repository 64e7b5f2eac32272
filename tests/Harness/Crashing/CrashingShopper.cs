namespace Duvo.Harness;

/// <summary>
/// A player who buys, and starts, speeds up and opens chests, one call after another, while the server under them is killed at
/// random moments and started again. After each restart the store must hold every change that was acknowledged, and the call that
/// was cut off must have happened once or not at all.
/// </summary>
public sealed class CrashingShopper(ServerProcess server, int seed)
{
    private const long CoinPouch = 10, CommonChest = 21;
    private const int Slot = 1;

    private readonly Random random = new(seed);
    private readonly List<string> story = [];
    private ApiClient? api;
    private string? address;
    private string accountId = "";
    private long userId;
    private Step step;
    private string? wrong;

    /// <summary>The player's belongings as the last acknowledged call left them.</summary>
    private Holding? kept;

    /// <summary>True once the call of <see cref="step"/> has been acknowledged, before its outcome has been read back.</summary>
    private bool isAcknowledged;

    private enum Step
    {
        SignUp,
        FinishTutorial,
        RedeemCode,
        BuyCoins,
        BuyChest,
        OpenDaily,
        StartChest,
        SpeedUpChest,
        OpenChest,
        BuyMoreCoins,
    }

    private volatile int acknowledged;

    /// <summary>How many calls were acknowledged.</summary>
    public int Acknowledged => acknowledged;

    /// <summary>For each kind of call that a kill cut off: how often the store held it, and how often it did not.</summary>
    public SortedDictionary<string, (int Kept, int Undone)> CutOff { get; } = [];

    /// <summary>Kills the server that many times, and gives the first thing that was lost or doubled, if any.</summary>
    public string? Run(int kills)
    {
        server.Start();
        for (var kill = 1; kill <= kills; kill++)
        {
            // The kill comes some calls in, and then at a random moment of the next ones: counted in calls, not in time,
            // so that a slow machine cuts off as many calls as a fast one.
            var (calls, delay, from) = (random.Next(3, 12), random.Next(0, 200), Acknowledged);
            var stepping = true;
            using var killer = Task.Run(() =>
            {
                SpinWait.SpinUntil(() => Acknowledged - from >= calls || !Volatile.Read(ref stepping));
                Thread.Sleep(delay);
                server.Kill();
            });
            while (TryStep())
            {
            }

            Volatile.Write(ref stepping, false);
            killer.Wait();
            if (wrong != null)
            {
                return $"Seed {seed}, before kill {kill}: {wrong}\nLast calls: {string.Join("; ", story.TakeLast(20))}";
            }

            Note($"killed {delay} ms after {calls} calls");
            server.Start();
            if (Check() is { } problem)
            {
                return $"Seed {seed}, kill {kill}: {problem}\nLast calls: {string.Join("; ", story.TakeLast(20))}";
            }
        }

        return null;
    }

    /// <summary>Makes the next call, and false once one goes unanswered.</summary>
    private bool TryStep()
    {
        try
        {
            if (isAcknowledged)
            {
                var now = Read();
                if (!IsDoneOnce(step, kept ?? now, now))
                {
                    wrong = $"{step} was acknowledged, and the store went from {kept} to {now}";
                    return false;
                }

                kept = now;
                isAcknowledged = false;
                step = Next(step);
                return true;
            }

            var (status, text) = Call();
            if (status != 200)
            {
                throw new HarnessException($"{step} was answered {status}: {text}");
            }

            Note($"{step} acknowledged");
            if (step == Step.SignUp)
            {
                var reply = JSonConverter.ToObject<GetAccountsResponse>(text)!;
                (accountId, userId) = (reply.accounts[nameof(AccountType.GAME)].accountId!, reply.accounts.Values.First().user!.id);
                // Codes too are tried from the player's own address, which may try only so many an hour.
                api = new ApiClient(server.Url) { Token = reply.token, ForwardedFor = address };
            }

            acknowledged++;
            isAcknowledged = true;
            return true;
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or TaskCanceledException)
        {
            Note($"{step} unanswered");
            return false;
        }
    }

    private (int Status, string Text) Call() => step switch
    {
        // Each player signs up from an address of their own: a fast run makes more accounts than one address may in an hour.
        Step.SignUp => new ApiClient(server.Url) { ForwardedFor = address = $"10.0.{Acknowledged / 250 % 250}.{Acknowledged % 250 + 1}" }
            .Send(HttpMethod.Post, "/account/all", new GetAccountRequest { accounts = [] }),
        Step.FinishTutorial => Api.Send(HttpMethod.Post, "/onboarding/update",
            new UpdateUserOnboardingRequest { onboardingStep = (int)ETutorialMainStep.TutorialCompleted }),
        Step.RedeemCode => Api.Send(HttpMethod.Put, "/coderedemption", new RedeemCodeRequest { code = "WELCOME" }),
        Step.BuyCoins or Step.BuyMoreCoins => Api.Send(HttpMethod.Post, $"/shop/purchase/{CoinPouch}?quantity=1"),
        Step.BuyChest => Api.Send(HttpMethod.Post, $"/shop/purchase/{CommonChest}?quantity=1"),
        Step.OpenDaily => Api.Send(HttpMethod.Post, "/chest/DAILY/open", new OpenChestRequest()),
        Step.StartChest => Api.Send(HttpMethod.Post, $"/chest/{Slot}/start"),
        Step.SpeedUpChest => Api.Send(HttpMethod.Post, $"/chest/{Slot}/unlock"),
        _ => Api.Send(HttpMethod.Post, "/chest/GAME/open", new OpenChestRequest { chestIndex = Slot }),
    };

    private ApiClient Api => api ?? throw new HarnessException("No one has signed up.");

    /// <summary>The next call that the player can afford; a new account when this one has done everything.</summary>
    private Step Next(Step done) => done switch
    {
        Step.OpenChest when kept!.Hard >= 30 => Step.BuyMoreCoins,
        Step.OpenChest or Step.BuyMoreCoins => Step.SignUp,
        _ => done + 1,
    };

    /// <summary>Signs in again, reads what the store holds, and judges it against what was acknowledged.</summary>
    private string? Check()
    {
        if (step == Step.SignUp && !isAcknowledged)
        {
            // An account that was cut off before its reply is unknown to the player, who just signs up again.
            return null;
        }

        var again = new ApiClient(server.Url).Call<GetAccountsResponse>(HttpMethod.Post, "/account/all", new GetAccountRequest
        {
            accounts = [new AccountDto { accountType = nameof(AccountType.GAME), accountId = accountId }],
        });
        if (again.accounts.Values.First().user!.id != userId)
        {
            return $"the account {userId} came back as {again.accounts.Values.First().user!.id}";
        }

        api = new ApiClient(server.Url) { Token = again.token, ForwardedFor = address };
        var now = Read();
        var before = kept ?? now;
        var wasNotDone = now == before;
        var wasDoneOnce = IsDoneOnce(step, before, now);
        Note($"{step}: {(wasNotDone ? "not done" : wasDoneOnce ? "done once" : "wrong")}");
        if (!isAcknowledged)
        {
            var (done, undone) = CutOff.GetValueOrDefault($"{step}");
            CutOff[$"{step}"] = wasNotDone ? (done, undone + 1) : (done + 1, undone);
        }
        if (isAcknowledged ? !wasDoneOnce : !wasNotDone && !wasDoneOnce)
        {
            var acknowledged = isAcknowledged ? "acknowledged" : "cut off";
            return $"after {step}, which was {acknowledged}, the store went from {before} to {now}";
        }

        // The game sends the step again when it does not know whether it arrived.
        if (step == Step.FinishTutorial && wasDoneOnce && (Call().Status != 200 || Read() != now))
        {
            return "finishing the tutorial a second time did not leave everything as it was";
        }

        kept = now;
        if (wasDoneOnce || isAcknowledged)
        {
            isAcknowledged = false;
            step = Next(step);
        }

        return null;
    }

    /// <summary>Whether the call was carried out exactly once between the two readings.</summary>
    private static bool IsDoneOnce(Step step, Holding before, Holding after)
    {
        var sameGoods = (after.Soft, after.Hard, after.Cards) == (before.Soft, before.Hard, before.Cards);
        var moreGoods = after.Soft >= before.Soft && after.Cards >= before.Cards;
        return step switch
        {
            Step.SignUp => true,
            Step.FinishTutorial => after.Chest.Tier >= 0 && before.Chest.Tier < 0 && after.Hard >= before.Hard && moreGoods,
            Step.RedeemCode => (after.Hard, after.Soft, after.Cards) == (before.Hard + 50, before.Soft + 250, before.Cards),
            Step.BuyCoins or Step.BuyMoreCoins => (after.Hard, after.Soft, after.Cards) == (before.Hard - 30, before.Soft + 1000, before.Cards),
            Step.BuyChest => after.Hard == before.Hard - 15 && moreGoods,
            Step.OpenDaily => after.Daily.First == before.Daily.Second && after.Daily.Second > before.Daily.Second && moreGoods,
            Step.StartChest => before.Chest.StartedAt == 0 && after.Chest.StartedAt > 0 && sameGoods,
            Step.SpeedUpChest => after.Chest.ReadyAt <= after.Now && after.Chest.ReadyAt <= before.Chest.ReadyAt && after.Hard <= before.Hard && after.Hard >= before.Hard - before.Chest.Cost && (after.Soft, after.Cards) == (before.Soft, before.Cards),
            _ => before.Chest.Tier >= 0 && after.Chest.Tier < 0 && after.Hard >= before.Hard && moreGoods,
        };
    }

    private Holding Read()
    {
        var inventory = Api.Get<InventoryDto>("/inventory");
        var chests = Api.Get<ChestStatusResponse>("/chest/status");
        var slot = chests.game[Slot - 1];
        return new Holding(inventory.softCurrency, inventory.hardCurrency, inventory.cards.Sum(card => card.count),
            new SlotChest(slot.tier, slot.timestamp, slot.readyTimestamp, slot.openingCost),
            (chests.daily.dailyChest1UnlockTime, chests.daily.dailyChest2UnlockTime), chests.now);
    }

    private void Note(string line) => story.Add(line);

    private sealed record SlotChest(int Tier, long StartedAt, long ReadyAt, int Cost);

    private sealed record Holding(int Soft, int Hard, int Cards, SlotChest Chest, (long First, long Second) Daily, long Now)
    {
        // The server's clock goes on between two readings.
        public bool Equals(Holding? other) =>
            other is not null && (Soft, Hard, Cards, Chest, Daily) == (other.Soft, other.Hard, other.Cards, other.Chest, other.Daily);

        public override int GetHashCode() => HashCode.Combine(Soft, Hard, Cards, Chest, Daily);
    }
}
