/*
 * Passes the authored sound and its optional arguments to the stage and ends at once, so later
 * steps do not wait for the sound to finish.
 */
namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlaySoundEffect"/> is authored.</summary>
public sealed class PlaySoundEffectData : SpellEffectData<PlaySoundEffect>
{
    public SoundId SoundId { get; init; } = SoundId.Invalid;
    public SoundArguments? Args { get; init; }
}

/// <summary>Starts a sound.</summary>
public sealed class PlaySoundEffect : InstantSpellEffect<PlaySoundEffectData>
{
    protected override void Apply(PlaySoundEffectData data, SpellEffectArgs args) => Stage.PlaySound(data.SoundId, data.Args);
}
