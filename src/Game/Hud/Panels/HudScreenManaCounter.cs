namespace Duvo.Game.Hud.Panels;

/// <summary>The player's mana, with the part that the selected card would spend aglow, or all of it in red when it is too little.</summary>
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

    /// <summary>The glow over the mana that a card would spend, and over all the mana there is when that is not enough.</summary>
    public Color spendColor = Color.White, shortColor = Color.White;

    public void SetManaAmount(int currentMana, int totalMana)
    {
        if (counterTxt.Text != Numbers.Whole(currentMana)) animator.SetTrigger(ChangeTrigger);
        counterTxt.Text = Numbers.Whole(currentMana);
        if (totalMana <= 0) return;

        manaFillImage.FillAmount = currentMana / (float)totalMana;
        manaGlowMask.AnchorMax = new(manaFillImage.FillAmount, 1);
    }

    public void HighlightManaCounter(int manaCost, int currentMana, int totalMana, bool isEnable)
    {
        manaGlowMask.SetActive(isEnable);
        manaGlowFillImage.Color = manaCost > currentMana ? shortColor : spendColor;
        if (totalMana > 0) manaGlowFillImage.FillAmount = Math.Min(1, (manaCost + totalMana - currentMana) / (float)totalMana);
    }
}
