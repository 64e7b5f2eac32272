namespace Duvo.Game.Match.Controllers;

/// <summary>Turns the local player's taps on the HUD and the board into one action at a time.</summary>
public class HumanController : BasePlayerController
{
    private readonly IInputModule input = GamePlayEngine.Module<IInputModule>();
    private readonly ISpellModule spells = GamePlayEngine.Module<ISpellModule>();
    private readonly HudEventListener hud = new();
    private readonly MovementControllerComponent movement;
    private readonly UseSpellControllerComponent targeting;

    /// <summary>END TURN was clicked while an action played out: the turn ends once it is over.</summary>
    private bool endTurnKept;

    /// <summary>A unit was tapped while an action played out: it is picked once that is over.</summary>

    /// <summary>Taps on units and portraits while an action plays out, in their order, each given once the action is over.</summary>
    private readonly List<(EntityId Unit, bool OnPortrait)> unitsKept = [];

    /// <summary>The player has given up: once is enough.</summary>
    private bool hasForfeited;

    public HumanController(PlayerId playerId) : base(playerId)
    {
        // Before the components, which listen only while they are at work: this hears a tap on the board before any of them does.
        input.TilePointerClick += OnTileClicked;
        movement = new MovementControllerComponent(playerId);
        movement.OptionsShown += (unit, state) => UnitSelected?.Invoke(unit, state);
        movement.UpdateSelected += unit => UpdateCurrentSelected(unit, fromHud: false);
        movement.Complete += OnMovementComplete;
        targeting = new UseSpellControllerComponent(playerId);
        targeting.Complete += OnTargetingComplete;
        hud.EndTurn += OnEndTurnClicked;
        hud.Forfeit += OnForfeit;
        hud.ActivateAbility += OnAbilitySelected;
        hud.SummonMinion += OnMinionSummon;
        hud.SpellCardActivate += OnSpellCardClicked;
        hud.SpellCardDeactivate += targeting.Deactivate;
        hud.HeroSelected += OnHeroSelected;
    }

    /// <summary>A unit's move or attack options are now shown.</summary>
    public event Action<EntityId, EDisplayState>? UnitSelected;

    public event Action? MovementDone;

    /// <summary>The aiming of a card has begun, as for <see cref="SummonSelected"/> and <see cref="AbilitySelected"/>.</summary>
    public event Action<SpellId>? SpellSelected;

    public event Action<SpellId>? SummonSelected;
    public event Action? AbilitySelected;
    public event Action<ESpellType>? SpellCast;

    public override EPlayerControllerType ControllerType => EPlayerControllerType.Human;

    /// <summary>The unit whose options are shown, if any.</summary>
    public EntityId SelectedEntity => movement.SelectedEntity;

    public EDisplayState CurrentSelectionState => movement.DisplayState;

    /// <summary>The card, hireling or ability that the player is aiming, or none.</summary>
    public SpellId Aimed => targeting.Aimed;

    public ENextTap NextTap =>
        !IsAwaited ? ENextTap.None : targeting.IsActive ? targeting.NextTap : movement.IsActive ? movement.NextTap : ENextTap.ChooseUnit;

    private EntityId Hero => Entities.GetPlayerHero(PlayerId).id;

    public void ShowSelectedCharacterVfx(EntityId id, bool enabled) => movement.ShowSelectedCharacterVfx(id, enabled);

    public override void GameSetupComplete() => ReportReady();

    public override void StartTurn()
    {
        Clock.TimerEnding -= EndTurn;
        Clock.TimerEnding += EndTurn;
        hud.RemoveTimerLock();
        if (InMatch.Tutorial.IsTutorialInProgress())
            return;

        OnPortraitTapped(Entities.GetPlayerHero(PlayerId));

        // The first battle taught a newcomer to click the hero before walking: in a training battle that click keeps her walk.
        if (InMatch.Tutorial.GetBattleType() == EBattleType.Training)
            movement.KeepWalkOnNextTap();
    }

    public override void EndTurn()
    {
        endTurnKept = false;
        unitsKept.Clear();
        hud.StopEndTurn();
        UpdateCurrentSelected(EntityId.Invalid, fromHud: false);
        Clock.TimerEnding -= EndTurn;
        base.EndTurn();
        input.UnitPointerClick -= OnUnitClicked;
    }

    public override void Dispose()
    {
        Clock.TimerEnding -= EndTurn;
        input.UnitPointerClick -= OnUnitClicked;
        input.TilePointerClick -= OnTileClicked;
        hud.Dispose();
        movement.Dispose();
        targeting.Dispose();
    }

    /// <summary>Makes a move, a basic attack, or both, the awaited action.</summary>
    public void RegisterMovement(MovementResult result)
    {
        var (unit, path, tiles, spell) = result;
        if (path is null)
        {
            RegisterCast(unit, tiles ?? [], spell);
            return;
        }

        MovementDone?.Invoke();
        if (tiles is null)
        {
            RegisterAction(unit, EPlayerActionType.Move, () => Commands.GetCommand<MoveEvent>().SendEvent(PlayerId, unit, path));
            return;
        }

        var type = TypeOf(spell);
        SpellCast?.Invoke(type);
        RegisterAction(unit, EPlayerActionType.MoveAndCombat,
            () => Commands.GetCommand<MoveAndCastEvent>().SendEvent(PlayerId, type, unit, path, tiles, spell));
    }

    /// <summary>Makes a cast the awaited action.</summary>
    public void RegisterCast(EntityId caster, int[] tiles, SpellId spell)
    {
        var type = TypeOf(spell);
        RegisterAction(caster, spells.GetSpellActionCost(spell),
            () => Commands.GetCommand<CastSpellEvent>().SendEvent(PlayerId, type, caster, tiles, spell));
        SpellCast?.Invoke(type);
        if (type is ESpellType.Minion or ESpellType.Ability)
            MovementControllerComponent.NotifyActionPoint(false, caster, EActionPoint.ATTACK, isDone: true);
    }

    protected override void WaitForAction_Internal()
    {
        if (endTurnKept)
        {
            endTurnKept = false;
            RegisterAction(EPlayerActionType.EndTurn);
            return;
        }

        input.UnitPointerClick -= OnUnitClicked;
        input.UnitPointerClick += OnUnitClicked;
        hud.Enable();

        // One after the other, as they came, for as long as they leave the choice open: a unit, then the foe it strikes. What a tap
        // chooses ends the wait, and the taps after it are kept for the next.
        while (unitsKept.Count > 0 && IsAwaited)
        {
            var (unit, onPortrait) = unitsKept[0];
            unitsKept.RemoveAt(0);
            if (!Entities.GetEntity(unit).Exists)
                continue;

            if (onPortrait)
                OnPortraitTapped(Entities.GetEntity(unit));
            else
                OnAwaitedUnitTap(unit);
        }
    }

    /// <summary>
    /// Giving up ends the turn as its action when one is awaited. Otherwise, as an action plays out, when the turn has run out or in
    /// the opponent's turn, it goes to the room at once, which takes it from either player at any time.
    /// </summary>
    private void OnForfeit()
    {
        if (IsAwaited)
            RegisterAction(EPlayerActionType.Forfeit);
        else if (!hasForfeited && !GamePlayEngine.GameIsOver)
            Commands.GetCommand<ForfeitGameEvent>().SendEvent(PlayerId);
        hasForfeited = true;
    }

    /// <summary>END TURN ends the turn at once, or, clicked while an action plays out, as soon as it is over.</summary>
    private void OnEndTurnClicked()
    {
        if (IsAwaited)
            RegisterAction(EPlayerActionType.EndTurn);
        else
            endTurnKept = true;
    }

    /// <summary>Board taps go on reaching <see cref="OnUnitClicked"/> until the turn ends, which keeps one for the next action.</summary>
    protected override void CompleteProcessTurn()
    {
        hud.Disable();
        DeactivateComponents();
    }

    private static ESpellType TypeOf(SpellId spell) => GameEngine.Module<IDatabasesModule>().Spells[spell].SpellType;

    private void DeactivateComponents()
    {
        movement.Deactivate();
        targeting.Deactivate();
    }

    /// <summary>Toggles an entity's selection. A tap on the HUD has set the HUD's own marks already.</summary>
    private void UpdateCurrentSelected(EntityId id, bool fromHud)
    {
        var view = fromHud ? null : MatchHud.View;
        if (Entities.SelectedEntityId.IsValid)
            view?.SelectedEntityState(Entities.SelectedEntityId, false);

        Entities.UpdateSelectedEntity(id);
        if (Entities.SelectedEntityId.IsValid)
            view?.SelectedEntityState(id, true);
    }

    private void OnUnitClicked(PointerEvent pointer, IEntityInstance unit)
    {
        if (!IsAwaited)
            Keep(unit.Id, onPortrait: false);
        else
            OnAwaitedUnitTap(unit.Id);
    }

    /// <summary>
    /// A tile tapped with nothing picked to walk or aim there is not out of anyone's reach: the player is told what to do first. The
    /// lessons of a tutorial say what to tap themselves.
    /// </summary>
    private void OnTileClicked(PointerEvent pointer, int tile)
    {
        if (!IsAwaited || tile < 0 || targeting.IsActive || (movement.IsActive && movement.SelectedEntity.IsValid)
            || InMatch.Tutorial.IsTutorialInProgress() || new UnitReach(Entities.GetEntity(Hero)) is { CanMove: false, CanCombat: false })
            return;

        var point = GamePlayEngine.Module<IMatchCamera>().WorldToViewportPoint(GamePlayEngine.Module<IGridModule>().IndexToWorld(tile));
        GamePlayEngine.Module<IFloatingTextModule>().AddFloatingText(new Vector3(point.X, 1 - point.Y, 0),
            Localization.Get("Screens/HudScreen/txtUnitAlert_PickHeroFirst"), FloatingTextType.Info);
    }

    private void OnAwaitedUnitTap(EntityId unit)
    {
        if (movement.IsActive)
            movement.OnUnitTapped(unit);
        else
            OnUnitTapped(Entities.GetEntity(unit), fromHud: false);
    }

    /// <summary>END TURN clicked meanwhile wins over every tap: the turn ends once the action is over.</summary>
    private void Keep(EntityId unit, bool onPortrait)
    {
        if (!endTurnKept)
            unitsKept.Add((unit, onPortrait));
    }

    private void OnUnitTapped(Entity unit, bool fromHud)
    {
        if (targeting.IsActive || !unit.Exists)
            return;

        if (unit.ownerId != PlayerId)
        {
            UpdateCurrentSelected(unit.id, fromHud);

            // With nothing selected, as after a cast, a tap on a foe only inspects it: one who meant to strike is told how.
            if (!fromHud && unit.ownerId != PlayerId.Gaia && new UnitReach(Entities.GetEntity(Hero)).CanCombat)
                Alert(unit.id, "Screens/HudScreen/txtUnitAlert_PickHeroFirst");
        }
        else if (new UnitReach(unit) is { CanMove: false, CanCombat: false })
        {
            UpdateCurrentSelected(unit.id, fromHud);
            Alert(unit.id, "Screens/HudScreen/txtUnitAlert_NoAction");
        }
        else
        {
            if (fromHud)
                GamePlayEngine.Module<IMatchSequences>().FocusOnUnitClick(unit.id);

            movement.Activate(unit.id);
        }
    }

    private static void Alert(EntityId over, string term) => GamePlayEngine.Module<IFloatingTextModule>()
        .AddFloatingText(over, Localization.Get(term), FloatingTextType.Info);

    /// <summary>A portrait clicked while an action plays out is kept, as a tap on the board is, for when the action is over.</summary>
    private void OnHeroSelected(PlayerId player)
    {
        if (IsAwaited)
            OnPortraitTapped(Entities.GetPlayerHero(player));
        else
            Keep(Entities.GetPlayerHero(player).id, onPortrait: true);
    }

    /// <summary>A hero's portrait, or the button of a hireling that is on the board.</summary>
    private void OnPortraitTapped(Entity unit)
    {
        movement.Deactivate();
        if (unit.id == Entities.SelectedEntityId)
        {
            UpdateCurrentSelected(EntityId.Invalid, fromHud: true);
            return;
        }

        OnUnitTapped(unit, fromHud: true);
        if (unit.ownerId == PlayerId)
            GamePlayEngine.Module<IMatchCamera>().ScrollTo(unit.id, instant: false);
    }

    private void OnAbilitySelected(bool isSelected)
    {
        var abilities = GamePlayEngine.Module<IInGameAbilityModule>();
        if (abilities.CanActivateAbility(PlayerId) != 0)
            return;

        MovementControllerComponent.NotifyActionPoint(isSelected, Hero, EActionPoint.ATTACK);
        if (!isSelected)
        {
            targeting.Deactivate();
            return;
        }

        var spell = abilities.GetActivatedSpell(PlayerId);
        MatchAnalytics.Track(new AnalyticHeroAbilityCastEvent(new SpellId(GameEngine.Module<IDatabasesModule>().Spells[spell].Name)));
        DeactivateComponents();
        targeting.Activate(spell);
        AbilitySelected?.Invoke();
    }

    private void OnMinionSummon(int index, bool isSelected)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        var spell = hirelings.GetSummonSpell(PlayerId, index);
        var kind = hirelings.GetSummonedHireling(spell);
        if (Entities.GetEntities(entity => entity.ownerId == PlayerId && entity.definitionId == kind) is [var summoned, ..])
        {
            if (isSelected != (summoned.id == Entities.SelectedEntityId))
                OnPortraitTapped(summoned);
        }
        else if (!isSelected)
        {
            MovementControllerComponent.NotifyActionPoint(false, Hero, EActionPoint.ATTACK);
            targeting.Deactivate();
        }
        else if (hirelings.CanSummonHireling(PlayerId, spell) == 0)
        {
            DeactivateComponents();
            MovementControllerComponent.NotifyActionPoint(true, Hero, EActionPoint.ATTACK);
            targeting.Activate(spell);
            SummonSelected?.Invoke(spell);
        }
    }

    private void OnSpellCardClicked(SpellId spell)
    {
        if (GamePlayEngine.Module<IInGameDeckModule>().CanUseCard(spell) != 0 || spells.CanCastSpell(Hero, spell) != 0)
            return;

        DeactivateComponents();
        targeting.Activate(spell);
        SpellSelected?.Invoke(spell);
    }

    private void OnTargetingComplete(CastSpellResult result)
    {
        if (result.Tiles is null)
        {
            MatchHud.View?.RefuseTarget(targeting.Refusal);
            targeting.Deactivate();
            return;
        }

        if (InMatch.Tutorial.IsTutorialInProgress() && TypeOf(result.SpellId) == ESpellType.Minion)
            MatchAnalytics.TrackTutorial(ETutorialStepAnalytic.SummonMinion);

        UpdateCurrentSelected(EntityId.Invalid, fromHud: false);
        MatchHud.View?.MatchController.CastSpell(result.SpellId);
        RegisterCast(result.Caster, result.Tiles, result.SpellId);
    }

    private void OnMovementComplete(MovementResult result)
    {
        if (result.Canceled)
        {
            movement.Deactivate();
            return;
        }

        if (InMatch.Tutorial.IsTutorialInProgress() && result.Path is not null)
            MatchAnalytics.TrackTutorial(ETutorialStepAnalytic.Move);

        RegisterMovement(result);
    }
}
