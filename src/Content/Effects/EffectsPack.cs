/*
 * Gathers the effects and sounds declared on the listed types and adds them to the two tables.
 */
namespace Duvo.Content.Effects;

/// <summary>Puts the stock effects, and those of every element, into the catalogue.</summary>
public sealed class EffectsPack : IContentPack
{
    public void Build(ContentBuilder content)
    {
        var elements = Declared.In<Element>(typeof(Element)).ToList();
        var stock = Declared.In<EffectRecipe>(typeof(Vfx), typeof(Markers), typeof(PortalEffects));
        // Names must be unique across stock and elements: the table's dictionary throws on a
        // second effect of the same name.
        foreach (var effect in stock.Concat(elements.SelectMany(element => element.Effects)))
        {
            content.Table<EffectTable>().Add(effect.Template);
        }

        foreach (var sound in elements.SelectMany(element => element.Sounds))
        {
            content.Table<SoundTable>().Add(sound);
        }
    }
}
