namespace Duvo.Content.Hud;

/// <summary>The screen over the board: the players and the clock above, the hand and what else can be played below.</summary>
public sealed class HudScreen : IContentPack
{
    /// <summary>How far up from the bottom the hand and the row of buttons reach.</summary>
    internal const float HandTop = 282, ButtonsTop = 450;

    public void Build(ContentBuilder content) => content.AddScreen<HudScreenController>(EScreen.HudScreen, Sheer<HudScreenView>(view =>
    {
        view.characterTurns = new HudScreenCharacterTurns();
        (view.hand, view.actions) = (new HudHand(), new HudActionButtons());
        var alert = HudNotices.Alert();
        var refusals = alert.Part<HudScreenFloatingAlert>();

        var overBoard = Area(
            Area().As(out view.lifeBarContainer), Area().As(out view.hudOverlayContainer), Area().As(out view.floatingTextContainer));
        var top = HudTopBar.Build(view);
        var bottom = HudBottomBar.Build(view, refusals);
        var notices = Centred(HudNotices.TapHint().As(out view.tapHint), alert, HudTooltips.Build(view));
        view.objectsToHideObjectives = [overBoard, top, bottom, notices];

        return Area(
            overBoard, top, bottom, HudCards.OpponentsCard(), HudNotices.TurnBanners(view.characterTurns), notices,
            HudNotices.Objectives(view).As(out view.objectives),
            Solid(Color.Black).Fill(-400).Hidden().As(out view.fadeImage));
    }));

    /// <summary>An area that stays as wide as a phone in a wider window.</summary>
    internal static RectNode Centred(params RectNode[] content) =>
        Area(content).Width(UiSpace.ReferenceSize.X).Between(Anchor.Bottom, Anchor.Top);

    /// <summary>Makes a face a toggle that can be held, and that greys out as a whole unless only a part of it is given.</summary>
    internal static RectNode Control(HudToggle widget, RectNode face, RectNode? greyed = null, Action<AnimationClip,
        AnimationClip>? animate = null)
    {
        var graphics = (greyed ?? face).GetAllInChildren<Image>(includeInactive: true);
        widget.hsbColors = [.. graphics.Select(graphic => graphic.Node.GetOrAdd<HSBColor>())];
        var control = Toggles.Around(face, animate: animate).LongPress();
        widget.toggle = control.Part<UToggleButton>();

        // Grey means that the rules forbid it. It must not flicker for every action that is played out.
        widget.toggle.greysWhenDisabled = false;
        return control;
    }
}
