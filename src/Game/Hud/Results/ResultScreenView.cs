using Duvo.Game.Hud.MatchUp;

namespace Duvo.Game.Hud.Results;

/// <summary>Victory or defeat, then the rewards, which are counted up once they have arrived.</summary>
public sealed class ResultScreenView : ScreenView
{
    public const string VictoryTrigger = "Victory", DefeatTrigger = "Defeat", ShowStatsInfosTrigger = "Show";

    public MatchUpScreenPlayer player = null!, opponent = null!;
    public Node chestReward = null!, moonGemReward = null!, sunGemReward = null!, tierReward = null!, noMoreChestSlotsObj = null!;

    /// <summary>The row of counted rewards, hidden when no tile in it shows, and the line that says so when nothing at all was won.</summary>
    public Node? rewardTiles, noRewardsObj;
    public Label chestRewardTxt = null!;

    /// <summary>Under the verdict: how the match was won or lost, which the board may not have shown.</summary>
    public Label endingTxt = null!;
    public TextureItem chestRewardImage = null!, tierIcon = null!;
    public Animator versusAnimator = null!, statsAnimator = null!;
    public float introAnimationDuration, countDelay, lowerMusicVolume, lowerMusicFadeDuration;
    public SoundId victorySfx, defeatSfx;
    public ValueTransfertAnimation doubleCoinAnimation = null!, goldAnimation = null!, moonGemAnimation = null!, sunGemAnimation = null!;
    public ValueTransfertAnimation tierPositiveAnimation = null!, tierNegativeAnimation = null!;
    public Node tapjoyButton = null!;

    /// <summary>Continue, which comes once the rewards are on show, or after <see cref="doneButtonDelay"/> when they are slow to come.</summary>
    public Node doneButton = null!;

    public float doneButtonDelay = 6;

    /// <summary>Of which kind the match was: trophies come only with ranked ones, and a tutorial battle pays in chests alone.</summary>
    public EBattleType battleType = EBattleType.Default;

    private bool? showVictory;
    private ResultScreenRewardVisualData? rewards;

    public event Action? DoneButtonClicked;
    public event Action? tapjoyClicked;

    private ValueTransfertAnimation Coins => rewards is { DoubleCoinActive: true } ? doubleCoinAnimation : goldAnimation;

    public void OnDoneButtonClick() => DoneButtonClicked?.Invoke();

    /// <summary>The chest won goes to the hub with the player: a tap on it does what Continue does, once Continue is offered.</summary>
    public void OnChestRewardClick()
    {
        if (doneButton.ActiveInHierarchy) OnDoneButtonClick();
    }

    public void TapjoyClicked() => tapjoyClicked?.Invoke();

    public void StartResultAnimation(bool isVictory)
    {
        showVictory = isVictory;
        InMatch.Sounds.PlaySound(isVictory ? victorySfx : defeatSfx);
    }

    public void ShowEnding(string text)
    {
        endingTxt.Text = text;
        endingTxt.Node.SetActive(text != "");
    }

    public void UpdateTierIcon(TextureId id) => tierIcon.UpdateTexture(id);

    public void UpdateRewards(ResultScreenRewardVisualData data)
    {
        rewards = data;
        var isRanked = battleType == EBattleType.Default;
        ShowCount(sunGemReward, sunGemAnimation, data.SunGems, isRanked);
        ShowCount(moonGemReward, moonGemAnimation, data.MoonGems, isRanked);

        chestReward.SetActive(data.ChestName != "" && data.ChestTextureId.IsValid);
        if (data.ChestName != "") chestRewardTxt.Text = data.ChestName;
        if (data.ChestTextureId.IsValid) chestRewardImage.UpdateTexture(data.ChestTextureId);
        noMoreChestSlotsObj.SetActive(data.DisplayNoMoreChestSlots);

        // The coins that the match paid, counted up from nothing as the gems are: the hub's top bar shows what the player holds.
        Coins.Init(0, data.GoldDelta);
        goldAnimation.Node.SetActive(!data.DoubleCoinActive);
        doubleCoinAnimation.Node.SetActive(data.DoubleCoinActive);
        CoinTile?.SetActive(data.GoldDelta != 0);

        tierPositiveAnimation.Node.SetActive(data.TrophiesDelta >= 0);
        tierNegativeAnimation.Node.SetActive(data.TrophiesDelta < 0);

        // A player with no trophies who won and lost none has no count to see, and no tile for it.
        var hasTrophies = data.Trophies > 0 || data.TrophiesDelta != 0;
        tierReward.SetActive(isRanked && hasTrophies);
        if (hasTrophies)
        {
            tierPositiveAnimation.Init(data.Trophies - data.TrophiesDelta, data.TrophiesDelta);
            tierNegativeAnimation.Init(data.Trophies - data.TrophiesDelta, data.TrophiesDelta);
        }

        FitPanel();
    }

    public void OnTapjoyRewarded(int reward)
    {
        Coins.Init(rewards?.GoldDelta ?? 0, reward);
        CoinTile?.SetActive(true);
        FitPanel();
        Coins.Animate();
    }

    private Node? CoinTile => goldAnimation.Node.Parent;

    private void FitPanel()
    {
        var tiles = new[] { tierReward, CoinTile, sunGemReward, moonGemReward };
        var anyTile = tiles.Any(tile => tile is { ActiveSelf: true });
        rewardTiles?.SetActive(anyTile);
        noRewardsObj?.SetActive(!anyTile && !chestReward.ActiveSelf && !noMoreChestSlotsObj.ActiveSelf);
    }

    public override void OnReveal()
    {
        doneButton.SetActive(false);
        StartTask(Reveal());
        StartTask(OfferDone());
    }

    private IEnumerator OfferDone()
    {
        yield return Wait.Seconds(doneButtonDelay);
        doneButton.SetActive(true);
    }

    private static void ShowCount(Node line, ValueTransfertAnimation counter, int count, bool isAllowed)
    {
        line.SetActive(isAllowed && count > 0);
        counter.Init(0, count);
    }

    private IEnumerator Reveal()
    {
        var introEnd = Time.Now + introAnimationDuration;
        yield return Wait.Until(() => showVictory is not null);
        versusAnimator.SetTrigger(showVictory is true ? VictoryTrigger : DefeatTrigger);

        yield return Wait.Until(() => rewards is not null && Time.Now >= introEnd);
        statsAnimator.SetTrigger(ShowStatsInfosTrigger);
        doneButton.SetActive(true);

        yield return Wait.Seconds(countDelay);
        foreach (var counter in new[] { Coins, tierPositiveAnimation, tierNegativeAnimation, sunGemAnimation,
            moonGemAnimation }) counter.Animate();
    }
}
