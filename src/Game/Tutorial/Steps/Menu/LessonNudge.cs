namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// How a lesson of the menus answers a click on what it holds back: its frame, or its arrow, pops once, so that the player's eye goes
/// to what the lesson asks for, and no click is met by nothing.
/// </summary>
public static class LessonNudge
{
    /// <summary>
    /// Whether the pointer went down this frame on something that nothing answers: the lesson's own shade or words, a prompt's
    /// backdrop, the blocker, or the bare background of a page. A button, a tab, a card, or the lesson's frame over its button, takes
    /// its press.
    /// </summary>
    public static bool IsUnansweredPress()
    {
        if (!Input.PointerPressed)
            return false;

        var hit = Input.PickAt(Input.PointerPosition).Node;
        if (hit is null || hit.GetInParent<HintPromptView>() is not null)
            return true;

        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Components.Any(Answers))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a piece of the node acts on a press. A control that takes no click now, such as one of a row that a battle lesson greys
    /// while it asks for another, still hears the press but does nothing with it; nor does a HUD card's keeper of clicks, which keeps
    /// none while a lesson runs.
    /// </summary>
    private static bool Answers(Component component) => component switch
    {
        { IsActiveAndEnabled: false } or not IPressHandler or SpellButtonGameStateHandler => false,
        Selectable control => control.IsInteractable(),
        _ => true,
    };

    /// <summary>Pops the node once: it grows a little and comes back to its size.</summary>
    public static void Nudge(RectNode? node)
    {
        if (node is not { ActiveInHierarchy: true })
            return;
        (node.Get<Nudging>() ?? node.Add<Nudging>()).Begin();
    }
}

/// <summary>One pop of a lesson's frame or arrow, in game time.</summary>
public sealed class Nudging : Component
{
    /// <summary>How long the pop lasts, and how much larger the node is at its height.</summary>
    public const float Seconds = .4f, Growth = .16f;

    private float elapsed = -1;
    private Vector3 rest = Vector3.One;

    public bool IsPopping => elapsed >= 0;

    /// <summary>How much larger than at rest the node is now; what places a node and sizes it each frame grows it by this too.</summary>
    public float Swell => IsPopping ? 1 + (Growth * MathF.Sin(MathF.PI * elapsed / Seconds)) : 1;

    public void Begin()
    {
        if (!IsPopping)
            rest = Node.LocalScale;
        elapsed = 0;
    }

    protected override void Update()
    {
        if (!IsPopping)
            return;

        elapsed += Time.DeltaTime;
        if (elapsed >= Seconds)
        {
            Node.LocalScale = rest;
            elapsed = -1;
            return;
        }

        Node.LocalScale = rest * Swell;
    }

    protected override void OnDisable()
    {
        if (IsPopping)
            Node.LocalScale = rest;
        elapsed = -1;
    }
}
