using Duvo.Content.Roster;
using Duvo.Game.Tutorial.Prompts;
using Duvo.Game.Tutorial.Steps;
using static Duvo.Content.Tutorial.TutorialScript;
using static Duvo.Game.Ui.Anchors.ETutorialUiAnchor;

namespace Duvo.Content.Tutorial;

/// <summary>
/// The first battle, click by click. The player stands left on the tutorial map and plays first; the opponent walks to tile 78,
/// calls a hireling onto tile 43 and then never acts again, so every tile below is known in advance.
/// </summary>
internal static class FirstBattle
{
    private const int Columns = 12;

    public const int HeroTile = 49;

    // The hero's life bar stands two rows above her: she walks to one column beside the potion's, so that the bar stays off it.
    public const int WalkTile = 51;
    public const int SummonTile = 52;
    public const int PotionTile = 76;
    public const int EnemyHeroTile = 78;
    public const int EnemyHirelingTile = 43;

    /// <summary>One fire ball is enough: it is what the lesson ends with.</summary>
    public const int OpponentHealth = 100;

    private static readonly SpellId FireBall = new("FireBall01");

    public static CompositeTutorialStep[] Steps() =>
    [
        OnResume(
            Tidy(),
            new LoadLevelTutorialStep { map = TutorialMap, enterGame = true },
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.GameLoaded] }),
        Part(
            new SetupFirstBattleInfoTutorialStep { maxHp = OpponentHealth },
            new HideHudElementsTutorialStep { hideAll = true },
            new HideHeroesTutorialStep(),
            new PlayAnimatedSequenceTutorialStep { sequence = PlayAnimatedSequenceTutorialStep.ETutoAnimatedSequence.Vudevo },
            new PlayAnimatedSequenceTutorialStep { sequence = PlayAnimatedSequenceTutorialStep.ETutoAnimatedSequence.Vozidudi },
            new DisplayStoryDialogTutorialStep
            {
                steps =
                [
                    new() { storySide = StoryStep.EStorySide.Vudevo, text = Term("StoryVudevo") },
                    new() { storySide = StoryStep.EStorySide.Vozidudi, text = Term("Story1") },
                    new() { storySide = StoryStep.EStorySide.Vozidudi, text = Term("Story2") },
                ],
            },
            new FinalizeTutorialGameStartTutorialStep()),
        Part(
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.PlayerBeginTurn], waitForReleaseAfterEvent = true },
            new ToggleHudInputTutorialStep { interactable = false },
            AfterBanner(),
            Show(Hud_HeroPortrait, Hud_HeroStatusBar),
            Info(Hud_HeroPortrait, "Portrait", ENarrativePromptDirection.Up, new(2.9f, -1.1f), HintPromptControllerInfo.EHintSide.Top),
            new ReleaseEventWaiterTutorialStep(),
            new ToggleBlockerTutorialStep { enabled = false },
            Unit(HeroTile, "WalkSelect"),
            Tile(WalkTile, "WalkTile"),
            Tile(WalkTile, "WalkConfirm"),
            Show(Hud_Actions, Hud_Minions),

            // The sword under the portrait greys once a hireling is called, which a newcomer takes for a fault unless told first. The
            // bubble stands high enough that four lines of it still leave the heroine and her bar in sight.
            Info(Hud_ActionPoints, "Actions", ENarrativePromptDirection.Up, new(2.4f, -3.8f), HintPromptControllerInfo.EHintSide.Top),
            new ToggleHudInputTutorialStep { interactable = true },
            HudPress(Hud_Summon_0, "Summon"),
            Tile(SummonTile, "SummonTile"),
            Tile(SummonTile, "SummonConfirm"),
            Settle(),
            Show(Hud_EndTurn),
            HudPress(Hud_EndTurn, "EndTurn")),
        Part(
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.PlayerBeginTurn], waitForReleaseAfterEvent = true },
            AfterBanner(),
            Hint("EnemyMoved", "EnemyMovedTitle"),
            new CreateEntityTutorialStep { entityToSpawn = BoardObjects.ManaPotion, tile = PotionTile },
            new ReleaseEventWaiterTutorialStep(),
            Unit(WalkTile, "PotionSelect", below: true),
            Tile(PotionTile, "PotionTile"),
            Tile(PotionTile, "PotionConfirm"),
            Settle(),
            Show(Hud_Mana),
            // The bubble rests on the row of the hirelings and the end of the turn, whatever the lines it takes: it covers neither.
            Info(Hud_Mana, "Mana", ENarrativePromptDirection.Down, new(1.4f, 1.1f), HintPromptControllerInfo.EHintSide.BottomFloat),
            Unit(SummonTile, "HirelingSelect", below: true),
            Unit(EnemyHirelingTile, "HirelingAttack", below: true),
            Unit(EnemyHirelingTile, "HirelingConfirm", below: true),
            Settle(),
            Show(Hud_CardHand),
            new ForceFirstSpellCardTutorialStep { firstSpell = FireBall },
            new DeselectAllSpellCardsTutorialStep(),

            // A card that is held is also chosen: what follows is the aim. The mana bar stands right above the card, and other cards
            // beside it, so only the hand points at it; the bubble rests on the mana bar, below the units on the board.
            HudPress(Hud_Card_0, "CardHold", TutorialButtonFocusModalControllerInfo.EPressType.LongPress, hasArrow: false,
                bubble: (HintPromptControllerInfo.EHintSide.BottomFloat, new(0, 1.15f))),
            Unit(EnemyHeroTile, "CardTarget"),
            Unit(EnemyHeroTile, "CardConfirm")),
        Part(
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.BattleCompleted] },
            new SwitchInputModeTutorialStep { mode = EInputMode.Default, blockCamera = false },
            Show(Hud_Timer, Hud_ActiveAbility, Hud_Forfait),
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.MainMenu] },
            Next(ETutorialMainStep.UnlockChest)),
    ];

    /// <summary>The turn's banner sweeps across the top for a moment: what is said at the start of a turn waits until it has gone.</summary>
    private static WaiterTutorialStep AfterBanner() => new() { timeToWait = 1.4f };

    /// <summary>Lets the action just taken play out: the HUD listens again only once it has.</summary>
    private static WaiterTutorialStep Settle() => new() { timeToWait = 2.5f };

    private static DisplayHudElementTutorialStep[] Show(params ETutorialUiAnchor[] anchors) =>
        [.. anchors.Select(anchor => new DisplayHudElementTutorialStep { hudFocus = anchor })];

    private static DisplayHintTutorialStep Hint(string text, string title) => new()
    {
        title = Term(title),
        description = Term(text),
        hintSide = HintPromptControllerInfo.EHintSide.Top,
        allowSkip = true,
        showTapToActivate = true,
    };

    private static DisplayHudInfoTutorialStep Info(
        ETutorialUiAnchor anchor, string text, ENarrativePromptDirection arrow, Vector2 offset, HintPromptControllerInfo.EHintSide side) => new()
        {
            hudFocus = anchor,
            title = Term(text + "Title"),
            description = Term(text),
            arrowDirection = arrow,
            arrowPositionOffset = arrow == ENarrativePromptDirection.Up ? new(0, -.7f) : new(0, .7f),
            hintAnchor = side,
            hintOffset = offset,
            minDisplayTime = .5f,
            allowSkip = true,
            showTapToActivate = true,
        };

    /// <summary>
    /// Clear of the spot, of the unit that stands on it with its life bar, and of the hand under it: above, or below where what
    /// is above matters too. Towards the middle of the display, so that the bubble never runs off its edge.
    /// </summary>
    private static Vector2 HintOffset(int tile, bool below) => new((Columns / 2 - tile % Columns) * .05f, below ? -.13f : .25f);

    /// <summary>
    /// The hand finds its own side, clear of the other units' faces and bars, its finger on the figure or on the tile's middle, where
    /// the tap it asks for is taken.
    /// </summary>
    private static ForceEntityClickTutorialStep Unit(int tile, string hint, bool below = false) => new()
    {
        entityTile = tile,
        title = Term(hint + "Title"),
        hintTxt = Term(hint),
        hintSide = HintPromptControllerInfo.EHintSide.Top,
        hintOffset = HintOffset(tile, below),
        focusVfxId = TutorialLooks.Focus,
        tutorialHand = TutorialLooks.Hand,
    };

    private static ForceTileClickTutorialStep Tile(int tile, string hint, bool below = false) => new()
    {
        preciseTile = tile,
        title = Term(hint + "Title"),
        hintTxt = Term(hint),
        hintSide = HintPromptControllerInfo.EHintSide.Top,
        hintOffset = HintOffset(tile, below),
        focusVfxId = TutorialLooks.Focus,
        tutorialHand = TutorialLooks.Hand,
    };

    private static PressButtonTutorialStep HudPress(
        ETutorialUiAnchor button, string hint, TutorialButtonFocusModalControllerInfo.EPressType press = default, bool hasArrow = false,
        (HintPromptControllerInfo.EHintSide Side, Vector2 Offset)? bubble = null) => new()
        {
            screen = EScreen.HudScreen,
            buttonTag = button,
            displayHint = true,
            hintTxt = Term(hint),
            title = Term(hint + "Title"),
            pressType = press,
            arrowDirection = ENarrativePromptDirection.Down,
            arrowOffsets = hasArrow ? new(0, .7f) : NoArrow,
            hintSide = bubble?.Side ?? HintPromptControllerInfo.EHintSide.Top,

            // Above the arrow, which stands on the button's upper edge.
            hintOffset = bubble?.Offset ?? new(0, 4.4f),
        };
}
