/*
 * Turns the hero and hireling lists into models, pictures and voices in the content builder.
 * Figures are created in parallel, then added one by one in the loop. Heroes, hireling cards and
 * board objects follow in separate passes.
 */
namespace Duvo.Content.Figures;

/// <summary>The model of every entity and skin, with the pictures and voices that go with them.</summary>
public sealed class FiguresPack : IContentPack
{
    public void Build(ContentBuilder content)
    {
        void Add(string name, Node template)
        {
            var path = BoardObjects.Figure(name);
            content.Add(path.AssetBundle, path.AssetName, template);
        }

        var (pictures, voices) = (content.Table<TextureTable>(), content.Table<VoiceTable>());
        var skins = Heroes.All.SelectMany(hero => hero.DaySkins.Concat(hero.NightSkins).Select(skin => (Unit: (Unit)hero, Name: skin)));
        // Nothing runs until the loop below enumerates it. AsOrdered keeps the results in source
        // order, and a failure in a worker arrives as an AggregateException.
        var figures = skins.Concat(Hirelings.All.Select(hireling => (Unit: (Unit)hireling, hireling.Name))).AsParallel().AsOrdered()
            .Select(each => (each.Unit, each.Name, Template: UnitTemplates.Figure(each.Unit, FigureRoster.Of(each.Name))));
        foreach (var (unit, name, template) in figures)
        {
            var model = FigureRoster.Of(name).Model;
            // A skin is added without a root because the hero gets one of its own below; a
            // hireling has only this entry.
            Add(name, unit is Hero ? template : UnitTemplates.Root(unit, template));
            pictures.Add(Hero.PortraitOf(name), model.Portrait());
            pictures.Add(Hero.FullPictureOf(name), unit is Hero ? model.FullLength(width: 640, height: 800) : model.FullLength());
        }

        foreach (var hero in Heroes.All)
        {
            Add(hero.Name, UnitTemplates.Root(hero));
            // Needs at least one day skin, as the first sets the voice.
            voices.Add(hero.Id, FigureRoster.Of(hero.DaySkins[0]).Voice);
        }

        foreach (var hireling in Hirelings.All)
        {
            var look = FigureRoster.Of(hireling.Name);
            pictures.Add($"Card_{hireling.Name}", look.Model.FullLength());
            voices.Add(hireling.Id, look.Voice);
        }

        foreach (var model in BoardObjectModels.Build())
        {
            Add(model.Name, model);
        }
    }
}
