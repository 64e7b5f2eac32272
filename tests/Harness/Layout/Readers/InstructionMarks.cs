using Duvo.Game.Tutorial.Suggestions;

namespace Duvo.Harness.Layout;

/// <summary>The kinds of mark of what tells the player what to do: bubbles, hands and chevrons, and what each of them names.</summary>
public static class InstructionKind
{
    /// <summary>A lesson's or the bot's advice's box of words.</summary>
    public const string Bubble = "bubble";

    /// <summary>A pointing hand on the board, and the tip of its finger.</summary>
    public const string Hand = "hand";

    /// <summary>
    /// What a hand's or a chevron's art paints as it stands, its wrist and cuff too, which reach nearly to the ends of its box along
    /// its finger, where the box of <see cref="Hand"/> is what it hides.
    /// </summary>
    public const string Painted = "painted";

    /// <summary>The arrow of the bot's advice over the HUD, and the point that it ends in.</summary>
    public const string Chevron = "chevron";

    /// <summary>Where a hand's finger or a chevron's point is, which must touch what it names.</summary>
    public const string Tip = "tip";

    /// <summary>
    /// What a bubble, a hand or a chevron names: a tile of the board or a piece of the HUD. Its label, when it is not empty, is the
    /// owner of the unit that stands there, whose figure is then what is named, or of the pick-up that lies there, whose model is
    /// then the named box.
    /// </summary>
    public const string Named = "named";

    /// <summary>A button of the match's HUD that takes a click now.</summary>
    public const string HudButton = "hud button";

    /// <summary>The figure of a unit of the player's own side.</summary>
    public const string Own = "own";
}

/// <summary>The lesson's bubble and hand, the bot's advice with its hand or chevron, and the player's own units.</summary>
internal sealed class InstructionMarks : IMarkReader
{
    /// <summary>Half the size of the box of a named tile or of a tip, in UI units.</summary>
    private const float Spot = 3;

    /// <summary>How much of its box across the hand's art fills.</summary>
    private const float HandInk = .75f;

    /// <summary>Half a tile, in world units, a little short of its edge.</summary>
    private const float TileHalf = .45f;

    // The hand's art points up with its finger at this share of its width and height, before it is turned.
    private static readonly Vector2 Finger = new(.43f, .95f);

    public void Read(LayoutScene scene)
    {
        // Pictures of the kits and of the boot are taken with no game running.
        if (!GameEngine.IsInitialized || !GameEngine.HasModule<IUIModule>()) return;

        var ui = GameEngine.Module<IUIModule>();
        var camera = Board.Camera();
        if (ui.IsViewLoaded(EScreen.HintPrompt) && ui.GetView<HintPromptView>(EScreen.HintPrompt) is { } lesson)
        {
            foreach (var bubble in lesson.prompts.Where(prompt => prompt.Node.ActiveInHierarchy))
            {
                const string Owner = "lesson";
                scene.Add(new Mark(InstructionKind.Bubble, bubble.Rect.WorldRect, Owner, bubble.title.Text));
                if (bubble.Info?.Subject is { } subject and not ELessonSubject.None)
                    scene.Add(new Mark(SubjectKind.About, bubble.Rect.WorldRect, Owner, subject.ToString()));
                switch (bubble.Info?.Positioner)
                {
                    case HintPromptStaticPositioner { Target: var target } when camera is not null:
                        AddNamed(scene, camera, target, Owner);
                        break;
                    case HintPromptHudTargetPositioner { Target: { ActiveInHierarchy: true } target }:
                        scene.Add(new Mark(InstructionKind.Named, target.WorldRect, Owner));
                        break;
                    case HintPromptClearOfUnitsPositioner clear when camera is not null && GamePlayEngine.IsEnabled:
                        foreach (var tile in clear.Named)
                            AddNamed(scene, camera, GamePlayEngine.Module<IGridModule>().IndexToWorld(tile), Owner);
                        break;
                }
            }
        }

        if (camera is not null && GamePlayEngine.IsEnabled)
        {
            var index = 0;
            foreach (var hand in Scenes.FindAll<HudOverlayElement>().Where(element => element.Node.ActiveInHierarchy))
            {
                // Advice keeps its hand off the unit it names; a lesson rests its finger on him, where its tap is taken.
                var owner = hand.Positioner is PointingHandPositioner { LeavesItInSight: true } ? $"advice hand {index++}" : $"hand {index++}";
                var box = Inked((RectNode)hand.Node);
                scene.Add(new Mark(InstructionKind.Hand, box, owner));
                scene.Add(new Mark(InstructionKind.Painted, Board.Painted((RectNode)hand.Node), owner));
                scene.Add(new Mark(InstructionKind.Tip, Around(FingertipOf((RectNode)hand.Node)), owner));
                if (hand.Positioner is PointingHandPositioner { Mark: { } mark })
                {
                    scene.Add(new Mark(InstructionKind.Named, Board.Drawn(mark), owner));
                    continue;
                }

                var followed = hand.Positioner switch
                {
                    HintPromptStaticPositioner { Target: var target } => target,
                    PointingHandPositioner pointing => pointing.Pointed with { Y = pointing.Target.Y },
                    _ => hand.FollowedPoint,
                };
                if (followed is { } point)
                    AddNamed(scene, camera, point, owner);
            }

            AddOwnUnits(scene);
            AddHudButtons(scene, ui);
            AddCaption(scene, ui);
        }

        if (ui.IsViewLoaded(EScreen.TutorialButtonFocusModal) && ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is
            { fakeButton.ActiveInHierarchy: true } focus)
        {
            const string Owner = "focus";
            if (focus.handAnimator.Node is RectNode { ActiveInHierarchy: true } hand)
            {
                scene.Add(new Mark(InstructionKind.Hand, Inked(hand), Owner));
                scene.Add(new Mark(InstructionKind.Painted, Board.Painted(hand), Owner));
            }

            if (focus.arrow.ActiveInHierarchy)
            {
                scene.Add(new Mark(InstructionKind.Chevron, focus.arrow.WorldRect, Owner));
                scene.Add(new Mark(InstructionKind.Painted, Board.Painted(focus.arrow), Owner));
            }

            scene.Add(new Mark(InstructionKind.Named, focus.fakeButton.WorldRect, Owner));
        }

        if (ui.IsViewLoaded(EScreen.ActionSuggestionPrompt) && ui.GetView<ActionSuggestionPromptView>(EScreen.ActionSuggestionPrompt) is
            { arrow.ActiveInHierarchy: true } advice)
        {
            const string Owner = "advice";
            var box = advice.arrow.WorldRect;
            scene.Add(new Mark(InstructionKind.Chevron, box, Owner));
            scene.Add(new Mark(InstructionKind.Painted, Board.Painted(advice.arrow), Owner));
            scene.Add(new Mark(InstructionKind.Tip, Around(new Vector2(box.Center.X, box.Y)), Owner));
            if (advice.bubble is { ActiveInHierarchy: true } bubble)
                scene.Add(new Mark(InstructionKind.Bubble, bubble.WorldRect, Owner, advice.caption.Text));

            if (advice.Reference is { ActiveInHierarchy: true } reference) scene.Add(new Mark(InstructionKind.Named, reference.WorldRect, Owner));
        }
    }

    /// <summary>The tile under a point of the board, named by its owner; and the unit that stands there, if one does.</summary>
    private static void AddNamed(LayoutScene scene, ICameraModule camera, Vector3 point, string owner)
    {
        var grid = GamePlayEngine.Module<IGridModule>();
        var tile = grid.WorldToIndex(point);
        var units = tile < 0 ? [] : grid.GetEntitiesOnTile(tile).Select(id => GamePlayEngine.Module<IEntityModule>().GetEntity(id))
            .Where(entity => entity is { Exists: true, IsUnit: true }).ToList();
        var standing = units is [var unit, ..] ? $"{unit.definition!.Name} {unit.id.Id}" : "";
        var middle = tile < 0 ? point : grid.IndexToWorld(tile);

        // What lies on a tile with no unit on it is what the player looks for there: a finger on the potion, not beside it.
        if (standing == "" && tile >= 0 && PickUpOn(grid, tile) is ({ } pickUp, var id) && Board.ModelBox(pickUp, camera, scene.Room) is { } lying)
        {
            scene.Add(new Mark(InstructionKind.Named, lying, owner, $"pick-up {id.Id}"));
            return;
        }

        scene.Add(new Mark(InstructionKind.Named, Quad(camera, middle, scene.Room), owner, standing));
    }

    /// <summary>The model of a pick-up that lies on the tile, with its id, if one does.</summary>
    private static (Node Model, EntityId Id)? PickUpOn(IGridModule grid, int tile)
    {
        var entities = GamePlayEngine.Module<IEntityModule>();
        var lying = grid.GetEntitiesOnTile(tile).Where(id => entities.GetEntity(id) is { Exists: true, definition: CollectibleDefinition }).ToHashSet();
        return Scenes.FindAll<EntityVisual>().FirstOrDefault(visual => lying.Contains(visual.Instance.Id)) is { } found ? (found.Node, found.Instance.Id) : null;
    }

    /// <summary>The box of the tile around its middle as the camera shows it: a finger on any part of it points at it.</summary>
    private static Rect Quad(ICameraModule camera, Vector3 middle, Vector2 room)
    {
        var corners = ((ReadOnlySpan<Vector3>)[new(-TileHalf, 0, -TileHalf), new(TileHalf, 0, -TileHalf), new(-TileHalf, 0, TileHalf), new(TileHalf, 0, TileHalf)]).ToArray()
            .Select(corner => Board.ToUi(camera, middle + corner, room)).ToArray();
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static void AddOwnUnits(LayoutScene scene)
    {
        var players = GamePlayEngine.Module<IPlayerModule>();
        foreach (var visual in Scenes.FindAll<EntityVisual>())
        {
            if (Board.OwnerOf(visual.Node) is not { } owner) continue;
            var entity = GamePlayEngine.Module<IEntityModule>().GetEntity(visual.Instance.Id);
            if (entity.ownerId == players.LocalPlayerId) scene.Add(new Mark(InstructionKind.Own, new Rect(0, 0, 1, 1), owner));
        }
    }

    /// <summary>
    /// The HUD's line over the buttons, which says what a click does, or the words of the advice whose arrow stands on a card: a
    /// bubble of the HUD's own, held to what every bubble keeps clear of.
    /// </summary>
    private static void AddCaption(LayoutScene scene, IUIModule ui)
    {
        if (ui.GetView<HudScreenView>(EScreen.HudScreen) is { tapHint.box: RectNode box } hud && Board.IsDrawn(box) && ui.IsViewRevealed(EScreen.HudScreen))
            scene.Add(new Mark(InstructionKind.Bubble, box.WorldRect, "caption", hud.tapHint.hintTxt.Text));
    }

    /// <summary>The HUD's buttons that take a click now, which no bubble may lie on; buttons of screens behind are not the match's.</summary>
    private static void AddHudButtons(LayoutScene scene, IUIModule ui)
    {
        if (ui.GetView<ScreenView>(EScreen.HudScreen) is not { } hud || !ui.IsViewRevealed(EScreen.HudScreen)) return;
        var display = new Rect(Vector2.Zero, scene.Room);
        foreach (var button in hud.Node.GetAllInChildren<UButton>())
        {
            // One that spans the whole display is the catcher that closes an open menu on a click beside it, not a button to look for.
            if (button.Node is RectNode { ActiveInHierarchy: true } rect && button.Interactable && rect.WorldRect.Intersect(display) != display)
                scene.Add(new Mark(InstructionKind.HudButton, rect.WorldRect, button.Node.Name));
        }
    }

    /// <summary>Where a pointing hand's finger ends, in UI units, as it is turned.</summary>
    public static Vector2 FingertipOf(RectNode hand)
    {
        var box = Inked(hand);
        return box.Center + Turn((Finger - new Vector2(.5f)) * box.Size / HandInk, hand.LocalRotation);
    }

    /// <summary>
    /// The part of a hand's box that its art fills, about three quarters of it across, as it is turned: the box that a turned hand
    /// spans is wider than the hand.
    /// </summary>
    private static Rect Inked(RectNode hand)
    {
        var spanned = hand.WorldRect;
        var angle = 2 * MathF.Atan2(hand.LocalRotation.Z, hand.LocalRotation.W);
        var side = MathF.Min(spanned.Width, spanned.Height) / (MathF.Abs(MathF.Cos(angle)) + MathF.Abs(MathF.Sin(angle))) * HandInk;
        return new Rect(spanned.Center - new Vector2(side / 2), new Vector2(side));
    }

    /// <summary>A point turned about the middle as the hand is turned in the plane of the screen.</summary>
    private static Vector2 Turn(Vector2 point, Quaternion rotation)
    {
        var angle = 2 * MathF.Atan2(rotation.Z, rotation.W);
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2((point.X * cos) - (point.Y * sin), (point.X * sin) + (point.Y * cos));
    }

    private static Rect Around(Vector2 point) => new(point - new Vector2(Spot), new Vector2(Spot * 2));
}
