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
        // Greyed out, a part is drained of its colour and darkened but stays whole: faded out, the hub would show through it.
        var (look, seconds) = state switch
        {
            EPlayerInfoDisplayState.Hidden => (new Look(0, 1, 1), .05f),
            EPlayerInfoDisplayState.GreyedOut => (GreyLook, .35f),
            _ => (new Look(1, 1, 1), .15f),
        };
        foreach (var (_, group) in infoDisplays.Where(each => each.Info == display))
        {
            fades.GetValueOrDefault(group)?.Stop();
            fades[group] = StartTask(Fade(group, look, seconds));
            group.TakesHits = state == EPlayerInfoDisplayState.Revealed;
        }
    }

    /// <summary>
    /// How a greyed-out part of the bar is drawn: dark enough to read at a glance as not now, as what a prompt's shade covers does,
    /// where a prompt leaves the bar out of its shade.
    /// </summary>
    public static readonly Look GreyLook = new(1, 0, .35f);

    /// <summary>How a part of the bar is drawn: how opaque, how colourful and how bright.</summary>
    public readonly record struct Look(float Alpha, float Saturation, float Brightness);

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

    private static IEnumerator Fade(CanvasGroup group, Look look, float seconds)
    {
        var start = new Look(group.Alpha, group.Saturation, group.Brightness);
        for (var elapsed = Time.DeltaTime; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            Apply(group, start, look, elapsed / seconds);
            yield return null;
        }

        Apply(group, start, look, 1);
    }

    private static void Apply(CanvasGroup group, Look from, Look to, float share)
    {
        group.Alpha = float.Lerp(from.Alpha, to.Alpha, share);
        group.Saturation = float.Lerp(from.Saturation, to.Saturation, share);
        group.Brightness = float.Lerp(from.Brightness, to.Brightness, share);
    }
}

/// <summary>A part of the top bar, and the element whose locks it follows.</summary>
[Content]
public sealed record PlayerInfoAuxiliaryDisplay(EPlayerInfoDisplay Info, CanvasGroup CanvasGroup);
