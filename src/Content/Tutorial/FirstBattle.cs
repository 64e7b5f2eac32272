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
    public const int WalkTile = 52;
    public const int SummonTile = 53;
    public const int PotionTile = 76;
    public const int EnemyHeroTile = 78;
    public const int EnemyHirelingTile = 43;

    /// <summary>One fire ball is enough: it is what the lesson ends with.</summary>
    private const int OpponentHealth = 100;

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
            Show(Hud_HeroPortrait, Hud_HeroStatusBar),
            Info(Hud_HeroPortrait, "Portrait", ENarrativePromptDirection.Up, new(2.4f, -1.7f), HintPromptControllerInfo.EHintSide.BottomFloat),
            new ReleaseEventWaiterTutorialStep(),
            new ToggleBlockerTutorialStep { enabled = false },
            Unit(HeroTile, "WalkSelect"),
            Tile(WalkTile, "WalkTile"),
            Tile(WalkTile, "WalkConfirm"),
            Show(Hud_Actions, Hud_Minions),
            new ToggleHudInputTutorialStep { interactable = true },
            HudPress(Hud_Summon_0, "Summon"),
            Tile(SummonTile, "SummonTile"),
            Tile(SummonTile, "SummonConfirm"),
            Settle(),
            Show(Hud_EndTurn),
            HudPress(Hud_EndTurn, "EndTurn")),
        Part(
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.PlayerBeginTurn], waitForReleaseAfterEvent = true },
            Hint("EnemyMoved", "EnemyMovedTitle"),
            new CreateEntityTutorialStep { entityToSpawn = BoardObjects.ManaPotion, tile = PotionTile },
            new ReleaseEventWaiterTutorialStep(),
            Unit(WalkTile, "PotionSelect"),
            Tile(PotionTile, "PotionTile"),
            Tile(PotionTile, "PotionConfirm"),
            Settle(),
            Show(Hud_Mana),
            Info(Hud_Mana, "Mana", ENarrativePromptDirection.Down, new(1.4f, 2.6f), HintPromptControllerInfo.EHintSide.Top),
            Unit(SummonTile, "HirelingSelect"),
            Unit(EnemyHirelingTile, "HirelingAttack"),
            Unit(EnemyHirelingTile, "HirelingConfirm"),
            Settle(),
            Show(Hud_CardHand),
            new ForceFirstSpellCardTutorialStep { firstSpell = FireBall },
            new DeselectAllSpellCardsTutorialStep(),

            // A card that is held is also chosen: what follows is the aim.
            HudPress(Hud_Card_0, "CardHold", TutorialButtonFocusModalControllerInfo.EPressType.LongPress),
            Unit(EnemyHeroTile, "CardTarget"),
            Unit(EnemyHeroTile, "CardConfirm")),
        Part(
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.BattleCompleted] },
            new SwitchInputModeTutorialStep { mode = EInputMode.Default, blockCamera = false },
            Show(Hud_Timer, Hud_ActiveAbility, Hud_Forfait),
            new WaitForEventTutorialStep { eventTypes = [ETutorialEvent.MainMenu] },
            Next(ETutorialMainStep.UnlockChest)),
    ];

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

    /// <summary>Above the spot, and towards the middle of the display, so that the bubble never runs off its edge.</summary>
    private static Vector2 HintOffset(int tile) => new((Columns / 2 - tile % Columns) * .05f, .13f);

    private static ForceEntityClickTutorialStep Unit(int tile, string hint) => new()
    {
        entityTile = tile,
        title = Term(hint + "Title"),
        hintTxt = Term(hint),
        hintSide = HintPromptControllerInfo.EHintSide.Top,
        hintOffset = HintOffset(tile),
        handOffset = new(.01f, -.02f),
        focusVfxId = TutorialLooks.Focus,
        tutorialHand = TutorialLooks.Hand,
    };

    private static ForceTileClickTutorialStep Tile(int tile, string hint) => new()
    {
        preciseTile = tile,
        title = Term(hint + "Title"),
        hintTxt = Term(hint),
        hintSide = HintPromptControllerInfo.EHintSide.Top,
        hintOffset = HintOffset(tile),
        handOffset = new(.01f, -.02f),
        focusVfxId = TutorialLooks.Focus,
        tutorialHand = TutorialLooks.Hand,
    };

    private static PressButtonTutorialStep HudPress(
        ETutorialUiAnchor button, string hint, TutorialButtonFocusModalControllerInfo.EPressType press = default) => new()
        {
            screen = EScreen.HudScreen,
            buttonTag = button,
            displayHint = true,
            hintTxt = Term(hint),
            title = Term(hint + "Title"),
            pressType = press,
            arrowDirection = ENarrativePromptDirection.Down,
            arrowOffsets = new(0, .7f),
            hintSide = HintPromptControllerInfo.EHintSide.Top,
            hintOffset = new(0, 3.2f),
        };
}
