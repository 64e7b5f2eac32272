using Duvo.Harness.Layout;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Match.Targeting;
using Duvo.Game.Spells.Effects.Units;
using Duvo.Game.Platform.Rooms;
using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Harness;

/// <summary>
/// Plays the tutorial as a newcomer does: it looks at what is on screen and answers with the pointer and the keyboard, and with
/// nothing else. Each <see cref="Act"/> does one thing, so a test can quit, tap at random or lose between any two of them.
/// </summary>
public sealed class Tutoring(Player player)
{
    private const string FocusEffect = "FX_TutorialFocus";

    private Fighter? training;
    private int? strayedFrom;
    private int lookedAround;

    public Player Player { get; } = player;

    /// <summary>The latest training battle.</summary>
    public Fighter? Training => training;

    /// <summary>Skips the tutorial when it offers to, instead of playing it.</summary>
    public bool Skips { get; init; }

    /// <summary>Gives up the training battles instead of winning them, so that each is played again.</summary>
    public bool LosesTraining { get; set; }

    /// <summary>
    /// Taps a spot of the board where the lesson's hand rests its finger, as a newcomer does, rather than on the middle of the unit
    /// or the tile that the lesson asks for.
    /// </summary>
    public bool FollowsTheHand { get; init; }

    /// <summary>
    /// Presses a lesson's spot on the board by its hand's fist, which lies beside the spot, as a newcomer who takes the hand for the
    /// thing to press does, rather than the unit or the tile that the lesson asks for.
    /// </summary>
    public bool PressesTheHand { get; init; }

    /// <summary>
    /// Presses a menu lesson's button by its hand's fist where the fist hangs off the button, as a newcomer who takes the hand for
    /// the thing to press does; <see cref="HandsPressed"/> counts those presses.
    /// </summary>
    public bool PressesTheMenuHand { get; init; }

    public int HandsPressed { get; private set; }

    /// <summary>Told what is about to be done, before each act that does something.</summary>
    public Action<string>? BeforeEach { get; init; }

    /// <summary>The training battles in which night fell while the player was at it.</summary>
    public HashSet<ETutorialMainStep> NightsInTraining { get; } = [];

    /// <summary>What was done, latest last, for the message of a test that fails.</summary>
    public List<string> Done { get; } = [];

    public ETutorialMainStep Step
    {
        get
        {
            Player.Focus();
            return GameEngine.IsInitialized ? GameEngine.Module<ITutorialModule>().CurrentMainStep : ETutorialMainStep.FirstTime;
        }
    }

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>Acts until the tutorial has reached the step, which must come within the number of acts.</summary>
    public Tutoring PlayTo(ETutorialMainStep step, int acts = 4000)
    {
        for (var act = 0; !HasReached(step); act++)
        {
            if (act == acts)
                throw new HarnessException($"The tutorial stayed at {Step}. Last done: {string.Join("; ", Done.TakeLast(12))}");

            Act();
        }

        return this;
    }

    /// <summary>
    /// Plays to the step, the end unless told otherwise, quitting the game and starting it again once at each main step before it,
    /// as soon as it is reached; returns the steps at which it quit, each of which must have come back from the backend.
    /// </summary>
    public List<ETutorialMainStep> PlayQuittingAtEveryStep(ETutorialMainStep until = ETutorialMainStep.TutorialCompleted, int acts = 4000)
    {
        var quitAt = new List<ETutorialMainStep>();
        for (var act = 0; !HasReached(until); act++)
        {
            if (act == acts)
                throw new HarnessException($"The tutorial stayed at {Step}. Last done: {string.Join("; ", Done.TakeLast(12))}");

            var step = Step;
            if (step >= ETutorialMainStep.Introduction && step < until && !quitAt.Contains(step) && GameEngine.IsInitialized
                && !Ui.IsTransitioning())
            {
                quitAt.Add(step);
                Player.Restart();
                if (Step != step)
                    throw new HarnessException($"Quit at {step}, the game came back at {Step}.");
            }

            Act();
        }

        return quitAt;
    }

    /// <summary>The tutorial has come to the step; to its end only once the hub waits for the player.</summary>
    private bool HasReached(ETutorialMainStep step) => Step >= step && (step != ETutorialMainStep.TutorialCompleted || IsAtRest());

    /// <summary>Does the one thing that the screen asks for now, or waits a little when it asks for nothing.</summary>
    public void Act()
    {
        Player.Focus();
        if (!GameEngine.IsInitialized || Ui.IsTransitioning())
        {
            Wait("for the screens");
            return;
        }

        if (InfoPopup.PopupDisplayed)
            Do("confirm a popup", Player.ConfirmPopup);
        else if (Ui.IsViewRevealed(EScreen.TutorialSkipPrompt))
            Do(Skips ? "skip the tutorial" : "play the tutorial", () => Player.Tap(Skips ? "OnSkipped" : "OnConfirm"));
        else if (Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is { } modal && Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal))
        {
            strayedFrom = null;
            // A stray click may have opened something over the button: the player closes it, and the frame comes back.
            if (UiSystem.Current.HitTestUi(((RectNode)modal.fakeButton).WorldRect.Center, _ => false)?.GetInParent<ScreenView>() is { } over
                && over.ScreenType != EScreen.TutorialButtonFocusModal && Ui.GetViewLayer(over.ScreenType) == EViewLayer.Prompt)
                Do("close what a stray click opened over the lesson", () => Player.Back());
            else if (PressesTheMenuHand && !GamePlayEngine.IsEnabled && FistOffTheButton(modal) is { } fist)
            {
                HandsPressed++;
                Do("press the hand that hangs off the button the tutorial points at", () => PressAndHold(fist));
            }
            else
                Do("press the button that the tutorial points at", () => PressAndHold(modal.fakeButton));
        }
        else if (FindFocus() is { } spot)
            Do($"click the glowing spot at {spot}", () => TapWorld(spot));
        else if (Ui.IsViewRevealed(EScreen.UsernameSelectionPrompt))
            Do("choose a name", ChooseName);
        else if (Ui.IsViewRevealed(EScreen.ChestOpeningPrompt))
            Do("click through the chest", () => Player.TapAt(Display.Size / 2));
        else if (ReadOn() is { } words)
            Do("click to read on", () => Player.TapAt(Pointing.CenterOf(words)));
        else if (Ui.GetView<StoryPromptView>(EScreen.StoryPrompt) is { } story && story.sides.TrueForAll(side => side.controller.State == StoryPromptSide.EDisplayState.Out))
            Wait("for the dialogue to go");
        else if (IsAnyRevealed(EScreen.StoryPrompt, EScreen.VozidudiInstructionsPrompt, EScreen.TrainingCompletedPrompt))
            Do("click to go on", () => Player.TapAt(Display.Size / 2));
        else if (Ui.IsViewRevealed(EScreen.FTUETutorialPromptView))
            Do("page through the pages", () => Player.Tap(Player.Find("OnNext") is { ActiveInHierarchy: true } ? "OnNext" : "OnQuit"));
        else if (Ui.IsViewRevealed(EScreen.PopupPrompt) && Ui.GetView<PopupPromptView>(EScreen.PopupPrompt) is { } popup)
            Do("answer the popup", () => Player.Tap(popup.singleConfirmButton.Node.ActiveInHierarchy ? popup.singleConfirmButton : popup.dualCancelButton));
        else if (Ui.IsViewRevealed(EScreen.TierUnlockedPrompt))
            Do("close the prompt", () => Player.Back());
        else if (Ui.IsViewRevealed(EScreen.DeckBuildingAbilityDetailsPrompt) && GamePlayEngine.IsEnabled)
            Do("close the ability that a stray click opened over the result", () => Player.Back());
        else if (Ui.IsViewRevealed(EScreen.ForfeitPrompt) && !Ui.IsTransitioning(EScreen.ForfeitPrompt))
            Do("stay in the battle that a stray click offered to give up", () => Player.Back());
        else if (Ui.IsViewRevealed(EScreen.ResultScreen) && GamePlayEngine.IsEnabled)
        {
            if (Ui.GetView<Duvo.Game.Hud.Results.ResultScreenView>(EScreen.ResultScreen) is { doneButton.ActiveInHierarchy: true })
                Do("leave the result", () => Player.Tap("OnDoneButtonClick"));
            else
                Wait("for the rewards");
        }
        else if (Ui.IsViewRevealed(EScreen.TutorialArrowFocusPrompt))
            Watch("watch what the arrow points at");
        else if (IsInTraining())
            PlayTraining();
        else if (Step is >= ETutorialMainStep.Training_Battle_1 and <= ETutorialMainStep.Training_Battle_3 && IsHubIdle())
            Do("start a training battle", () => Player.Tap(Player.Hub().battleSection));
        else if (IsStrayed())
            Do("find the way back home", GoHome);
        else if (TabAwayFromTheLesson() is { } tab)
            Do("go back to the tab where the lesson was", () => Player.Tap(tab));
        else
            Wait("for the tutorial");
    }

    /// <summary>
    /// Clicks a random point of the display, as a newcomer who is trying things out, while a lesson is on screen or a battle is on.
    /// Between two lessons of the menu a stray click may lead elsewhere, where the next lesson is not waiting.
    /// </summary>
    public void ClickAnywhere(Random random)
    {
        Player.Focus();
        if (!GameEngine.IsInitialized || !(GamePlayEngine.IsEnabled || IsAnyRevealed(Lessons)))
            return;

        var point = new Vector2((float)random.NextDouble() * Display.Size.X, (float)random.NextDouble() * Display.Size.Y);
        Done.Add($"{Step}: click anywhere, at {point}");
        var (tab, lesson) = (MenuTab(), Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal));
        Player.TapAt(point);
        Player.Run(.2);
        if (lesson && tab is not null && MenuTab() != tab)
            strayedFrom ??= tab;
    }

    /// <summary>
    /// The tab of the menus that a stray click left while a lesson was up, which went with its tab: after looking around for a while,
    /// the player goes back to it, as one does who remembers where they were.
    /// </summary>
    private UToggleButton? TabAwayFromTheLesson()
    {
        if (strayedFrom is not { } tab || IsAnyRevealed(Lessons) || Ui.HasScreenOnLayer(EViewLayer.Prompt) || MenuTab() is not { } open || open == tab)
        {
            lookedAround = 0;
            return null;
        }

        // A click on the lesson's own button leaves its tab too, and the next lesson soon comes: only one that stays away is missed.
        if (++lookedAround < 4)
            return null;

        return Ui.GetView<Duvo.Game.App.Navigation.NavigationAuxiliaryView>(EScreen.NavigationAuxiliary)!.toggles[tab];
    }

    private static int? MenuTab() =>
        Ui.IsViewRevealed(EScreen.NavigationAuxiliary) && Ui.GetView<Duvo.Game.App.Navigation.NavigationAuxiliaryView>(EScreen.NavigationAuxiliary) is { } bar
            && bar.toggles.FindIndex(toggle => toggle.ToggledOn) is >= 0 and var tab ? tab : null;

    /// <summary>The tutorial is over and the hub waits for the player.</summary>
    public bool IsAtRest()
    {
        Player.Focus();
        return GameEngine.IsInitialized && !GameEngine.Module<ITutorialModule>().IsTutorialInProgress() && IsHubIdle();
    }

    /// <summary>
    /// Away from the hub, where no lesson and no battle is going on: a stray click has opened something else. The loading screen
    /// between a battle and the hub is not that: the hub comes back by itself.
    /// </summary>
    private bool IsStrayed() =>
        !GamePlayEngine.IsEnabled && !GameEngine.Module<ITutorialModule>().IsTutorialInProgress()
            && Step is >= ETutorialMainStep.Training_Battle_1 and <= ETutorialMainStep.TutorialCompleted && !IsHubIdle()
            && !Ui.IsViewRevealed(EScreen.LoadingScreen) && !Ui.IsViewLoaded(EScreen.TransitionPrompt);

    private void GoHome()
    {
        if (Ui.HasScreenOnLayer(EViewLayer.Prompt))
            Player.Back();
        else
            Player.Tap("BattleTab");
    }

    private static readonly EScreen[] Lessons =
    [
        EScreen.HintPrompt, EScreen.NarrativePrompt, EScreen.StoryPrompt, EScreen.VozidudiInstructionsPrompt, EScreen.TutorialButtonFocusModal,
        EScreen.TutorialArrowFocusPrompt, EScreen.TutorialSkipPrompt, EScreen.TrainingCompletedPrompt, EScreen.FTUETutorialPromptView,
    ];

    private static bool IsAnyRevealed(params EScreen[] screens) => screens.Any(Ui.IsViewRevealed);

    private static bool IsHubIdle() =>
        Ui.IsViewRevealed(EScreen.MainHubScreen) && !Ui.IsTransitioning() && !Ui.HasScreenOnLayer(EViewLayer.Prompt) && !GamePlayEngine.IsEnabled;

    /// <summary>The turns have begun: before them the opening plays, and its words wait for a click.</summary>
    private static bool IsInTraining() =>
        GamePlayEngine.IsEnabled && GameEngine.Module<ITutorialModule>().GetBattleType() == EBattleType.Training
            && Ui.IsViewRevealed(EScreen.HudScreen) && !GameEngine.Module<ITutorialModule>().IsTutorialInProgress()
            && GamePlayEngine.Module<IClockModule>().CurrentTurn >= 0;

    private void Do(string what, Action action)
    {
        BeforeEach?.Invoke(what);
        action();
        Player.Run(.4);
        Done.Add($"{Step}: {what}{(GamePlayEngine.IsEnabled ? $" (next tap {NextTap()})" : "")}");
    }

    private static string NextTap()
    {
        // A match that is still setting up has no controllers yet.
        var players = GamePlayEngine.Module<IPlayerModule>();
        try
        {
            return players.GetController(players.LocalPlayerId) is HumanController human ? $"{human.NextTap}" : "none";
        }
        catch (KeyNotFoundException)
        {
            return "none yet";
        }
    }

    private void Wait(string what)
    {
        if (Done.Count == 0 || Done[^1] != $"{Step}: wait {what}")
            Done.Add($"{Step}: wait {what}");
        Player.Run(.5);
    }

    /// <summary>Waits while a lesson shows something that happens by itself, such as a timer running out; told once, as it begins.</summary>
    private void Watch(string what)
    {
        if (Done.Count == 0 || Done[^1] != $"{Step}: {what}")
        {
            BeforeEach?.Invoke(what);
            Done.Add($"{Step}: {what}");
        }

        Player.Run(.5);
    }

    private void PressAndHold(Node button)
    {
        // Long enough for a long press, and a click for any other press: the button takes its click at the release.
        Player.Hold(button, 1.3);
        Player.Release();
    }

    private void PressAndHold(Vector2 position)
    {
        Player.Send(InputEvent.PointerDown(position));
        Player.Run(1.3);
        Player.Release();
    }

    /// <summary>Where on the display the middle of the fist of a lesson's hand lies, when that is off the button it points at.</summary>
    private static Vector2? FistOffTheButton(TutorialButtonFocusModalView modal)
    {
        if (modal.Hand is not { ActiveInHierarchy: true } hand)
            return null;

        var fist = TutorialButtonFocusModalView.HandShape(hand)[1].Center;
        return modal.fakeButton.WorldRect.Contains(fist) ? null : UiSpace.ToScreen(fist);
    }

    /// <summary>
    /// The words that wait for a click: a hint that says so, or the narrative box; and a training battle's hint, which goes by itself
    /// but which a player who has read it clicks away, rather than let it take a click meant for the board. A click on them hits
    /// nothing else.
    /// </summary>
    private static Node? ReadOn()
    {
        var training = GamePlayEngine.IsEnabled && GamePlayEngine.HasModule<ITutorialHintModule>()
            && ((TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>()).IsHintDisplayed;
        if (Ui.IsViewRevealed(EScreen.HintPrompt) && Ui.GetView<HintPromptView>(EScreen.HintPrompt) is { } hint
            && hint.prompts.Find(bubble => bubble.Node.ActiveInHierarchy && (training || bubble.tapToContinue.ActiveInHierarchy)) is { } waiting)
            return waiting.Node;

        return Ui.IsViewRevealed(EScreen.NarrativePrompt) && Ui.GetView<NarrativePromptView>(EScreen.NarrativePrompt) is { } narrative
            ? narrative.CurrentDisplayedSlot?.supportObject
            : null;
    }

    private void ChooseName()
    {
        Player.Type(Ui.GetView<UsernameSelectionPromptView>(EScreen.UsernameSelectionPrompt)!.inputField, "Newcomer");
        Player.Tap("confirmButton");
    }

    /// <summary>Where the focus of a board lesson glows, if one does.</summary>
    private static Vector3? FindFocus() =>
        GamePlayEngine.IsEnabled
            ? Scenes.Roots.SelectMany(Subtree).FirstOrDefault(node => node.Name.StartsWith(FocusEffect) && node.ActiveInHierarchy)?.Position
            : null;

    private static IEnumerable<Node> Subtree(Node node) => node.Children.SelectMany(Subtree).Prepend(node);

    /// <summary>Clicks the unit on the spot if one stands there, else the ground.</summary>
    private void TapWorld(Vector3 spot)
    {
        if (PressesTheHand && Scenes.FindAll<HudOverlayElement>().FirstOrDefault(hand => hand.Node.ActiveInHierarchy) is { Node: RectNode pressed })
        {
            Player.TapAt(UiSpace.ToScreen(TutorialButtonFocusModalView.HandShape(pressed)[1].Center));
            return;
        }

        if (FollowsTheHand && Scenes.FindAll<HudOverlayElement>().FirstOrDefault(hand => hand.Node.ActiveInHierarchy) is { Node: RectNode hand })
        {
            Player.TapAt(UiSpace.ToScreen(InstructionMarks.FingertipOf(hand)));
            return;
        }

        var grid = GamePlayEngine.Module<IGridModule>();
        var tile = grid.WorldToIndex(spot);
        var isUnit = grid.GetEntitiesOnTile(tile).Exists(id => GamePlayEngine.Module<IEntityModule>().GetEntity(id).IsUnit);
        var point = grid.IndexToWorld(tile) + (isUnit ? Vector3.UnitY / 2 : Vector3.Zero);
        var onScreen = Camera.Main!.WorldToScreenPoint(point);
        Player.TapAt(new Vector2(onScreen.X, onScreen.Y));
    }

    private void PlayTraining()
    {
        var fighter = training is { } known && known.Room.Name == RoomClient.Current.RoomName ? known : training = new Fighter(Player);
        if (fighter.Module<IClockModule>().CurrentCycle == EClockCycle.Night)
            NightsInTraining.Add(Step);

        if (LosesTraining)
        {
            Do("give up the training battle", fighter.TapForfeit);
            return;
        }

        if (!fighter.CanAct)
        {
            Wait("for the turn");
            return;
        }

        Do("play a turn to win", fighter.PlayTurnToWin);
    }
}

/// <summary>
/// Wins a battle against a training bot by pointer alone: it calls its hirelings, plays its cards that strike or heal, every unit
/// strikes when it can, the enemy hero first, and the hero otherwise walks to the enemy's portal while the hirelings close in.
/// </summary>
public static class TrainingPlay
{
    public static void PlayTurnToWin(this Fighter me)
    {
        me.Settle();
        var hud = me.Hud();
        var portal = EnemyPortal(me);
        for (var button = 0; button < hud.actions.minionButtons.Count && IsOn(); button++)
        {
            var summon = me.Module<IInGameHirelingsModule>().GetSummonSpell(me.Id, button);
            if (me.Module<IInGameHirelingsModule>().CanSummonHireling(me.Id, summon) == 0 && AreaOf(me, summon) is [_, ..] area)
                Try(() => me.TapToCast(hud.actions.minionButtons[button], area.MinBy(tile => me.Distance(tile, me.TileOf(me.EnemyHero)))));
        }

        PlayCards(me, Try);
        foreach (var unit in me.Units.ToList())
        {
            if (!IsOn() || !me.Units.Contains(unit)) continue;
            var reach = me.ReachOf(unit);
            var moves = reach.CanMove ? reach.ReachableTiles() : [];
            var targets = me.UnitsOf(me.Opponent).OrderBy(enemy => enemy == me.EnemyHero ? 0 : 1);
            var goal = unit == me.Hero ? portal : me.TileOf(me.EnemyHero);
            if (reach.CanCombat && targets.FirstOrDefault(enemy => reach.NearestAttack(enemy, moves) is not null) is var target && target != default)
                Try(() => me.TapToAttack(unit, target));
            else if (reach.CanMove && reach.PathTo(goal) is { Length: > 0 } path && path.Tiles[^1] != reach.Origin)
                Try(() => me.TapToMove(unit, path.Tiles[^1]));
        }

        if (IsOn()) me.TapEndTurn();

        bool IsOn() => !me.IsOver && me.CanAct;

        // A hint that the match shows may lie where a tap goes and take it: that action is left for the next turn.
        void Try(Action tap)
        {
            try
            {
                tap();
            }
            catch (HarnessException)
            {
                me.Player.Run(.5);
            }
        }
    }

    /// <summary>
    /// Plays the cards that a newcomer learns to play: one that strikes an enemy within its reach, the enemy hero first, and one that
    /// heals the hero once she has lost a third of her health. Cards that do anything else stay in hand.
    /// </summary>
    private static void PlayCards(Fighter me, Action<Action> tryTo)
    {
        var spells = me.Module<ISpellModule>();
        var deck = me.Module<IInGameDeckModule>();
        foreach (var spell in me.Hand)
        {
            if (me.IsOver || !me.CanAct || spells.CanCastSpell(me.Hero, spell) != 0 || deck.CanUseCard(spell) != 0)
                continue;

            var definition = GameEngine.Module<IDatabasesModule>().Spells[spell];
            if (BaseTargetingMode.For(definition.TargetingMethod) is not DefaultTargeting || AreaOf(me, spell) is not [_, ..] area)
                continue;

            var effects = definition.SpellEffects;
            var health = me.Module<IStatsModule>().GetStatInfo(me.Module<IEntityModule>().GetEntity(me.Hero).statsPackId, EStat.HitPoints);
            int? aim = null;
            if (effects.Any(effect => effect is ApplyDamageEffectData or ApplyDamageAoeEffectData or ApplyLifeDrainEffectData))
                aim = me.UnitsOf(me.Opponent).OrderBy(enemy => enemy == me.EnemyHero ? 0 : 1).Select(me.TileOf).Cast<int?>().FirstOrDefault(tile => area.Contains(tile!.Value));
            else if (effects.Any(effect => effect is ApplyHealingEffectData) && health.Value * 3 < health.Max * 2 && area.Contains(me.TileOf(me.Hero)))
                aim = me.TileOf(me.Hero);

            if (aim is { } tile)
                tryTo(() => me.TapToCast(me.Hud().hand.spellCards[me.Hud().Controller.GetSpellCardIndex(spell)], tile));
        }
    }

    private static int EnemyPortal(Fighter me)
    {
        var mySide = me.Module<IPlayerModule>().GetPlayerInfo(me.Id).BoardSide;
        return me.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != mySide).TileId;
    }

    private static int[] AreaOf(Fighter me, SpellId spell)
    {
        var aim = (DefaultTargeting)BaseTargetingMode.For(GameEngine.Module<IDatabasesModule>().Spells[spell].TargetingMethod);
        aim.Init(spell, me.Hero, _ => { }, () => { });
        var area = aim.CastingArea;
        aim.Reset();
        return area;
    }

    public static void TapForfeit(this Fighter fighter)
    {
        fighter.Settle();
        if (fighter.IsOver)
            return;

        fighter.Player.Tap(fighter.Hud().characterTurns.forfeitButton);
        var prompt = fighter.Player.Await<ScreenView>(EScreen.ForfeitPrompt);
        fighter.Player.Tap(prompt.Node.GetAllInChildren<UButton>().First(button => button.Node.Name == "OnForfeitButtonClick"));
        fighter.Player.WaitUntil(() => fighter.IsOver, what: "the end of the battle");
    }
}
