namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// What the two forced-click steps share: a hint by the spot, a focus effect on it, a pointing hand, and a board that answers only
/// there; a tap anywhere else on the board pops the hand, so that the player sees the tap was heard and where to tap. All of it is taken away again, also when the tutorial is stopped while the step waits, because the board input module
/// outlives the match and would otherwise hear this step's handler in every later one.
/// </summary>
public abstract class ForcedClickTutorialStep : BaseTutorialStep
{
    public Node? tutorialHand;
    public VfxId focusVfxId = VfxId.Invalid;
    public string hintTxt = "";
    public string title = "";
    public HintPromptControllerInfo.EHintSide hintSide;
    public Vector2 hintOffset;
    public bool showTapToActivate;

    private VfxObject? focusVfx;
    private HudOverlayElement? hand;
    private bool clicked;
    private bool isHolding;

    /// <summary>The tile whose spot is pointed at.</summary>
    protected abstract int FocusTile { get; }

    public override void DisposeStep()
    {
        focusVfx?.Dispose(true);
        focusVfx = null;
        if (isHolding)
            Release();
    }

    protected abstract void Force(IInputModule input);

    protected abstract void Subscribe(IInputModule input);

    protected abstract void Unsubscribe(IInputModule input);

    protected abstract void Unforce(IInputModule input);

    /// <summary>
    /// Where the hand stands: as a training lesson's, from the side where it hides no unit's face or bar, its finger on the middle of
    /// the tile, where a tap is the one asked for.
    /// </summary>
    protected virtual IHintPromptPositioner HandPositioner(Vector3 spot) => new PointingHandPositioner(spot, EntityId.Invalid);

    protected void OnClick()
    {
        GamePlayEngine.Module<IInputModule>().SetInputMode(EInputMode.None);
        clicked = true;
    }

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var position = GamePlayEngine.Module<IGridModule>().IndexToWorld(FocusTile);
        var hasHint = !string.IsNullOrEmpty(hintTxt);
        if (hasHint)
        {
            yield return StepScreens.Show(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
                hintSide,
                StepScreens.Translate(title),
                StepScreens.Translate(hintTxt),
                new HintPromptStaticPositioner(position, hintOffset),
                showTapToActivate));
            yield return StepScreens.AfterTransitions(EScreen.HintPrompt);
        }

        focusVfx = GameEngine.Module<IVfxModule>().SpawnVfx(position, focusVfxId);
        var input = GamePlayEngine.Module<IInputModule>();
        if (tutorialHand is not null)
        {
            hand = GamePlayEngine.Module<IHudOverlayModule>().AddOverlayElement(tutorialHand, HandPositioner(position));
            TakesPress(hand.Node as RectNode, input);
        }

        clicked = false;
        isHolding = true;
        input.SetInputMode(EInputMode.Tutorial);
        Force(input);
        GamePlayEngine.Module<ICameraModule>().ToggleAllCameraMovementLock(true);
        Subscribe(input);
        input.TapRefused += OnRefused;
        yield return Wait.Until(() => clicked);

        focusVfx?.Dispose(true);
        focusVfx = null;
        Release();
        if (hasHint)
            yield return StepScreens.Close(EScreen.HintPrompt);
    }

    private void Release()
    {
        isHolding = false;
        if (hand is not null && GamePlayEngine.HasModule<IHudOverlayModule>())
            GamePlayEngine.Module<IHudOverlayModule>().RemoveOverlayElement(hand);

        hand = null;
        var input = GamePlayEngine.Module<IInputModule>();
        input.TapRefused -= OnRefused;
        Unsubscribe(input);
        Unforce(input);
    }

    private void OnRefused(PointerEvent pointer) => LessonNudge.Nudge(hand?.Node as RectNode);

    /// <summary>
    /// The hand takes a press on its finger and on its fist, which lie over the tiles and figures beside the spot: a newcomer who
    /// presses the hand means what it points at, and the press is the tap the lesson asks for. The advice hands of the training
    /// battles, drawn from the same picture, let every press through to the board.
    /// </summary>
    private static void TakesPress(RectNode? hand, IInputModule input)
    {
        if (hand is null)
            return;

        Prompts.TutorialButtonFocusModalView.TakesPress(hand);
        hand.Add<PointerTrigger>().On(EPointerEvent.Click, input.TakeTapOnLessonHand);
    }
}

/// <summary>Has the player click one tile of the board, and nothing else.</summary>
public sealed class ForceTileClickTutorialStep : ForcedClickTutorialStep
{
    public int preciseTile = -1;

    protected override int FocusTile => preciseTile;

    protected override void Force(IInputModule input) => input.ToggleForceTileSelection(true, preciseTile);

    protected override void Subscribe(IInputModule input) => input.TilePointerClick += OnTile;

    protected override void Unsubscribe(IInputModule input) => input.TilePointerClick -= OnTile;

    protected override void Unforce(IInputModule input) => input.ToggleForceTileSelection(false, -1);

    /// <summary>On a pick-up that lies on the tile, its finger on the model as it floats; else on the tile's middle.</summary>
    protected override IHintPromptPositioner HandPositioner(Vector3 spot) =>
        GamePlayEngine.Module<IGridModule>().GetEntitiesOnTile(preciseTile).Exists(id => !InMatch.Entities.GetEntity(id).IsUnit)
            ? new PointingHandPositioner(spot, EntityId.Invalid, PointingHandPositioner.OnAPickUp)
            : base.HandPositioner(spot);

    private void OnTile(PointerEvent pointer, int tile) => OnClick();
}

/// <summary>Has the player click the unit that stands on one tile, and nothing else.</summary>
public sealed class ForceEntityClickTutorialStep : ForcedClickTutorialStep
{
    public int entityTile = -1;

    protected override int FocusTile => entityTile;

    protected override void Force(IInputModule input) =>
        input.ToggleForceUnitSelection(true, GamePlayEngine.Module<IGridModule>().GetEntitiesOnTile(entityTile)[0]);

    protected override void Subscribe(IInputModule input) => input.UnitPointerClick += OnUnit;

    protected override void Unsubscribe(IInputModule input) => input.UnitPointerClick -= OnUnit;

    protected override void Unforce(IInputModule input) => input.ToggleForceUnitSelection(false, EntityId.Invalid);

    /// <summary>On the unit: its finger rests on the figure, where a tap picks it.</summary>
    protected override IHintPromptPositioner HandPositioner(Vector3 spot) =>
        new PointingHandPositioner(spot, GamePlayEngine.Module<IGridModule>().GetEntitiesOnTile(entityTile)[0]);

    private void OnUnit(PointerEvent pointer, IEntityInstance unit) => OnClick();
}
