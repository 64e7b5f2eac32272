namespace Duvo.Game.Loot;

/// <summary>Plays a sound whenever its node is switched on, so that a clip can time it.</summary>
public sealed class SoundCue : Component
{
    public SoundId soundId = SoundId.Invalid;

    protected override void OnEnable() => GameEngine.Module<ISoundModule>().PlaySound(soundId);
}
