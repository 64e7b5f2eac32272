/*
 * Checks animators against the triggers and clip events that the game relies on. Check lists the
 * expectations per component type, and Expect finds each such component, reads the animator on the
 * same node and reports what is missing. Two further passes go the other way and reject content
 * that asks for an animation or an event outside those lists.
 */
using Duvo.Content.Figures;
using Duvo.Game.Presentation.Vfx.Components;
using Duvo.Game.Spells.Effects.Staging;

namespace Duvo.Content.Staging.Checks;

/// <summary>Whatever the game waits for in a clip must be in that clip: in play, a missing cue is a stall or a hang.</summary>
public sealed class CuesCheck : IContentCheck
{
    private static readonly string[] Gaits = ["Idle", "Run", "Fly", "Land"];
    private static readonly string[] Actions = [FigureCues.Melee, FigureCues.Ranged, FigureCues.Cast];

    public void Check(ContentSet content)
    {
        // No event is named here, so it is enough that each trigger leads somewhere.
        Expect<EntityAnimation>(content, Gaits.Append(FigureCues.Hurt));
        Expect<EntityAnimation>(content, Actions, nameof(EntityAnimation.logic), FigureCues.Impact);
        Expect<EntityAnimation>(content, ["Death"], nameof(EntityAnimation.logic), KillSequence.DoneEvent);
        Expect<IntroductionCameraContext>(content, ["left", "right"], nameof(IntroductionCameraContext.AnimDone));
        Expect<EnterPortalContext>(content, ["left", "right"], nameof(EnterPortalContext.AnimDone));
        Expect<CameraBackground>(content, ["play_in_blue", "play_in_red", "play_out"], nameof(CameraBackground.OnAnimationEnd));
        Expect<PortalVfx>(content, ["spawn", "unspawn"], nameof(FxEvent.OnStringEvent), "done");
        // A second call for unspawn, because one call tests one argument: that clip has to send
        // both "done" and "despawn".
        Expect<PortalVfx>(content, ["unspawn"], nameof(FxEvent.OnStringEvent), "despawn");

        // Must cover the triggers expected of EntityAnimation above, or a valid AnimId is reported
        // as unknown.
        string[] triggers = [.. Gaits, .. Actions, FigureCues.Hurt, "Death"];
        foreach (var (id, asset) in content.Values<AnimId>().Where(found => found.Item.IsValid && !triggers.Contains(found.Item.Name)))
        {
            content.Fail(asset, $"no figure has the animation '{id}'.");
        }

        // Impact is the one event that the attack and cast clips were required to send above, so
        // waiting for another name could go on for good.
        foreach (var (wait, asset) in content.All<WaitForAnimationEventEffectData>()
            .Where(found => found.Item.EventName != FigureCues.Impact))
        {
            content.Fail(asset, $"no attack or cast sends '{wait.EventName}'.");
        }
    }

    /// <summary>
    /// The animator beside each such component must answer every trigger, with clips that have the event if one is named.
    /// </summary>
    private static void Expect<T>(ContentSet content, IEnumerable<string> triggers, string? method = null, string? argument = null)
        where T : Component
    {
        foreach (var (component, asset) in content.All<T>())
        {
            // Collects transitions between states as well as those from any state. A lookup is
            // used because one trigger may have several targets: play_out leads to Out_blue or
            // Out_red, and both clips must pass. Without an animator the lookup is empty, so each
            // trigger is reported.
            var transitions = (component.Node.Get<Animator>()?.Machine?.Layers ?? [])
                .SelectMany(layer => layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnyState))
                .ToLookup(transition => transition.Trigger, transition => transition.To.Clip);
            foreach (var trigger in triggers)
            {
                if (!transitions.Contains(trigger))
                {
                    content.Fail(asset, $"{component} has no animation for the trigger '{trigger}'.");
                }
                else if (method is not null && !transitions[trigger].All(clip => Sends(clip, method, argument)))
                {
                    content.Fail(asset, $"the '{trigger}' clip of {component} lacks its event {method}({argument}).");
                }
            }
        }
    }

    /// <summary>
    /// A state without a clip fails. The argument must match exactly, so a null one matches only
    /// events that carry none.
    /// </summary>
    private static bool Sends(AnimationClip? clip, string method, string? argument) =>
        clip is not null && clip.Events.Exists(each => each.Method == method && each.Argument == argument);
}
