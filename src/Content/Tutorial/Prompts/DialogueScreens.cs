namespace Duvo.Content.Tutorial.Prompts;

/// <summary>The tutorial's story dialogue, Vozidudi's instruction cards and the narrative box.</summary>
public sealed class DialogueScreens : IContentPack
{
    public const string Terms = "Screens/TutorialPrompts/";

    // The one who listens steps back, dimmed, and keeps no bubble: a longer line of theirs would show from behind the other's.
    private static readonly StateMachine SideStates = Machines.New("StorySide")
        .State("Active", Clips.Once("Active", .25f).Fade("", (0, 1)).Fade("Bubble", (0, 1)).Scale("Figure", (0, .92f), (.25f, 1, Ease.OutBack)))
        .State("Inactive", Clips.Once("Inactive", .25f).Fade("", (0, 1), (.25f, .55f)).Fade("Bubble", (0, 1), (.15f, 0))
            .Scale("Figure", (0, 1), (.25f, .9f)))
        // The click that ends the dialogue takes its last line away at once; the two of them then leave.
        .State("Out", Clips.Once("Out", .5f).Fade("", (0, 1), (.5f, 0)).Fade("Bubble", (0, 0))
            .Slide("Figure", (0, Vector2.Zero), (.5f, new Vector2(0, -160))))
        .On(StoryPromptSide.InTrigger, null, "Active", .1f)
        .On(StoryPromptSide.InactiveTrigger, null, "Inactive", .1f)
        .On(StoryPromptSide.OutTrigger, null, "Out", .1f);

    private static readonly StateMachine BackdropStates = Machines.New("StoryBackdrop")
        .State("Shown", null)
        .State("Out", Clips.Once("Out", .5f).Fade("", (0, 1), (.5f, 0)))
        .On(StoryPromptSide.OutTrigger, null, "Out", .1f);

    public void Build(ContentBuilder content)
    {
        content.AddScreen<StoryPromptController>(EScreen.StoryPrompt, Story());
        content.AddScreen<VozidudiInstructionsPromptController>(EScreen.VozidudiInstructionsPrompt, Instructions());
        content.AddScreen<NarrativePromptController>(EScreen.NarrativePrompt, Narrative());
        content.Texts(Terms)
            .Add("txtVozidudi", "Vozidudi", "Vozidudi", "Vozidudi", "Vozidudi")
            .Add("txtVudevo", "Vudevo", "Vudevo", "Vudevo", "Vudevo")
            .Add("txtClickToGoOn", "Click to continue", "Clique pour continuer", "Klicke, um fortzufahren", "Haz clic para continuar")
            .Add("txtChest", "Chests", "Coffres", "Truhen", "Cofres")
            .Add("txtDeck", "Your deck", "Ton deck", "Dein Deck", "Tu mazo")
            .Add("txtTraining", "Training", "Entraînement", "Training", "Entrenamiento");
    }

    private static RectNode Story() => Sheer<StoryPromptView>(view =>
    {
        view.sides =
        [
            new(StoryStep.EStorySide.Vozidudi, Side(Heroes.Vozidudi, "txtVozidudi", Swatch.Violet, Anchor.Left)),
            new(StoryStep.EStorySide.Vudevo, Side(Heroes.Vudevo, "txtVudevo", Swatch.Red, Anchor.Right)),
        ];
        var sides = view.sides.Select(entry => (RectNode)entry.controller.Node).ToArray();
        // The cue to go on is in the bubble of whoever speaks, in the ink of every lesson bubble's.
        var backdrop = Area(Solid(Theme.Dimmer).Fill()).Fill().Faded(1).Animated(BackdropStates);
        view.backdrop = backdrop.Require<Animator>();
        return Area(
            backdrop,
            Area().Fill().Blocking(),
            Area(sides[1]).Fill().As(out view.listenerHolder),
            Area(sides[0]).Fill().As(out view.talkerHolder)).Fill();
    });

    /// <summary>A character standing at one side of the display, with the bubble of what they say.</summary>
    private static StoryPromptSide Side(Hero hero, string name, Swatch swatch, Vector2 side)
    {
        var isLeft = side == Anchor.Left;
        var figure = LoadedArt().Set<TextureItem>(item => item.textureId = hero.FullPicture).Size(640, 800).Named("Figure")
            .At(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, isLeft ? -40 : 40, 480);
        var bubble = Column(
                Plate(swatch, Heading(Terms + name)).Height(84).Hug().Named("Name"),
                Paragraph().Dark().FontSize(44).Named("Line").Width(840),
                Caption(Terms + "txtClickToGoOn").Dark().Tint(Theme.BrownInk).Pulsing().Named("TapToContinue"))
            .On(Surfaces.Bubble).Pad(44, 30).Gap(12).Width(940).At(Anchor.Bottom, 0, 270).Faded(1).Named("Bubble");
        var panel = Area(figure, bubble).Fill().Faded(1).Animated(SideStates).Hidden().Named($"{hero.Name}Side");
        var controller = panel.Add<StoryPromptSide>();
        controller.animator = panel.Require<Animator>();
        controller.description = bubble.Children[1].Require<Label>();
        return controller;
    }

    private static RectNode Instructions() => Prompt<VozidudiInstructionsPromptView>(view =>
    {
        view.instructions =
        [
            Card(VozidudiInstructionsPromptView.EInstructionStep.Chest, Icons.Chest, "txtChest"),
            Card(VozidudiInstructionsPromptView.EInstructionStep.Deck, Icons.Cards, "txtDeck"),
            Card(VozidudiInstructionsPromptView.EInstructionStep.Training, Icons.Swords, "txtTraining"),
        ];
        // The hub's own witch stands behind the card, dimmed: the card brings no second one. Its cue to go on sits in the card, in
        // the same ink as every lesson bubble's.
        var cue = Caption(Terms + "txtClickToGoOn").Dark().Tint(Theme.BrownInk).Pulsing().At(Anchor.Bottom, 0, 34).As(out view.skipLayout).Hidden();
        return Area([.. view.instructions.Select(entry => (RectNode)entry.element), cue]).Size(900, 1000).At(Anchor.Center);
    });

    private static VozidudiInstructionsPromptView.InstructionStepEntry Card(VozidudiInstructionsPromptView.EInstructionStep step, Picture icon, string title)
    {
        var description = Paragraph().Dark().FontSize(42).Width(700);
        var card = Column(Icon(icon, 150), Title(Terms + title).Dark(), description, Spacer(40))
            .On(Surfaces.Bubble).Pad(50, 40).Gap(16).Width(800).At(Anchor.Bottom).Popping().Hidden().Named($"{step}Card");
        return new(step, card, description.Require<Label>());
    }

    private static RectNode Narrative() => Sheer<NarrativePromptView>(view =>
    {
        view.slots =
        [
            Slot(ENarrativePromptDirection.Up, Anchor.Top, 260),
            // Over the hub's chests, clear of the stage and of the row of BATTLE above, and of the arrow at its right that points up
            // at the button beside BATTLE.
            Slot(ENarrativePromptDirection.Down, Anchor.BottomLeft, Theme.NavigationHeight + 10, width: 800, edge: 24, words: 36),
            Slot(ENarrativePromptDirection.Left, Anchor.Left, 0),
            // The hub's lessons: the box's foot stands clear above the hero's abilities and her hirelings' levels, and a longer text
            // makes it grow upwards, over the hero, never down onto them.
            Slot(ENarrativePromptDirection.Right, Anchor.BottomRight, 900, width: 620),
        ];
        return Area([
            .. view.slots.Select(slot => (RectNode)slot.supportObject),
            FocusScreens.Arrow(pointsUp: true).As(out view.arrow),
        ]).Fill();
    });

    private static NarrativePromptSlot Slot(ENarrativePromptDirection direction, Vector2 side, float inset, float? width = null, float edge = 40,
        float? words = null)
    {
        var boxWidth = width ?? (side.Y == .5f ? 620 : 780);
        var title = Heading().Dark();
        var description = Paragraph().Dark().Width(boxWidth - 80);
        if (words is { } size)
            description.FontSize(size);
        // The menu's lessons wait for a click on them: the box says so.
        var tap = Caption(Terms + "txtClickToGoOn").Dark().Tint(Theme.BrownInk).Pulsing().Named("TapToContinue");
        var box = Column(title, description, tap).On(Surfaces.Bubble).Pad(40, 30).Gap(10).Width(boxWidth).Blocking()
            .At(side, side.X == .5f ? 0 : (side.X < .5f ? edge : -edge), side.Y == .5f ? 0 : (side.Y > .5f ? -inset : inset))
            .Hidden().Named($"{direction}Box");
        return new(direction, box, title.Require<Label>(), description.Require<Label>());
    }
}
