/*
 * Creates hint widgets from templates under the HUD's overlay container and lists them, while each
 * element places itself in its own LateUpdate. An element is given Forget as its destroy callback,
 * so one destroyed elsewhere also leaves the list. Revealing the HUD screen moves the listed
 * widgets under that HUD's container, and disabling the module destroys them.
 */
namespace Duvo.Game.Presentation.Overlays;

/// <summary>Keeps hint widgets, such as a suggested move's arrow, on top of the board.</summary>
public interface IHudOverlayModule : IBaseGameplayModule
{
    /// <summary>Makes a widget that follows a point of the world.</summary>
    HudOverlayElement AddOverlayElement(Node template, Func<Vector3> getPosition);

    /// <summary>Makes a widget that the positioner places.</summary>
    HudOverlayElement AddOverlayElement(Node template, IHintPromptPositioner positioner);

    void RemoveOverlayElement(HudOverlayElement element);
}

/// <inheritdoc cref="IHudOverlayModule"/>
public sealed class HudOverlayModule : BaseGameplayModule, IHudOverlayModule
{
    private readonly List<HudOverlayElement> elements = [];

    public HudOverlayElement AddOverlayElement(Node template, Func<Vector3> getPosition)
    {
        var element = Create(template);
        element.Init(offset: 0, getPosition, Forget);
        return element;
    }

    public HudOverlayElement AddOverlayElement(Node template, IHintPromptPositioner positioner)
    {
        var element = Create(template);
        element.Init(positioner, Forget);
        return element;
    }

    public void RemoveOverlayElement(HudOverlayElement element)
    {
        // The list decides: a second call for the same widget finds nothing to remove and destroys
        // nothing.
        if (elements.Remove(element))
        {
            element.Node.Destroy();
        }
    }

    public override void OnDisable()
    {
        base.OnDisable();
        Battle.Screens.OnViewReveal.RemoveListener(OnViewReveal);
        elements.ForEach(element => element.Node.Destroy());
        elements.Clear();
    }

    protected override IEnumerator OnEnable()
    {
        Battle.Screens.OnViewReveal.AddListener(OnViewReveal);
        yield break;
    }

    private HudOverlayElement Create(Node template)
    {
        // The template must carry a HudOverlayElement, since the result is used unchecked. Without
        // a HUD the parent is null, and OnViewReveal attaches the widget later.
        var element = Node.Instantiate(template, Battle.Hud?.HudOverlayContainer).Get<HudOverlayElement>()!;
        element.Node.LocalScale = Vector3.One;
        elements.Add(element);
        return element;
    }

    private void Forget(HudOverlayElement element) => elements.Remove(element);

    private void OnViewReveal(EScreen screen)
    {
        if (screen == EScreen.HudScreen && Battle.Hud is { } hud)
        {
            // The local pose is kept rather than the world one, so the new container's own
            // placement applies.
            elements.ForEach(element => element.Node.SetParent(hud.HudOverlayContainer, keepWorldPose: false));
        }
    }
}
