namespace Duvo.Game.Hub.TopBar;

/// <summary>The top bar's level, counters and buttons, each of which fades when another screen locks it.</summary>
public sealed class PlayerInfoAuxiliaryView : ScreenView, ILevelPreview
{
    public PlayerInfoProgressBar levelProgressBar = null!;
    public PlayerInfoCurrencyAnimator goldAnimator = null!, shardsAnimator = null!;
    public List<PlayerInfoAuxiliaryDisplay> infoDisplays = [];

    private readonly Dictionary<CanvasGroup, TaskHandle> fades = [];
    private EPlayerInfoDisplayState currentGoldDisplayState = EPlayerInfoDisplayState.Revealed;
    private EPlayerInfoDisplayState currentShardsDisplayState = EPlayerInfoDisplayState.Revealed;

    public event Action? SettingsButtonClicked, GoldAddButtonClicked, ShardsAddButtonClicked;

    public void OnSettingsButtonClick() => SettingsButtonClicked?.Invoke();

    public void OnGoldAddButtonClick() => GoldAddButtonClicked?.Invoke();

    public void OnShardsAddButtonClick() => ShardsAddButtonClicked?.Invoke();

    public void SetLevelInfo(bool fromInit) => levelProgressBar.SetLevelInfo(fromInit);

    public void PreviewLevelXP(int levelXP, int totalXP) => levelProgressBar.PreviewLevelXP(levelXP, totalXP);

    public void HidePreviewLevelXP() => levelProgressBar.HidePreviewLevelXP();

    public void SetGoldInfo(int previousGold, int newGold, bool animate) =>
        Count(goldAnimator, previousGold, newGold, animate && currentGoldDisplayState == EPlayerInfoDisplayState.Revealed);

    public void SetShardsInfo(int previousShards, int newShards, bool animate) =>
        Count(shardsAnimator, previousShards, newShards, animate && currentShardsDisplayState == EPlayerInfoDisplayState.Revealed);

    public void SetInfoState(EPlayerInfoDisplay display, EPlayerInfoDisplayState state)
    {
        if (display == EPlayerInfoDisplay.GoldBar) currentGoldDisplayState = state;
        if (display == EPlayerInfoDisplay.ShardsBar) currentShardsDisplayState = state;
        var (alpha, seconds) = state switch
        {
            EPlayerInfoDisplayState.Hidden => (0, .05f),
            EPlayerInfoDisplayState.GreyedOut => (.1f, .35f),
            _ => (1, .15f),
        };
        foreach (var (_, group) in infoDisplays.Where(each => each.Info == display))
        {
            fades.GetValueOrDefault(group)?.Stop();
            fades[group] = StartTask(Fade(group, alpha, seconds));
            group.TakesHits = state == EPlayerInfoDisplayState.Revealed;
        }
    }

    private static void Count(PlayerInfoCurrencyAnimator counter, int from, int to, bool animate)
    {
        if (!animate || from == to)
        {
            counter.SetCounter(to);
            return;
        }

        counter.Init(from, to - from);
        counter.AnimateCounter();
    }

    private static IEnumerator Fade(CanvasGroup group, float alpha, float seconds)
    {
        var start = group.Alpha;
        for (var elapsed = Time.DeltaTime; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            group.Alpha = float.Lerp(start, alpha, elapsed / seconds);
            yield return null;
        }

        group.Alpha = alpha;
    }
}

/// <summary>A part of the top bar, and the element whose locks it follows.</summary>
[Content]
public sealed record PlayerInfoAuxiliaryDisplay(EPlayerInfoDisplay Info, CanvasGroup CanvasGroup);
