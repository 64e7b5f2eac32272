namespace Duvo.Game.Hud.Tooltips;

/// <summary>A hero's stats and passive ability.</summary>
public sealed class HudScreenHeroTooltip : HudTooltip
{
    public Label heroTxt = null!, descriptionTxt = null!, clanTxt = null!, passiveAbilityTitleTxt = null!, passiveAbilityDescTxt = null!;
    public HeroAbilitySlot passiveAbility = null!;
    public HeroStatsGrid heroStats = null!;

    public void SetupHeroData(PlayerSheet player)
    {
        heroTxt.Text = Localization.Get(player.Hero.HeroName);
        descriptionTxt.Text = Localization.Get(player.Hero.HeroArchetype);
        clanTxt.Text = string.IsNullOrEmpty(player.Info.ClanName) ? Localization.Get("Screens/HudScreen/txtNoClan") : player.Info.ClanName;
        heroStats.SetStatsData(player.Stats());
        if (player.PassiveAbility is not { } passive) return;

        passiveAbilityTitleTxt.Text = Localization.Get(passive.AbilityName);
        passiveAbilityDescTxt.Text = Describe(passive.AbilityDesc);
        passiveAbility.SetupAbility(passive);
    }
}
