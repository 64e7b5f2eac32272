namespace Duvo.Game.Tutorial.Prompts;

/// <summary>The box of one side of the narrative prompt.</summary>
[Content]
public sealed record NarrativePromptSlot(ENarrativePromptDirection direction, Node supportObject, Label titleTxt, Label descriptionTxt);

/// <inheritdoc cref="INarrativePromptView"/>
public sealed class NarrativePromptView : ScreenView, INarrativePromptView
{
    public List<NarrativePromptSlot> slots = [];
    public RectNode arrow = null!;

    /// <summary>
    /// While the tutorial leads, its next step takes the screen as this one leaves, and a click meanwhile would lead away. In a training
    /// battle the click goes where the player gave it.
    /// </summary>
    public override bool HoldsClicksWhileLeaving => GameEngine.Module<ITutorialModule>().IsLeading && !IsLastWord;

    public override bool HoldsClicksWhileComing => GameEngine.Module<ITutorialModule>().IsLeading;

    /// <summary>The tutorial says nothing after these words, so the click that puts them away goes where it was given.</summary>
    public bool IsLastWord { get; set; }

    private BaseHintPromptPositioner? positioner;
    private NarrativePromptSlot? currentDisplayedSlot;
    private Quaternion arrowRotation;

    public event Action? NarrativeClicked;

    public NarrativePromptSlot? CurrentDisplayedSlot => currentDisplayedSlot;

    public void DisplayNarrative(string title, string description, ENarrativePromptDirection direction)
    {
        foreach (var slot in slots)
        {
            var matches = slot.direction == direction;
            slot.supportObject.SetActive(matches);
            if (!matches)
                continue;

            slot.titleTxt.Text = title;
            slot.descriptionTxt.Text = description;
            currentDisplayedSlot = slot;
        }
    }

    public void HideNarrative()
    {
        currentDisplayedSlot?.supportObject.SetActive(false);
        currentDisplayedSlot = null;
    }

    /// <summary>Points the arrow the given way from where the positioner puts it, and keeps it there.</summary>
    public void PlaceArrow(ENarrativePromptDirection direction, IHintPromptPositioner positioner)
    {
        this.positioner = positioner as BaseHintPromptPositioner;
        this.positioner?.Position(arrow);
        if (ArrowTurn(direction) is { } degrees)
            arrow.Rotation = arrowRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        arrow.SetActive(true);
    }

    public void HideArrow() => arrow.SetActive(false);

    /// <summary>The tap handler of the box. Whoever opened the prompt closes it.</summary>
    public void OnNarrativeClick()
    {
    }

    internal static float? ArrowTurn(ENarrativePromptDirection direction) => direction switch
    {
        ENarrativePromptDirection.Right => -90,
        ENarrativePromptDirection.Left => 90,
        ENarrativePromptDirection.Down => 180,
        _ => null,
    };

    protected override IEnumerator Initialize_Internal()
    {
        arrowRotation = arrow.Rotation;
        HideArrow();
        yield break;
    }

    protected override void Update_Internal() => positioner?.Position(arrow);

    internal void RaiseNarrativeClicked() => NarrativeClicked?.Invoke();
}

/// <summary>A titled box on one side of the display, with an arrow at what it speaks of. It greys out the top bar.</summary>
public sealed class NarrativePromptController : PromptController<INarrativePromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.NarrativeClicked += OnNarrativeClicked;
        OnClosed(() => View.NarrativeClicked -= OnNarrativeClicked);
        yield break;
    }

    protected override void OnBack()
    {
    }

    private void OnNarrativeClicked()
    {
        View.NarrativeClicked -= OnNarrativeClicked;
        CloseSelf();
    }
}
