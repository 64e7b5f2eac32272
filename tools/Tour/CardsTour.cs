/*
 * Lays pictures and titles out in a grid over a running game and shoots the grid as one image.
 * Walk gathers the rows, and its local function Sheet builds a page, fills in the art, shoots it
 * and destroys it before the next one is built.
 */
using Duvo.Content.Kits.Ui;
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Views;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tools.Tour;

/// <summary>Contact sheets: the picture of every card, ability and area.</summary>
public sealed class CardsTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var game = world.NewPlayer();
        var areas = Cards.All.Select(card => card.Area).Where(area => area.IsValid).Distinct();

        Sheet("cards-all", Cards.All.Select(card => (card.Picture, TourText.Of(card.Title))));
        Sheet("cards-abilities",
        [
            .. HeroAbilities.All.Select(ability => (ability.Picture, TourText.Of(ability.Title))),
            .. areas.Select(area => (CardEmblems.PictureOf(area), area.Name)),
        ]);

        void Sheet(string name, IEnumerable<(TextureId Picture, string Title)> rows)
        {
            var cells = rows.Select(row => Column(LoadedArt().Size(104), Paragraph().Showing(row.Title).FontSize(16).Size(112, 50)).Gap(0));
            var sheet = Node.Instantiate(FullScreen<Page>(_ => Cells(8, new(112, 160), cells).Fill()));

            // Over the hub and its bars, which the player's boot has put up.
            sheet.Require<Canvas>().SortingLayer = int.MaxValue;
            sheet.Require<Animator>().SetTrigger("Intro");
            // Art and rows are paired by position, so the items must be found in row order; Zip
            // drops a surplus on either side without an error. The rows are a lazy query that runs
            // again here, after the cells were built from it.
            foreach (var (art, row) in sheet.GetAllInChildren<TextureItem>().Zip(rows))
                art.UpdateTexture(row.Picture);
            game.Run(1);
            studio.Shoot(game, name);
            sheet.Destroy();
        }
    }

    private sealed class Page : Component;
}
