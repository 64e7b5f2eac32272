/*
 * Pictures the tutorial's prompts over the main hub, then its film, then the hints of two training
 * battles. Walk brings one player to the hub and passes them through the private methods in turn;
 * each opens its own prompt, lets it settle, takes its pictures and sees it gone before the next
 * starts. Tutorial steps go through Play, whose handle is waited on once the taps that end the
 * step are made, while plain views are shown and closed through Ui. Several methods look for
 * anchors on the hub, so the battles come last.
 */
using Duvo.Content.Tutorial.Prompts;
using Duvo.Content.Tutorial.Video;

namespace Duvo.Tools.Tour;

/// <summary>The tutorial's prompts, its cut-scene and the hints of a training battle.</summary>
public sealed class TutorialPromptsTour : ITour
{
    /// <summary>
    /// Looked up at each use, so that no module is held from one world to the next.
    /// </summary>
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        studio.Dress(player);
        player.Hub();
        player.WaitForScreens();
        player.Run(1);

        Dialogue(studio, player);
        Instructions(studio, player);
        Narrative(studio, player);
        Information(studio, player);
        Choices(studio, player);
        Focus(studio, player);
        Bubbles(studio, player);
        Film(studio, player);
        TrainingHint(studio, player);
    }

    /// <summary>
    /// Plays a story of two lines, one for each side. The first tap brings the second line and the
    /// second tap ends the story, with a picture .3 seconds later to catch it on its way out. Each
    /// run of .6 seconds before a tap outlasts the step's minDisplayTime of .5.
    /// </summary>
    private static void Dialogue(Studio studio, Player player)
    {
        var step = new DisplayStoryDialogTutorialStep
        {
            minDisplayTime = .5f,
            steps =
            [
                new() { storySide = StoryStep.EStorySide.Vozidudi, text = TutorialVideoPack.Terms + "txtShotSky" },
                new() { storySide = StoryStep.EStorySide.Vudevo, text = TutorialVideoPack.Terms + "txtShotArena" },
            ],
        };
        var playing = Play(player, step);
        player.WaitForScreens();
        player.Run(.6);
        studio.Shoot(player, "tutorial-story-vozidudi");
        player.TapAt(Display.Size / 2);
        player.Run(.6);
        studio.Shoot(player, "tutorial-story-vudevo");
        player.TapAt(Display.Size / 2);
        player.Run(.3);
        studio.Shoot(player, "tutorial-story-out");
        player.WaitFor(playing);
    }

    /// <summary>
    /// Plays one instruction card for each value of the enum, so a value added there is pictured
    /// without a change here and takes the conclusion's text unless the switch names it. The
    /// picture's name is in lower case: Chest gives tutorial-instruction-chest.
    /// </summary>
    private static void Instructions(Studio studio, Player player)
    {
        foreach (var kind in Enum.GetValues<VozidudiInstructionsPromptView.EInstructionStep>())
        {
            var playing = Play(player, new DisplayVozidudiInstructionTutorialStep
            {
                vozidudiInstruction = kind,
                allowSkip = true,
                minDisplayTime = .2f,
                description = kind switch
                {
                    // Each card with the lesson's own words for what it names.
                    VozidudiInstructionsPromptView.EInstructionStep.Chest => "General/Tutorial/ChestWon",
                    VozidudiInstructionsPromptView.EInstructionStep.Deck => "General/Tutorial/Upgrade",
                    _ => "General/Tutorial/Conclusion",
                },
            });
            player.WaitForScreens();
            player.Run(.5);
            studio.Shoot(player, $"tutorial-instruction-{kind}".ToLowerInvariant());
            player.TapAt(Display.Size / 2);
            // The step has to end before the next pass plays another card in the same prompt.
            player.WaitFor(playing);
        }
    }

    /// <summary>
    /// Shows a narrative line with an arrow at the hub's battle button. The sequence is started
    /// first because it brings up the prompt whose view is awaited here; the text and the arrow are
    /// then set on that open prompt, and ending the sequence takes it away.
    /// </summary>
    private static void Narrative(Studio studio, Player player)
    {
        var narratives = GameEngine.Module<INarrativeModule>();
        narratives.StartNarrativeSequence();
        player.WaitForScreens();
        var view = player.Await<NarrativePromptView>(EScreen.NarrativePrompt);
        var hub = player.Await<ScreenView>(EScreen.MainHubScreen).Node.Require<TutorialUiAnchorsHolder>();
        narratives.DisplayNarrative(Localization.Get("General/Hints/titleAttack"), Localization.Get("General/Hints/txtAttack"),
            ENarrativePromptDirection.Down);
        view.PlaceArrow(ENarrativePromptDirection.Down, new HintPromptHudTargetPositioner(hub.GetAnchor(ETutorialUiAnchor.MainMenu_Battle), new(0, .7f)));
        player.Run(.5);
        studio.Shoot(player, "tutorial-narrative");
        narratives.EndNarrativeSequence();
        player.WaitForScreens();
    }

    /// <summary>
    /// Shows an information popup and goes through it with its own buttons: next leads to the
    /// second page, quit closes it, so no CloseView is needed.
    /// </summary>
    private static void Information(Studio studio, Player player)
    {
        Ui.ShowView(EScreen.FTUETutorialPromptView, EViewLayer.Prompt, new FTUETutorialPromptControllerInfo
        {
            informationData = ChoiceScreens.InformationPopups[1],
        });
        var view = player.Await<FTUETutorialPromptView>(EScreen.FTUETutorialPromptView);
        // The popup chosen above must have exactly two pages, or this wait is not met and neither
        // picture is taken.
        player.WaitUntil(() => view.Pages.Count == 2);
        player.WaitForScreens();
        studio.Shoot(player, "tutorial-information-first");
        player.Tap(nameof(FTUETutorialPromptView.nextButton));
        studio.Shoot(player, "tutorial-information-last");
        player.Tap(nameof(FTUETutorialPromptView.quitButton));
        player.WaitForScreens();
    }

    /// <summary>
    /// Pictures three prompts that each leave in their own way: the skip offer is closed by code,
    /// the completed training by a tap on the middle of the screen, and the welcome by its confirm
    /// button.
    /// </summary>
    private static void Choices(Studio studio, Player player)
    {
        Ui.ShowView(EScreen.TutorialSkipPrompt, EViewLayer.Prompt, new TutorialSkipPromptControllerInfo());
        player.WaitForScreens();
        studio.Shoot(player, "tutorial-skip-offer");
        Ui.CloseView(EScreen.TutorialSkipPrompt);
        player.WaitForScreens();

        Ui.ShowView(EScreen.TrainingCompletedPrompt, EViewLayer.Prompt);
        player.WaitForScreens();
        player.Run(1);
        studio.Shoot(player, "tutorial-training-completed");
        player.Run(2);
        player.TapAt(Display.Size / 2);
        player.WaitForScreens();

        var welcome = Play(player, new DisplayWelcomePromptTutorialStep());
        player.WaitForScreens();
        player.Run(.3);
        studio.Shoot(player, "tutorial-welcome");
        // The button is found by its localized text, so the tap works in whichever language the
        // tour runs.
        player.Tap(Localization.Get("General/Tutorial/btnConfirm"));
        player.WaitFor(welcome);
        player.Run(.8);
        studio.Shoot(player, "tutorial-welcome-counted");
    }

    /// <summary>
    /// Pictures the three ways a lesson steers the player on the hub: a focused button, an arrow,
    /// and the hider. Each is closed and waited out before the next, so that no picture shows two
    /// of them.
    /// </summary>
    private static void Focus(Studio studio, Player player)
    {
        var bar = player.Await<ScreenView>(EScreen.NavigationAuxiliary).Node.Require<TutorialUiAnchorsHolder>();
        var deck = bar.GetAnchor(ETutorialUiAnchor.MainMenu_DeckBuilding);
        // The blocker is shown first, on the prompt layer, and the focus modal after it on the
        // modal layer; both have to be closed, as neither closes the other here.
        Ui.ShowView(EScreen.TutorialBlockerPrompt, EViewLayer.Prompt);
        Ui.ShowView(EScreen.TutorialButtonFocusModal, EViewLayer.Modal, new TutorialButtonFocusModalControllerInfo
        {
            buttonParent = deck,
            buttonToClick = deck.GetInChildren<UButton>()!,
            arrowDirection = ENarrativePromptDirection.Down,
            // As the lessons show it: the hand alone points at the button, with no arrow.
            positioner = new HintPromptHudTargetPositioner(deck, new(float.NaN)),
        });
        player.WaitForScreens();
        player.Run(.6);
        studio.Shoot(player, "tutorial-button-focus");
        Ui.CloseView(EScreen.TutorialButtonFocusModal);
        Ui.CloseView(EScreen.TutorialBlockerPrompt);
        player.WaitForScreens();

        // Showing is waited on to its end, because PlaceArrow below is called on the view itself
        // and needs it there.
        player.WaitFor(Ui.ShowViewAsync(EScreen.TutorialArrowFocusPrompt, EViewLayer.Prompt));
        var hub = player.Await<ScreenView>(EScreen.MainHubScreen).Node.Require<TutorialUiAnchorsHolder>();
        player.Await<TutorialArrowFocusPromptView>(EScreen.TutorialArrowFocusPrompt)
            .PlaceArrow(hub.GetAnchor(ETutorialUiAnchor.MainMenu_ChestTimer), ENarrativePromptDirection.Left, new(.62f, 0));
        player.WaitForScreens();
        player.Run(.4);
        studio.Shoot(player, "tutorial-arrow-focus");
        Ui.CloseView(EScreen.TutorialArrowFocusPrompt);
        player.WaitForScreens();

        Ui.ShowView(EScreen.TutorialHiderPrompt, EViewLayer.Prompt);
        player.WaitForScreens();
        studio.Shoot(player, "tutorial-hider");
        Ui.CloseView(EScreen.TutorialHiderPrompt);
        player.WaitForScreens();
    }

    /// <summary>
    /// Shows the same hint text in three placements. Only the BottomFloat one is tied to a target,
    /// the hub's battle anchor; the other two use the default positioner.
    /// </summary>
    private static void Bubbles(Studio studio, Player player)
    {
        var hub = player.Await<ScreenView>(EScreen.MainHubScreen).Node.Require<TutorialUiAnchorsHolder>();
        foreach (var (side, positioner) in new (HintPromptControllerInfo.EHintSide, IHintPromptPositioner)[]
        {
            (HintPromptControllerInfo.EHintSide.Top, new HintPromptDefaultPositioner()),
            (HintPromptControllerInfo.EHintSide.BottomFloat, new HintPromptHudTargetPositioner(hub.GetAnchor(ETutorialUiAnchor.MainMenu_Battle), new(0, .5f))),
            (HintPromptControllerInfo.EHintSide.Left, new HintPromptDefaultPositioner()),
        })
        {
            Ui.ShowView(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(side,
                Localization.Get("General/Hints/titleSummon"), Localization.Get("General/Hints/txtSummon"), positioner, showTapToContinue: true));
            player.WaitForScreens();
            player.Run(.3);
            studio.Shoot(player, $"tutorial-hint-{side}".ToLowerInvariant());
            // All the placements share the HintPrompt screen, so each must be closed before the
            // next is shown.
            Ui.CloseView(EScreen.HintPrompt);
            player.WaitForScreens();
        }
    }

    /// <summary>
    /// Plays the tutorial video and takes one picture in each of its shots, numbered from 1. The
    /// asset has to be loaded before it can be instantiated, hence the wait on the request.
    /// </summary>
    private static void Film(Studio studio, Player player)
    {
        var request = GameEngine.AssetBundleModule.GetAsset<Node>(TutorialVideoPack.Path);
        player.WaitUntil(() => request.Complete);
        var video = Node.Instantiate(request.RequiredAsset).Require<TutorialVideo>();
        video.PlayVideo(request);
        var clip = video.video.clip!;
        for (var shot = 0; shot < clip.shots.Length; shot++)
        {
            // Each picture is taken halfway through its shot.
            player.Run(shot == 0 ? clip.shots[0].duration / 2 : (clip.shots[shot - 1].duration + clip.shots[shot].duration) / 2);
            // The second picture is taken .1 seconds after a tap on the playing video, so that it
            // shows how the film answers a touch.
            if (shot == 1)
            {
                player.TapAt(Display.Size / 2);
                player.Run(.1);
            }

            studio.Shoot(player, $"tutorial-video-{shot + 1}");
        }

        // The last picture leaves about half a shot to play; the tour waits for the video to
        // remove itself, so that it does not lie over the battle that follows.
        player.WaitUntil(() => !video.IsAlive(), seconds: 10);
    }

    /// <summary>
    /// Takes the hints of the first training battle over two turns, then hands the same fighter to
    /// GuardStop and last to Nightfall, which forfeits that battle. The order matters: GuardStop
    /// needs the battle still running.
    /// </summary>
    private static void TrainingHint(Studio studio, Player player)
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        AwaitHint(player, "General/Hints/titleGuardZoneSight");
        studio.Shoot(player, "tutorial-training-hint-zones");
        fighter.TapEndTurn();
        fighter.WaitForTurn();
        // Any hint will do here, unlike in AwaitHint, which also asks for a certain title.
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), seconds: 20, what: "a training hint");
        player.Run(.5);
        studio.Shoot(player, "tutorial-training-hint");
        GuardStop(studio, player, fighter);
        Nightfall(studio, player, fighter);
    }

    /// <summary>Night falls on the player's second turn of the second training battle, and its lesson names the heroes' forms.</summary>
    private static void Nightfall(Studio studio, Player player, Fighter training)
    {
        // The hint has to be gone before the battle is left, and a second battle can start only
        // after Forfeit and Leave have ended this one.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 30, what: "the hint to go");
        training.Forfeit();
        training.Leave();
        player.WaitForScreens();
        var fighter = player.StartTraining(battle: 2);
        fighter.WaitForTurn();
        fighter.TapEndTurn();
        fighter.WaitForTurn();
        AwaitHint(player, "General/Hints/titleTimeOfDay");
        studio.Shoot(player, "tutorial-training-night");
    }

    /// <summary>The opponent is staged two tiles from the hero, so that her moves into its zone end on shields.</summary>
    private static void GuardStop(Studio studio, Player player, Fighter fighter)
    {
        // An earlier hint still on screen would stand in the way of the one that this staging is
        // meant to bring.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 30, what: "the hint to go");
        var grid = fighter.Module<IGridModule>();
        var hero = grid.IndexToGrid(fighter.TileOf(fighter.Hero));
        // Two columns along in the same row: a hero at (3, 4) gets the enemy at (5, 4).
        var near = grid.GridToIndex(new(hero.X + 2, hero.Y));
        fighter.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(fighter.EnemyHero, near, triggerOnTileEnter: false);

        // A tap out of her reach lets go of the hero; the next picks her again and shows her moves from here.
        fighter.TapTile(grid.GridToIndex(new(hero.X, hero.Y == 0 ? grid.GetGridBounds().Y - 1 : 0)));
        player.Run(2);
        fighter.TapUnit(fighter.Hero);
        AwaitHint(player, "General/Hints/titleGuardStop");
        studio.Shoot(player, "tutorial-training-hint-shields");
    }

    /// <summary>
    /// Waits up to 20 seconds for the hint prompt to be revealed with the given title. The title is
    /// a text key, localized for the comparison but passed as it is to name the wait. The extra
    /// half second lets the hint settle before the caller takes its picture.
    /// </summary>
    private static void AwaitHint(Player player, string title)
    {
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt) && player.Shows(Localization.Get(title)), seconds: 20, what: title);
        player.Run(.5);
    }

    /// <summary>
    /// Starts a single step outside any lesson by wrapping it in a composite that holds nothing
    /// else. It returns while the step is still playing, so the caller can picture and tap it;
    /// waiting on the handle before the closing tap would wait for a step that needs that tap to
    /// end.
    /// </summary>
    private static TaskHandle Play(Player player, BaseTutorialStep step)
    {
        player.Focus();
        return step.PlayStep(new CompositeTutorialStep { Steps = [step] });
    }
}
