/*
 * Plays duels through a simulated player and checks where the match camera looks, how it zooms and
 * what its close-ups leave behind. The constructor brings a duel to the first fighter's turn, and
 * the tests then drive the view in two ways: straight through the camera module, or with pointer
 * and wheel input sent by Pan and Wheel. Results are read back as the position of the follow
 * target or as board points projected onto the screen. Steps count frames while runs count
 * seconds, so the choice between them decides whether a glide has had time to finish before the
 * view is read.
 */
using Duvo.Game.Hud.Results;

namespace Duvo.Tests;

public sealed class BattleCameraTests : IDisposable
{
    private readonly World world = new();
    private readonly Duel duel;
    private readonly Fighter me;

    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so the world, the duel and the
    /// camera start afresh every time. The second of play after the turn begins gives the opening
    /// camera move time to settle before a test reads the view.
    /// </summary>
    public BattleCameraTests()
    {
        duel = world.StartDuel();
        me = duel.First;
        me.WaitForTurn();
        me.Player.Run(1);
    }

    private ICameraModule View => me.Module<ICameraModule>();

    /// <summary>
    /// Looks up the followed node at each read, so a value kept in a local is a snapshot and not a
    /// live position. It throws if the virtual camera follows nothing.
    /// </summary>
    private Vector3 Target => View.MainVirtualCamera.follow!.Position;

    private Vector3 Middle => me.Module<IMapModule>().MapLayout.Center;

    public void Dispose() => world.Dispose();

    /// <summary>The rules reach the camera through an interface of their own: it is the same module, set up once.</summary>
    [Fact]
    public void The_camera_that_the_rules_ask_for_is_the_one_camera_of_the_match()
    {
        Assert.Same(View, me.Module<IMatchCamera>());
        Assert.Single(Scenes.FindAll<CameraRigController>(includeInactive: true));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(-50)]
    public void A_drag_moves_the_target_by_a_fixed_share_of_the_screen_whatever_the_zoom_and_slides_along_the_border(float notches)
    {
        // The zoom is set before the scroll, so both rows start from the same target at opposite
        // zooms and must then give the same travel for the same drag.
        Wheel(notches);
        View.ScrollTo(Middle, instant: true);
        me.Player.Step(2);
        var grip = Display.Size / 2;

        var speed = Scenes.Find<CameraController>()!;

        me.Player.Drag(grip, grip + new Vector2(90, 0));
        // The board goes with the finger, so the target moves the other way. The travel is the
        // dragged share of the screen times the speed: on a screen 900 pixels wide with a speed of
        // 10, 90 pixels would lower X by 90 / 900 * 10 = 1.
        Assert.Equal(Middle.X - 90 / Display.Size.X * speed.horizontalMovementSpeed, Target.X, tolerance: 0.01f);
        Assert.Equal(Middle.Z, Target.Z, tolerance: 0.01f);

        me.Player.Drag(grip, grip + new Vector2(0, 64));
        Assert.Equal(Middle.Z - 64 / Display.Size.Y * speed.verticalMovementSpeed, Target.Z, tolerance: 0.01f);

        // One right after the other, so that no frame without a press comes between a release and the next press.
        for (var i = 0; i < 6; i++)
        {
            me.Player.Drag(grip, grip + new Vector2(300, 0));
        }

        // The repeated drags to the right push X down until the border stops it. Z must still hold
        // the offset of the vertical drag, which shows that the border limits one axis without
        // resetting the other.
        Assert.Equal(me.Module<IGridModule>().GetBoardBorders().X, Target.X, tolerance: 0.01f);
        Assert.Equal(Middle.Z - 64 / Display.Size.Y * speed.verticalMovementSpeed, Target.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Clicks_in_consecutive_frames_leave_the_camera_where_it_was()
    {
        View.ScrollTo(Middle, instant: true);
        me.Player.Step(2);
        // The two points lie 0.7 of the screen's width apart. If a press were measured from the
        // release before it, the camera would jump by that share, which the exact comparison at
        // the end would catch.
        var (first, second) = (Display.Size * new Vector2(.15f, .36f), Display.Size * new Vector2(.85f, .42f));

        // Each event is acted on in a frame of its own, so the second press comes in the frame right after the first release.
        foreach (var point in (Vector2[])[first, second, first])
        {
            me.Player.Send(InputEvent.PointerDown(point));
            me.Player.Send(InputEvent.PointerUp(point));
        }

        me.Player.Step(2);
        Assert.Equal(Middle, Target);
    }

    [Fact]
    public void Zoomed_right_out_the_whole_board_is_in_view_wherever_the_camera_was_sent()
    {
        Wheel(notches: -50);

        // The board runs from the origin to twice its middle, and "with" binds tighter than the
        // multiplication. With a middle of (4, 0, 5) the points are (0, 0, 0), (8, 0, 10), (0, 0,
        // 10) and (8, 0, 0).
        foreach (var corner in new[] { Vector3.Zero, Middle * 2, Middle with { X = 0 } * 2, Middle with { Z = 0 } * 2 })
        {
            var point = View.WorldToViewportPoint(corner);
            Assert.InRange(point.X, 0, 1);
            // The height range is narrower than the screen because the HUD bars cover its lower
            // and upper parts: a point at 0.9 is on the screen, but does not count as in view.
            Assert.InRange(point.Y, 0.25f, 0.85f);
        }
    }

    [Fact]
    public void After_a_summon_and_after_a_death_every_unit_and_both_portals_are_in_view_between_the_hud_bars()
    {
        var gnome = me.Summon("MadGnome", me.TileFromHero(0, 2));
        me.Player.Run(1);
        AssertAllInView();

        // The second argument of Weaken is the health that is left, not the loss, so 0 kills the
        // unit.
        duel.Weaken(gnome, 0);
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        // Both conditions are needed: the unit can be off the board while the shot still plays,
        // and the shot's own framing would then be measured instead of the board's.
        me.Player.WaitUntil(() => !me.Units.Contains(gnome) && Scenes.Find<CloseUpOnPositionContext>() is null, seconds: 6);
        me.Player.Run(1);
        AssertAllInView();

        void AssertAllInView()
        {
            // Portals and units are looked up again at each call, so the second check covers the
            // units that are left after the death.
            var portals = me.Module<IMapModule>().PortalPoints.Select(portal => me.Module<IGridModule>().IndexToWorld(portal.TileId));
            var units = me.Units.Concat(me.UnitsOf(me.Opponent)).Select(unit => me.ModelOf(unit).Position);
            foreach (var point in portals.Concat(units).Select(View.WorldToViewportPoint))
            {
                Assert.InRange(point.X, 0.02f, 0.98f);
                Assert.InRange(point.Y, 0.25f, 0.85f);
            }
        }
    }

    /// <summary>A player who sees the summon done and clicks END TURN during its close-up has ended the turn: the click is not lost.</summary>
    [Fact]
    public void END_TURN_takes_its_click_during_a_summons_close_up_and_ends_the_turn_once_the_summon_is_over()
    {
        // The turn number is read before the cast, so the wait further down passes only when the
        // turn has moved on since then.
        var turn = me.Turn;
        me.BeginCast(me.Hero, "MadGnome01", me.TileFromHero(0, 2));
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        var endTurn = me.Hud().endTurnButton;
        Assert.True(endTurn.ValidateClickability(), "END TURN is dead during the close-up");

        me.Player.Tap(endTurn);
        me.Player.WaitUntil(() => me.Turn > turn, seconds: 15, what: "the turn to end");
        // The hero and the new hireling make two: the click must not have cost the player the
        // summon.
        Assert.Equal(2, me.Units.Count);
    }

    /// <summary>
    /// A summon's close-up comes back to the board framed as the player left it: every point of the board stands within a pixel of
    /// where it stood before the shot.
    /// </summary>
    [Fact]
    public void After_a_summons_close_up_the_board_is_framed_as_the_player_left_it()
    {
        me.Player.Run(1);
        View.ScrollTo(Middle, instant: true);
        me.Player.Run(.5);
        // Two points are compared because one is not enough: a changed zoom can leave the middle
        // of the view in place, but it moves a corner towards it or away from it.
        var corners = (Vector3[])[me.Module<IGridModule>().IndexToWorld(0), Middle];
        Vector2[] Seen() => [.. corners.Select(point => View.WorldToViewportPoint(point) * Display.Size)];
        var framed = Seen();

        me.BeginCast(me.Hero, "MadGnome01", me.TileFromHero(0, 2));
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        me.Player.WaitUntil(() => Scenes.Find<CloseUpOnPositionContext>() is null, seconds: 8, what: "the close-up to end");
        // This second lets a glide back to the board finish, so the test checks where the view
        // comes to rest and not how it gets there.
        me.Player.Run(1);

        var seen = Seen();
        for (var index = 0; index < corners.Length; index++)
            Assert.True(Vector2.Distance(framed[index], seen[index]) < 1, $"{corners[index]} stood at {framed[index]} before the summon and at {seen[index]} after");
    }

    /// <summary>
    /// The board is framed as the player left it from the frame on which a summon's close-up ends: it does not sit shifted and slide
    /// back while the player's next taps land on it, on tiles other than those the pointer was over when they were given.
    /// </summary>
    [Fact]
    public void As_a_summons_close_up_ends_the_board_is_framed_as_the_player_left_it_at_once()
    {
        me.Player.Run(1);
        View.ScrollTo(Middle, instant: true);
        me.Player.Run(.5);
        var corners = (Vector3[])[me.Module<IGridModule>().IndexToWorld(0), Middle];
        Vector2[] Seen() => [.. corners.Select(point => View.WorldToViewportPoint(point) * Display.Size)];
        var framed = Seen();

        me.BeginCast(me.Hero, "MadGnome01", me.TileFromHero(0, 2));
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        me.Player.WaitUntil(() => Scenes.Find<CloseUpOnPositionContext>() is null, seconds: 8, what: "the close-up to end");
        // A single frame, in place of a second, leaves no time for a glide back: a view that is
        // still on its way shows up as a shift of more than a pixel.
        me.Player.Step(1);

        var seen = Seen();
        for (var index = 0; index < corners.Length; index++)
            Assert.True(Vector2.Distance(framed[index], seen[index]) < 1, $"{corners[index]} stood at {framed[index]} before the summon and at {seen[index]} as the close-up ended");
    }

    [Fact]
    public void After_a_deaths_close_up_the_board_is_framed_as_the_player_left_it()
    {
        var gnome = me.Summon("MadGnome", me.TileFromHero(0, 2));
        duel.AssertInStep();
        me.Player.Run(1);

        // The camera looks at the middle of the board, away from the gnome.
        View.ScrollTo(Middle, instant: true);
        var framed = Target;
        // Without this distance the last check would prove nothing, as a camera left standing on
        // the gnome would also be close to the old framing.
        Assert.True(Vector3.Distance(framed, me.ModelOf(gnome).Position) > 1);

        duel.Weaken(gnome, 0);
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        me.Player.WaitUntil(() => !me.Units.Contains(gnome) && Scenes.Find<CloseUpOnPositionContext>() is null, seconds: 6);
        Assert.True(Vector3.Distance(framed, Target) < .01f, $"the board was left at {Target} after the death, not at {framed}");
    }

    /// <summary>
    /// A death's close-up hands the board back framed as the player left it, within a pixel, whatever came while it played: the close-up
    /// of another death at once, a glide that was on its way to that framing when the death came, or a turn of the wheel.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a second death")]
    [InlineData("a glide")]
    [InlineData("the wheel")]
    public void A_deaths_close_up_hands_the_board_back_framed_as_the_player_left_it_whatever_came_meanwhile(string meanwhile)
    {
        EntityId[] gnomes = [me.Summon("MadGnome", me.TileFromHero(0, 2)), me.Summon("MadGnome", me.TileFromHero(2, 1))];
        duel.AssertInStep();
        me.Player.Run(3);
        View.ScrollTo(Middle, instant: true);
        me.Player.Run(1);
        // Taken with the camera at rest on the middle. In the glide case the view is somewhere
        // else when the death comes, yet it must end here, since this is where the glide was
        // heading.
        var framed = Seen();

        if (meanwhile == "a glide")
        {
            View.ScrollTo(me.Module<IGridModule>().IndexToWorld(0), instant: true);
            me.Player.Step();
            View.ScrollTo(Middle);
            me.Player.Step(3);
            // Proves that the glide is still under way after three frames. Had it already arrived,
            // this row would test the same thing as the one where nothing happens.
            Assert.NotEqual(Middle, Target);
        }

        // Both gnomes are weakened with no frame between them in the second-death row, and the
        // other rows take the first gnome alone.
        foreach (var gnome in meanwhile == "a second death" ? gnomes : gnomes[..1])
            duel.Weaken(gnome, 0);
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        if (meanwhile == "the wheel")
            Wheel(notches: 3);
        me.Player.WaitUntil(() => !me.Units.Contains(gnomes[0]) && Scenes.Find<CloseUpOnPositionContext>() is null, seconds: 8, what: "the close-ups to end");
        me.Player.Run(1);

        AssertFramedAsBefore(framed, Seen());
    }

    /// <summary>
    /// A pan cuts a summon's close-up short: the board comes back as the player left it and moves from there by the drag, not from
    /// where the shot had sent it.
    /// </summary>
    [Fact]
    public void A_pan_during_a_summons_close_up_moves_the_board_from_where_the_player_left_it()
    {
        View.ScrollTo(Middle, instant: true);
        me.Player.Run(.5);
        var speed = Scenes.Find<CameraController>()!;

        me.BeginCast(me.Hero, "MadGnome01", me.TileFromHero(0, 2));
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        // Lets the shot move the camera well away from the middle, so that a pan counted from the
        // shot's position would miss the expected target.
        me.Player.Run(.8);
        Pan();
        me.Player.Run(.2);

        Assert.Null(Scenes.Find<CloseUpOnPositionContext>());
        // The drag in Pan is 40 pixels to the right and 40 along the other screen axis, and the
        // target moves against it, hence the minus signs. The screen's Y becomes the board's Z in
        // the checks below.
        var dragged = new Vector2(-40, -40) / Display.Size * new Vector2(speed.horizontalMovementSpeed, speed.verticalMovementSpeed);
        Assert.Equal(Middle.X + dragged.X, Target.X, tolerance: .01f);
        Assert.Equal(Middle.Z + dragged.Y, Target.Z, tolerance: .01f);
    }

    /// <summary>A glide asked for while another is on its way takes the view where it was asked to, as the later wish.</summary>
    [Fact]
    public void A_later_glide_takes_the_view_from_an_earlier_one_and_the_earlier_one_hears_that_it_was_cancelled()
    {
        View.ScrollTo(Middle, instant: true);
        me.Player.Step();
        // Null means that the callback has not run. The final comparison wants true, so a glide
        // that ended without a word fails just as one that reported a normal finish does.
        bool? earlierCanceled = null;
        View.ScrollTo(me.Module<IGridModule>().IndexToWorld(0), onComplete: canceled => earlierCanceled = canceled);
        me.Player.Step(3);

        var later = me.ModelOf(me.EnemyHero).Position;
        View.ScrollTo(later);
        me.Player.Run(1);

        Assert.Equal((true, later), (earlierCanceled, Target));
    }

    /// <summary>
    /// Each row gives the steps the hero walks first, then the summon tile as an offset from where
    /// the hero stands after that walk. A walk of 0 skips the move, so the hireling arrives beside
    /// the starting place.
    /// </summary>
    [Theory]
    [InlineData(2, 1, -1)]
    [InlineData(2, -1, 2)]
    [InlineData(0, 1, 2)]
    public void A_close_up_on_a_hireling_that_arrives_beside_its_portal_holds_both_between_the_hud_bars(int walk, int forward, int up)
    {
        if (walk > 0)
        {
            me.Move(me.Hero, me.TileFromHero(walk));
            duel.AssertInStep();
        }

        var side = me.Module<IPlayerModule>().GetLocalPlayerInfo().BoardSide;
        var portal = me.Module<IGridModule>().IndexToWorld(me.Module<IMapModule>().PortalPoints.Single(point => point.BoardSideId == side).TileId);
        me.BeginCast(me.Hero, "MadGnome01", me.TileFromHero(forward, up));
        var closeUp = me.Player.AwaitShown<CloseUpOnPositionContext>();
        var gnome = me.Units.Single(unit => unit != me.Hero);
        // Guards the data rows: the hireling must stand 1 to 4.5 units from the portal on the
        // ground plane, or the row would not show a summon beside it.
        Assert.InRange(Vector2.Distance(portal.XZ(), me.ModelOf(gnome).Position.XZ()), 1, 4.5f);

        // From the end of the blend into the shot until it plays out.
        me.Player.Run(.6);
        List<string> faults = [];
        // Stops after 40 frames or as soon as the shot is gone, because later frames show the
        // board and not the close-up. Faults are gathered rather than thrown at once, so that a
        // failure tells how long and which way a point strayed.
        for (var frame = 0; frame < 40 && closeUp.Node.IsAlive(); frame++)
        {
            me.Player.Step();
            foreach (var (name, point) in (ReadOnlySpan<(string, Vector3)>)[("portal", portal), ("gnome", me.ModelOf(gnome).Position)])
            {
                var seen = View.WorldToViewportPoint(point);
                if (seen.X is < .02f or > .98f || seen.Y is < .25f or > .85f) faults.Add($"frame {frame}: the {name} is at {seen}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    [Fact]
    public void A_pan_holds_off_the_opponents_camera_moves_until_the_next_turn()
    {
        var foe = duel.Second;
        me.EndTurn();
        foe.WaitForTurn();
        me.Player.Run(1);
        Pan();
        // Read after the pan and compared exactly after the opponent's summon, so the slightest
        // camera move towards that summon fails the test.
        var chosen = Target;

        foe.Summon("MadGnome", foe.TileFromHero(1, 2));
        duel.AssertInStep();
        Assert.Equal(chosen, Target);

        foe.EndTurn();
        me.WaitForTurn();
        me.Player.Run(1);
        // The new turn ends the hold: the camera goes back to the player's hero, although the
        // player never moved it there.
        Assert.Equal(me.ModelOf(me.Hero).Position, Target);
    }

    [Fact]
    public void The_players_own_cast_is_followed_even_after_a_pan()
    {
        Pan();

        me.Cast(new SpellId("FireBall01"), me.TileOf(me.EnemyHero));

        // The view settles halfway between caster and target: with the heroes at X 2 and X 8 it
        // looks at 5.
        Assert.Equal((me.ModelOf(me.Hero).Position + me.ModelOf(me.EnemyHero).Position) / 2, Target);
    }

    /// <summary>
    /// The pan comes once near the start of the death and once late in it, since the removal of the
    /// unit must not depend on how much of the shot was played.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.6)]
    public void A_hireling_leaves_the_board_when_a_pan_cuts_its_death_short(double secondsIntoDeath)
    {
        var gnome = me.Summon("MadGnome", me.TileFromHero(2));
        duel.AssertInStep();
        duel.Weaken(gnome, 0);
        me.Player.AwaitShown<CloseUpOnPositionContext>();

        me.Player.Run(secondsIntoDeath);
        Pan();
        me.Player.Run(0.2);
        Assert.Null(Scenes.Find<CloseUpOnPositionContext>());

        // The limit is short on purpose: the unit has to go soon after the shot is cut. The check
        // that follows then compares the two sides of the duel.
        me.Player.WaitUntil(() => !me.Units.Contains(gnome), seconds: 1.5);
        duel.AssertInStep();
    }

    [Fact]
    public void A_pan_skips_neither_a_heros_death_nor_the_next_matchs_opening()
    {
        // The model is fetched while the hero is alive, so that the wait below can watch this same
        // node until it is destroyed.
        var victim = me.ModelOf(me.EnemyHero);
        Pan();
        duel.Weaken(me.EnemyHero, 0);
        me.Player.WaitUntil(() => !victim.IsAlive(), seconds: 10);

        // Both fighters see the ending and leave before the same two players start the next duel,
        // whose opening must then reach the HUD for each of them.
        foreach (var fighter in (Fighter[])[duel.First, duel.Second])
        {
            fighter.WaitForEnding();
            fighter.Leave();
        }

        var next = me.Player.StartDuel(duel.Second.Player);
        foreach (var fighter in (Fighter[])[next.First, next.Second])
        {
            Assert.True(fighter.Player.AwaitShown<HudScreenView>().Node.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_portal_loss_after_a_pan_shows_the_enemy_heros_entry_before_the_result_and_says_it_there()
    {
        var foe = duel.Second;
        var ownSide = me.Module<IPlayerModule>().GetLocalPlayerInfo().BoardSide;
        var portal = me.Module<IMapModule>().PortalPoints.Single(point => point.BoardSideId == ownSide).TileId;
        // Puts the enemy hero's health below the player's, so that the loss at the end can be put
        // down to the portal and not to health.
        duel.Weaken(foe.Hero, 76);
        // Each pass starts and ends in the player's turn and gives the enemy hero one turn of
        // walking. It repeats because the portal may be further off than one turn's reach.
        while (foe.TileOf(foe.Hero) != portal)
        {
            me.EndTurn();
            foe.Approach(foe.Hero, portal);
            foe.EndTurn();
            me.WaitForTurn();
        }

        // Ahead on health, the player looks elsewhere and ends the turn with the enemy hero still on the portal.
        me.Player.Run(1);
        Pan();
        me.EndTurn();

        var entry = me.Player.AwaitShown<EnterPortalContext>(seconds: 10);
        Assert.Equal(me.Module<IGridModule>().IndexToWorld(portal).X, entry.Node.Position.X, tolerance: 0.5f);
        // The absence of the result is checked at the entry and again at the portal effect, which
        // pins the order: entry, effect, then result screen.
        Assert.Null(Scenes.Find<ResultScreenView>());
        me.Player.AwaitShown<PortalVfx>(seconds: 5);
        Assert.Null(Scenes.Find<ResultScreenView>());

        Assert.Equal((foe.Id, EEndGameCondition.PortalRush), me.WaitForEnding());
        var result = me.Player.AwaitShown<ResultScreenView>();
        Assert.True(me.HealthOf(me.Hero) > 76);
        Assert.Equal(Localization.Get("Screens/ResultScreen/txtEndPortalLoss"), result.endingTxt.Text);
    }

    [Theory]
    [InlineData("MadGnome01", true)]
    [InlineData("DragonFangTrap01", false)]
    public void Only_a_summoned_hireling_gets_a_close_up(string spell, bool closeUp)
    {
        var shown = false;
        me.BeginCast(me.Hero, spell, me.TileFromHero(2));
        // The flag gathers what each poll sees, because a close-up may come and go before the
        // player can act again. The wait ends at the first sighting, or else once the cast is
        // over.
        me.Player.WaitUntil(() => (shown |= Scenes.Find<CloseUpOnPositionContext>() is not null) || me.CanAct, seconds: 10);
        me.Player.Run(1);
        Assert.Equal(closeUp, shown);
    }

    [Fact]
    public void An_instant_scroll_is_over_within_the_call_and_a_locked_camera_ignores_the_player()
    {
        bool? wasCanceled = null;
        Assert.True(View.ScrollTo(Middle, instant: true, canceled => wasCanceled = canceled).IsDone);
        // No frame is stepped between the call and this check. A flag of false, and not null,
        // shows that the callback has already run and reported a finish.
        Assert.Equal((false, Middle), (wasCanceled, Target));

        var distance = View.MainVirtualCamera.distance;
        View.ToggleAllCameraMovementLock(true);
        Pan();
        Wheel(notches: 3);
        // Pan tries the position and Wheel the zoom. Both must equal the values read before, so
        // the lock has to cover the two kinds of input.
        Assert.Equal((Middle, distance), (Target, View.MainVirtualCamera.distance));
    }

    [Fact]
    public void The_camera_that_follows_the_opponents_walk_says_when_it_starts_and_when_it_lets_go()
    {
        var foe = duel.Second;
        me.EndTurn();
        foe.WaitForTurn();
        me.Player.Run(1);
        // The log must be free of the name before the walk, or the later check could be met by an
        // earlier follow.
        Assert.False(me.Player.HasLogged(nameof(FollowTransformContext)));

        foe.Move(foe.Hero, foe.TileFromHero(1));
        duel.AssertInStep();
        me.Player.Run(1);

        Assert.Equal((true, true), (me.Player.HasLogged(nameof(FollowTransformContext)), me.Player.HasLogged("Dispose follow")));
    }

    /// <summary>Where two points of the board, a corner and the middle, show on the screen in pixels.</summary>
    private Vector2[] Seen() =>
        [.. ((Vector3[])[me.Module<IGridModule>().IndexToWorld(0), Middle]).Select(point => View.WorldToViewportPoint(point) * Display.Size)];

    /// <summary>
    /// Pairs the points by index, so both arrays must come from Seen, which lists the corner first
    /// and the middle second. Less than one pixel of drift passes.
    /// </summary>
    private static void AssertFramedAsBefore(Vector2[] framed, Vector2[] seen)
    {
        for (var index = 0; index < framed.Length; index++)
            Assert.True(Vector2.Distance(framed[index], seen[index]) < 1, $"a point of the board stood at {framed[index]} before the close-up and at {seen[index]} after");
    }

    private void Pan()
    {
        me.Player.Focus();
        me.Player.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(40, 40), frames: 3);
    }

    /// <summary>
    /// A negative count zooms out and a positive one zooms in. The two frames afterwards let the
    /// event take effect before the caller reads the view.
    /// </summary>
    private void Wheel(float notches)
    {
        me.Player.Focus();
        me.Player.Send(InputEvent.Wheel(Display.Size / 2, notches));
        me.Player.Step(2);
    }
}
