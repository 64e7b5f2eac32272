/*
 * Puts the refusal's text into the label, then fires the animator's trigger and plays the
 * configured sound, all in the one call to DisplayAlert.
 */
namespace Duvo.Game.Hud.Panels;

/// <summary>Says for a moment why a tap was refused.</summary>
public sealed class HudScreenFloatingAlert : Component
{
    public const string AppearTrigger = "Appear";

    public Animator floatingAlertAnimator = null!;
    public Label floatingAlertTxt = null!;
    public SoundId sound;

    public void DisplayAlert(string text)
    {
        floatingAlertTxt.Text = text;
        floatingAlertAnimator.SetTrigger(AppearTrigger);
        InMatch.Sounds.PlaySound(sound);
    }
}
