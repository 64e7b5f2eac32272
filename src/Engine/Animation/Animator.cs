namespace Duvo.Engine.Animation;

/// <summary>Plays a <see cref="StateMachine"/> on its node. Deactivating the node rewinds it and clears its values.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly List<string> triggers = [];
    private LayerPlayer[]? layers;

    // While every layer rests: the seconds that may pass before one of them could move on, and those that have passed since.
    private float? restsFor;
    private float rested;

    [Stored]
    private StateMachine? machine;

    public StateMachine? Machine
    {
        get => machine;
        set
        {
            Rewind();
            machine = value;
            layers = null;
        }
    }

    [field: Stored]
    public float Speed
    {
        get;
        set
        {
            Wake();
            field = value;
        }
    } = 1;

    [field: Stored]
    public bool UsesRealTime { get; set; }

    internal bool IsEnrolled { get; set; }

    /// <summary>The animation system of its host, which walks it on every frame while it is enrolled.</summary>
    internal AnimationSystem? Walk { get; set; }

    /// <summary>The place in the animation system's order of those that it walks, which is the order in which they were enrolled.</summary>
    internal int Enrolment { get; set; }

    /// <summary>Left out of the animation system's walk while every layer rests for good, until it is asked or told anything.</summary>
    internal bool Asleep { get; set; }

    /// <summary>The animation system's clock when it fell asleep: game seconds, or minus one less the real seconds.</summary>
    internal double SleptAt { get; set; }

    /// <summary>
    /// Counts the changes to the values and triggers, which are all that a layer's ways out read besides its own state and time: a
    /// layer that found none open looks again only once this moves.
    /// </summary>
    internal int Changes { get; private set; }

    private LayerPlayer[] Layers => layers ??= CreateLayers();

    /// <summary>A hash of a state's name or path that is the same in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>The trigger stays set until a transition uses it. One that no transition knows is harmless.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
        Changed();
    }

    public void ResetTrigger(string name)
    {
        if (triggers.Remove(name)) Changed();
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Game code sets most values on every frame to what they were: only a new one counts as a change.</summary>
    public void SetFloat(string name, float value)
    {
        if (values.TryGetValue(name, out var was) && was.Equals(value)) return;

        values[name] = value;
        Changed();
    }

    public bool GetBool(string name) => GetFloat(name) != 0 || triggers.Contains(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>During a cross-fade, this is already the state being faded to.</summary>
    public StateInfo CurrentState(int layer = 0)
    {
        Wake();
        return layer < Layers.Length ? Layers[layer].Info : new StateInfo("", "", "", 0, 0);
    }

    public bool IsInTransition(int layer = 0)
    {
        Wake();
        return layer < Layers.Length && Layers[layer].IsFading;
    }

    public bool HasState(string state) => Layers.Any(layer => layer.Definition.Find(state) is not null);

    /// <summary>Jumps to a state at once. A negative <paramref name="layer"/> means the first that has the state.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0)
    {
        Wake();
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && Layers[i].Definition.Find(state) is { } found)
            {
                Layers[i].Jump(found, normalizedTime);
                return;
            }
        }

        Log.Warning($"{this} has no state '{state}'.");
    }

    /// <summary>This animator's own copies of its states' behaviours.</summary>
    public IEnumerable<T> GetBehaviours<T>()
    {
        Wake();
        return Layers.SelectMany(layer => layer.Behaviours).OfType<T>();
    }

    /// <summary>Moves on by <paramref name="seconds"/>, as a frame would.</summary>
    public void Advance(float seconds)
    {
        Wake();
        foreach (var layer in Layers)
        {
            layer.Advance(seconds * Speed);
        }
    }

    /// <summary>Returns to the start states and the pose at rest.</summary>
    public void Rewind()
    {
        values.Clear();
        triggers.Clear();
        Changed();
        foreach (var layer in layers ?? [])
        {
            layer.Rewind();
        }
    }

    /// <returns>The trigger's place among those that are set, oldest first, or -1.</returns>
    internal int TriggerOrder(string name) => triggers.IndexOf(name);

    /// <summary>
    /// A frame of the animation system. An animator whose layers all rest, as most of a screen's views do while they show, lets
    /// its frames pass uncounted until one of its layers could move on or it is asked or told anything, and then catches up.
    /// </summary>
    /// <returns>Whether it now rests for good: no layer could move on until it is asked or told anything.</returns>
    internal bool Frame(float seconds)
    {
        if (restsFor is { } limit)
        {
            if (rested < limit)
            {
                rested += seconds;
                return false;
            }

            Wake();
        }

        Advance(seconds);
        if (Speed < 0) return false;

        var rest = float.PositiveInfinity;
        foreach (var layer in Layers)
        {
            if (layer.Rests() is not { } layerRest) return false;
            rest = MathF.Min(rest, Speed > 0 ? layerRest / Speed : float.PositiveInfinity);
        }

        (restsFor, rested) = (rest, 0);
        return float.IsPositiveInfinity(rest);
    }

    private void Changed()
    {
        Wake();
        Changes++;
    }

    private void Wake()
    {
        if (restsFor is null) return;

        if (Asleep) rested = Walk!.Wake(this);
        restsFor = null;
        foreach (var layer in Layers)
        {
            layer.Skip(rested * Speed);
        }
    }

    protected override void OnEnable()
    {
        Host.Local<AnimationSystem>().Enrol(this);

        // A node that appears after this frame's animation must not be drawn in its pose at rest.
        foreach (var layer in Layers)
        {
            layer.Pose();
        }
    }

    protected override void OnDisable()
    {
        Wake();
        if (!Node.ActiveInHierarchy)
        {
            Rewind();
        }
    }

    private LayerPlayer[] CreateLayers()
    {
        var bindings = new ValueBindings(Node);
        return [.. machine?.Layers.Where(layer => layer.States.Count > 0).Select(layer => new LayerPlayer(this, layer, bindings)) ?? []];
    }
}
