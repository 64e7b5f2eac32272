using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>A training hint over the match stands clear of the player's own units and of the buttons, wherever the camera looks.</summary>
public sealed class HintPlacementTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    [Fact]
    public void A_hint_moves_off_the_players_units_and_the_buttons_wherever_the_camera_brings_them()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.Settle();
        Ui.ShowView(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.Left, Localization.Get("General/Tutorial/Training1Title"), Localization.Get("General/Tutorial/Training1"),
            new HintPromptClearOfUnitsPositioner(), showTapToContinue: true));
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt) && !Ui.IsTransitioning(), seconds: 3, what: "the hint");

        // The camera sweeps the board, so that the hero and her bar pass under every part of the bubble's place.
        var camera = me.Module<ICameraModule>();
        var hero = me.Module<IGridModule>().IndexToWorld(me.TileOf(me.Hero));
        List<string> faults = [];
        var covered = 0;
        for (var x = -4; x <= 4; x += 2)
        {
            for (var z = -4; z <= 4; z += 2)
            {
                camera.ScrollTo(hero + new Vector3(x, 0, z), instant: true);
                player.Step(8);
                // The board's potions, which the bubble does not name, stay in sight with the player's units.
                var found = player.LayoutFindings();
                faults.AddRange(found.Where(line => line.Contains("bubble")).Select(line => $"camera at {x},{z}: {line}"));
                covered += LayoutScene.Read(player).Of(InstructionKind.Bubble).Any() ? 1 : 0;
            }
        }

        Assert.Equal(25, covered);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    /// <summary>A lesson about a potion, a fragment or a red zone shows it: its bubble leaves the tiles it speaks of in sight.</summary>
    [Fact]
    public void A_hints_bubble_leaves_the_tiles_that_it_speaks_of_in_sight()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.Settle();
        var grid = me.Module<IGridModule>();
        var camera = me.Module<ICameraModule>();

        // A bubble keeps every pick-up in sight, named or not: with none on the board it stands where its template puts it.
        var entities = me.Module<IEntityModule>();
        foreach (var pickUp in entities.GetEntityIds(entity => entity.definition is CollectibleDefinition))
            entities.EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(pickUp);
        player.Step(2);

        // The tiles whose middle the bubble hides where it stands when it names nothing: say, the potions that it tells of.
        var home = Show(player, null).Box;
        var bounds = grid.GetGridBounds();
        var hidden = Enumerable.Range(0, bounds.X * bounds.Y)
            .Where(tile => home.Contains(camera.WorldToViewportPoint(grid.IndexToWorld(tile)) * UiSpace.Size)).ToArray();
        Assert.NotEmpty(hidden);
        Ui.CloseView(EScreen.HintPrompt);
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 3, what: "the first hint to go");

        var bubble = Show(player, () => hidden).Box;

        Assert.DoesNotContain(player.LayoutFindings(), line => line.Contains("covers what it names"));
        Assert.DoesNotContain(hidden, tile => bubble.Contains(camera.WorldToViewportPoint(grid.IndexToWorld(tile)) * UiSpace.Size));
    }

    private static Mark Show(Player player, Func<IEnumerable<int>>? named)
    {
        Ui.ShowView(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.Left, Localization.Get("General/Hints/titlePotion"), Localization.Get("General/Hints/txtPotion"),
            new HintPromptClearOfUnitsPositioner(named), showTapToContinue: true));
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt) && !Ui.IsTransitioning(), seconds: 3, what: "the hint");
        player.Step(8);
        return LayoutScene.Read(player).Of(InstructionKind.Bubble).Single();
    }
}
