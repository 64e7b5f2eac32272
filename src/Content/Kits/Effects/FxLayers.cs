namespace Duvo.Content.Kits.Effects;

/// <summary>Adjusts a layer of an effect, or a whole stack of them, and returns it.</summary>
public static class FxLayers
{
    public static Node At(this Node layer, float x = 0, float y = 0, float z = 0)
    {
        layer.LocalPosition += new Vector3(x, y, z);
        return layer;
    }

    /// <summary>Under a canvas an effect is measured in UI units, so scale it by about 150.</summary>
    public static Node Scaled(this Node layer, float scale)
    {
        layer.LocalScale *= scale;
        return layer;
    }

    /// <summary>Draws it over the effect's other layers.</summary>
    public static Node InFront(this Node layer, int steps = 1)
    {
        layer.GetAllInChildren<Renderer>().ForEach(renderer => renderer.order += steps);
        return layer;
    }

    public static Node With(this Node layer, Func<ParticleStyle, ParticleStyle> restyle) =>
        layer.Each(system => system.style = restyle(system.style));

    public static Node After(this Node layer, float seconds) => layer.Each(system =>
    {
        system.delay += seconds;
        system.duration += seconds;
        system.style = system.style with { Bursts = [.. system.style.Bursts.Select(burst => burst with { Time = burst.Time + seconds })] };
    });

    /// <summary>Makes what would go on for ever stop emitting after a time.</summary>
    public static Node For(this Node layer, float seconds) =>
        layer.Each(system => (system.loop, system.duration) = (false, system.delay + seconds));

    /// <summary>Makes what would play once repeat.</summary>
    public static Node Every(this Node layer, float seconds) =>
        layer.Each(system => (system.loop, system.duration) = (true, system.delay + seconds));

    private static Node Each(this Node layer, Action<ParticleSystem> change)
    {
        layer.GetAllInChildren<ParticleSystem>().ForEach(change);
        return layer;
    }
}
