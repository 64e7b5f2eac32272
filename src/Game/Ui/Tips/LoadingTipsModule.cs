/*
 * Draws term ids from a list that is refilled from the config when it runs empty, and returns the
 * drawn one localized.
 */
namespace Duvo.Game.Ui.Tips;

/// <inheritdoc cref="ILoadingTipsModule"/>
public sealed class LoadingTipsModule(AssetPath path) : BaseModule<LoadingTipsModuleConfig>(path), ILoadingTipsModule
{
    private readonly List<string> availablesTips = [];

    public override string Id => nameof(ILoadingTipsModule);

    public string GetNextRandomTip()
    {
        if (Config.TipsLocId.Length == 0)
        {
            Log.Warning("LoadingTipsModule: There is no tips in the config");
            return "";
        }

        if (availablesTips.Count == 0) availablesTips.AddRange(Config.TipsLocId);
        var tip = Rng.Pick(availablesTips);
        // Takes out one entry, so an id listed twice in the config comes up twice a round.
        availablesTips.Remove(tip);
        return Localization.Get(tip);
    }
}
