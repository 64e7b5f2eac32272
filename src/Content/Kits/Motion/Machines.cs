namespace Duvo.Content.Kits.Motion;

/// <summary>
/// Writes state machines. Declare the states, starting with the one to start in, then the ways between them:
/// <c>Machines.New("Door").State("Shut").State("Open", swing).On("Open", from: "Shut", to: "Open")</c>.
/// Every call works on the layer added last.
/// </summary>
public static class Machines
{
    public static StateMachine New(string name) => new() { Name = name, Layers = [new StateLayer()] };

    /// <summary>
    /// The machine of every view: it starts hidden, "Intro" brings it to "Idle", "Outro" takes it to "Done", and "Intro" back again.
    /// A view that was hidden at a stroke is still in "Idle", so "Intro" plays from there too.
    /// </summary>
    public static StateMachine View(AnimationClip intro, AnimationClip outro, AnimationClip? idle = null) =>
        New("View")
            .State("Start", intro.FrozenAt(0)).State("Intro", intro).State("Idle", idle)
            .State("Outro", outro).State("Done", outro.FrozenAt(outro.Length))
            .On("Intro", from: "Start", to: "Intro").On("Intro", from: "Done", to: "Intro").Then("Intro", "Idle")
            .On("Outro", from: "Idle", to: "Outro").On("Outro", from: "Start", to: "Done").Then("Outro", "Done")
            .On("Intro", from: "Idle", to: "Intro");

    /// <summary>Plays one clip from the moment the node is active.</summary>
    public static StateMachine Playing(AnimationClip clip) => New(clip.Name).State(clip.Name, clip);

    /// <summary>Rests in "Idle" and plays each action, on the trigger of its clip's name, before it returns there.</summary>
    public static StateMachine WithActions(AnimationClip? idle, params AnimationClip[] actions) =>
        actions.Aggregate(New("Actions").State("Idle", idle), (machine, clip) => machine.Action(clip.Name, clip));

    public static StateMachine Layer(this StateMachine machine, string name)
    {
        machine.Layers.Add(new StateLayer { Name = name });
        return machine;
    }

    public static StateMachine State(this StateMachine machine, string name, AnimationClip? clip = null, string tag = "", float speed = 1)
    {
        machine.Layers[^1].States.Add(new AnimatorState { Name = name, Clip = clip, Tag = tag, Speed = speed });
        return machine;
    }

    /// <summary>A state that the trigger of its name starts from anywhere, and that returns to the first state by itself.</summary>
    public static StateMachine Action(this StateMachine machine, string name, AnimationClip clip, float fade = 0, string tag = "") =>
        machine.State(name, clip, tag).On(name, from: null, to: name, fade).Then(name, machine.Layers[^1].States[0].Name, fade);

    /// <summary>A transition on a trigger; from any state when <paramref name="from"/> is null. A looping state is never restarted.</summary>
    public static StateMachine On(this StateMachine machine, string trigger, string? from, string to, float fade = 0) =>
        machine.Link(from, new Transition(machine.Named(to))
        {
            Trigger = trigger,
            Fade = fade,
            Restarts = machine.Named(to).Clip is { Loops: false },
        });

    /// <summary>A transition while a value holds; from any state when <paramref name="from"/> is null.</summary>
    public static StateMachine When(this StateMachine machine, Condition condition, string? from, string to, float fade = 0) =>
        machine.Link(from, new Transition(machine.Named(to)) { Conditions = [condition], Fade = fade, Restarts = false });

    /// <summary>A transition at the end of a state's clip.</summary>
    public static StateMachine Then(this StateMachine machine, string from, string to, float fade = 0) =>
        machine.Link(from, new Transition(machine.Named(to)) { AtEnd = true, Fade = fade });

    public static StateMachine Link(this StateMachine machine, string? from, Transition transition)
    {
        (from is null ? machine.Layers[^1].FromAnyState : machine.Named(from).Transitions).Add(transition);
        return machine;
    }

    public static StateMachine Behaviour(this StateMachine machine, string state, StateBehaviour behaviour)
    {
        machine.Named(state).Behaviours.Add(behaviour);
        return machine;
    }

    public static AnimatorState Named(this StateMachine machine, string state) =>
        machine.Layers[^1].Find(state) ?? throw new ArgumentException($"{machine} has no state '{state}'.");
}
