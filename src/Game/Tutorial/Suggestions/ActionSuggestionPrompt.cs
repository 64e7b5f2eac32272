namespace Duvo.Game.Tutorial.Suggestions;

/// <summary>What the arrow of a hint says, and whether it says it in the HUD's caption line, and so shows no bubble of its own.</summary>
public sealed record ActionSuggestionPromptInfo(string Term, bool InCaption = false) : IScreenControllerInfo
{
    public const string Terms = "Screens/ActionSuggestion/";
    public const string CardTerm = Terms + "txtPlayCard";
    public const string SummonTerm = Terms + "txtSummon";
    public const string AbilityTerm = Terms + "txtAbility";
}

public interface IActionSuggestionPromptView : IScreenView;

public interface IActionSuggestionPromptController : IScreenController;

/// <summary>
/// An arrow with a word of advice, laid over the HUD without taking its taps. A tap on the bubble where only the board lies under it is
/// the bubble's own: it puts the advice away and reaches nothing on the board, where it would drop the unit that the player had picked.
/// </summary>
public sealed class ActionSuggestionPromptView : ScreenView, IActionSuggestionPromptView
{
    public RectNode arrow = null!;
    public Label caption = null!;

    /// <summary>The bubble around the caption, which stands over the arrow, inside the screen.</summary>
    public RectNode? bubble;

    /// <summary>The gap from the arrow's tail to the bubble's lower edge.</summary>
    public float bubbleGap = 12;

    /// <summary>The least room between the bubble and the sides of the screen.</summary>
    public float bubbleMargin = 24;

    public override bool HoldsClicksWhileLeaving => false;

    public override bool HoldsClicksWhileComing => false;

    /// <summary>The player tapped the bubble where it stands over the board.</summary>
    public event Action? Tapped;

    /// <summary>Whether a hint's arrow stands over the HUD now.</summary>
    public static bool IsPointing =>
        GameEngine.Module<IUIModule>().GetView<ActionSuggestionPromptView>(EScreen.ActionSuggestionPrompt) is { } view
        && view.arrow.ActiveInHierarchy;

    /// <summary>What the arrow was last placed on.</summary>
    public RectNode? Reference { get; private set; }

    /// <summary>Puts the arrow's tip above the reference, <paramref name="offset"/> of its height from its centre, pointing down.</summary>
    public void PlaceArrow(RectNode reference, float offset)
    {
        Reference = reference;
        var parent = arrow.Parent;
        arrow.SetParent(reference);
        arrow.AnchorMin = arrow.AnchorMax = new Vector2(.5f, .5f + offset);
        arrow.AnchoredPosition = Vector2.Zero;
        arrow.SetParent(parent);
        arrow.SetActive(true);
        PlaceBubble();
    }

    private void PlaceBubble()
    {
        if (bubble is null || bubble.Parent != arrow.Parent || arrow.Parent is not RectNode parent) return;

        var room = parent.Size;
        var tip = arrow.AnchorMin * room + arrow.AnchoredPosition;
        var half = bubble.Size.X / 2 + bubbleMargin;
        // Right over the arrow, so that the two read as one. An arrow on a button of the row over the hand puts it over the board; one
        // on a card would put it on those buttons, so that advice shows no bubble and the HUD's caption says its words.
        var bottom = tip.Y + (arrow.Rect.YMax * arrow.LocalScale.Y) + bubbleGap;

        // An arrow that stands on what it points at, a card say, still leaves all of that in sight.
        if (Reference is { } named && parent.WorldRect is { Height: > 0 } frame)
            bottom = Math.Max(bottom, ((named.WorldRect.YMax - frame.Y) * room.Y / frame.Height) + (bubbleGap / 2));
        var x = half * 2 < room.X ? Math.Clamp(tip.X, half, room.X - half) : room.X / 2;
        bubble.AnchorMin = bubble.AnchorMax = Vector2.Zero;
        bubble.AnchoredPosition = new Vector2(x + ((bubble.Pivot.X - .5f) * bubble.Size.X), bottom + (bubble.Pivot.Y * bubble.Size.Y));
    }

    public void Say(string text) => caption.Text = text;

    protected override void Update_Internal()
    {
        // An advice that is going, and so no longer hears the tap, lets it through like the rest.
        if (Tapped is null || !Input.PointerPressed || Input.IsPointerOverUi || !arrow.ActiveInHierarchy
            || bubble is not { ActiveInHierarchy: true } shown || !shown.WorldRect.Contains(UiSpace.FromScreen(Input.PointerPosition)))
        {
            return;
        }

        Input.SpendPress();
        Tapped?.Invoke();
    }
}

public sealed class ActionSuggestionPromptController : ScreenController<IActionSuggestionPromptView>, IActionSuggestionPromptController
{
    protected override IEnumerator Initialize_Internal()
    {
        if (View is ActionSuggestionPromptView view && Info<ActionSuggestionPromptInfo>() is { } info)
        {
            view.Say(Localization.Get(info.Term));
            view.bubble?.SetActive(!info.InCaption);
        }

        yield break;
    }

    protected override void OnBack()
    {
    }
}
