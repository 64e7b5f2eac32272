using Duvo.Game.Clan.Details;
using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Deck.CardTabs;
using Duvo.Game.Deck.Collection;
using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>How the collection, the shop, the quests and the tiers lay out their words and their cards, in every language.</summary>
public sealed class MenuLabelTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public MenuLabelTests() => player = world.NewPlayer();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A label that shrinks to fit stands out beside its neighbours at their full size; none of the labels of these screens, in any
    /// language, may have shrunk below the floor.
    /// </summary>
    [Fact]
    public void No_label_of_the_hub_the_collection_the_gem_chests_the_shop_the_quests_or_the_tiers_shrinks_to_fit_in_any_language()
    {
        var shrunk = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Speak(language.Code);
            foreach (var screen in Visit()) shrunk.AddRange(player.ShrunkTexts().Select(problem => $"{language.Code}, {screen}: {problem}"));
        }

        Assert.Empty(shrunk.Distinct());
    }

    /// <summary>
    /// A wrapped text of these screens keeps its counts with their words in every language: the collection's "found outside your
    /// deck" count, whose German and Spanish wrap beside the sort button, left its figure alone on the second line.
    /// </summary>
    [Fact]
    public void No_text_of_the_hub_the_collection_the_shop_the_quests_or_the_tiers_wraps_a_figure_onto_a_line_of_its_own()
    {
        player.Stocked(copies: 5, coins: 900, vudizura: 100, orbs: 12);
        var rule = new FigureOnALineAlone();
        var alone = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Speak(language.Code);
            foreach (var screen in Visit()) alone.AddRange(rule.Find(LayoutScene.Read(player)).Select(problem => $"{language.Code}, {screen}: {problem}"));
        }

        Assert.Empty(alone.Distinct());
    }

    /// <summary>
    /// The wrapped texts of these screens even their lines out, so that none ends on a short word of its own ("vois plus" over a lone
    /// "haut"), and tiles side by side keep their pieces level: a coin pack's title, longer in French, pushed its coins and price below
    /// its neighbours', and the note under a deal's second button lifted that button above the first. No caption runs to three lines,
    /// as the French note of when Vudizura is sold did on its tile.
    /// </summary>
    [Fact]
    public void No_text_of_these_screens_ends_on_a_word_alone_no_caption_runs_long_and_no_row_of_tiles_is_out_of_step_in_any_language()
    {
        player.Stocked(copies: 5, coins: 900, vudizura: 100, orbs: 12);
        ILayoutRule[] rules = [new WordAloneOnTheLastLine(), new RowOutOfStep(), new CaptionOnThreeLines()];
        var problems = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Speak(language.Code);
            foreach (var screen in Visit())
            {
                var scene = LayoutScene.Read(player);
                problems.AddRange(rules.SelectMany(rule => rule.Find(scene)).Select(problem => $"{language.Code}, {screen}: {problem}"));
            }
        }

        Assert.Empty(problems.Distinct());
    }

    /// <summary>
    /// The names under the abilities' medallions start on one line across a row, whether they take one line or two: centred, a
    /// one-line "Beam of Daraziz" stood between the two lines of "Mending of Daraziz" beside it.
    /// </summary>
    [Fact]
    public void The_names_of_a_row_of_abilities_start_on_one_line_in_every_language()
    {
        var problems = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Speak(language.Code);
            player.OpenDeckTab("Abilities");
            LayoutPass.Settle();
            var names = Ui.GetView<ScreenView>(EScreen.DeckBuildingAbilitiesScreen)!.Node.GetAllInChildren<DeckBuildingAbilitySelection>()
                .Select(entry => entry.Node.GetAllInChildren<DeckBuildingAbilityDisplay>().Single().nameTxt!).ToList();
            var lines = names.Select(name => (name, lines: name.Block.LineCount, top: name.Block.Glyphs[0].Position.Y - ((RectNode)name.Node).Rect.YMax));
            foreach (var row in lines.GroupBy(each => MathF.Round(((RectNode)each.name.Node).WorldRect.Y)).Where(row => row.Select(each => each.lines).Distinct().Count() > 1))
            {
                if (row.Select(each => MathF.Round(each.top)).Distinct().Count() > 1)
                    problems.Add($"{language.Code}: {string.Join(", ", row.Select(each => $"\"{each.name.Text}\" at {each.top:0}"))}");
            }
            Ui.CloseView(EScreen.DeckBuildingAbilitiesScreen);
            player.WaitForScreens();
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// The same for the settings, the end of the training and the details of a clan that takes members on request, whose kind is
    /// the longest word of its row.
    /// </summary>
    [Fact]
    public void No_label_of_the_settings_the_training_end_or_a_clans_details_shrinks_to_fit_in_any_language()
    {
        var guild = world.FoundClan(world.Server.Run((Duvo.Server.Accounts.Users users) => users.Create().Id), "Ember Wardens", GuildType.PRIVATE);
        var shrunk = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Speak(language.Code);
            foreach (var (screen, info) in (IEnumerable<(EScreen, IScreenControllerInfo?)>)[(EScreen.SettingsPrompt, null), (EScreen.TrainingCompletedPrompt, null),
                (EScreen.ClanDetailsPrompt, new ClanDetailsPromptControllerInfo
                {
                    Guild = new GuildDto { id = guild, name = "Ember Wardens", description = "", type = GuildType.PRIVATE, members = [], users = [] },
                })])
            {
                Ui.ShowView(screen, EViewLayer.Prompt, info);
                player.Await<ScreenView>(screen);
                player.Run(1);
                shrunk.AddRange(player.ShrunkTexts().Select(problem => $"{language.Code}, {screen}: {problem}"));
                Ui.CloseView(screen);
                player.WaitForScreens();
            }
        }

        Assert.Empty(shrunk.Distinct());
    }

    /// <summary>
    /// Every card of a collection, of the tiers and of the shop's skins has its name on a plate of the one size, in full and on two
    /// lines at most; and a part-filled last row keeps to the columns above it, starting under the first.
    /// </summary>
    [Fact]
    public void Card_names_lie_on_plates_and_part_filled_rows_keep_to_the_columns_in_every_language()
    {
        var problems = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Speak(language.Code);
            foreach (var (screen, tab) in (IEnumerable<(EScreen, string)>)[(EScreen.DeckBuildingSpellsScreen, "Spells"), (EScreen.DeckBuildingHirelingScreen, "Hirelings")])
            {
                player.OpenDeckTab(tab);
                var view = Ui.GetView<DeckBuildingCardsScreenView>(screen)!;
                foreach (var grid in new[] { view.collectionGrid, view.missingGrid })
                {
                    problems.AddRange(ColumnProblems($"{language.Code} {tab}", grid.inversedGrid.Node, grid.inversedGrid.Node));
                }
                problems.AddRange(view.Node.GetAllInChildren<DeckBuildingCardDisplay>().Select(card => card.nameTxt!).SelectMany(PlateProblems));
                Ui.CloseView(screen);
                player.WaitForScreens();
            }

            var tiers = ShowTiers();
            foreach (var slot in tiers.Node.GetAllInChildren<TiersPromptTierSlot>().Where(slot => slot.hirelingContainer.ActiveInHierarchy))
            {
                problems.AddRange(ColumnProblems($"{language.Code} tiers", slot.hirelingContainer, slot.spellContainer));
            }
            problems.AddRange(tiers.Node.GetAllInChildren<TiersPromptCardItem>().Select(card => card.nameTxt!).SelectMany(PlateProblems));
            Ui.CloseView(EScreen.TiersPrompt);

            var shop = ShowShop();
            problems.AddRange(ColumnProblems($"{language.Code} shop skins", shop.skinsContainer, shop.skinsContainer));
            problems.AddRange(shop.skinsContainer.GetAllInChildren<ShopScreenSkinSlot>().Select(slot => slot.skinNameTxt!).SelectMany(PlateProblems));
        }

        Assert.Empty(problems);
    }

    /// <summary>Chooses the language, and starts the game again so that every screen is built in it.</summary>
    private void Speak(string language)
    {
        GameEngine.Module<ISettingModule>().Language = language;
        player.Restart();
    }

    /// <summary>Opens each screen of the menus that lays out cards or long names, afresh, and names it once it is shown.</summary>
    private IEnumerable<string> Visit()
    {
        player.Tap("BattleTab");
        player.Hub();
        player.Run(1);
        yield return "hub";

        player.Tap(player.Hub().eclipseChestButton);
        player.Await<ScreenView>(EScreen.EclipseChestPrompt);
        player.Run(1);
        yield return "gem chests";
        player.Back();
        player.WaitForScreens();

        foreach (var (tab, screen) in (IEnumerable<(string, EScreen)>)[
            ("Spells", EScreen.DeckBuildingSpellsScreen), ("Hirelings", EScreen.DeckBuildingHirelingScreen), ("Abilities", EScreen.DeckBuildingAbilitiesScreen)])
        {
            player.OpenDeckTab(tab);
            yield return tab;
            Ui.CloseView(screen);
            player.WaitForScreens();
        }

        var shop = ShowShop();
        yield return "shop";

        shop.JumpToSection(EShopSection.DailyDealSection);
        player.Run(1);
        player.Tap(shop.cardsContainer.Children[1]);
        player.Await<ScreenView>(EScreen.ShopCardDetailsPrompt);
        player.Run(1);
        yield return "a daily deal";
        player.Tap("Close");
        player.WaitForScreens();

        player.Tap("QuestsTab");
        player.Await<ScreenView>(EScreen.QuestsScreen);
        player.Run(1);
        yield return "quests";

        ShowTiers();
        yield return "tiers";
        Ui.CloseView(EScreen.TiersPrompt);
        player.WaitForScreens();
    }

    private TiersPromptView ShowTiers()
    {
        Ui.ShowView(EScreen.TiersPrompt, EViewLayer.Prompt);
        var tiers = player.Await<TiersPromptView>(EScreen.TiersPrompt);
        player.Run(1);
        return tiers;
    }

    private ShopScreenView ShowShop()
    {
        player.Tap("ShopTab");
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        player.Run(1);
        return shop;
    }

    /// <summary>Where a grid's cells stand against the columns of another, or its own: every cell under a column, the last row from the first.</summary>
    private static IEnumerable<string> ColumnProblems(string where, Node grid, Node columnsOf)
    {
        LayoutPass.Settle();
        var cells = Cells(grid);
        if (cells.Count == 0) yield break;
        var columns = Cells(Cells(columnsOf).Count > 0 ? columnsOf : grid).Select(cell => MathF.Round(cell.X)).Distinct().Order().ToList();
        foreach (var cell in cells.Where(cell => !columns.Exists(column => MathF.Abs(column - cell.X) < 1)))
        {
            yield return $"{where}: a card at x {cell.X:0} stands under no column of {string.Join(", ", columns.Select(x => $"{x:0}"))}";
        }

        var lastRow = cells.Where(cell => MathF.Abs(cell.Y - cells.Min(each => each.Y)) < 1).Min(cell => cell.X);
        if (MathF.Abs(lastRow - columns[0]) >= 1) yield return $"{where}: the last row starts at x {lastRow:0}, not under the first column at {columns[0]:0}";

        static List<Vector2> Cells(Node grid) =>
            [.. grid.Children.OfType<RectNode>().Where(cell => cell.ActiveSelf).Select(cell => cell.WorldRect.Min)];
    }

    private static IEnumerable<string> PlateProblems(Label name)
    {
        var plate = name.Node.Parent!.Get<Image>();
        var block = name.Block;
        if (plate is null || plate.Color.A < .5f) yield return $"\"{name.Text}\" lies on no plate";
        else if (((RectNode)plate.Node).WorldRect.Inflate(1) is var room && !(room.Contains(name.Rect.WorldRect.Min) && room.Contains(name.Rect.WorldRect.Max)))
        {
            yield return $"\"{name.Text}\" at {Duvo.Harness.Layout.Mark.Show(name.Rect.WorldRect)} leaves its plate at {Duvo.Harness.Layout.Mark.Show(room)}";
        }
        if (block.Overflows || block.FontSize < name.FontSize || block.LineCount > 2)
        {
            yield return $"\"{name.Text}\" does not fit its plate in full on two lines at its size ({block.LineCount} lines at {block.FontSize:0} of {name.FontSize:0})";
        }
    }
}
