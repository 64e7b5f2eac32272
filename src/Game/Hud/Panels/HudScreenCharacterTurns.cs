namespace Duvo.Game.Hud.Panels;

/// <summary>Tells whose turn it is: a banner at its start, and all through it a lit portrait and the end-turn button or a notice.</summary>
public sealed class HudScreenCharacterTurns : Component
{
    public const string PlayerTurnTrigger = "PlayerTurn", OpponentTurnTrigger = "OpponentTurn";

    public Animator animator = null!;
    public Node playerTurnBanner = null!, opponentTurnBanner = null!, opponentTurnHeaderMessage = null!;
    public Node playerTurnMark = null!, opponentTurnMark = null!;
    public Node endTurnButton = null!, endTurnButtonGlow = null!, forfeitButton = null!;

    /// <summary>The banner's claim on the instruction slot, from the turn's start until it has played out.</summary>
    private Instruction? banner;

    /// <summary>
    /// A turn's banner is sweeping across the board, or is about to: from the turn's start until it has played out. The template
    /// plays each banner in a state named after its trigger.
    /// </summary>
    public bool IsBannerShowing => animator.Node.ActiveInHierarchy && (animator.GetBool(PlayerTurnTrigger) || animator.GetBool(OpponentTurnTrigger)
        || animator.CurrentState().IsName(PlayerTurnTrigger) || animator.CurrentState().IsName(OpponentTurnTrigger));

    public void StartPlayerTurn(bool isTutorialInProgress = false)
    {
        StartTurn(isPlayers: true);
        forfeitButton.SetActive(!isTutorialInProgress);
    }

    public void StartOpponentTurn()
    {
        StartTurn(isPlayers: false);
        forfeitButton.SetActive(false);
    }

    public void SetEndTurnButtonGlowActive(bool isActive) => endTurnButtonGlow.SetActive(isActive);

    protected override void Update()
    {
        if (banner is not null && !IsBannerShowing)
            ReleaseBanner();
    }

    protected override void OnDisable() => ReleaseBanner();

    protected override void OnDestroy() => ReleaseBanner();

    private void StartTurn(bool isPlayers)
    {
        foreach (var part in (Node[])[playerTurnBanner, playerTurnMark, endTurnButton]) part.SetActive(isPlayers);
        foreach (var part in (Node[])[opponentTurnBanner, opponentTurnMark, opponentTurnHeaderMessage]) part.SetActive(!isPlayers);
        animator.SetTrigger(isPlayers ? PlayerTurnTrigger : OpponentTurnTrigger);

        // The banner sweeps the board where bubbles stand: a hint that comes meanwhile waits for it to pass.
        if (IsBannerShowing)
            banner ??= InstructionSlot.Current.Claim(EInstruction.Banner);
    }

    private void ReleaseBanner()
    {
        banner?.Release();
        banner = null;
    }
}
