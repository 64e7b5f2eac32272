/*
 * Plays animations by setting triggers, and forwards clip events to effects, sounds or
 * OnLogicEvent. WaitForAnimEvent builds on the last of these: its task subscribes, waits for a
 * matching cue, and unsubscribes.
 */
namespace Duvo.Game.Presentation.Figures;

/// <summary>
/// Sits beside the animator of an entity's model and receives the events of its clips.
/// The receivers are called by name, so they are spelled as the clips spell them.
/// </summary>
public sealed class EntityAnimation : Component, IEntityAnimation
{
    /// <summary>
    /// In seconds. The error text in AwaitEvent spells the number out too.
    /// </summary>
    private const float EventTimeLimit = 5;

    public event Action<string>? OnLogicEvent;

    public event Action? OnAnimatorEnable;

    public Animator Animator => field ??= Node.Get<Animator>()!;

    public void Play(AnimId animId) => Animator.SetTrigger(animId.Name);

    /// <summary>
    /// The task ends on the cue, on the entity's death unless ignoreDeath is set, or at the time
    /// limit; the handle itself is returned in all cases, so its end doesn't prove that the cue
    /// came.
    /// </summary>
    public TaskHandle WaitForAnimEvent(string eventName, EntityId entityId, bool ignoreDeath = false) =>
        StartTask(AwaitEvent(eventName, entityId, ignoreDeath));

    public void vfx(string data)
    {
        // Data that parses to null spawns nothing.
        if (VfxEvent.Parse(data, Node) is { } spawn)
        {
            Battle.Vfx.SpawnVfx(spawn.Parent, spawn.VfxId, spawn.Options);
        }
    }

    public void sfx(string sound) => Battle.Sounds.PlaySound(Node, new SoundId(sound));

    /// <summary>Plays a sound that outlives the model.</summary>
    public void sfxDeath(string sound) => Battle.Sounds.PlaySound(Node.Position, new SoundId(sound));

    public void sfxstop(string sound) => Battle.Sounds.StopSoundGroup(new SoundId(sound));

    public void logic(string cue) => OnLogicEvent?.Invoke(cue);

    public void PlaySound() => Log.Info($"playsound {Node.Name}");

    protected override void OnEnable() => OnAnimatorEnable?.Invoke();

    private IEnumerator AwaitEvent(string eventName, EntityId entityId, bool ignoreDeath)
    {
        var death = Battle.Entities.EntitySystem<IsDeadEntitySystem>();
        var answered = false;
        // Once true it stays true, so a different cue later in the same frame can't undo the
        // match.
        void Listen(string cue) => answered |= cue == eventName;

        OnLogicEvent += Listen;
        // Death ends the wait without an error, since a dead entity's clip may never reach its
        // cue.
        for (var waited = 0f; !answered && (ignoreDeath || !death.IsDead(entityId));)
        {
            waited += Time.DeltaTime;
            if (waited >= EventTimeLimit)
            {
                Log.Error($"We've been waiting for the {eventName} trigger on {Node.Name} for more than 5 seconds... "
                    + "Maybe we're not listening on the right target?");
                break;
            }

            yield return null;
        }

        // Cue, death and timeout all leave the loop through here, so no handler stays behind.
        OnLogicEvent -= Listen;
    }
}
