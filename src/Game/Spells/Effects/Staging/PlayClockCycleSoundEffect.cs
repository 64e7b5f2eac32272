namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlayClockCycleSoundEffect"/> is authored.</summary>
public sealed class PlayClockCycleSoundEffectData : SpellEffectData<PlayClockCycleSoundEffect>
{
    public SoundId DaySoundId { get; init; } = SoundId.Invalid;
    public SoundId NightSoundId { get; init; } = SoundId.Invalid;
    public SoundArguments? Args { get; init; }
}

/// <summary>Starts one sound by day and another by night.</summary>
public sealed class PlayClockCycleSoundEffect : InstantSpellEffect<PlayClockCycleSoundEffectData>
{
    protected override void Apply(PlayClockCycleSoundEffectData data, SpellEffectArgs args) =>
        Stage.PlaySound(Stage.IsDay ? data.DaySoundId : data.NightSoundId, data.Args);
}
