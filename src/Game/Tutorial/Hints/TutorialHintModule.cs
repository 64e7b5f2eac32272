using Duvo.Game.Hud.Screen;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Game.Tutorial.Hints;

/// <inheritdoc cref="ITutorialHintModule"/>
public sealed class TutorialHintModule(AssetPath configPath) : BaseGameplayModule<TutorialHintModuleConfig>(configPath), ITutorialHintModule
{
    private IAccountModule accountModule = null!;
    private IClockModule clockModule = null!;
    private IEntityModule entityModule = null!;
    private IGameFlowModule gameFlowModule = null!;
    private IGuardZoneModule guardZoneModule = null!;
    private IPlayerModule playerModule = null!;
    private ITutorialModule tutorialModule = null!;
    private IUIModule uiModule = null!;
    private OnTileEnterEntitySystem onTileEnterSystem = null!;
    private IPlayerController? localController;
    private bool initialized;
    private bool hintEnable;
    private TaskHandle? displayRoutine;
    private IHintPromptView? shownView;
    private BaseTutorialHint? shownHint;
    private bool ownsPrompt;

    /// <summary>The hand of the lesson that is up, on what its words explain.</summary>
    private HudOverlayElement? hand;

    /// <summary>The hand is drawn with the bubble, rather than among the widgets over the board.</summary>
    private bool handOnPrompt;

    /// <summary>The hint chosen while the instruction slot was held, by a turn's banner for one, and its claim, which waits.</summary>
    private BaseTutorialHint? heldHint;
    private Instruction? claim;

    /// <summary>A lesson about the board that came in the opponent's turn: it waits for the player's, and for its thing to be in sight.</summary>
    private BaseTutorialHint? pendingLesson;

    /// <summary>Looks, each frame, for what a waiting lesson is about to come into view.</summary>
    private TaskHandle? watching;

    /// <summary>What this match has seen of the player, from which a lost training battle's advice is chosen.</summary>
    private int hirelingsCalled;

    public bool AreHintsEnabled => initialized && accountModule.GameCurrentTier == Config.tierWithHints;

    /// <summary>Hints are listening to this match.</summary>
    public bool HintEnable => hintEnable;

    public bool IsHintDisplayed => displayRoutine is not null;

    public bool IsHintWaiting => heldHint is not null;

    /// <summary>A lesson waits for the player's turn.</summary>
    public bool IsLessonPending => pendingLesson is not null;

    public void DisposeHint()
    {
        DropHeldHint();
        if (displayRoutine is null)
            return;

        GameEngine.TaskRunner(DisposeHint_internal());
    }

    public override void OnDisable()
    {
        RemoveHints();
        base.OnDisable();
    }

    protected override IEnumerator Initialize_Internal()
    {
        uiModule = GameEngine.Module<IUIModule>();
        accountModule = GameEngine.Module<IAccountModule>();
        tutorialModule = GameEngine.Module<ITutorialModule>();
        gameFlowModule = GamePlayEngine.Module<IGameFlowModule>();
        playerModule = GamePlayEngine.Module<IPlayerModule>();
        entityModule = GamePlayEngine.Module<IEntityModule>();
        guardZoneModule = GamePlayEngine.Module<IGuardZoneModule>();
        clockModule = GamePlayEngine.Module<IClockModule>();
        onTileEnterSystem = entityModule.EntitySystem<OnTileEnterEntitySystem>();
        gameFlowModule.GameSetupComplete += OnGameReady;
        initialized = true;
        yield break;
    }

    /// <summary>Hints are for the training battles of the first tier only.</summary>
    private void OnGameReady()
    {
        if (tutorialModule.GetBattleType() == EBattleType.Tutorial || tutorialModule.CurrentMainStep > ETutorialMainStep.Training_Battle_3)
            return;
        if (accountModule.GameCurrentTier != Config.tierWithHints)
            return;

        // The lessons of the sitting are given again to a player who has just lost: they are what the retry needs.
        if (tutorialModule.LostLastTraining)
            Config.tutorialHint.ForEach(hint => hint.Taught = false);

        Config.tutorialHint.ForEach(hint => hint.ResetCooldown());
        hirelingsCalled = 0;
        ActivateHints();
    }

    /// <summary>
    /// The one thing a player who lost this training battle should try next: calling hirelings, if none came; keeping clear of the
    /// night, if it fell on the loss; a red potion, if one was left lying; else the shortest way to win, the enemy's portal.
    /// </summary>
    public ETrainingAdvice AdviceAfterLoss()
    {
        if (hirelingsCalled == 0)
            return ETrainingAdvice.Hireling;
        if (clockModule.EffectiveState.IsNight)
            return ETrainingAdvice.Night;

        var healing = entityModule.GetEntities(entity => entity.definition is CollectibleDefinition { CollectableType: ECollectableType.HealthPotion });
        return healing.Count > 0 ? ETrainingAdvice.Potion : ETrainingAdvice.Portal;
    }

    private void ActivateHints()
    {
        if (hintEnable)
            return;

        hintEnable = true;
        InstructionSlot.Current.HolderChanged += OnInstructionChanged;
        SetHintEvent();
        Config.tutorialHint.ForEach(hint => hint.Init());
    }

    private void RemoveHints()
    {
        if (!hintEnable)
            return;

        hintEnable = false;
        InstructionSlot.Current.HolderChanged -= OnInstructionChanged;
        PutHandAway();
        DropHeldHint();
        pendingLesson = null;
        watching?.Stop();
        watching = null;
        RemoveHintEvent();
        Config.tutorialHint.ForEach(hint => hint.Dispose());
    }

    private void SetHintEvent()
    {
        localController = playerModule.GetController(playerModule.LocalPlayerId);
        localController.WaitingForAction += OnWaitingForAction;
        if (localController is HumanController human)
        {
            human.SpellCast += OnSpellCast;
            human.MovementDone += OnMovementDone;
            human.UnitSelected += OnUnitSelected;
        }

        gameFlowModule.TurnEnd += OnTurnEnd;
        guardZoneModule.GuardEnter += OnGuardEnter;
        onTileEnterSystem.OnPortalTileEnter += OnPortalTileEnter;
        clockModule.DayNightChange += OnDayNightChange;
        entityModule.SpawnListener.ListenSpawn(EEntityType.Collectible, OnCollectibleSpawn);
    }

    private void RemoveHintEvent()
    {
        if (localController is not null)
        {
            localController.WaitingForAction -= OnWaitingForAction;
            if (localController is HumanController human)
            {
                human.SpellCast -= OnSpellCast;
                human.MovementDone -= OnMovementDone;
                human.UnitSelected -= OnUnitSelected;
            }
        }

        localController = null;
        gameFlowModule.TurnEnd -= OnTurnEnd;
        guardZoneModule.GuardEnter -= OnGuardEnter;
        onTileEnterSystem.OnPortalTileEnter -= OnPortalTileEnter;
        clockModule.DayNightChange -= OnDayNightChange;
        entityModule.SpawnListener.UnlistenSpawn(EEntityType.Collectible, OnCollectibleSpawn);
    }

    private void OnWaitingForAction() => NotifyHintEvent(ETutorialHintEvent.WaitingForAction);

    private void OnSpellCast(ESpellType type)
    {
        switch (type)
        {
            case ESpellType.Minion:
                hirelingsCalled++;
                NotifyHintEvent(ETutorialHintEvent.HirelingSummoned);
                break;
            case ESpellType.Card:
                NotifyHintEvent(ETutorialHintEvent.CastSpell);
                break;
            case ESpellType.Attack:
                NotifyHintEvent(ETutorialHintEvent.BasicAttackDone);
                break;
            case ESpellType.Ability:
                NotifyHintEvent(ETutorialHintEvent.AbilityUsed);
                break;
        }
    }

    private void OnMovementDone() => NotifyHintEvent(ETutorialHintEvent.MovementDone);

    /// <summary>The red zones are on the board only while a unit's moves are, so that is when they can be explained.</summary>
    private void OnUnitSelected(EntityId unit, EDisplayState state)
    {
        if (state == EDisplayState.Movement && entityModule.GetEntity(unit).ownerId == playerModule.LocalPlayerId)
            NotifyHintEvent(ETutorialHintEvent.MoveOptionsShown);
    }

    private void OnTurnEnd()
    {
        NotifyHintEvent(ETutorialHintEvent.TurnChange);
        Config.tutorialHint.ForEach(hint => hint.UpdateCooldown());
    }

    private void OnGuardEnter(EntityId entity)
    {
        if (entityModule.GetEntity(entity).ownerId == playerModule.LocalPlayerId)
            NotifyHintEvent(ETutorialHintEvent.GuardZoneEnter);
    }

    private void OnPortalTileEnter(PlayerId player)
    {
        if (player == playerModule.LocalPlayerId)
            NotifyHintEvent(ETutorialHintEvent.PortalRush);
    }

    private void OnDayNightChange(IClockState state) => NotifyHintEvent(ETutorialHintEvent.DayNightChange);

    private void OnCollectibleSpawn(EntityInfo info)
    {
        if (info.definitionId == Config.gemId)
            NotifyHintEvent(ETutorialHintEvent.FragmentSpawn);
    }

    /// <summary>Asks the hints in order; the lowest priority value wins, and the first of equals.</summary>
    private void NotifyHintEvent(ETutorialHintEvent hintEvent)
    {
        if (hintEvent == ETutorialHintEvent.WaitingForAction && GivePendingLesson())
            return;

        BaseTutorialHint? best = null;
        foreach (var hint in Config.tutorialHint)
        {
            if (best is not null && hint.Priority > best.Priority)
                continue;

            var value = hint.OnEventHintEvent(hintEvent);
            if (value != BaseTutorialHint.NotApplicable && (best is null || value < best.Priority))
                best = hint;
        }

        // A lesson about the board is for the player's own turn, when there is time to look at what it is about.
        if (best is { IsLesson: true } && !IsPlayersTurn)
        {
            if (pendingLesson is null || best.Priority < pendingLesson.Priority)
                pendingLesson = best;
            best = null;
        }

        if (displayRoutine is not null)
        {
            if (shownHint?.IsStillTrue(hintEvent) == false)
                DisposeHint();
            return;
        }

        if (heldHint?.IsStillTrue(hintEvent) == false)
            DropHeldHint();

        // Words that ask for a click the player can no longer make are not said at all.
        if (best is not null && !MayStillDo(best))
            best = null;

        // A lesson is up: the hint is not shown, so it keeps its showing, and its rest, for its next chance.
        if (best is null || InstructionSlot.Current.HeldBy == EInstruction.Lesson)
            return;

        Hold(best);
    }

    /// <summary>
    /// Gives a hint now, as its event would once it is ready and its check holds, taught or not: a lesson waits for the player's
    /// turn and shows only with what it speaks of in sight, and nothing shows over a lesson of the script.
    /// </summary>
    public void Teach(BaseTutorialHint hint)
    {
        if (hint.IsLesson && !IsPlayersTurn)
            pendingLesson = hint;
        else if (displayRoutine is null && InstructionSlot.Current.HeldBy != EInstruction.Lesson)
            Hold(hint);
    }

    private bool IsPlayersTurn => gameFlowModule.GameStateTracker.GameState.HasFlag(EGameState.PlayerTurn);

    /// <summary>The player may still act: it is their turn, and its clock has not locked it in its last seconds.</summary>
    private bool PlayerMayAct => IsPlayersTurn && !clockModule.TimerLock;

    /// <summary>A hint that asks for an action may be shown now: the player can still act, and what it asks of them still can be done.</summary>
    private bool MayStillDo(BaseTutorialHint hint) =>
        !hint.AsksToAct || (PlayerMayAct && hint.IsStillTrue(ETutorialHintEvent.WaitingForAction));

    /// <summary>
    /// The player can act: a lesson that waited for this is given now, before any advice on what to do, if what it is about is in the
    /// camera's view; if it lies on the board out of view, it waits for it; otherwise it is dropped, untaught, for a later chance.
    /// </summary>
    private bool GivePendingLesson()
    {
        if (pendingLesson is not { } lesson || displayRoutine is not null || heldHint is not null
            || InstructionSlot.Current.HeldBy == EInstruction.Lesson)
            return false;

        pendingLesson = null;
        if (!lesson.IsInSight())
        {
            // What it is about lies on the board where the camera does not look: it waits for the player to look there.
            if (lesson.MayComeIntoSight())
                WatchForPendingLesson(lesson);
            return false;
        }

        Hold(lesson);
        return true;
    }

    /// <summary>Keeps the lesson waiting, and gives it in the player's turn as soon as what it is about comes into the camera's view.</summary>
    private void WatchForPendingLesson(BaseTutorialHint lesson)
    {
        pendingLesson = lesson;
        watching ??= GameEngine.TaskRunner(WatchPendingLesson());
    }

    private IEnumerator WatchPendingLesson()
    {
        while (hintEnable && pendingLesson is { } lesson)
        {
            if (!lesson.MayComeIntoSight())
                pendingLesson = null;
            else if (IsPlayersTurn && lesson.IsInSight() && GivePendingLesson())
                break;

            yield return null;
        }

        watching = null;
    }

    /// <summary>
    /// A hint claims the instruction slot and shows once it holds it: at once when it is free or held by the bot's advice, which it
    /// puts away, and otherwise once a turn's banner has passed rather than over it. A hint that waits has not been shown, so it keeps
    /// its showing and its rest until then; the more important of two that come meanwhile is the one that waits, the earlier of equals.
    /// </summary>
    private void Hold(BaseTutorialHint hint)
    {
        if (heldHint is null || hint.Priority < heldHint.Priority)
            heldHint = hint;

        if (claim is not null)
            return;

        claim = InstructionSlot.Current.Claim(EInstruction.Hint, ShowHeldHint, onTaken: DisposeHint);
        if (claim.IsHeld)
            ShowHeldHint();
    }

    private void ShowHeldHint()
    {
        var hint = heldHint;
        heldHint = null;

        // Meanwhile the match may have ended, the hint stopped being true, or what a lesson is about gone from sight.
        if (hint is null || !hintEnable || displayRoutine is not null || !hint.IsInSight() || !MayStillDo(hint))
        {
            ReleaseClaim();
            return;
        }

        hint.OnHintDisplayed();
        DisplayHint(hint);
        shownHint = displayRoutine is null ? null : hint;
        if (displayRoutine is null)
            ReleaseClaim();
        else if (hint.IsLesson)
            hint.Taught = true;
    }

    private void DropHeldHint()
    {
        heldHint = null;
        if (displayRoutine is null)
            ReleaseClaim();
    }

    /// <summary>A lesson that comes while a hint waits sends the hint away unshown; it keeps its showing for its next chance.</summary>
    private void OnInstructionChanged()
    {
        if (heldHint is not null && displayRoutine is null && InstructionSlot.Current.HeldBy == EInstruction.Lesson)
            DropHeldHint();
    }

    private void ReleaseClaim()
    {
        var held = claim;
        claim = null;
        held?.Release();
    }

    private void DisplayHint(BaseTutorialHint hint)
    {
        if (displayRoutine is not null)
            return;

        // The routine's first stretch runs here; one that found the prompt taken has ended already, and nothing is on screen.
        var routine = GameEngine.TaskRunner(DisplayHintRoutine(hint));
        displayRoutine = routine.IsDone ? null : routine;
    }

    private IEnumerator DisplayHintRoutine(BaseTutorialHint hint)
    {
        // A bubble that this module did not open is still going: it is not ours to take down.
        if (uiModule.IsViewLoaded(EScreen.HintPrompt))
            yield break;

        ownsPrompt = true;

        // A hint may show a mark of the board in its text, as it looks there. The match goes on under it: the board takes every
        // click but those on the bubble. The hint goes by itself, so it asks for no click; one on the bubble puts it away sooner.
        var text = GameEngine.Module<ITextIconModule>().IconizeAndColorize(hint.Text());
        var info = new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.Left, hint.Heading(), text, new HintPromptClearOfUnitsPositioner(hint.NamedTiles))
        {
            Instruction = claim,
            Subject = hint.Subject,
        };
        // The HUD's buttons take no click while any screen fades in or out, and the match goes on under the hint: it comes and goes
        // at once, so that it never makes a click on END TURN or a card fall dead.
        yield return TutorialScreens.Show(EScreen.HintPrompt, info, parameters: new ShowViewParameters { skipIntro = true });
        shownView = uiModule.GetView<IHintPromptView>(EScreen.HintPrompt);
        PointAt(hint);
        HoldClock();

        // A lesson about something on the board goes with it: the red tiles when a card is aimed, the star when a move is made.
        // One that asks for an action goes as the turn locks, with END TURN grey and the cards dead: it asked for what can no
        // longer be done. What it asks of the unit is checked again after each action, as the hint's event comes with it.
        // One gives way, too, to a click on the board that the player must confirm: the line over the cards asks for the second click,
        // and a first click that nothing answered would look dead.
        var confirming = AwaitedConfirmation;
        var readingTime = ReadingTime(hint);
        for (var shown = 0f; shown < readingTime && shownView?.WasClicked != true && StillInSight(hint) && StillAsked(hint)
            && StillTrue(hint) && (AwaitedConfirmation is not { } awaited || awaited == confirming); shown += Time.DeltaTime)
            yield return null;

        // It fades rather than vanish under the pointer, and keeps its clicks meanwhile: a click that the player aimed at it as it
        // went lands on it, and not on the board, where it would drop the unit they had picked. The screen itself is not in
        // transition, so the HUD's buttons take their clicks all along. Once the turn is locked no click is for the board, and
        // words that ask for one go at once, as do words that are no longer true.
        PutHandAway();
        for (var faded = 0f; faded < FadeTime && shownView is not null && StillAsked(hint) && StillTrue(hint); faded += Time.DeltaTime)
        {
            shownView.Fade(1 - faded / FadeTime);
            yield return null;
        }

        CloseOurs();
        yield return Wait.While(() => uiModule.IsTransitioning(EScreen.HintPrompt));
        displayRoutine = null;
        ReleaseClaim();

        // A lesson that waited for the player's turn while this hint was up need not wait for their next action as well.
        if (hintEnable && IsPlayersTurn)
            GivePendingLesson();
    }

    /// <summary>
    /// Seconds a hint stays up: its least time, or as long as its heading and words take a newcomer to read. Gone sooner, it would
    /// leave the click meant for it to the board under it, where a click on no tile drops the unit the player had picked.
    /// </summary>
    private float ReadingTime(BaseTutorialHint hint)
    {
        var words = $"{hint.Heading()} {hint.Text()}".Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length;
        return MathF.Max(Config.hintDisplayTime, words / MathF.Max(.1f, Config.wordsPerSecond));
    }

    /// <summary>Seconds over which a hint fades once its time is up.</summary>
    public const float FadeTime = .4f;

    /// <summary>The second click that the board waits for, to confirm a move, an attack or a cast, if it waits for one.</summary>
    private ENextTap? AwaitedConfirmation =>
        localController is HumanController { NextTap: ENextTap.ConfirmMove or ENextTap.ConfirmAttack or ENextTap.ConfirmCast } human ? human.NextTap : null;

    /// <summary>
    /// What a hint that asks for an action says of the board still holds, looked at each frame: "An enemy is in reach" goes as soon
    /// as none is, whatever took it away, and does not wait for the player's next action to be found out.
    /// </summary>
    private static bool StillTrue(BaseTutorialHint hint) => !hint.AsksToAct || hint.IsStillTrue(ETutorialHintEvent.WaitingForAction);

    private static bool StillInSight(BaseTutorialHint hint) => hint.Subject == ELessonSubject.None || hint.IsInSight();

    /// <summary>What a hint that asks for an action asks can still be done this turn, as far as the turn goes: it is checked each frame.</summary>
    private bool StillAsked(BaseTutorialHint hint) => !hint.AsksToAct || PlayerMayAct;

    /// <summary>The turn whose clock stands still while the hint on screen is read, if one does.</summary>
    private int? heldTurn;

    /// <summary>
    /// A hint read in the player's own turn costs the turn nothing: the room holds the turn's clock while it is up, and lets it run
    /// on from where it stood once it has gone. It never gives time back, so the timer that the player watches never goes up.
    /// A turn that its clock has locked is over, and is not held.
    /// </summary>
    private void HoldClock()
    {
        if (heldTurn is not null || !hintEnable || !PlayerMayAct)
            return;

        heldTurn = clockModule.CurrentTurn;
        GamePlayEngine.Module<ICommandModule>().GetCommand<PauseTimerEvent>().SendEvent(playerModule.LocalPlayerId, true, heldTurn.Value);
    }

    private void ReleaseClock()
    {
        if (heldTurn is not { } turn)
            return;

        heldTurn = null;
        if (GamePlayEngine.IsEnabled && GamePlayEngine.HasModule<ICommandModule>())
            GamePlayEngine.Module<ICommandModule>().GetCommand<PauseTimerEvent>().SendEvent(playerModule.LocalPlayerId, false, turn);
    }

    private IEnumerator DisposeHint_internal()
    {
        PutHandAway();
        ReleaseClock();
        displayRoutine?.Stop();
        displayRoutine = null;
        ReleaseClaim();
        yield return Wait.While(() => uiModule.IsTransitioning(EScreen.HintPrompt));
        if (uiModule.IsViewRevealed(EScreen.HintPrompt))
            CloseOurs();
    }

    /// <summary>
    /// Points a hand at what a lesson about the board explains, from the side where it hides no unit's face or bar, or hides least.
    /// The finger rests on the ground of one of the tiles that the words name, on a pick-up that they name, or on the star of the
    /// selected unit's level.
    /// </summary>
    private void PointAt(BaseTutorialHint hint)
    {
        PutHandAway();
        if (Config.hand is null || !GamePlayEngine.HasModule<IHudOverlayModule>())
            return;

        var overlays = GamePlayEngine.Module<IHudOverlayModule>();
        if (hint.Subject is ELessonSubject.AbilityButton or ELessonSubject.HirelingButton or ELessonSubject.EnemyMana)
        {
            PointAtButton(hint.Subject);
            return;
        }

        if (hint.Subject == ELessonSubject.LevelBadge)
        {
            if (SelectedBar() is { } bar && bar.levelSupport is RectNode star)
                hand = overlays.AddOverlayElement(Config.hand, new PointingHandPositioner(star, entityModule.SelectedEntityId));
            return;
        }

        if (hint.PointedTiles().ToList() is not [var first, ..] tiles)
            return;

        // The finger rests on the first of the tiles where it hides no other unit: each tile's rests are tried in turn.
        var grid = GamePlayEngine.Module<IGridModule>();
        var point = grid.IndexToWorld(first);
        var onEach = hint.Subject is ELessonSubject.Fragment or ELessonSubject.Potion ? PointingHandPositioner.OnAPickUp : OnATile;
        Vector3[] rests = [.. tiles.SelectMany(tile => onEach.Select(rest => grid.IndexToWorld(tile) - point + rest))];
        hand = overlays.AddOverlayElement(Config.hand, new PointingHandPositioner(point, EntityId.Invalid, rests));
    }

    /// <summary>
    /// Points the lesson's hand at the piece of the HUD that its words name: the hero's power, the first hireling's button or the
    /// opponent's mana. The hand is drawn with the bubble, over the HUD: among the widgets over the board it would lie under the row
    /// of buttons that it points at.
    /// </summary>
    private void PointAtButton(ELessonSubject subject)
    {
        if (uiModule.GetView<HudScreenView>(EScreen.HudScreen) is not { } hud || shownView is not ScreenView { Node: RectNode prompt })
            return;

        var button = subject switch
        {
            ELessonSubject.AbilityButton => hud.actions.abilityButton.Node,
            ELessonSubject.EnemyMana => hud.opponent.manaNumberTxt?.Node.Parent,
            _ => hud.actions.minionButtons.FirstOrDefault()?.Node,
        };
        if (button is not RectNode named)
            return;

        var element = Node.Instantiate(Config.hand!, prompt).Get<HudOverlayElement>()!;
        element.Node.LocalScale = Vector3.One;
        var view = shownView as HintPromptView;
        element.Init(new PointingHandPositioner(named, () => view?.prompts.Where(bubble => bubble.Node.ActiveInHierarchy).Select(bubble => bubble.Rect.WorldRect) ?? []), _ => { });
        (hand, handOnPrompt) = (element, true);
    }

    /// <summary>The bar of the selected unit, which shows its level's star.</summary>
    private LifeBar? SelectedBar()
    {
        var selected = entityModule.SelectedEntityId;
        return !selected.IsValid || uiModule.GetView<HudScreenView>(EScreen.HudScreen) is not { } hud ? null
            : hud.LifeBarContainer.GetAllInChildren<LifeBar>().FirstOrDefault(bar => bar.CharacterAnchor?.Parent?.Get<EntityVisual>()?.Instance.Id == selected);
    }

    /// <summary>Where a lesson's finger may rest on a tile, in world units from its middle, in order of preference: its middle, or nearer an edge.</summary>
    private static readonly Vector3[] OnATile = [Vector3.Zero, new(.25f, 0, 0), new(-.25f, 0, 0), new(0, 0, .25f), new(0, 0, -.25f)];

    private void PutHandAway()
    {
        if (hand is not null && handOnPrompt)
        {
            // At once, and not at the frame's end: it goes with its bubble, in the same frame.
            if (hand.IsAlive())
                hand.Node.DestroyImmediate();
        }
        else if (hand is not null && GamePlayEngine.HasModule<IHudOverlayModule>())
        {
            GamePlayEngine.Module<IHudOverlayModule>().RemoveOverlayElement(hand);
        }

        (hand, handOnPrompt) = (null, false);
    }

    /// <summary>Closes the prompt if this module opened it, also when it was taken down before its view had come.</summary>
    private void CloseOurs()
    {
        PutHandAway();
        ReleaseClock();
        if (ownsPrompt && (shownView is null || uiModule.GetView<IHintPromptView>(EScreen.HintPrompt) == shownView))
            uiModule.CloseView(EScreen.HintPrompt, new CloseViewParameters { skipOutro = true });
        ownsPrompt = false;
        shownView = null;
    }
}
