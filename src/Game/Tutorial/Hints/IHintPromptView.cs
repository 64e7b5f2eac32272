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

    /// <summary>
    /// The four panes of shade that the shield lays over what it takes the clicks of, around the button that the lesson asks for: what
    /// does not answer a click looks it.
    /// </summary>
    public List<RectNode> shades = [];

    private List<RectNode> leftFree = [];
    private RectNode? spotlight;

    /// <summary>
    /// While the tutorial leads, its next step takes the screen as this one leaves, and a click meanwhile would lead away. In a training
    /// battle the click goes where the player gave it.
    /// </summary>
    public override bool HoldsClicksWhileLeaving => GameEngine.Module<ITutorialModule>().IsLeading;

    public override bool HoldsClicksWhileComing => GameEngine.Module<ITutorialModule>().IsLeading;

    public void DisplayHint(HintPromptControllerInfo info) => prompts.ForEach(prompt => prompt.Show(info));

    public bool WasClicked => prompts.Exists(prompt => prompt.Node.ActiveInHierarchy && prompt.WasClicked);

    public void Fade(float alpha) => prompts.ForEach(prompt => prompt.Fade(alpha));

    /// <summary>
    /// Lets no click through to the screens under the bubble but on <paramref name="free"/>, the tabs along the display's foot, by
    /// which the player may still go elsewhere, and shades what it holds back, all but <paramref name="asked"/>, the button the lesson
    /// asks for.
    /// </summary>
    public void Shield(IEnumerable<RectNode> free, RectNode? asked)
    {
        leftFree = [.. free];
        spotlight = asked;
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
        var screen = ((RectNode)Node).WorldRect;
        var shown = leftFree.Where(tab => tab.ActiveInHierarchy).Select(tab => tab.WorldRect.YMax).DefaultIfEmpty(0).Max();
        var foot = MathF.Max(0, shown - screen.Y);
        shield.Stretch();
        shield.OffsetMin = new(0, foot);
        FitShades(new(screen.X, screen.Y + foot, screen.Width, MathF.Max(0, screen.Height - foot)));
    }

    /// <summary>
    /// Lays the shades over <paramref name="held"/>, in the screen's space, around the asked button's box. Its frame and its hand or
    /// arrow are drawn over the shades, so the hole is no wider than the button: a ring round it would leave the page in light.
    /// </summary>
    private void FitShades(Rect held)
    {
        var hole = spotlight is { ActiveInHierarchy: true } ? spotlight.WorldRect : new Rect(held.Center, Vector2.Zero);
        var (left, right) = (Math.Clamp(hole.X, held.X, held.XMax), Math.Clamp(hole.XMax, held.X, held.XMax));
        var (bottom, top) = (Math.Clamp(hole.Y, held.Y, held.YMax), Math.Clamp(hole.YMax, held.Y, held.YMax));
        var origin = shield.WorldRect.Min;
        Span<(Vector2 Min, Vector2 Max)> panes =
        [
            (new(held.X, held.Y), new(held.XMax, bottom)),
            (new(held.X, top), new(held.XMax, held.YMax)),
            (new(held.X, bottom), new(left, top)),
            (new(right, bottom), new(held.XMax, top)),
        ];
        for (var pane = 0; pane < shades.Count && pane < panes.Length; pane++)
        {
            var shade = shades[pane];
            (shade.AnchorMin, shade.AnchorMax, shade.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
            shade.SetOffsets(panes[pane].Min - origin, panes[pane].Max - origin);
        }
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
