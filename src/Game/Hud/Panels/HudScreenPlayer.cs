/*
 * Shows one side's hero and name from a PlayerSheet, and then polls the match each frame for that
 * hero's health. SetupPlayerData has to run first, as Update does nothing until the owner it
 * stores is valid. The health text changes at once, while the bar glides towards the new share.
 */
namespace Duvo.Game.Hud.Panels;

/// <summary>One side's corner of the HUD: the hero's portrait and health, and the player's name.</summary>
public sealed class HudScreenPlayer : HudToggle
{
    public Label playerTxt = null!, healthTxt = null!;
    public Label? manaNumberTxt;
    public TextureItem heroImage = null!;
    public Image healthFill = null!;
    public HudScreenHeroTooltip details = null!;

    private PlayerId owner;
    private (int Value, int Max) shownHealth;

    public void Bind(Action<bool> onClick) => SetCallbacks(onClick, () => details.Show(), details.Release);

    public void SetupPlayerData(PlayerSheet player)
    {
        owner = player.Info.PlayerId;
        UpdatePlayerName(player.Info.Name);
        heroImage.UpdateTexture(player.Hero.PortraitLowRes);
        details.SetupHeroData(player);
    }

    public void UpdateMana(int mana) => manaNumberTxt?.Text = Numbers.Whole(mana);

    public void UpdatePlayerName(string player) => playerTxt.Text = player;

    protected override void OnLongPress()
    {
        SetSelected(true);
        base.OnLongPress();
    }

    protected override void Update()
    {
        if (!owner.IsValid) return;
        if (Health() is var health && health != shownHealth)
        {
            shownHealth = health;
            healthTxt.Text = $"{Numbers.Whole(health.Value)} / {Numbers.Whole(health.Max)}";
        }

        var share = health.Value / (float)Math.Max(1, health.Max);
        // The bar moves by at most Time.DeltaTime a frame, so a drop from 1 to 0.5 takes about
        // half a second.
        healthFill.FillAmount += Math.Clamp(share - healthFill.FillAmount, -Time.DeltaTime, Time.DeltaTime);
    }

    private (int Value, int Max) Health()
    {
        // A hero that is gone reads as 0 over the last maximum shown, so the text ends at, say, 0
        // / 30.
        if (InMatch.Entities.GetPlayerHero(owner) is not { Exists: true } hero) return (0, shownHealth.Max);
        var health = InMatch.Stats.GetStatInfo(hero.statsPackId, EStat.HitPoints);
        return (Math.Max(0, health.Value), health.Max);
    }
}
