using Duvo.Game.Match.Controllers;
using Duvo.Content.Roster;

namespace Duvo.Tests;

/// <summary>
/// The lessons about the board, as a training battle brings them: a fragment appears at a turn's start, whoever's turn it is, and its
/// lesson waits for the player's own turn, for the turn's banner to pass and for the fragment to be in view, and then comes.
/// </summary>
public sealed class BoardLessonTimingTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <param name="runsOut">The player lets each turn's clock run out, rather than end it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fragment_lesson_comes_in_the_players_own_turn_after_its_banner_with_the_fragment_in_view(bool runsOut)
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var lesson = hints.Config.tutorialHint.OfType<SunMoonFragmentTutorialHint>().Single();
        var title = lesson.Heading();
        var turns = me.Hud().characterTurns;
        var flow = me.Module<IGameFlowModule>().GameStateTracker;
        var camera = me.Module<ICameraModule>();
        var grid = me.Module<IGridModule>();
        List<string> faults = [];
        var seen = 0;
        var spawnedIn = -1;

        // Each frame, while the lesson shows: in the player's turn, no banner over the board, and a fragment on the display.
        void Look()
        {
            if (spawnedIn < 0 && me.Module<IEntityModule>().GetEntities(IsGem).Count > 0)
                spawnedIn = me.Turn;
            if (!player.Shows(title))
                return;

            seen++;
            if (!flow.GameState.HasFlag(EGameState.PlayerTurn))
                faults.Add($"turn {me.Turn}: the lesson showed in the opponent's turn");
            if (turns.IsBannerShowing)
                faults.Add($"turn {me.Turn}: the lesson showed over the turn's banner");
            var inView = me.Module<IEntityModule>().GetEntities(IsGem).Select(gem => camera.WorldToViewportPoint(grid.IndexToWorld(me.TileOf(gem.id))))
                .Any(point => point.X is > 0 and < 1 && point.Y is > 0 and < 1);
            if (!inView)
                faults.Add($"turn {me.Turn}: the lesson showed with no fragment in view");
        }

        for (var turn = 0; turn < 5 && seen == 0 && !me.IsOver; turn++)
        {
            player.WaitUntil(() =>
            {
                Look();
                return me.IsOver || me.CanAct;
            }, seconds: 120, what: "the player's turn");

            // The player thinks a while, and then ends the turn, or waits until it ends; the opponent's follows.
            var mine = me.Turn;
            for (var waited = 0.0; waited < 8 || (runsOut && me.Turn == mine && !me.IsOver); waited += player.FrameSeconds)
            {
                Assert.True(waited < 120, "the turn never ended");
                player.Step();
                Look();
            }

            if (me.CanAct && me.Turn == mine)
                me.TapEndTurn();
        }

        Assert.True(spawnedIn >= 0, "no fragment appeared in five turns");
        Assert.True(seen > 0, $"the fragment that appeared in turn {spawnedIn} was never taught");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(8)));
    }

    /// <summary>
    /// A fragment that appears out of the camera's view in the opponent's turn: its lesson does not come in the player's turn while
    /// the camera looks elsewhere, nor is it dropped; it comes as soon as the player looks at the fragment.
    /// </summary>
    [Fact]
    public void A_fragment_lesson_waits_for_the_fragment_to_come_into_view_and_then_comes()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var lesson = hints.Config.tutorialHint.OfType<SunMoonFragmentTutorialHint>().Single();
        var title = lesson.Heading();

        // No other hint comes meanwhile, whose end would give the lesson another chance.
        hints.Config.tutorialHint.RemoveAll(hint => hint != lesson);
        me.WaitForTurn();
        me.TapEndTurn();

        // Close on the hero, and held there; the fragment falls on the board's far side.
        var camera = me.Module<ICameraModule>();
        var grid = me.Module<IGridModule>();
        camera.ScrollTo(me.Hero, instant: true);
        camera.MainVirtualCamera.distance = Scenes.Find<CameraController>()!.minZoomBound;
        player.Step(2);
        camera.ToggleAllCameraMovementLock(true);
        var bounds = grid.GetGridBounds();
        var far = Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => grid.EntitiesOn(tile).IsEmpty).MaxBy(tile => me.Distance(tile, me.TileOf(me.Hero)));
        var info = new EntityCreationInfo { playerId = PlayerId.Gaia, entityId = me.Module<IEntityModule>().CreateEntityId(), entityDefinitionId = BoardObjects.Gem, tile = far };
        me.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(PlayerId.Gaia, [info]);
        player.WaitUntil(() => me.Module<IEntityModule>().GetEntities(IsGem).Exists(gem => grid.IsOnBoard(gem.id)), seconds: 5, what: "the fragment");
        Assert.False(lesson.IsInSight(), "the fragment fell in view");

        me.WaitForTurn();
        player.Run(4);
        Assert.False(lesson.IsInSight(), "the camera brought the fragment into view");
        Assert.False(player.Shows(title), "the lesson came with its fragment out of view");
        Assert.True(hints.IsLessonPending, "the lesson was dropped while its fragment lay on the board");

        camera.ToggleAllCameraMovementLock(false);
        camera.ScrollTo(grid.IndexToWorld(far), instant: true);
        player.WaitUntil(() => player.Shows(title), seconds: 3, what: "the lesson once the fragment is in view");
    }

    /// <summary>
    /// The fragment lesson asks for what the player can do: to step onto a fragment that the hero can walk to this turn, and, for one
    /// that lies beyond, to walk toward it, rather than to walk onto what no walk reaches.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fragment_lesson_asks_to_walk_onto_a_fragment_in_reach_and_toward_one_beyond(bool beyond)
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var lesson = hints.Config.tutorialHint.OfType<SunMoonFragmentTutorialHint>().Single();
        hints.Config.tutorialHint.RemoveAll(hint => hint != lesson);
        // The first turn opens with the training's own words; the fragment falls in the next.
        me.WaitForTurn();
        me.TapEndTurn();
        me.WaitForTurn();
        player.WaitUntil(() => !me.Hud().characterTurns.IsBannerShowing, seconds: 10, what: "the banner to pass");

        var grid = me.Module<IGridModule>();
        var hero = me.TileOf(me.Hero);
        var reach = new UnitReach(me.Module<IEntityModule>().GetEntity(me.Hero)).ReachableTiles();
        var bounds = grid.GetGridBounds();
        var free = Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => grid.EntitiesOn(tile).IsEmpty && tile != hero).ToList();
        var tile = beyond ? free.Where(each => !reach.Contains(each)).MinBy(each => me.Distance(each, hero)) : free.Where(reach.Contains).First();
        var info = new EntityCreationInfo { playerId = PlayerId.Gaia, entityId = me.Module<IEntityModule>().CreateEntityId(), entityDefinitionId = BoardObjects.Gem, tile = tile };
        me.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(PlayerId.Gaia, [info]);
        me.Module<ICameraModule>().ScrollTo(grid.IndexToWorld(tile), instant: true);

        var (asked, wrong) = (Localization.Get(lesson.Description), Localization.Get(lesson.Description + SunMoonFragmentTutorialHint.FarLine));
        if (beyond)
            (asked, wrong) = (wrong, asked);
        player.WaitUntil(() => player.Shows(lesson.Heading()), seconds: 5, what: "the fragment lesson");
        Assert.True(player.Shows(asked), $"the lesson did not say \"{asked}\"");
        Assert.False(player.Shows(wrong), $"the lesson said \"{wrong}\"");
    }

    private static bool IsGem(Entity entity) => entity.definition is CollectibleDefinition { CollectableType: ECollectableType.Gem };
}
