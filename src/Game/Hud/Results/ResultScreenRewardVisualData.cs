/*
 * Turns an end-of-match update into the values that the result screen shows. The factory settles
 * the trophy count first, because the trophy change is worked out from it, then looks up the
 * chest's picture and name. It reads engine modules and the tutorial step at the time of the call,
 * so they must be available by then.
 */
namespace Duvo.Game.Hud.Results;

/// <summary>What a match has brought the player.</summary>
/// <param name="Trophies">The count after the match.</param>
public sealed record ResultScreenRewardVisualData(int SunGems, int MoonGems, int GoldDelta, int Trophies, int TrophiesDelta)
{
    /// <summary>
    /// Stays invalid without a chest; the view shows the chest only when both picture and name are
    /// set.
    /// </summary>
    public TextureId ChestTextureId { get; init; } = TextureId.Invalid;
    public string ChestName { get; init; } = "";
    public bool DisplayNoMoreChestSlots { get; init; }
    public bool DoubleCoinActive { get; init; }

    public static ResultScreenRewardVisualData Of(EndOfGamePlayerUpdate update)
    {
        // A loss is taken as it comes; only a gain or an unchanged count is held to the tiers.
        var trophies = update.newTrophies < update.oldTrophies ? update.newTrophies : WithinTheLadder(update.newTrophies);
        var chest = update.chestGained?.Subtype;
        var looks = GameEngine.Module<IChestLooks>();
        return new(update.sunGems, update.moonGems, update.softCurrencyGained + update.doubleCoinsGained, trophies,
            trophies - update.oldTrophies)
        {
            ChestTextureId = chest is { } kind ? looks.PictureOf(kind) : TextureId.Invalid,
            ChestName = chest is { } named ? Localization.Get(looks.NameOf(named)) : "",
            DisplayNoMoreChestSlots = update.winner && chest is null,
            DoubleCoinActive = InMatch.Tutorial.CurrentMainStep > ETutorialMainStep.Training_End
                && GameEngine.Module<IEventModule>().IsInMainEvent(IEventModule.DoubleCoinKey),
        };
    }

    /// <summary>A count that no tier holds stops at the top of the player's own.</summary>
    private static int WithinTheLadder(int trophies)
    {
        var tiers = GameEngine.Module<IGameBalancingModule>().AllTiers();
        // A negative maxTrophy means the tier has no upper end.
        if (tiers.Any(tier => tier.minTrophy <= trophies && (tier.maxTrophy >= trophies || tier.maxTrophy < 0))) return trophies;

        var own = Array.Find(tiers, tier => tier.tier == GameEngine.Module<IAccountModule>().CurrentTier);
        // With an own tier ending at 499 and the next starting at 520, 505 becomes 499; from 480,
        // the change shown is then 19, not 25.
        return own is { maxTrophy: >= 0 } ? Math.Min(trophies, own.maxTrophy) : trophies;
    }
}
