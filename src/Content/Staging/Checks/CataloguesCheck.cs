/*
 * Gathers names from two places, typed ids in the content and arguments of clip events, and looks
 * each up in EffectTable or SoundTable. Invalid ids are passed over as unset. A missing table
 * counts as one without the name, so each use is then reported.
 */
namespace Duvo.Content.Staging.Checks;

/// <summary>Every effect and sound that content names, by id or in a clip event, is in its catalogue.</summary>
public sealed class CataloguesCheck : IContentCheck
{
    private static readonly string[] SoundReceivers =
    [
        nameof(EntityAnimation.sfx), nameof(EntityAnimation.sfxDeath), nameof(EntityAnimation.sfxstop), nameof(AnimationTriggerSfx.PlaySfx),
    ];

    public void Check(ContentSet content)
    {
        // Keeps the part before the first "::", so "Name::options" is looked up as "Name". A cue
        // without an argument becomes an empty name and is looked up as well.
        IEnumerable<(string Name, string Asset)> Cued(params string[] receivers) => content.All<ClipEvent>()
            .Where(found => receivers.Contains(found.Item.Method))
            .Select(found => ((found.Item.Argument ?? "").Split("::")[0], found.Asset));

        var effects = content.Values<VfxId>().Where(found => found.Item.IsValid).Select(found => (found.Item.Name, found.Asset));
        foreach (var (name, asset) in effects.Concat(Cued(nameof(EntityAnimation.vfx))))
        {
            if (content.Table<EffectTable>()?.Find(name) is null)
            {
                content.Fail(asset, $"there is no effect '{name}'.");
            }
        }

        var sounds = content.Values<SoundId>().Where(found => found.Item.IsValid).Select(found => (found.Item.Name, found.Asset));
        foreach (var (name, asset) in sounds.Concat(Cued(SoundReceivers)))
        {
            if (content.Table<SoundTable>()?.Contains(name) != true)
            {
                content.Fail(asset, $"there is no sound '{name}'.");
            }
        }
    }
}
