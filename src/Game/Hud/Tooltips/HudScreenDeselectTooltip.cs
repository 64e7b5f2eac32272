namespace Duvo.Game.Hud.Tooltips;

/// <summary>Puts away, at the next press anywhere, the tooltips that outlasted theirs.</summary>
public sealed class HudScreenDeselectTooltip : Component
{
    protected override void Update()
    {
        if (!Input.PointerPressed) return;
        foreach (var tooltip in Node.GetAllInChildren<HudTooltip>().ToList()) tooltip.Hide();
    }
}
