using Duvo.Content.Roster;
using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>
/// The lessons of a training battle, each staged with what it speaks of beside the player's hero, and the hero in each corner of the
/// display, along its edges and in a crowd, by day and by night, in a phone's window and in a tablet's and a tall phone's: the bubble
/// lies on none of what it names, the player's units and bars, a pick-up or a button, its hand shows whole and touches what it names,
/// and a lesson about the board shows only with its subject in sight.
/// </summary>
public sealed class LessonStagingTests : IDisposable
{
    private readonly World world = new();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("en", 720, 1280)]
    [InlineData("fr", 720, 1280)]
    [InlineData("de", 720, 1280)]
    [InlineData("es", 720, 1280)]
    [InlineData("en", 960, 1280)]
    [InlineData("fr", 590, 1280)]
    public void Wherever_the_hero_stands_a_lesson_leaves_in_sight_what_it_speaks_of_her_side_and_the_buttons(string language, int width, int height)
    {
        var player = world.NewPlayer(options => options with { Language = language });
        player.Focus();
        Display.Resize(width, height);

        // Night falls on the second training battle's second turn.
        var me = player.StartTraining(battle: 2);
        me.WaitForTurn();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var board = me.Module<IEntityModule>().GetEntityIds(entity => entity.definition is CollectibleDefinition).ToHashSet();
        Assert.NotEmpty(board);
        List<string> faults = [];
        var shown = 0;
        foreach (var night in (ReadOnlySpan<bool>)[false, true])
        {
            if (night)
            {
                PutAway(player, hints);
                me.EndTurn();
                me.WaitForTurn();
                me.Settle();
                Assert.True(me.Module<IClockModule>().EffectiveState.IsNight);
            }

            foreach (var (place, tile) in Places(me))
            {
                foreach (var lesson in hints.Config.tutorialHint.Where(IsStaged))
                {
                    PutAway(player, hints);
                    if (!Stage(me, tile, lesson, board))
                        continue;

                    // Picking the hero may have brought a hint of its own.
                    PutAway(player, hints);
                    hints.Teach(lesson);
                    var title = lesson.Heading();
                    player.WaitUntil(() => player.Shows(title) && !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 5, what: $"\"{title}\" with the hero {place}");
                    player.Step(8);
                    shown++;
                    faults.AddRange(player.LayoutFindings().Select(finding => $"{(night ? "night" : "day")}, hero {place}, \"{title}\": {finding}"));
                }
            }
        }

        // Five lessons by day in six places, and the night's besides.
        Assert.True(shown >= 5 * 6 + 6, $"only {shown} lessons were staged");
        Assert.True(faults.Count == 0, $"{faults.Count} findings:\n{string.Join("\n", faults.Take(12))}");
    }

    /// <summary>
    /// Night's lesson comes with the player's hirelings on the board, as it does once they have been called: wherever they stand,
    /// along the top of the board where the bubble would lie, in its corners or beside the hero, it leaves their faces and bars, and
    /// the hero's, in sight, and lies on no button.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Night_s_lesson_leaves_the_player_s_hirelings_in_sight_wherever_they_stand(string language)
    {
        var player = world.NewPlayer(options => options with { Language = language });
        player.Focus();
        var me = player.StartTraining(battle: 2);
        me.WaitForTurn();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        PutAway(player, hints);
        me.EndTurn();
        me.WaitForTurn();
        me.Settle();
        Assert.True(me.Module<IClockModule>().EffectiveState.IsNight);
        var lesson = hints.Config.tutorialHint.OfType<TimeOfDayTutorialHint>().Single();
        var hirelings = me.Module<IInGameHirelingsModule>();
        var kinds = me.Module<IPlayerModule>().GetLocalPlayerInfo().Minions.Select(hirelings.GetSummonedHireling).ToList();
        var board = me.Module<IEntityModule>().GetEntityIds(entity => entity.definition is CollectibleDefinition).ToHashSet();
        List<string> faults = [];
        var shown = 0;
        List<EntityId> hired = [];

        // With units at the top and bottom of the board as well as the hero, a lesson this long finds no room clear of the board's
        // pick-ups too, and lets one go, as it may where nothing else gives way; the player's own faces and bars never do.
        ILayoutRule[] rules = [new BubbleOverOwnUnits(), new BubbleOverWhatItNames(), new BubbleOverAButton()];
        foreach (var (place, tiles) in HirelingPlaces(me).ToList())
        {
            PutAway(player, hints);
            if (hired.Count == 0)
            {
                foreach (var (kind, tile) in kinds.Zip(tiles))
                    hirelings.CreateHireling(kind, me.Id, tile, 1);

                // Each arrives in a close-up of its own, one after the other.
                player.Run(6);
                hired.AddRange(me.Module<IEntityModule>().GetEntityIds(entity => entity.ownerId == me.Id && entity.Type == EEntityType.Hireling));
            }
            else
            {
                // Out of the way first, so that the first may go where the second stood.
                foreach (var (unit, tile) in hired.Zip(Free(me).Reverse().Take(hired.Count).ToList())) Teleport(me, unit, tile);
                foreach (var (unit, tile) in hired.Zip(tiles)) Teleport(me, unit, tile);
            }

            if (!Stage(me, me.TileOf(me.Hero), lesson, board))
                continue;

            PutAway(player, hints);
            hints.Teach(lesson);
            var title = lesson.Heading();
            player.WaitUntil(() => player.Shows(title) && !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 5, what: $"\"{title}\" with the hirelings {place}");
            player.Step(8);
            shown++;
            var scene = LayoutScene.Read(player);
            faults.AddRange(rules.SelectMany(rule => rule.Find(scene)).Select(finding => $"hirelings {place}: {finding}"));
        }

        Assert.True(shown >= 4, $"only {shown} lessons were staged");
        Assert.True(faults.Count == 0, $"{faults.Count} findings:\n{string.Join("\n", faults.Take(12))}");
    }

    /// <summary>Two free tiles for the player's two hirelings: at the top corners of the board, side by side at its top edge, and beside the hero.</summary>
    private static IEnumerable<(string Place, int[] Tiles)> HirelingPlaces(Fighter me)
    {
        var camera = me.Module<ICameraModule>();
        var grid = me.Module<IGridModule>();
        var tiles = Free(me).Select(tile => (tile, at: camera.WorldToViewportPoint(grid.IndexToWorld(tile)))).ToList();
        int Nearest(Vector2 corner, int not = -1) => tiles.Where(each => each.tile != not).MinBy(each => Vector2.Distance(each.at, corner)).tile;
        var left = Nearest(new(0, 1));
        yield return ("at the top corners", [left, Nearest(new(1, 1))]);
        var middle = Nearest(new(.5f, 1));
        yield return ("at the top edge", [middle, Nearest(tiles.Single(each => each.tile == middle).at, middle)]);
        yield return ("at the top left", [left, Nearest(tiles.Single(each => each.tile == left).at, left)]);
        var hero = me.TileOf(me.Hero);
        var beside = Free(me).OrderBy(each => me.Distance(each, hero)).Take(2).ToArray();
        yield return ("beside the hero", beside);
    }

    /// <summary>
    /// The warning about guarded ground is about the player's unit that stands on it: staged with the hero on the guarded tile nearest
    /// to each place, its bubble leaves her and that ground in sight, and once no unit of the player's stands on guarded ground it goes.
    /// </summary>
    [Fact]
    public void The_warning_about_guarded_ground_leaves_the_unit_on_it_in_sight_and_goes_once_it_has_stepped_off()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.WaitForTurn();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var lesson = hints.Config.tutorialHint.OfType<GuardZoneTutorialHint>().Single();
        var board = me.Module<IEntityModule>().GetEntityIds(entity => entity.definition is CollectibleDefinition).ToHashSet();
        var title = lesson.Heading();
        List<string> faults = [];
        var shown = 0;
        foreach (var (place, tile) in Places(me))
        {
            PutAway(player, hints);
            if (!Stage(me, tile, lesson, board))
                continue;

            PutAway(player, hints);
            hints.Teach(lesson);
            player.WaitUntil(() => player.Shows(title) && !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 5, what: $"\"{title}\" with the hero {place}");
            player.Step(8);
            faults.AddRange(player.LayoutFindings().Select(finding => $"hero {place}: {finding}"));
            if (shown++ == 0) faults.AddRange(LessonHandPulse.Faults(player).Select(fault => $"hero {place}: {fault}"));
        }

        Assert.True(shown >= 4, $"only {shown} warnings were staged");
        Assert.True(faults.Count == 0, $"{faults.Count} findings:\n{string.Join("\n", faults.Take(12))}");

        var guarded = me.Module<IGuardZoneModule>().GetDisplayedGuardZone(me.Opponent);
        Teleport(me, me.Hero, Free(me).Where(each => !guarded.Contains(each)).MinBy(each => me.Distance(each, me.TileOf(me.Hero))));
        player.WaitUntil(() => !player.Shows(title), seconds: 1, what: "the warning to go once no unit stands on guarded ground");
    }

    /// <summary>
    /// The red tiles and the guard's shields are drawn with the selected hero's moves: aiming a card takes them off the board, and
    /// the lesson about them with them, where it would speak of nothing to be seen. A lesson that waited for its turn does not come
    /// once its subject is gone.
    /// </summary>
    [Fact]
    public void A_lesson_about_the_red_tiles_goes_with_them_when_a_card_is_aimed_and_does_not_come_without_them()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.WaitForTurn();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var lesson = hints.Config.tutorialHint.OfType<GuardZoneSightTutorialHint>().Single();
        PutAway(player, hints);
        if (me.Controller.SelectedEntity != me.Hero)
            me.TapUnit(me.Hero);
        Assert.True(lesson.IsInSight(), "the hero's moves show no red tile");
        PutAway(player, hints);
        hints.Teach(lesson);
        var title = lesson.Heading();
        player.WaitUntil(() => player.Shows(title), seconds: 5, what: "the lesson about the red tiles");

        var spells = me.Module<ISpellModule>();
        var castable = me.Hand.First(spell => spells.CanCastSpell(me.Hero, spell) == 0 && me.Module<IInGameDeckModule>().CanUseCard(spell) == 0);
        var card = me.Hud().hand.spellCards[me.Hud().Controller.GetSpellCardIndex(castable)];
        player.Tap(card);
        player.Step(4);
        Assert.True(card.IsSelected, "the card was not aimed");
        Assert.False(me.Module<IGridModule>().GridHighlight!.TilesShown(EGridHighlightType.GuardZone).Any(), "aiming the card left the red tiles");
        player.WaitUntil(() => !player.Shows(title), seconds: 1, what: "the lesson to go with the red tiles");
        Assert.DoesNotContain(player.LayoutFindings(), finding => finding.Contains("speaks of"));

        // Given again while the card is aimed, it does not come at all.
        hints.Teach(lesson);
        player.Run(1);
        Assert.False(player.Shows(title), "the lesson came with no red tile on the board");
    }

    private static bool IsStaged(BaseTutorialHint hint) => hint is SunMoonFragmentTutorialHint or PotionTutorialHint or GuardZoneSightTutorialHint
        or GuardStopTutorialHint or LevelBadgeTutorialHint or TimeOfDayTutorialHint or CastSpellTutorialHint;

    /// <summary>
    /// Puts the hero on the tile, the enemy's hero two tiles from her so that her moves run into his guard, and what the lesson speaks
    /// of beside her; then picks her, so that the board shows her moves, the red tiles and the star on her bar.
    /// </summary>
    private static bool Stage(Fighter me, int tile, BaseTutorialHint lesson, IReadOnlySet<EntityId> board)
    {
        if (lesson is TimeOfDayTutorialHint && me.Module<IClockModule>().EffectiveState.IsDay)
            return false;

        // The board's own pick-ups stay where they lie, and the bubble leaves them in sight too, named or not; the last lesson's go.
        var entities = me.Module<IEntityModule>();
        foreach (var pickUp in entities.GetEntityIds(entity => entity.definition is CollectibleDefinition).Except(board))
            entities.EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(pickUp);
        Teleport(me, me.Hero, tile);
        var free = Free(me).OrderBy(each => me.Distance(each, tile)).ToList();
        Teleport(me, me.EnemyHero, free.First(each => me.Distance(each, tile) == 2));
        if (lesson is SunMoonFragmentTutorialHint or PotionTutorialHint)
            Drop(me, lesson is PotionTutorialHint ? BoardObjects.HealthPotion : BoardObjects.Gem, Free(me).OrderBy(each => me.Distance(each, tile)).First());

        // The warning about guarded ground is for a hero who stands on it: she steps onto the nearest tile that the enemy guards.
        if (lesson is GuardZoneTutorialHint)
        {
            me.Player.Step(2);
            var guarded = me.Module<IGuardZoneModule>().GetDisplayedGuardZone(me.Opponent);
            if (Free(me).Where(guarded.Contains).OrderBy(each => me.Distance(each, tile)).Cast<int?>().FirstOrDefault() is not { } ground)
                return false;
            Teleport(me, me.Hero, ground);
        }

        me.Player.Step(2);
        if (entities.SelectedEntityId.IsValid)
            entities.UpdateSelectedEntity(EntityId.Invalid);
        me.Player.Step(2);
        me.TapUnit(me.Hero);
        me.Player.Run(.5);
        return lesson.IsInSight();
    }

    /// <summary>The hero's tiles nearest each corner of the display and the middle of each long edge, and one in the thick of the board's units.</summary>
    private static IEnumerable<(string Place, int Tile)> Places(Fighter me)
    {
        var camera = me.Module<ICameraModule>();
        var grid = me.Module<IGridModule>();
        var tiles = Free(me).Append(me.TileOf(me.Hero)).Select(tile => (tile, at: camera.WorldToViewportPoint(grid.IndexToWorld(tile)))).ToList();
        foreach (var (place, corner) in ((string, Vector2)[])[("top left", new(0, 1)), ("top right", new(1, 1)), ("bottom left", new(0, 0)),
            ("bottom right", new(1, 0)), ("at the top edge", new(.5f, 1))])
            yield return (place, tiles.MinBy(each => Vector2.Distance(each.at, corner)).tile);

        var units = me.Module<IEntityModule>().GetEntityIds(entity => entity.IsUnit).Where(unit => unit != me.Hero).Select(me.TileOf).ToList();
        yield return ("in a crowd", Free(me).MinBy(tile => units.Sum(unit => me.Distance(tile, unit))));
    }

    /// <summary>The tiles on which nothing stands and a unit may stand.</summary>
    private static IEnumerable<int> Free(Fighter me)
    {
        var grid = me.Module<IGridModule>();
        var bounds = grid.GetGridBounds();
        return Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => grid.EntitiesOn(tile).IsEmpty);
    }

    private static void Teleport(Fighter me, EntityId unit, int tile) =>
        me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(unit, tile, triggerOnTileEnter: false);

    private static void Drop(Fighter me, EntityDefinitionId pickUp, int tile)
    {
        var info = new EntityCreationInfo { playerId = PlayerId.Gaia, entityId = me.Module<IEntityModule>().CreateEntityId(), entityDefinitionId = pickUp, tile = tile };
        me.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(PlayerId.Gaia, [info]);
    }

    /// <summary>
    /// Puts the lesson away. The turn's clock stands still meanwhile, as it does while a lesson is read in training: the hints that ask
    /// for an action come only before the turn's clock locks it, and one turn holds every staging.
    /// </summary>
    private static void PutAway(Player player, TutorialHintModule hints)
    {
        hints.DisposeHint();
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt) && !hints.IsHintDisplayed, seconds: 5, what: "the last lesson to go");
        HoldClock(true);
    }

    private static void HoldClock(bool held) => GamePlayEngine.Module<ICommandModule>().GetCommand<PauseTimerEvent>()
        .SendEvent(GamePlayEngine.Module<IPlayerModule>().LocalPlayerId, held, GamePlayEngine.Module<IClockModule>().CurrentTurn);
}
