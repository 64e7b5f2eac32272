namespace Duvo.Engine.Animation;

/// <summary>One layer of one animator: its state, its time in that state, and the values that it is driving.</summary>
internal sealed class LayerPlayer(Animator animator, StateLayer definition, ValueBindings bindings)
{
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours =
        definition.States.ToDictionary(state => state, state => state.Behaviours.Select(GraphCopier.CopyData).ToArray());

    private readonly PoseBlender blender = new(bindings);
    private AnimatorState state = definition.States[0];

    // The behaviours of the state it is in, told of it on every frame: looked up once, when it enters the state.
    private StateBehaviour[]? heard;
    private bool isPosed;
    private bool isEntered;
    private float time;
    private int eventsFired;
    private int visit;

    // When the last look found no way out open: the animator's values and triggers as they were, the visit to the state, and the
    // time from which one that waits for the clip's end may open. Until one of them moves on, none can.
    private (int Changes, int Visit, float Until)? closed;

    public StateLayer Definition => definition;

    public IEnumerable<StateBehaviour> Behaviours => definition.States.SelectMany(each => behaviours[each]);

    public bool IsFading => blender.IsFading;

    private StateBehaviour[] Heard => heard ??= behaviours[state];

    public StateInfo Info =>
        new(definition.Name, state.Name, state.Tag, state.Length / state.Speed, state.Length > 0 ? time / state.Length : 1 + time);

    public void Advance(float seconds)
    {
        if (!isEntered)
        {
            Enter(state, fade: 0);
        }

        TakeTransition();
        time += seconds * state.Speed;
        blender.Advance(seconds);
        Pose();

        var thisVisit = visit;
        FireEvents();
        if (visit == thisVisit)
        {
            Notify(static (behaviour, animator, info) => behaviour.OnStateUpdate(animator, info));
        }
    }

    /// <summary>
    /// How many seconds of the animator's own time may pass with nothing of this layer changing but its clock, or none while it poses,
    /// fades, fires events or tells behaviours of its state: as when a screen's view has come to rest in a pose that it holds.
    /// </summary>
    public float? Rests()
    {
        if (!isEntered || closed is not { } was || was.Changes != animator.Changes || was.Visit != visit) return null;
        if (!blender.Holds(state.Clip is { Loops: true, Length: > 0 }) || Heard.Length > 0 || !float.IsPositiveInfinity(NextEventTime()))
        {
            return null;
        }

        // A way out that waits for the end of the clip opens once the state's time reaches it.
        if (float.IsPositiveInfinity(was.Until)) return float.PositiveInfinity;
        return state.Speed > 0 ? MathF.Max(0, was.Until - time) / state.Speed : null;
    }

    /// <summary>Moves the layer's clock on by what a resting layer let pass, as its frames would have.</summary>
    public void Skip(float seconds)
    {
        time += seconds * state.Speed;
        blender.Advance(seconds);
    }

    public void Jump(AnimatorState target, float normalizedTime)
    {
        Enter(target, fade: 0);
        time = normalizedTime * target.Length;
        while (NextEventTime() < time)
        {
            eventsFired++;
        }

        Pose();
    }

    public void Pose()
    {
        if (!isPosed)
        {
            isPosed = true;
            blender.Begin(state.Clip, fade: 0);
        }

        blender.Apply(state.Clip is { Loops: true, Length: > 0 } clip ? Maths.Repeat(time, clip.Length) : time);
    }

    public void Rewind()
    {
        Exit();
        blender.Begin(null, fade: 0);
        blender.Apply(0);
        (state, time, isPosed, heard) = (definition.States[0], 0, false, null);
    }

    private void TakeTransition()
    {
        if (closed is { } was && was.Changes == animator.Changes && was.Visit == visit && time < was.Until)
        {
            return;
        }

        Transition? chosen = null;
        var chosenOrder = int.MaxValue;
        Consider(definition.FromAnyState);
        Consider(state.Transitions);
        if (chosen is null)
        {
            closed = (animator.Changes, visit, time < state.Length ? state.Length : float.PositiveInfinity);
            return;
        }

        if (chosen.Trigger is { } trigger)
        {
            animator.ResetTrigger(trigger);
        }

        if (chosen.To != state || chosen.Restarts)
        {
            Enter(chosen.To, chosen.Fade);
        }

        // Triggers are served in the order they were set, so that "Run" then "Idle" in one frame ends in idle.
        void Consider(List<Transition> transitions)
        {
            foreach (var transition in transitions)
            {
                var order = transition.Trigger is { } name ? animator.TriggerOrder(name) : int.MaxValue - 1;
                if (order >= 0 && order < chosenOrder && IsOpen(transition))
                {
                    (chosen, chosenOrder) = (transition, order);
                }
            }
        }
    }

    private bool IsOpen(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(animator.GetFloat(condition.Parameter)))
            {
                return false;
            }
        }

        var changesNothing = transition is { Trigger: null, Restarts: false } && transition.To == state;
        return !changesNothing && (!transition.AtEnd || time >= state.Length);
    }

    private void Enter(AnimatorState next, float fade)
    {
        Exit();
        (state, time, eventsFired, isEntered, isPosed, heard) = (next, 0, 0, true, true, null);
        blender.Begin(next.Clip, fade);
        Notify(static (behaviour, animator, info) => behaviour.OnStateEnter(animator, info));
    }

    private void Exit()
    {
        visit++;
        if (isEntered)
        {
            isEntered = false;
            Notify(static (behaviour, animator, info) => behaviour.OnStateExit(animator, info));
        }
    }

    private void Notify(Action<StateBehaviour, Animator, StateInfo> hook)
    {
        foreach (var behaviour in Heard)
        {
            try
            {
                hook(behaviour, animator, Info);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    /// <summary>Fires every event up to now, through as many loops as the frame spanned, unless one of them ends the state.</summary>
    private void FireEvents()
    {
        for (var thisVisit = visit; visit == thisVisit && NextEventTime() <= time;)
        {
            var events = state.Clip!.Events;
            ClipEvents.Send(events[eventsFired++ % events.Count], animator.Node);
        }
    }

    private float NextEventTime()
    {
        if (state.Clip is not { Events.Count: > 0 } clip)
        {
            return float.PositiveInfinity;
        }

        var (pass, index) = Math.DivRem(eventsFired, clip.Events.Count);
        var repeats = clip is { Loops: true, Length: > 0 };
        return pass == 0 || repeats ? pass * clip.Length + clip.Events[index].Time : float.PositiveInfinity;
    }
}
