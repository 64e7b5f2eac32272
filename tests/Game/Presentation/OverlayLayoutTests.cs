using Duvo.Harness.Layout;
using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>Bars, numbers and words over a crowded board.</summary>
public sealed class OverlayLayoutTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two neighbours and the tall unit behind them are hit at once: each number shows, none on another or on a bar, though one may
    /// wait for room where the head behind leaves none.
    /// </summary>
    [Fact]
    public void Texts_of_neighbours_that_start_together_all_show_and_neither_cover_each_other_nor_the_bars_beside_them()
    {
        EntityId[] row = [game.Spawn("MadGnome", Lane(4), game.They), game.Spawn("MadGnome", Lane(5), game.They)];
        var behind = game.Spawn("RukGolem", Tile(4, 2), game.They);
        We.Player.Run(1);
        var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().Where(bar => bar.body.ActiveInHierarchy).ToArray();

        game.Hit(18, [.. row, behind]);
        HashSet<FloatingTextItem> seen = [];
        for (var frame = 0; frame < 240; frame++)
        {
            We.Player.Step();
            var texts = Shown();
            seen.UnionWith(texts.Select(text => text.Item));
            foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
                Assert.False(a.Box.Inflate(-1).Overlaps(b.Box), $"two texts overlap on frame {frame}");
            foreach (var bar in bars.Where(bar => bar.body.ActiveInHierarchy))
                Assert.DoesNotContain(texts, text => text.Box.Inflate(-1).Overlaps(((RectNode)bar.body).WorldRect));
        }

        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// A gnome with a tall unit straight behind it is hit: the figure behind stands right over the gnome's bar, where its number would
    /// read as the hit of the unit behind. The number shows at once, without waiting for room, and on no frame lies over the figure
    /// behind, nor leaves the gnome's bar.
    /// </summary>
    [Theory]
    [InlineData("hero")]
    [InlineData("RukGolem")]
    public void A_number_over_a_pile_shows_at_once_off_the_figure_behind(string behind)
    {
        var gnome = game.Spawn("MadGnome", Lane(4), game.They);
        if (behind == "hero") game.Put(We.EnemyHero, Tile(4, 2));
        else game.Spawn(behind, Tile(4, 2), game.They);
        We.Player.Run(1);

        game.Hit(18, gnome);
        ILayoutRule[] rules = [new TextOnAnotherUnit(), new TextOffItsUnit(), new OverAnotherBar(), new TextCutOrClashing()];
        List<string> faults = [];
        var shownOn = -1;
        for (var frame = 0; frame < 120; frame++)
        {
            We.Player.Step();
            if (Shown().Count == 0) continue;
            if (shownOn < 0) shownOn = frame;
            faults.AddRange(rules.SelectMany(rule => rule.Find(LayoutScene.Read(We.Player))).Select(finding => $"frame {frame}: {finding}"));
        }

        Assert.True(shownOn is >= 0 and < 5, $"the number showed first on frame {shownOn}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    /// <summary>
    /// A number in the last of its fade still reads by its outline, so the check sees it until only a tenth of it is left: a faint
    /// number over another unit is as wrong as a bright one.
    /// </summary>
    [Fact]
    public void A_fading_text_is_checked_until_it_no_longer_reads()
    {
        var unit = game.Spawn("MadGnome", Lane(4), game.They);
        We.Player.Run(1);
        game.Hit(18, [unit]);
        var (faint, unseen) = (0, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            We.Player.Step();
            if (Scenes.FindAll<FloatingTextItem>().FirstOrDefault(item => item.IsActive) is not { rising: { } rising }) continue;
            var alpha = rising.Get<CanvasGroup>()!.Alpha;
            var read = LayoutScene.Read(We.Player).Of(MarkKind.Text).Any();
            if (alpha is > .1f and < .3f) faint += read ? 1 : -1000;
            if (alpha is > 0 and < .09f) unseen += read ? -1000 : 1;
        }

        Assert.True(faint > 0, "a faint text that still reads was not read");
        Assert.True(unseen > 0, "a text faded to nothing was still read, or never seen so faint");
    }

    /// <summary>
    /// Rows of units a tile apart, each with neighbours beside, behind and in front of it, by day and by night, with each hero selected
    /// in turn and then a hireling: every rule of the layout check holds, so every bar stays over its own unit's head, none lies on
    /// another bar, a unit's own head or the eyes of another, and no mark lies under a bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowds))]
    public void In_crowds_by_day_and_night_whichever_unit_is_selected_no_overlay_is_laid_out_wrong(int count, bool night, bool packed)
    {
        var crowd = Crowd(count, packed);
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.Player.Run(1);

        List<string> faults = [];
        var entities = We.Module<IEntityModule>();
        foreach (var (unit, name) in ((EntityId, string)[])[(We.Hero, "our hero"), (We.EnemyHero, "their hero"), (crowd[^1], "a hireling")])
        {
            if (entities.SelectedEntityId != unit) entities.UpdateSelectedEntity(unit);
            We.Player.Run(1);
            faults.AddRange(We.Player.LayoutFindings().Select(finding => $"{name} selected: {finding}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Three gnomes shoulder to shoulder in the front row, one of them selected: its bar, wider than a tile, would lie over its
    /// neighbours' where their points put them. The bars part, each over its own head, and none lies on another bar or on a face.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Bars_that_would_overlap_along_a_row_part_each_over_its_own_head(int selected)
    {
        EntityId[] row = [game.Spawn("MadGnome", Lane(4), game.They), game.Spawn("MadGnome", Lane(5), We), game.Spawn("MadGnome", Lane(6), game.They)];
        We.Player.Run(1);
        We.Module<IEntityModule>().UpdateSelectedEntity(row[selected]);
        We.Player.Run(1);

        var container = We.Hud().LifeBarContainer;
        var scale = container.WorldRect.Width / container.Size.X;
        var bars = row.Select(unit => container.GetAllInChildren<LifeBar>().Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit))).ToArray();
        Rect Drawn(LifeBar bar) => ((RectNode)bar.body).WorldRect;
        Rect Home(LifeBar bar) => Drawn(bar) with
        {
            X = Drawn(bar).X - ((RectNode)bar.Node).AnchoredPosition.X * scale,
            Y = Drawn(bar).Y - ((RectNode)bar.Node).AnchoredPosition.Y * scale,
        };

        // The row crowds: where their points put them, the selected bar would lie on each neighbour's.
        foreach (var neighbour in (int[])[selected - 1, selected + 1])
        {
            if (neighbour is >= 0 and < 3) Assert.True(LayoutCheck.Depth(Home(bars[selected]), Home(bars[neighbour])) > OverAnotherBar.Graze, $"bar {neighbour} is clear at home");
        }

        var scene = LayoutScene.Read(We.Player);
        var faults = ((ILayoutRule[])[new OverAnotherBar(), new BarOffItsUnit(), new OverAFace()]).SelectMany(rule => rule.Find(scene)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The selected unit's star hangs off the end of its bar, past everything else that the bar draws: the check reads it as part of
    /// that bar, so a neighbour's bar laid over the star alone is found lying on the selected bar.
    /// </summary>
    [Fact]
    public void A_bar_laid_over_the_selected_bar_s_star_alone_is_found_lying_on_that_bar()
    {
        var (neighbour, selected) = (game.Spawn("MadGnome", Lane(3), game.They), game.Spawn("MadGnome", Lane(6), We));
        We.Player.Run(1);
        We.Module<IEntityModule>().UpdateSelectedEntity(selected);
        We.Player.Run(1);
        string Owner(EntityId unit) => $"{We.Module<IEntityModule>().GetEntity(unit).definition!.Name} {unit.Id}";
        var scene = LayoutScene.Read(We.Player);
        Assert.Empty(new OverAnotherBar().Find(scene));

        // The neighbour's bar is moved, level with the star, until its right end covers the left half of it and nothing else.
        var star = scene.OfOwner(MarkKind.Badge, Owner(selected))!.Value.Box;
        var moved = scene.OfOwner(MarkKind.Bar, Owner(neighbour))!.Value.Box;
        var container = We.Hud().LifeBarContainer;
        var bar = container.GetAllInChildren<LifeBar>().Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(neighbour));
        var by = new Vector2(star.Center.X + 2 * OverAnotherBar.Graze - moved.XMax, star.Center.Y - moved.Center.Y);
        ((RectNode)bar.Node).AnchoredPosition += by / (container.WorldRect.Width / container.Size.X);

        var faults = new OverAnotherBar().Find(LayoutScene.Read(We.Player)).ToList();
        Assert.True(faults.Exists(fault => fault.Contains($"on the bar of {Owner(selected)}", StringComparison.Ordinal)), string.Join("\n", faults));
    }

    /// <summary>
    /// Ten hirelings in the middle of the board by night, some asleep, with our hero selected as the turn runs out, after a summon and
    /// a fire ball each way. A bee stands in front of a plush doll and the doll in front of a golem, and neither front bar finds a
    /// clear spot alone: the bee's takes the top of the doll's head, below its eyes, and the doll's stacks over it, below the golem's.
    /// The camera rests on our hero, with a skunk straight behind him and the enemy witch behind the skunk: his bar with its statuses
    /// is too tall for the skunk's to stack over it within its reach, so the skunk's tucks down under it, and the two share what room
    /// the skunk's head and the witch's eyes leave them.
    /// </summary>
    [Fact]
    public void In_a_pile_of_three_the_two_front_bars_stack_between_the_eyes_behind_them()
    {
        using var duel = StagedDuel.WithEveryAim();
        var me = duel.Me;
        StagePile(duel);
        me.Player.WaitUntil(() => me.Hud().timer.IsWarning, seconds: 60);
        me.Module<ICameraModule>().ScrollTo(duel.Hero, instant: true);
        me.Player.Run(.6);

        var faults = me.Player.LayoutFindings();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The same pile, the camera brought to rest a little off the hero each way. A skunk stands straight behind our selected hero and
    /// the enemy witch behind the skunk: the hero's bar with its statuses is too tall for the skunk's to stack over it within its
    /// reach, so the skunk's tucks down under it, and the two must share the little room between the skunk's head and the witch's eyes.
    /// Wherever the camera rests, no bar lies on another, leaves its unit or stacks against the order of the heads where that fits.
    /// </summary>
    [Fact]
    public void In_a_pile_the_bars_stay_apart_wherever_the_camera_comes_to_rest()
    {
        using var duel = StagedDuel.WithEveryAim();
        var me = duel.Me;
        StagePile(duel);
        me.Module<ICameraModule>().ScrollTo(duel.Hero, instant: true);
        me.Player.Run(.6);

        var camera = me.Module<ICameraModule>();
        var rest = camera.MainVirtualCamera.follow!.Position;
        ILayoutRule[] rules = [new OverAnotherBar(), new BarOffItsUnit(), new StackOutOfOrder()];
        List<string> faults = [];
        foreach (var across in (float[])[-.3f, -.15f, 0, .15f, .3f])
        {
            foreach (var up in (float[])[-.3f, -.15f, 0, .15f, .3f])
            {
                camera.ScrollTo(rest + new Vector3(across, 0, up), instant: true);
                me.Player.Step(20);
                var scene = LayoutScene.Read(me.Player);
                faults.AddRange(rules.SelectMany(rule => rule.Find(scene)).Select(fault => $"off by ({across}, {up}): {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A summon and a fire ball on a doll beside the hero, with the enemy witch straight behind him and a skunk behind the doll, after
    /// the crowd has stood still long enough for its bars to be held: the heads behind stand right over the front bars, where the
    /// numbers start. On no frame of the blast does a number or a word lie on any unit's eyes, on another bar or on another text, or
    /// leave its unit's column.
    /// </summary>
    [Fact]
    public void Over_a_still_pile_texts_keep_off_every_face_and_bar()
    {
        using var duel = StagedDuel.WithEveryAim();
        var (me, game) = (duel.Me, duel.Me.Player);
        var prey = duel.Hire(duel.Foe, "PlushDoll", StagedDuel.At(6, 2));
        duel.Hire(duel.Foe, "SniperSkunk", StagedDuel.At(7, 4));
        me.Draw("SunBolt", "FireBall", "FrostBitterSBreath", "ZovereShove");
        duel.Pass(2);
        me.Select(duel.Hero);
        game.Run(1);
        me.TapToCast(me.Hud().actions.minionButtons[0], StagedDuel.At(4, 2));
        me.TapToCast(me.CardOf("FireBall"), duel.TileOf(prey));

        List<string> faults = [];
        var shown = 0;
        ILayoutRule[] rules = [new OverAFace(), new OverAnotherBar(), new TextOffItsUnit(), new TextCutOrClashing()];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            var scene = LayoutScene.Read(game);
            shown += scene.Of(MarkKind.Text).Count();
            faults.AddRange(rules.SelectMany(rule => rule.Find(scene)).Where(finding => finding.StartsWith("text", StringComparison.Ordinal))
                .Select(finding => $"frame {frame}: {finding}"));
        }

        Assert.True(shown > 0, "no text showed");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    /// <summary>
    /// Ten hirelings in the middle of the board by night round a summon and a fire ball each way, our hero selected: the enemy witch
    /// stands behind him with a skunk between them.
    /// </summary>
    private static void StagePile(StagedDuel duel)
    {
        var me = duel.Me;
        var prey = duel.Hire(duel.Foe, "PlushDoll", StagedDuel.At(6, 2));
        duel.Hire(duel.Foe, "SniperSkunk", StagedDuel.At(7, 4));
        me.Draw("SunBolt", "FireBall", "FrostBitterSBreath", "ZovereShove");
        duel.Pass(2);
        me.TapToCast(me.Hud().actions.minionButtons[0], StagedDuel.At(4, 2));
        me.TapToCast(me.CardOf("FireBall"), duel.TileOf(prey));
        me.Player.Run(2);
        me.TapEndTurn();
        me.Player.Run(1);
        duel.Foe.BeginCast(duel.Enemy, "FireBall01", duel.TileOf(duel.Hero));
        duel.Pass();
        var grid = me.Module<IGridModule>();
        string[] hirelings = ["MadGnome", "PlushDoll", "SniperSkunk", "RukGolem", "WhiteBeaver", "SherpaBee"];
        var free = Enumerable.Range(2, 5).SelectMany(row => Enumerable.Range(2, 7).Select(column => StagedDuel.At(column, row)))
            .Where(tile => !grid.TileHasFlag(tile, GridMasks.Blocking)).ToList();
        for (var index = 0; index < 10; index++)
            duel.Hire(index % 2 == 0 ? duel.Foe : me, hirelings[index % hirelings.Length], free[index * free.Count / 10]);
        duel.WaitForNight();
        me.Select(duel.Hero);
    }

    /// <summary>
    /// The enemy witch stands straight behind our hero, with a doll and a skunk beside them, after a summon and a fire ball: his bar
    /// lies over her feet and her face over it. Held, her portrait's tooltip points at her with the tip of its pointer on her, on no
    /// face, her own included, and on no bar.
    /// </summary>
    [Fact]
    public void In_a_pile_a_tooltip_s_pointer_ends_on_its_subject_on_no_face_and_no_bar()
    {
        using var duel = StagedDuel.WithEveryAim();
        var (me, game) = (duel.Me, duel.Me.Player);
        var prey = duel.Hire(duel.Foe, "PlushDoll", StagedDuel.At(6, 2));
        duel.Hire(duel.Foe, "SniperSkunk", StagedDuel.At(7, 4));
        me.Draw("SunBolt", "FireBall", "FrostBitterSBreath", "ZovereShove");
        duel.Pass(2);
        me.Select(duel.Hero);
        me.TapToCast(me.Hud().actions.minionButtons[0], StagedDuel.At(4, 2));
        me.TapToCast(me.CardOf("FireBall"), duel.TileOf(prey));
        for (var frame = 0; frame < 240; frame++) game.Step();

        game.Hold(me.Hud().opponent.Node, .5);
        game.Run(.6);
        var scene = LayoutScene.Read(game);
        Assert.Single(scene.Of(MarkKind.Pointer));
        var faults = ((ILayoutRule[])[new OverAFace(), new OverAnotherBar(), new PointerOffItsSubject()]).SelectMany(rule => rule.Find(scene))
            .Where(finding => finding.StartsWith("pointer", StringComparison.Ordinal) || finding.StartsWith("tooltip", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Guard shields on the tiles round a selected hero, whose wide bar must stand over the tiles behind it: none is left half under a
    /// bar, and those in front, where no bar reaches, show on their tiles.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shields_round_a_selected_hero_keep_clear_of_the_bars_and_show_where_no_bar_stands(bool crowded)
    {
        game.Put(We.Hero, Tile(5, 3));
        if (crowded)
        {
            game.Spawn("RukGolem", Tile(6, 4), game.They);
            game.Spawn("SniperSkunk", Tile(4, 4), We);
        }

        var entities = We.Module<IEntityModule>();
        if (entities.SelectedEntityId != We.Hero) entities.UpdateSelectedEntity(We.Hero);
        int[] guarded = [.. from y in (int[])[2, 3, 4, 5, 6] from x in (int[])[3, 4, 5, 6, 7] where (x, y) != (5, 3) select Tile(x, y)];
        We.Module<IGridModule>().GridHighlight!.DisplayGuardStoppers(guarded);
        We.Player.Run(1);

        var scene = LayoutScene.Read(We.Player);
        var faults = new MarkOnABar().Find(scene).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        var grid = We.Module<IGridModule>();
        var front = guarded.Where(tile => tile / Width == 2).Select(tile => grid.IndexToWorld(tile)).ToList();
        var shown = scene.Of(MarkKind.Shield).Select(mark => mark.Owner).ToHashSet();
        foreach (var tile in front) Assert.Contains($"FX_GuardStopper at {tile.X:0.#},{tile.Z:0.#}", shown);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Of_two_heroes_one_straight_behind_the_other_each_bar_stays_on_its_own_whichever_is_selected(bool night, bool backSelected)
    {
        // The camera looks from the front, so the figure of the hero behind stands over the head of the hero in front.
        game.Put(We.Hero, Tile(5, 3));
        var vudevo = game.Spawn("Vudevo", Tile(5, 6), game.They);
        EntityId[] beside = [game.Spawn("RukGolem", Tile(6, 4), game.They), game.Spawn("MadGnome", Tile(4, 4), We)];
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        var (front, back) = (We.Hero, vudevo);
        var selected = backSelected ? back : front;
        var entities = We.Module<IEntityModule>();
        void Select()
        {
            if (entities.SelectedEntityId != selected) entities.UpdateSelectedEntity(selected);
        }

        Select();
        We.Player.Run(1);

        // He walks up behind her while the bars are on screen, so each bar comes to the crowd from a spot it already holds.
        foreach (var row in (int[])[5, 4])
        {
            game.Put(vudevo, Tile(5, row));
            Select();
            We.Player.Run(1);
        }

        Assert.True(BodyOf(front).YMax > BodyOf(back).Y && BodyOf(front).Y < BodyOf(back).Y, "he does not stand over her head");
        Assert.Equal(selected, entities.SelectedEntityId);

        // Straight behind, with a neighbour on either side, the head at the back stands where the bar in front goes and leaves the
        // bars no spot that covers nothing: whatever they cover, neither may leave its unit for it.
        var faults = new BarOffItsUnit().Find(LayoutScene.Read(We.Player)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(12, false)]
    [InlineData(12, true)]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(12, false, "+Verbrennung", "+Verlangsamt")]
    [InlineData(20, false, "+Verbrennung", "+Verlangsamt")]
    [InlineData(20, true, "+Brûlure", "+Ralentissement")]
    public void Texts_raised_on_a_crowd_all_show_start_on_their_bars_and_cover_no_face_bar_or_other_text(int count, bool night,
        string burning = "+Burning", string slowed = "+Slowed")
    {
        var crowd = Crowd(count, packed: false);
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.Player.Run(1);

        // Damage, healing and a status at once on most of them, and on some a second text that must stack with the first.
        var texts = We.Module<IFloatingTextModule>();
        foreach (var (unit, index) in crowd.Select((unit, index) => (unit, index)).Where(pair => pair.index % 4 != 3))
        {
            var type = (FloatingTextType[])[FloatingTextType.Damage, FloatingTextType.Healing, FloatingTextType.Burn];
            texts.AddFloatingText(unit, index % 3 == 2 ? burning : $"{100 + index}", type[index % 3]);
            if (index % 5 == 0) texts.AddFloatingText(unit, slowed, FloatingTextType.Slow);
        }

        // Every one of them, however long the words of the language, shows in its turn: a crowd may delay a text, never drop it.
        var raised = Scenes.FindAll<FloatingTextItem>(includeInactive: true);
        HashSet<FloatingTextItem> started = [];
        HashSet<string> crowded = [];
        List<string> faults = [];
        for (var frame = 0; frame < 600 && raised.Any(item => item.Node.IsAlive()); frame++)
        {
            We.Player.Step();
            var shown = Shown();
            started.UnionWith(shown.Select(text => text.Item));
            crowded.UnionWith(shown.Where(text => text.Item.IsCrowded).Select(text => text.Text));

            // A crowd may make a text smaller, but never much smaller than the numbers, which are the template's largest texts.
            foreach (var (item, text, _) in shown)
            {
                var labels = item.Node.GetAllInChildren<Label>(includeInactive: true);
                var size = labels.Single(label => label.Node.ActiveSelf).FontSize * ((RectNode)item.Node).LocalScale.X;
                if (size < .71f * labels.Max(label => label.FontSize))
                    faults.Add($"on frame {frame} \"{text}\" is shrunk to {size:0.#} units");
            }

            // Only a text that found no room in the time it would have shown may stand over another unit's face, so as not to be lost.
            if (frame % 3 != 0) continue;
            faults.AddRange(Findings()
                .Where(finding => !crowded.Any(text => finding.StartsWith($"text \"{text}\"", StringComparison.Ordinal) && finding.Contains("covers the face")))
                .Select(finding => $"on frame {frame}: {finding}"));
        }

        var unseen = raised.Where(item => !started.Contains(item))
            .Select(item => $"{item.Node.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Node.ActiveSelf).Text} (its turn "
                + $"{(item.IsStarted ? "came" : "never came")}, {(item.Node.IsAlive() ? "still there" : "gone")})").ToList();
        Assert.True(unseen.Count == 0, $"of {raised.Count} texts these never showed: {string.Join(", ", unseen)}");
        Assert.True(faults.Count == 0, $"crowded: {string.Join(", ", crowded)}\n" + string.Join("\n", faults.Distinct().Take(30)));
    }

    /// <summary>
    /// A unit that is hit throws its head back faster than its whole figure is measured again: on no frame of the blow does its own
    /// bar stay where its head has come, selected or not, by day or by night.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_unit_that_is_hit_never_has_its_own_bar_over_its_face(bool night, bool crowded)
    {
        if (crowded) Crowd(12, packed: true);
        game.Put(We.Hero, Tile(5, 3));
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        var entities = We.Module<IEntityModule>();
        if (entities.SelectedEntityId != We.Hero) entities.UpdateSelectedEntity(We.Hero);
        We.Player.Run(1);

        List<string> faults = [];
        for (var blow = 0; blow < 2; blow++)
        {
            game.PassTurns(1);
            game.They.BeginCast(We.EnemyHero, "FireBall01", Tile(5, 3));
            for (var frame = 0; frame < 120; frame++)
            {
                We.Player.Step();
                var scene = LayoutScene.Read(We.Player);
                faults.AddRange(new OverAFace().Find(scene)
                    .Where(finding => finding.StartsWith("bar", StringComparison.Ordinal) && Owners(finding) is [var bar, var face] && bar == face)
                    .Select(finding => $"blow {blow}, frame {frame}: {finding}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));

        // The two owners that a finding names, the bar's and the face's.
        static string[] Owners(string finding) =>
            [.. System.Text.RegularExpressions.Regex.Matches(finding, @"of (\w+ \d+)").Select(match => match.Groups[1].Value)];
    }

    /// <summary>The camera swings to the next unit at a turn's start, or follows a spell, while the numbers of the last blow still rise.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(8, 6)]
    public void A_text_rides_with_its_unit_when_the_camera_moves_under_it(int x, int y)
    {
        var golem = game.Spawn("RukGolem", Lane(4), game.They);
        We.Player.Run(1);
        var bar = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(golem));

        We.Module<IFloatingTextModule>().AddFloatingText(golem, "82", FloatingTextType.Damage);
        We.Player.Run(.2);
        var camera = We.Module<ICameraModule>();
        camera.ScrollTo(We.Module<IGridModule>().IndexToWorld(Tile(x, y)), instant: true);

        for (var frame = 0; frame < 30; frame++)
        {
            We.Player.Step();
            var (_, box) = Assert.Single(Texts());
            var barBox = ((RectNode)bar.body).WorldRect;
            Assert.InRange(box.Center.X, barBox.X, barBox.XMax);
            Assert.InRange(box.Y, barBox.Y, barBox.YMax + box.Height);
        }
    }

    /// <summary>A close-up, or a player zoomed in, leaves units beyond the edges of the screen: their bars are not cut there.</summary>
    [Fact]
    public void Zoomed_in_no_bar_is_cut_by_the_edge_of_the_screen_and_those_in_view_stay()
    {
        EntityId[] units = [.. Enumerable.Range(0, 5).Select(x => game.Spawn("RukGolem", Tile(2 * x, 3), x % 2 == 0 ? game.They : We))];
        We.Player.Run(1);
        We.Player.Focus();
        We.Player.Send(InputEvent.Wheel(Display.Size / 2, 50));
        var camera = We.Module<ICameraModule>();
        var screen = We.Hud().LifeBarContainer.WorldRect;
        var seen = 0;
        foreach (var x in (int[])[1, 4, 7])
        {
            camera.ScrollTo(We.Module<IGridModule>().IndexToWorld(Tile(x, 3)), instant: true);
            We.Player.Run(.5);
            var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().ToList();
            foreach (var box in bars.Where(bar => bar.body.ActiveInHierarchy).Select(bar => ((RectNode)bar.body).WorldRect))
                Assert.True(screen.Inflate(1).Contains(box.Min) && screen.Inflate(1).Contains(box.Max), $"{Show(box)} is cut by {Show(screen)}");

            // A unit that stands well inside the view keeps its bar.
            foreach (var unit in units)
            {
                var feet = camera.WorldToViewportPoint(We.ModelOf(unit).Position);
                if (feet.X is < .2f or > .8f) continue;
                seen++;
                Assert.True(bars.Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit)).body.ActiveInHierarchy);
            }
        }

        Assert.True(seen >= 3);
    }

    /// <summary>
    /// A gnome stands behind our hero with its face just over her head, where her bar would go, and its own bar stands just over its
    /// face: her bar takes the room between, and the gnome's stacks over it, so that neither bar covers a face.
    /// </summary>
    [Fact]
    public void A_bar_with_a_face_behind_its_head_takes_the_room_under_the_bar_behind_which_stacks_over_it()
    {
        Crowd(6, packed: false);
        var entities = We.Module<IEntityModule>();
        We.Player.Run(1);
        entities.UpdateSelectedEntity(We.EnemyHero);
        We.Player.Run(1);

        var faults = new OverAFace().Find(LayoutScene.Read(We.Player)).Where(finding => finding.StartsWith("bar", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A hero's death switches the HUD off under its backdrop: the check reads nothing of what the HUD no longer draws.</summary>
    [Fact]
    public void What_a_switched_off_hud_holds_is_not_read_as_shown()
    {
        var golem = game.Spawn("RukGolem", Lane(4), game.They);
        We.Player.Run(1);
        We.Module<IFloatingTextModule>().AddFloatingText(golem, "82", FloatingTextType.Damage);
        We.Player.Run(.2);
        string[] overlays = [MarkKind.Bar, MarkKind.Text];
        Assert.All(overlays, kind => Assert.NotEmpty(LayoutScene.Read(We.Player).Of(kind)));

        var hud = We.Hud().LifeBarContainer.Parent!.GetInParent<Canvas>()!;
        hud.Enabled = false;
        var scene = LayoutScene.Read(We.Player);
        Assert.All(overlays, kind => Assert.Empty(scene.Of(kind)));
        Assert.NotEmpty(scene.Of(MarkKind.Face));
    }

    [Fact]
    public void A_unit_that_falls_announces_no_status_that_it_gains_or_loses_as_it_falls()
    {
        var golem = game.Spawn("RukGolem", Lane(4), game.They);
        We.Player.Run(1);
        game.Duel.Weaken(golem, 5);
        game.Duel.AssertInStep();
        Assert.Equal(5, We.HealthOf(golem));

        HashSet<string> seen = [];
        We.BeginCast(We.Hero, "FireBall01", Lane(4));
        We.Player.WaitUntil(() =>
        {
            seen.UnionWith(Texts().Select(text => text.Text));
            return !game.Exists(golem);
        }, seconds: 10);

        Assert.DoesNotContain(seen, text => text.StartsWith('+') || text.StartsWith('-'));
    }

    /// <summary>
    /// A fire ball and then a chain of lightning over the enemy hero, a golem and our gnome: the bars shift as the statuses come and go
    /// while the words rise, and no word stays on a bar that came onto it, nor on a face.
    /// </summary>
    [Fact]
    public void Texts_give_way_to_bars_that_come_onto_them_as_a_chain_of_spells_lands()
    {
        using var duel = new StagedDuel();
        duel.Hire(duel.Foe, "RukGolem", StagedDuel.At(6, 6));
        duel.Hire(duel.Me, "MadGnome", StagedDuel.At(4, 2));
        duel.Pass(2);

        List<string> faults = [];
        foreach (var spell in (string[])["FireBall01", "ChainLightning01"])
        {
            var wounds = duel.Wounds(duel.Enemy);
            duel.Me.Controller.RegisterCast(duel.Hero, [duel.TileOf(duel.Enemy)], new(spell));
            duel.Me.Player.WaitUntil(() => duel.Wounds(duel.Enemy) > wounds);
            for (var frame = 0; frame < 150; frame++)
            {
                duel.Me.Player.Step();
                faults.AddRange(duel.Me.Player.LayoutFindings().Where(finding => finding.StartsWith("text ", StringComparison.Ordinal))
                    .Select(finding => $"{spell}, frame {frame}: {finding}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));
    }

    /// <summary>
    /// Heads bob and sway all through a battle, and a crowd's bars are laid out again as they do. Over a whole bob of a still crowd, by
    /// day and by night, packed and spread, with each hero selected in turn and then a hireling, no bar flickers: none jumps from one
    /// spot over its head to another and back, or changes its size and back, and none jumps more than once. A bar that flips to and fro
    /// reads as nobody's, and a tap aimed at it lands beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Piles))]
    public void Over_a_whole_bob_no_bar_of_a_still_crowd_flickers(int count, bool night, bool packed)
    {
        var crowd = Crowd(count, packed);
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.Player.Run(1);

        List<string> faults = [];
        var entities = We.Module<IEntityModule>();
        foreach (var (unit, name) in ((EntityId, string)[])[(We.Hero, "our hero"), (We.EnemyHero, "their hero"), (crowd[^1], "a hireling")])
        {
            if (entities.SelectedEntityId != unit) entities.UpdateSelectedEntity(unit);
            We.Player.Run(1);

            // Where the middle of what each bar draws stands, how large it is drawn, and the spots and sizes that it left. A camera that
            // moves, a unit that moves, and a turn that ends, selects another unit and changes what the bars show may send bars
            // elsewhere: those frames are not held to it. A bar that a bobbing head leaves no room where it stands may step aside or
            // shrink once; one that goes back to where it was, or away again, flickers.
            var container = We.Hud().LifeBarContainer;
            var units = container.WorldRect.Width / container.Size.X;
            Dictionary<LifeBar, (Vector2 Spot, float Scale, List<(Vector2 Spot, float Scale)> Left)> last = [];
            var seen = "";
            for (var frame = 0; frame < Bob; frame++)
            {
                We.Player.Step();
                var bars = container.GetAllInChildren<LifeBar>().Where(bar => bar.body.ActiveInHierarchy).ToList();
                var now = $"{Camera.Main!.Pose} {entities.SelectedEntityId} "
                    + string.Join(" ", bars.Select(bar => (bar.CharacterAnchor?.Parent?.Position, bar.body.GetAllInChildren<Graphic>().Count(graphic => graphic.Node.ActiveInHierarchy))));
                if (now != seen) (last, seen) = ([], now);
                foreach (var bar in bars)
                {
                    var (spot, scale) = (((RectNode)bar.body).WorldRect.Center / units, bar.body.LocalScale.X);
                    if (!last.TryGetValue(bar, out var before))
                    {
                        last[bar] = (spot, scale, []);
                        continue;
                    }

                    if (Vector2.Distance(before.Spot, spot) > Jump || MathF.Abs(before.Scale - scale) > .01f)
                    {
                        var back = before.Left.Exists(left => Vector2.Distance(left.Spot, spot) <= Jump && MathF.Abs(left.Scale - scale) <= .01f);
                        if (back || before.Left.Count > 0)
                        {
                            faults.Add($"{name} selected, frame {frame}: the bar \"{bar.healthTxt.Text}\" of {bar.CharacterAnchor?.Parent?.Name} "
                                + $"{(back ? "went back" : "moved again")} from {before.Spot} at {before.Scale:0.00} to {spot} at {scale:0.00}");
                        }

                        before.Left.Add((before.Spot, before.Scale));
                    }

                    last[bar] = (spot, scale, before.Left);
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} flickers\n{string.Join("\n", faults.Take(30))}");
    }

    /// <summary>Frames in a little more than one whole bob of the figures' idle, at the harness's frame rate.</summary>
    private const int Bob = 60;

    /// <summary>How far a bar may move from one frame to the next, in the screen's units, as it follows a head's bob.</summary>
    private const float Jump = 6;

    /// <summary>Crowds of every size that the layout is held to, by day and by night, packed and spread.</summary>
    public static TheoryData<int, bool, bool> Piles()
    {
        var piles = new TheoryData<int, bool, bool>();
        foreach (var count in (int[])[2, 6, 12, 20])
        {
            foreach (var night in (bool[])[false, true])
            {
                foreach (var packed in (bool[])[false, true]) piles.Add(count, night, packed);
            }
        }

        return piles;
    }

    private List<string> Findings()
    {
        var scene = LayoutScene.Read(We.Player);
        return [.. ((ILayoutRule[])[new BarOffItsUnit(), new TextOffItsUnit(), new TextCutOrClashing()]).SelectMany(rule => rule.Find(scene))];
    }

    /// <summary>The crowds that the layout is held to: how many units, by night or by day, packed a tile apart or spread.</summary>
    public static TheoryData<int, bool, bool> Crowds => new()
    {
        { 2, false, true }, { 2, true, true }, { 2, true, false }, { 6, false, false }, { 6, true, true },
        { 12, false, true }, { 12, true, false }, { 20, false, false }, { 20, true, true },
    };

    /// <summary>
    /// Rows of units of three kinds and both sides, so that each has neighbours beside, behind and in front of it: packed on
    /// neighbouring tiles, or a tile apart.
    /// </summary>
    internal static EntityId[] Crowd(Skirmish game, int count, bool packed)
    {
        var tiles = packed
            ? Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 5).Select(x => Tile(3 + x, 2 + row)))
            : Enumerable.Range(1, 4).SelectMany(row => Enumerable.Range(0, 5).Select(x => Tile(1 + 2 * x, 2 * row)));
        string[] kinds = ["MadGnome", "RukGolem", "SniperSkunk"];
        return [.. tiles.Take(count).Select((tile, index) => game.Spawn(kinds[index % 3], tile, index % 2 == 0 ? game.They : game.We))];
    }

    private EntityId[] Crowd(int count, bool packed) => Crowd(game, count, packed);

    /// <summary>The middle of a unit's figure on the screen as it stands: the middle half of its width, from its feet to its top.</summary>
    private Rect BodyOf(EntityId unit)
    {
        var camera = We.Module<ICameraModule>();
        var frame = We.Hud().LifeBarContainer.WorldRect;
        Vector2 OnScreen(Vector3 point) => frame.Min + camera.WorldToViewportPoint(point) * frame.Size;
        var points = We.ModelOf(unit).GetAllInChildren<FigureRenderer>().SelectMany(figure => figure.mesh!.Vertices.Select(vertex =>
                Vector3.Transform(vertex.Position, Matrix4x4.CreateTranslation(-figure.pivots[vertex.Joint]) * figure.joints[vertex.Joint].LocalToWorld)))
            .Select(OnScreen).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var feet = OnScreen(We.ModelOf(unit).Position);
        var quarter = (max.X - min.X) / 4;
        return Rect.FromMinMax(new Vector2(min.X + quarter, feet.Y), new Vector2(max.X - quarter, max.Y));
    }

    private static List<(FloatingTextItem Item, string Text, Rect Box)> Shown() =>
    [
        .. Scenes.FindAll<FloatingTextItem>().Where(item => item.IsActive).Select(item =>
        {
            var (text, box) = BoxOf(item);
            return (item, text, box);
        }),
    ];

    private static string Show(Rect box) => $"({box.X:0},{box.Y:0})-({box.XMax:0},{box.YMax:0})";

    private static (string Text, Rect Box) BoxOf(FloatingTextItem item)
    {
        var label = item.Node.GetAllInChildren<Label>().Single(label => label.Node.ActiveSelf);
        var rect = (RectNode)label.Node;
        var scale = rect.WorldRect.Size.Y / rect.Size.Y;
        var size = new Vector2(label.PreferredWidth, label.FontSize) * scale;
        return (label.Text, new Rect(rect.WorldRect.Center - size / 2, size));
    }

    private static List<(string Text, Rect Box)> Texts() =>
    [
        .. Scenes.FindAll<FloatingTextItem>().Where(item => item.IsActive).Select(item =>
        {
            var label = item.Node.GetAllInChildren<Label>().Single(label => label.Node.ActiveSelf);
            var rect = (RectNode)label.Node;
            var scale = rect.WorldRect.Size.Y / rect.Size.Y;
            var size = new Vector2(label.PreferredWidth, label.FontSize) * scale;
            return (label.Text, new Rect(rect.WorldRect.Center - size / 2, size));
        }),
    ];
}
