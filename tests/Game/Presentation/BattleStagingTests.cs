/*
 * Checks what players see and hear around a battle: the opening flight, floating texts, day and
 * night, life bars, hero deaths, shields, emotes and sound, and that a finished match leaves
 * nothing behind. Tests start a duel in a fresh world, act through a fighter, let frames pass, and
 * then look at the nodes in the scene. Brawl, Leave and Rematch carry a duel through its fights,
 * its end and a second match between the same players. Nodes that a test must see disappear are
 * fetched before the event that removes them.
 */
using Duvo.Engine.Audio;
using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Tests;

public sealed class BattleStagingTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_touch_skips_the_opening_flight_and_both_heroes_still_arrive()
    {
        var (hasty, patient) = (world.NewPlayer(), world.NewPlayer());
        hasty.Search();
        patient.Search();
        var flight = hasty.AwaitShown<IntroductionCameraContext>();

        hasty.Run(0.5);
        hasty.TapAt(Display.Size / 2);
        hasty.Step(2);
        // The node found before the touch must be gone two frames after it, so the flight was cut
        // short and did not just run out.
        Assert.False(flight.IsAlive());

        var fighter = hasty.AwaitMatch();
        Assert.True(fighter.ModelOf(fighter.Hero).ActiveSelf && fighter.ModelOf(fighter.EnemyHero).ActiveSelf);
    }

    [Fact]
    public void Floating_texts_are_dropped_until_the_hud_is_up_and_then_shown_on_it()
    {
        var (first, second) = (world.NewPlayer(), world.NewPlayer());
        first.Search();
        second.Search();
        second.AwaitShown<IntroductionCameraContext>();
        var flight = first.AwaitShown<IntroductionCameraContext>();
        static List<FloatingTextItem> Texts() => Scenes.FindAll<FloatingTextItem>();
        var texts = GamePlayEngine.Module<IFloatingTextModule>();

        texts.AddFloatingText(Vector3.Zero, "7", FloatingTextType.Damage);
        first.Step();
        // The flight must still be playing, or the empty list below would say nothing about the
        // time before the HUD is up.
        Assert.True(flight.IsAlive());
        Assert.Empty(Texts());

        var me = first.AwaitMatch();
        var hud = first.AwaitShown<HudScreenView>(view => view.Node.ActiveInHierarchy);
        texts.AddFloatingText(me.Hero, "7", FloatingTextType.Damage);
        first.Step();
        // Single also proves that the early text was dropped and not kept for later: had it waited
        // for the HUD, there would now be two.
        Assert.Equal(hud.FloatingTextContainer, Texts().Single().Node.Parent);
    }

    [Fact]
    public void Dusk_changes_the_light_and_every_heros_skin_and_the_next_match_on_that_map_starts_by_day()
    {
        var duel = world.StartDuel();
        var me = duel.First;
        // Lists the variants that are switched on, so day and night showing together fail the
        // comparison just as the wrong one does.
        string[] Looks() => [.. new[] { ISkinModule.DayVariant, ISkinModule.NightVariant }
            .Where(variant => me.Module<IEntityModule>().GetEntityInstance(me.EnemyHero)!.GetVariantVisual(variant)!.ActiveSelf)
            .Select(variant => variant.Name)];
        string[] Lights() => [.. Scenes.FindAll<DirectionalLight>().Where(light => light.Enabled).Select(light => light.Node.Name)];
        Assert.Equal(["day", "Sun"], Looks().Concat(Lights()));

        // Ends the turn of whichever fighter is active until the clock leaves the day, so the test
        // does not depend on how many turns a day lasts.
        while (me.Module<IClockModule>().EffectiveState.IsDay)
        {
            duel.Active.EndTurn();
            duel.AssertInStep();
        }

        me.Player.Run(2);
        Assert.Equal(["night", "Moon"], Looks().Concat(Lights()));
        Assert.Equal(1, Lighting.GlobalFloat(Lighting.DayNight));

        // Assigns the same variable that Looks captured, so the calls below look at the enemy hero
        // of the new match and not at the old one.
        me = Rematch(duel).First;
        Assert.Equal(["day", "Sun"], Looks().Concat(Lights()));
        Assert.Equal(0, Lighting.GlobalFloat(Lighting.DayNight));
    }

    [Fact]
    public void A_life_bar_follows_its_units_health_side_and_selection_and_goes_with_it()
    {
        var duel = world.StartDuel();
        var (me, foe) = duel;
        var gnome = me.Summon("MadGnome", me.TileFromHero(2));
        duel.AssertInStep();
        // A bar is matched to its unit through the parent of its anchor, which is the unit's model
        // on that fighter's own board. The same gnome therefore has a different bar for each
        // player.
        LifeBar BarOn(Fighter board) => board.Player.AwaitShown<LifeBar>(bar => bar.CharacterAnchor!.Parent == board.ModelOf(gnome));
        Assert.True(BarOn(foe).healthOpponentFillImage.Node.ActiveSelf);
        var bar = BarOn(me);
        Assert.Equal((true, false), (bar.healthPlayerFillImage.Node.ActiveSelf, bar.levelSupport.ActiveSelf));

        var half = me.HealthOf(gnome) / 2;
        duel.Weaken(gnome, half);
        me.Module<IEntityModule>().UpdateSelectedEntity(gnome);
        // With a full health of 8, half is 4: the text reads 4 and the fill is 4 / 8 = 0.5. The
        // level support was off before and must come on with the selection.
        Assert.Equal(($"{half}", 0.5f, true), (bar.healthTxt.Text, bar.healthPlayerFillImage.FillAmount, bar.levelSupport.ActiveSelf));

        duel.Weaken(gnome, 0);
        me.Player.WaitUntil(() => !bar.IsAlive(), seconds: 4);
    }

    [Fact]
    public void The_next_match_puts_its_life_bars_and_markers_under_its_own_hud()
    {
        // The test needs a second match, because a container remembered from the first HUD would
        // look right during the first one.
        var duel = Rematch(world.StartDuel());
        var me = duel.First;
        var marker = Node.Create<RectNode>("Marker");
        marker.Add<HudOverlayElement>();
        var element = me.Module<IHudOverlayModule>().AddOverlayElement(marker, () => Vector3.Zero);
        me.Player.Run(1);

        var hud = me.Player.AwaitShown<HudScreenView>(view => view.Node.ActiveInHierarchy);
        var bar = me.Player.AwaitShown<LifeBar>(bar => bar.CharacterAnchor!.Parent == me.ModelOf(me.Hero));
        // The containers are taken from the HUD that is active now, so a bar or marker hung under
        // an earlier HUD fails here.
        Assert.Equal((hud.LifeBarContainer, hud.HudOverlayContainer), (bar.Node.Parent, element.Node.Parent));
        Assert.True(bar.Node.ActiveInHierarchy && element.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_teleported_unit_lands_on_its_tile_facing_the_way_it_faced()
    {
        var me = world.StartDuel().First;
        var (model, tile) = (me.ModelOf(me.Hero), me.TileFromHero(0, 2));
        // The facing is read before the teleport and compared exactly afterwards. The height is
        // left out of the comparison, which covers X and Z.
        var facing = model.Rotation;

        me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(me.Hero, tile, triggerOnTileEnter: false);
        me.Player.Run(1);

        var landing = me.Module<IGridModule>().IndexToWorld(tile);
        Assert.Equal((landing.X, landing.Z, facing), (model.Position.X, model.Position.Z, model.Rotation));
    }

    [Fact]
    public void A_heros_death_plays_in_slow_motion_before_a_backdrop_and_then_removes_the_hero()
    {
        var duel = world.StartDuel();
        var me = duel.First;
        var (victim, winner) = (me.ModelOf(me.EnemyHero), me.ModelOf(me.Hero).GetInChildren<Animator>()!);
        var backdrop = me.Module<ICameraModule>().CameraBackground;
        // One point of health is left, so the fireball is what kills the hero and the death
        // follows from a real cast.
        duel.Weaken(me.EnemyHero, 1);

        me.BeginCast(me.Hero, "FireBall01", me.TileOf(me.EnemyHero));
        me.Player.AwaitShown<FocusOnHeroKill>();
        me.Player.Run(1);
        Assert.True(winner.Speed < 1);
        Assert.Equal("In_blue", backdrop.animator.CurrentState().Name);
        // The backdrop's camera must be switched on and must also include the layer of the dying
        // hero, or it would leave the hero out of its picture.
        Assert.True(backdrop.camera.IsActiveAndEnabled && backdrop.camera.layers.Contains(victim.Layer));

        me.Player.WaitUntil(() => !victim.IsAlive(), seconds: 6);
        // Once the victim is gone the borrowed state must be back: normal animation speed, the
        // winner on layer 0 and the backdrop's camera off.
        Assert.Equal((1, 0, false), (winner.Speed, winner.Node.Layer, backdrop.camera.IsActiveAndEnabled));
    }

    [Fact]
    public void A_shield_shows_one_small_shield_for_each_charge()
    {
        var duel = world.StartDuel();
        var me = duel.First;
        me.Cast(new SpellId("Shield01"), me.TileOf(me.Hero));
        var shield = me.Player.AwaitShown<ShieldFX>();
        // Counts the active children, so a spent charge may be hidden and need not be destroyed.
        int Charges() => shield.Node.FindDeep("Charges")!.Children.Count(pip => pip.ActiveSelf);
        me.Player.Run(0.5);
        var charges = Charges();
        Assert.InRange(charges, 1, 4);
        Assert.Equal(me.ModelOf(me.Hero).Position.XZ(), shield.Node.Position.XZ());

        me.EndTurn();
        duel.Second.Cast(new SpellId("FireBall01"), me.TileOf(me.Hero));
        duel.AssertInStep();
        // One fireball uses up one charge: 3 small shields become 2.
        Assert.Equal(charges - 1, Charges());
    }

    [Fact]
    public void An_unknown_emote_is_ignored_even_before_there_is_a_match()
    {
        world.NewPlayer();

        // There is no assertion because the test passes if neither call throws, be the emote known
        // or not.
        GamePlayEngine.Module<IEmoteModule>().ShowEmote(PlayerId.Ai, new EmoteId("Happy"));
        GamePlayEngine.Module<IEmoteModule>().ShowEmote(PlayerId.Ai, new EmoteId("no such face"));
    }

    [Fact]
    public void In_a_match_an_emote_without_a_picture_shows_nothing_and_the_next_one_still_shows()
    {
        var me = world.StartDuel().First;
        var bubble = me.Player.AwaitShown<HudScreenView>(view => view.Node.ActiveInHierarchy).opponentEmote;

        me.Module<IEmoteModule>().ShowEmote(me.Opponent, new EmoteId("no such face"));
        me.Player.Step();
        Assert.False(bubble.textureItem.textureId.IsValid);

        me.Module<IEmoteModule>().ShowEmote(me.Opponent, new EmoteId("Happy"));
        me.Player.Step();
        Assert.True(bubble.textureItem.textureId.IsValid);
    }

    [Fact]
    public void A_battle_is_heard_and_never_clips()
    {
        var duel = world.StartDuel();
        var me = duel.First;
        me.Player.Run(3);
        var mixer = Host.Local<AudioMixer>();
        // Holds twice the samples of one frame: at 48000 samples a second and 1/60 of a second a
        // frame, 800 samples make a buffer of 1600.
        var frame = new float[2 * (int)(AudioMixer.SampleRate * me.Player.FrameSeconds)];
        float PeakUntil(Func<bool> done)
        {
            var peak = 0f;
            // Mixes one buffer at each poll and only then asks whether to stop, so the last buffer
            // counts too. The peak ignores the sign: samples of -0.4 and 0.3 give 0.4.
            me.Player.WaitUntil(() =>
            {
                mixer.Mix(frame);
                peak = Math.Max(peak, frame.Max(Math.Abs));
                return done();
            });
            return peak;
        }

        var until = Time.Now + 3;
        var music = PeakUntil(() => Time.Now > until);
        me.BeginCast(me.Hero, "FireBall01", me.TileOf(me.EnemyHero));
        var fight = PeakUntil(() => me.CanAct);

        Assert.InRange(music, 0.05f, 0.5f);
        // The measured music is the lower bound, so the fight must peak at least as high, while
        // the upper bound keeps it below full scale.
        Assert.InRange(fight, music, 0.98f);
    }

    [Fact]
    public void A_match_leaves_no_nodes_tasks_or_bundles_behind()
    {
        // The first match loads what is kept for good, such as the arena.
        var duel = world.StartDuel();
        // The players are kept apart from the duel because that variable is assigned again for the
        // second match, which the same two must play.
        var player = duel.First.Player;
        var other = duel.Second.Player;
        Brawl(duel);
        Leave(duel);
        var before = Holdings(player);

        duel = player.StartDuel(other);
        Brawl(duel);
        Leave(duel);

        Assert.Equal(before, Holdings(player));
    }

    /// <summary>
    /// Walks through a move, a summon, a shield and a kill, so that a match creates and removes
    /// many kinds of things. The turn has to pass to the opponent before its fireball, and the
    /// gnome's single point of health makes that hit deadly.
    /// </summary>
    private static void Brawl(Duel duel)
    {
        var (me, foe) = duel;
        me.Move(me.Hero, me.TileFromHero(2));
        var gnome = me.Summon("MadGnome", me.TileFromHero(1));
        me.Cast(new SpellId("Shield01"), me.TileOf(me.Hero));
        me.EndTurn();
        duel.Weaken(gnome, 1);
        foe.Cast(new SpellId("FireBall01"), foe.TileOf(gnome));
        duel.AssertInStep();
    }

    private static void Leave(Duel duel)
    {
        // The active fighter gives up, so this works in either one's turn. Both must then see the
        // ending and leave before another duel is started.
        duel.Active.Forfeit();
        foreach (var fighter in (Fighter[])[duel.First, duel.Second])
        {
            fighter.WaitForEnding();
            fighter.Leave();
        }
    }

    private static Duel Rematch(Duel duel)
    {
        Leave(duel);
        return duel.First.Player.StartDuel(duel.Second.Player);
    }

    /// <summary>What the game holds on to, by name. Things that come and go by themselves are left out by looking twice.</summary>
    private static string[] Holdings(Player player)
    {
        string[] Look()
        {
            // Seven seconds let effects and other short-lived things run out before the count.
            player.Run(7);
            var nodes = Scenes.AllNodes(includeInactive: true).CountBy(node => node.Path).Select(node => $"{node.Key} x{node.Value}");
            // Tasks are grouped by the first word of their text, so differences further along it
            // do not split a group.
            var tasks = HostTasks.Alive.CountBy(task => task.ToString().Split(' ')[0]).Select(task => $"{task.Key} x{task.Value}");
            return [.. nodes, .. tasks, .. Bundle.OpenNames];
        }

        // The count is part of each line, so something seen as x3 and then as x2 matches nothing
        // and drops out. Sorting makes the results of two calls comparable whatever order the
        // scene lists things in.
        return [.. Look().Intersect(Look()).Order()];
    }
}
