namespace Duvo.Game.Tutorial.Hints;

/// <summary>The tutorial's text bubble.</summary>
public interface IHintPromptView : IScreenView
{
    void DisplayHint(HintPromptControllerInfo info);

    /// <summary>The player clicked the bubble on show.</summary>
    bool WasClicked { get; }

    /// <summary>Draws the bubble on show that opaque, from 0 to 1; it keeps taking its clicks.</summary>
    void Fade(float alpha);
}

/// <inheritdoc cref="IHintPromptView"/>
public sealed class HintPromptView : ScreenView, IHintPromptView
{
    /// <summary>One for each side that the template offers.</summary>
    public List<HintPrompt> prompts = [];

    /// <summary>Takes the clicks on the screen under a lesson of the menus, all but those on the tab bar.</summary>
    public RectNode shield = null!;

    private List<RectNode> leftFree = [];

    /// <summary>
    /// While the tutorial leads, its next step takes the screen as this one leaves, and a click meanwhile would lead away. In a training
    /// battle the click goes where the player gave it.
    /// </summary>
    public override bool HoldsClicksWhileLeaving => GameEngine.Module<ITutorialModule>().IsLeading;

    public void DisplayHint(HintPromptControllerInfo info) => prompts.ForEach(prompt => prompt.Show(info));

    public bool WasClicked => prompts.Exists(prompt => prompt.Node.ActiveInHierarchy && prompt.WasClicked);

    public void Fade(float alpha) => prompts.ForEach(prompt => prompt.Fade(alpha));

    /// <summary>
    /// Lets no click through to the screens under the bubble but on <paramref name="free"/>, the tabs along the display's foot, by
    /// which the player may still go elsewhere.
    /// </summary>
    public void Shield(IEnumerable<RectNode> free)
    {
        leftFree = [.. free];
        shield.SetActive(true);
        FitShield();
    }

    protected override void Update_Internal()
    {
        if (shield.ActiveSelf)
            FitShield();
    }

    private void FitShield()
    {
        var shown = leftFree.Where(tab => tab.ActiveInHierarchy).Select(tab => tab.WorldRect.YMax).DefaultIfEmpty(0).Max();
        var foot = MathF.Max(0, shown - ((RectNode)Node).WorldRect.Y);
        shield.Stretch();
        shield.OffsetMin = new(0, foot);
    }
}

/// <summary>Shows a hint until whoever opened it closes it. It greys out the top bar meanwhile.</summary>
public sealed class HintPromptController : PromptController<IHintPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<HintPromptControllerInfo>();
        if (info.Instruction is not { IsOver: false })
            info.Instruction = InstructionSlot.Current.Claim(info.Instruction?.Kind ?? EInstruction.Lesson);
        var claim = info.Instruction;
        info.IsShown = true;
        OnClosed(claim.Release);
        View.DisplayHint(info);
        yield break;
    }

    protected override void OnBack()
    {
    }
}
