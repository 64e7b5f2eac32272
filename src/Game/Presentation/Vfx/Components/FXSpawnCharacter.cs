/*
 * Plays the spiral and portal animations of a character that arrives or leaves. Show plays
 * whatever currentAnimation holds, so it must be set beforehand; StartOut and EndOut drive the
 * portal alone, and Hide switches everything off.
 */
namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>The spiral and the small portal through which a character comes or goes.</summary>
public sealed class FXSpawnCharacter : Component
{
    public const string ANIMATION_IN = "SpiralFX_Spawn";
    public const string ANIMATION_OUT = "SpiralFX_Unspawn";
    public const string ANIMATION_PORTAL_IN = "Portal_Intro";
    public const string ANIMATION_PORTAL_OUT = "Portal_Outro";

    public Animator fxAnimator = null!;
    public Animator portal = null!;
    public string currentAnimation = ANIMATION_IN;

    public void Show()
    {
        Node.SetActive(true);
        fxAnimator.Enabled = portal.Enabled = true;
        fxAnimator.Play(currentAnimation);
        // Only an arrival opens the portal here. For a departure the portal waits for StartOut.
        if (currentAnimation == ANIMATION_IN)
        {
            portal.Play(ANIMATION_PORTAL_IN);
        }
    }

    public void StartOut()
    {
        Node.SetActive(true);
        portal.Enabled = true;
        portal.Play(ANIMATION_PORTAL_OUT);
    }

    public void EndOut() => portal.SetBool("ActivatePortalOut", true);

    public void Hide()
    {
        Node.SetActive(false);
        fxAnimator.Enabled = portal.Enabled = false;
    }
}
