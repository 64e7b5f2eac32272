namespace Duvo.Game.Hud.Panels;

/// <summary>The player's mana, with the part that the selected card would spend aglow.</summary>
public sealed class HudScreenManaCounter : Component
{
    public const string ChangeTrigger = "change";

    public Label counterTxt = null!;
    public Image manaFillImage = null!;

    /// <summary>Fills from the right, and shows only over the mana that there is.</summary>
    public Image manaGlowFillImage = null!;

    /// <summary>What cuts the glow to the mana that there is.</summary>
    public RectNode manaGlowMask = null!;

    public Animator animator = null!;

    public void SetManaAmount(int currentMana, int totalMana)
    {
        if (counterTxt.Text != $"{currentMana}") animator.SetTrigger(ChangeTrigger);
        counterTxt.Text = $"{currentMana}";
        if (totalMana <= 0) return;

        manaFillImage.FillAmount = currentMana / (float)totalMana;
        manaGlowMask.AnchorMax = new(manaFillImage.FillAmount, 1);
    }

    public void HighlightManaCounter(int manaCost, int currentMana, int totalMana, bool isEnable)
    {
        manaGlowMask.SetActive(isEnable);
        if (totalMana > 0) manaGlowFillImage.FillAmount = Math.Min(1, (manaCost + totalMana - currentMana) / (float)totalMana);
    }
}
