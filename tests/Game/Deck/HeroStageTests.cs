/*
 * Checks the 3D stage that shows a hero: which model, background and loading cover are up after
 * calls to Set, EnableRendering and DisableRendering. The constructor starts a world with one
 * player, finds the stage in the scene and empties it, so a test begins without a model and loads
 * its own. Loaded is the shared wait: it returns once a model stands under the anchor and the
 * loading wrapper is off.
 */
using Duvo.Game.Hub.HeroStage;

namespace Duvo.Tests;

/// <summary>The stage behind the menus on which the deck builder shows its hero.</summary>
public sealed class HeroStageTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;
    private readonly MainMenuHero3DStage stage;
    private readonly HeroDefinition hero;

    public HeroStageTests()
    {
        player = world.NewPlayer();
        stage = Scenes.Find<MainMenuHero3DStage>()!;
        hero = GameEngine.Module<IPresetModule>().CurrentHero.heroDefinition;
        stage.DisableRendering(destroyModel: true);
    }

    public void Dispose() => world.Dispose();

    /// <summary>The models under the anchor: everything but the camera that films them.</summary>
    private List<Node> Models => [.. stage.modelAnchor.Children.Where(child => child.Get<Camera>() is null && child.IsAlive())];

    /// <summary>
    /// Single throws if two models are alive under the anchor, so this also catches a load that was
    /// started twice or not replaced.
    /// </summary>
    private Node Loaded()
    {
        player.WaitUntil(() => Models.Count > 0 && !stage.loadingWrapper.ActiveSelf);
        return Models.Single();
    }

    [Fact]
    public void A_skin_loads_once_stays_while_hidden_and_loads_anew_once_the_stage_is_emptied()
    {
        stage.Set(hero.CurrentEquippedDaySkin);
        Assert.Equal((true, true, false), (stage.loadingWrapper.ActiveSelf, stage.dayBackground.ActiveSelf, stage.nightBackground.ActiveSelf));
        var model = Loaded();

        // The skin already on show is set again: the same model has to be there after the hiding
        // and showing below.
        stage.Set(hero.CurrentEquippedDaySkin);
        stage.DisableRendering(destroyModel: false);
        player.Step(3);
        Assert.False(stage.modelAnchor.ActiveSelf);
        stage.EnableRendering();
        Assert.Equal((true, false), (stage.modelAnchor.ActiveSelf, stage.loadingWrapper.ActiveSelf));
        Assert.Same(model, Models.Single());

        stage.DisableRendering(destroyModel: true);
        player.Step();
        Assert.Equal((false, false, false), (model.IsAlive(), stage.dayBackground.ActiveSelf, stage.loadingWrapper.ActiveSelf));
        stage.EnableRendering();
        stage.Set(hero.CurrentEquippedDaySkin);
        Assert.NotSame(model, Loaded());
    }

    [Fact]
    public void A_skin_set_while_another_loads_replaces_it_in_the_spot_of_its_hero()
    {
        stage.EnableRendering();
        stage.Set(hero.CurrentEquippedDaySkin);
        stage.Set(hero.CurrentEquippedNightSkin);
        var model = Loaded();
        // The day skin was still loading when the night skin was set. These steps give its model
        // time to turn up late, and Assert.Single then shows that it did not.
        player.Step(5);
        Assert.Single(Models);
        Assert.Equal((false, true), (stage.dayBackground.ActiveSelf, stage.nightBackground.ActiveSelf));
        var setting = stage.GetCameraSetting(hero.EntityDefinitionId);
        Assert.Equal((setting.position, setting.scale), (model.Position, model.LocalScale));

        // A hero without a setting of its own gets the neutral one: no offset and a scale of one.
        var unknown = stage.GetCameraSetting(new EntityDefinitionId("NoSuchHero"));
        Assert.Equal((Vector3.Zero, Vector3.One), (unknown.position, unknown.scale));
    }

    [Fact]
    public void Only_the_enabled_animators_of_the_model_take_idle_breaks_and_a_replaced_model_has_its_own()
    {
        stage.EnableRendering();
        stage.Set(hero.CurrentEquippedDaySkin);
        var animator = Loaded().GetAllInChildren<Animator>(includeInactive: true).First();
        player.Run(21);
        // float.Epsilon is the smallest float above zero, so the weight must have risen, if only a
        // little.
        Assert.InRange(animator.GetFloat(MainMenuHero3DStage.IdleBreakWeight), float.Epsilon, 1);

        // The weight is cleared by hand because the first run left it above zero. Still reading
        // zero after an equally long run shows that a disabled animator is passed over.
        animator.SetFloat(MainMenuHero3DStage.IdleBreakWeight, 0);
        animator.Enabled = false;
        player.Run(21);
        Assert.Equal(0, animator.GetFloat(MainMenuHero3DStage.IdleBreakWeight));

        stage.Set(hero.CurrentEquippedNightSkin);
        var replacement = Loaded().GetAllInChildren<Animator>(includeInactive: true).ToList();
        player.Run(21);
        Assert.Contains(replacement, animator => animator.GetFloat(MainMenuHero3DStage.IdleBreakWeight) > 0);
    }
}
