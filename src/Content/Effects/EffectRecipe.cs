namespace Duvo.Content.Effects;

/// <summary>The template of one effect of the catalogue, named by its root. It stands in for its id.</summary>
public sealed record EffectRecipe(Node Template)
{
    public EffectRecipe(string name, params IEnumerable<Node> layers) : this(Fx.Effect(name, layers))
    {
    }

    public string Name => Template.Name;

    public static implicit operator VfxId(EffectRecipe effect) => new(effect.Name);

    public EffectRecipe Sounding(SoundId sound) => new(Template.Sounding(sound));

    public EffectRecipe Shaking(string shake) => new(Template.Shaking(shake));
}
