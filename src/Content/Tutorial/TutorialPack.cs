using Duvo.Content.App;
using Duvo.Content.Maps;
using Duvo.Content.Roster;
using Duvo.Content.Tutorial.Video;
using Duvo.Game.Tutorial.Prompts;
using Duvo.Game.Tutorial.Steps;
using static Duvo.Content.Tutorial.TutorialScript;
using static Duvo.Game.Backend.ETutorialMainStep;

namespace Duvo.Content.Tutorial;

/// <summary>
/// The tutorial's configuration and its step lists. Each list moves the main step on as its last act, and each of the lists from
/// the first battle on begins with a part that only a resume plays: it puts back what the lists before it would have left on screen.
/// </summary>
public sealed class TutorialPack : IContentPack
{
    private const string Bundle = "tutorial";

    /// <summary>
    /// The Deck and battle buttons stand right above the chest slots, her hirelings' levels beside the hero's abilities above them,
    /// and the tab bar right below: the bubble of a chest lesson opens above the levels.
    /// </summary>
    private const HintPromptControllerInfo.EHintSide ChestBubble = HintPromptControllerInfo.EHintSide.BottomFloat;

    private static readonly Vector2 AboveChest = new(0, 1.6f);

    public void Build(ContentBuilder content)
    {
        TutorialTexts.Build(content);
        TutorialLooks.Build(content);
        var lists = new AssetPath(nameof(TutorialStepsConfig), Bundle);
        content.Add(Bundle, lists.AssetName, new TutorialStepsConfig
        {
            Steps =
            [
                new(Introduction, TheIntroduction()),
                new(FirstGame, FirstBattle.Steps()),
                new(UnlockChest, UnlockTheChest()),
                new(OpenChest, OpenTheChest()),
                new(UpgradeCard, UpgradeACard()),
                new(Conclusion_ScriptedTutorial, Conclusion()),
            ],
            ScriptedTutorialEndingStep = Training_Battle_1,
            ContextualtutorialSteps =
            [
                Context(EContextualTutorial.TrainingIntro_01, Part(TrainingIntro(1))),
                Context(EContextualTutorial.TrainingIntro_02, Part(TrainingIntro(2))),
                Context(EContextualTutorial.TrainingIntro_03, Part(TrainingIntro(3))),
                Context(EContextualTutorial.TrainingConclusion, TrainingConclusion()),
                Context(EContextualTutorial.OpenChest, Part(HubInfo("ChestsFullTitle", "ChestsFull"))),
                Context(EContextualTutorial.UnlockAndOpenChest, Part(HubInfo("ChestsFullTitle", "ChestsFullLocked"))),
                Context(EContextualTutorial.Quest, Part(TopHint("QuestsTitle", "Quests"))),
                Context(EContextualTutorial.Deck, Part(HubInfo("DeckTitle", "Deck"))),
            ],
            CleanupStep = Part(new CleanUpTutorialStep(), Tidy()),
        });
        content.AddModuleConfig(Bundle, nameof(GameConfig.TutorialModuleConfig), new TutorialModuleConfig
        {
            StepsConfig = lists,
            StepsConfigNoTraining = lists,
            TrainingPlayerName = "General/Training/playerName",
            TrainingOpponentName = "General/Training/opponentName",
            InformationPopupDatas = Prompts.ChoiceScreens.InformationPopups,
        });
    }

    private static CompositeTutorialStep[] TheIntroduction() =>
    [
        Part(
            new LoadLevelTutorialStep { map = TutorialMap, enterGame = true },
            new DisplayCutsceneTutorialStep { videoPath = TutorialVideoPack.Path },
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.GameLoaded, ETutorialEvent.VideoCompleted] },

            // The offer to skip stands over the battle: its trainer shows already the health that the lesson gives him.
            new SetupFirstBattleInfoTutorialStep { maxHp = FirstBattle.OpponentHealth },
            new ProposeSkipTutorialStep { stepToSkipTo = Conclusion_ScriptedTutorial, defaultNextStep = FirstGame }),
    ];

    private static CompositeTutorialStep[] UnlockTheChest()
    {
        var openChest = Press(EScreen.MainHubScreen, ETutorialUiAnchor.Button_OpenChest, "ChestClick", ENarrativePromptDirection.Up, side: ChestBubble,
            bubble: AboveChest, hasArrow: false);
        return
        [
        OnResume(Tidy()),
        Part(
            Hub(),
            HubInfo("ChestWonTitle", "ChestWon"),
            openChest,
            // The chest's contents and its timer stand right above the button, with no room for an arrow between: the hand and the
            // glow point at it, and the bubble lies below.
            Press(EScreen.ChestPreviewPrompt, ETutorialUiAnchor.Button_StartUnlockChest, "ChestStart", ENarrativePromptDirection.Down,
                side: HintPromptControllerInfo.EHintSide.Top, bubble: new(0, -1), hasArrow: false).ReopenedBy(openChest),

            // The hub tells of the chest's end only while it is up: nothing may lead away from it meanwhile.
            new ToggleBlockerTutorialStep { enabled = true },
            new FocusOnChestTimerTutorialStep
            {
                screen = EScreen.MainHubScreen,
                hudFocus = ETutorialUiAnchor.MainMenu_ChestTimer,

                // From the empty slot beside it, above the slot's word: the Deck button stands above the timer.
                arrowDirection = ENarrativePromptDirection.Left,
                arrowPositionOffset = new(.62f, .12f),
                eventTypes = [ETutorialEvent.ChestUnlocked],
                titleTxt = Term("ChestTimerTitle"),
                hintTxt = Term("ChestTimer"),
                hintSide = ChestBubble,
                hintOffset = AboveChest,
            },
            new ToggleBlockerTutorialStep { enabled = false },
            Next(OpenChest)),
        ];
    }

    private static CompositeTutorialStep[] OpenTheChest() =>
    [
        OnResume(Tidy()),
        Part(
            Hub(),
            Press(EScreen.MainHubScreen, ETutorialUiAnchor.Button_OpenChest, "ChestOpen", ENarrativePromptDirection.Up, side: ChestBubble, bubble: AboveChest,
                hasArrow: false),
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.ChestClosed] },
            new UpdateInventoryTutorialStep(),
            Next(UpgradeCard)),
    ];

    private static CompositeTutorialStep[] UpgradeACard()
    {
        var pickCard = new PressButtonTutorialStep
        {
            anchorGetMethod = PressButtonTutorialStep.EAnchorGetMethod.SpellReadyToLevelUp,
            screen = EScreen.DeckBuildingSpellsScreen,
            displayHint = true,
            arrowDirection = ENarrativePromptDirection.Down,

            // The hand alone points at the card; the bubble opens below the deck, whose second row shows the levels that the
            // lesson is about, and below the collection's count too, beside the spell that the chest brought.
            arrowOffsets = NoArrow,
            title = Term("SpellReadyTitle"),
            hintTxt = Term("SpellReady"),
            hintSide = HintPromptControllerInfo.EHintSide.Top,
            hintOffset = new(1.95f, -2.3f),
        };

        // From below, clear of the stats that the upgrade changes, with the bubble under the arrow.
        var upgrade = Press(EScreen.DeckBuildingSpellDetailsPrompt, ETutorialUiAnchor.DeckBuildingSpellUpgrade, "UpgradeClick", ENarrativePromptDirection.Up,
            bubble: new(0, -2.6f));
        return
        [
        OnResume(Tidy()),
        Part(
            Hub(),
            HubInfo("UpgradeTitle", "Upgrade"),
            // The tabs stand side by side: the hand comes down on this one from above, and the bubble stands over the hand.
            Press(EScreen.NavigationAuxiliary, ETutorialUiAnchor.MainMenu_DeckBuilding, "DeckClick", ENarrativePromptDirection.Down, hasArrow: false),
            // The hero's name stands right below the tab, the top bar above it and other tabs beside it.
            Press(EScreen.DeckBuildingNavigationAuxiliary, ETutorialUiAnchor.DeckBuildingSpellTab, "SpellsTab", ENarrativePromptDirection.Up, bubble: new(0, -2.2f),
                hasArrow: false)),

        // Without a spell to upgrade the first press ends this part, and the list goes on.
        Part(
            pickCard,
            // The details and the question over them, closed with their X or Cancel, are opened again from the card and its upgrade.
            upgrade.ReopenedBy(pickCard),
            // From below, clear of the question and of the price it asks.
            Press(EScreen.PopupPrompt, ETutorialUiAnchor.Button_Confirm, "UpgradeConfirm", ENarrativePromptDirection.Up, bubble: new(0, -2.8f)).ReopenedBy(upgrade),

            // The card's "Upgraded!" covers the prompt and speaks for itself: the lesson waits until it has gone, and then the bubble
            // goes above the close button, off the card.
            new WaitForUpgradeShowTutorialStep { screen = EScreen.DeckBuildingSpellDetailsPrompt },
            Press(EScreen.DeckBuildingSpellDetailsPrompt, ETutorialUiAnchor.DeckBuildingSpellClose, "UpgradeDone", ENarrativePromptDirection.Up,
                side: HintPromptControllerInfo.EHintSide.BottomFloat, bubble: new(0, 1)).ClosesScreen()),
        Part(
            // Right above the tab stands the spell found in the chest: the bubble lies where the last one did, beside that spell and
            // under the collection's count.
            Press(EScreen.NavigationAuxiliary, ETutorialUiAnchor.MainMenu_Hub, "BackHome", ENarrativePromptDirection.Down,
                side: HintPromptControllerInfo.EHintSide.LeftAlignBottomFloat, bubble: new(.1f, 1.44f), hasArrow: false),
            Next(Conclusion_ScriptedTutorial)),
        ];
    }

    /// <summary>
    /// Also where a skip of the tutorial leads, from the first battle: going to the menu ends it. The click that the bubble asks for
    /// is the one that starts the first training battle; the battle waits until the main step has moved on, and so is a training.
    /// </summary>
    private static CompositeTutorialStep[] Conclusion() =>
    [
        OnResume(Tidy(), Hub()),
        Part(
            Hub(),
            Press(EScreen.MainHubScreen, ETutorialUiAnchor.MainMenu_Battle, "Conclusion", ENarrativePromptDirection.Down,
                side: HintPromptControllerInfo.EHintSide.BottomFloat,
                bubble: new(0, 1.2f), hasArrow: false),
            Next(Training_Battle_1)),
    ];

    /// <summary>
    /// The battle's first words, which stay until the click they ask for: the turns begin only once they are gone, and a bubble that
    /// went by itself would start the clock while a newcomer is still reading it.
    /// </summary>
    private static BaseTutorialStep[] TrainingIntro(int battle) =>
    [
        new DisplayTrainingOpeningTutorialStep
        {
            title = Term($"Training{battle}Title"),
            description = Term($"Training{battle}"),
            retryTitle = Term($"Training{battle}RetryTitle"),
            retryDescription = Term("TrainingRetry"),
        },
        new FinalizeTutorialGameStartTutorialStep(),
    ];

    private static CompositeTutorialStep[] TrainingConclusion() =>
    [
        Part(
            Hub(),
            new EndTutorialBattleTutorialStep(),

            // The account is read again before the name is chosen: a reading after it would put the training name back on the hub.
            new UpdateAccountTutorialStep(),

            // The name's prompt says itself what it is for: no bubble stands before it. The last bubble, right after the new tier (when
            // the player has risen to one), says what trophies are for.
            new ChoseUsernameTutorialStep(),
            new RankUpTutorialStep(),
            new DisplayWelcomePromptTutorialStep(),
            Trophies(),
            Next(TutorialCompleted)),
    ];

    /// <summary>
    /// The tutorial's last words, on what trophies are for: they point at the button that counts them, from the box over the chests,
    /// which keeps clear of the hero and her hirelings on the stage above.
    /// </summary>
    public static DisplayMainHubInfoTutorialStep Trophies()
    {
        var words = HubInfo("WelcomeTitle", "Welcome", leadsOn: false);
        (words.side, words.pointAt, words.arrowDirection, words.arrowOffset) =
            (ENarrativePromptDirection.Down, ETutorialUiAnchor.MainMenu_Trophies, ENarrativePromptDirection.Up, new Vector2(0, -.5f));
        return words;
    }

    private static ContextualTutorialEntry Context(EContextualTutorial context, params CompositeTutorialStep[] steps) => new(context, steps);

    private static NavigateToMenuTutorialStep Hub() => new() { viewToShow = EScreen.MainHubScreen };
}

/// <summary>Building blocks of the step lists.</summary>
internal static class TutorialScript
{
    public const string Terms = "General/Tutorial/";

    public static readonly MapId TutorialMap = new(BattleMaps.Tutorial.Name);

    public static string Term(string key) => Terms + key;

    /// <param name="steps">Steps, and lists of steps that are played in their place.</param>
    public static CompositeTutorialStep Part(params object[] steps) => new() { Steps = Flatten(steps) };

    public static CompositeTutorialStep OnResume(params object[] steps) => new() { PlayOnlyOnResumeTutorial = true, Steps = Flatten(steps) };

    public static BaseTutorialStep[] Flatten(object[] steps) =>
        [.. steps.SelectMany(step => step as IEnumerable<BaseTutorialStep> ?? [(BaseTutorialStep)step])];

    public static SetNextStepTutorialStep Next(ETutorialMainStep step) => new() { step = step };

    /// <summary>Has the lesson point at what <paramref name="by"/> presses, should the player close the step's prompt instead.</summary>
    public static PressButtonTutorialStep ReopenedBy(this PressButtonTutorialStep step, PressButtonTutorialStep by)
    {
        step.reopenedBy = by;
        return step;
    }

    /// <summary>Counts the step's prompt closed any way, by a click beside it too, as the press of its close button.</summary>
    public static PressButtonTutorialStep ClosesScreen(this PressButtonTutorialStep step)
    {
        step.closesScreen = true;
        return step;
    }

    /// <summary>Takes away whatever tutorial screen an earlier run may have left, and gives the board its ordinary input back.</summary>
    public static BaseTutorialStep[] Tidy() =>
    [
        new RemoveTutorialUiTutorialStep(),
        new ToggleBlockerTutorialStep { enabled = false },
        new ToggleBlackScreenTutorialStep { enabled = false },
        new SwitchInputModeTutorialStep { mode = EInputMode.Default, blockCamera = false },
    ];

    /// <summary>A few words at the top of the screen, which leave the rest of it in sight and say how to go on, as every hub bubble does.</summary>
    public static DisplayHintTutorialStep TopHint(string title, string description) => new()
    {
        title = Term(title),
        description = Term(description),
        hintSide = HintPromptControllerInfo.EHintSide.Top,
        allowSkip = true,
        showTapToActivate = true,
    };

    /// <param name="leadsOn">Another step follows, which the click that puts the words away must not pass.</param>
    public static DisplayMainHubInfoTutorialStep HubInfo(string title, string description, bool leadsOn = true) => new()
    {
        title = Term(title),
        description = Term(description),
        allowSkip = true,
        leadsOn = leadsOn,
    };

    /// <summary>The offset of no arrow, for a button that the hand and the glow on it point at alone.</summary>
    public static readonly Vector2 NoArrow = new(float.NaN);

    /// <summary>
    /// By default the bubble opens away from its point, on the arrow's side, so that it stays clear of the arrow and of the button.
    /// Where that side holds what the player should read, the arrow's place and the bubble's side and place are given. A button
    /// hemmed in by others on every side that an arrow could come from gets none: the hand and the glow on it point at it. Nor does
    /// any other by default: the hand already points at the button, and one instruction shows one pointer.
    /// </summary>
    public static PressButtonTutorialStep Press(EScreen screen, ETutorialUiAnchor button, string hint, ENarrativePromptDirection arrow,
        Vector2? arrowAt = null, HintPromptControllerInfo.EHintSide? side = null, Vector2? bubble = null, bool hasArrow = false) => new()
        {
            screen = screen,
            buttonTag = button,
            displayHint = true,
            hintTxt = Term(hint),
            title = Term(hint + "Title"),
            arrowDirection = arrow,
            hintSide = side ?? (arrow == ENarrativePromptDirection.Up ? HintPromptControllerInfo.EHintSide.Top : HintPromptControllerInfo.EHintSide.BottomFloat),
            hintOffset = bubble ?? (arrow == ENarrativePromptDirection.Up ? new(0, -1.4f) : new(0, 1.4f)),
            arrowOffsets = !hasArrow ? NoArrow : arrowAt ?? (arrow == ENarrativePromptDirection.Up ? new(0, -.6f) : new(0, .6f)),
        };
}
