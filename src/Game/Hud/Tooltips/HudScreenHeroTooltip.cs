/*
 * Fills a hero's box from a player sheet and points it at that hero's figure on the board.
 * SetupHeroData remembers the owner for Subject and calls ShowForm, which can also be called alone
 * when only the costume has changed.
 */
namespace Duvo.Game.Hud.Tooltips;

/// <summary>A hero's stats and passive ability.</summary>
public sealed class HudScreenHeroTooltip : HudTooltip
{
    public Label heroTxt = null!, descriptionTxt = null!, clanTxt = null!, passiveAbilityTitleTxt = null!, passiveAbilityDescTxt = null!;
    public HeroAbilitySlot passiveAbility = null!;
    public HeroStatsGrid heroStats = null!;
    public TextureItem? heroImage;
    public Label? formTxt;

    private PlayerId owner;

    public void SetupHeroData(PlayerSheet player)
    {
        owner = player.Info.PlayerId;
        heroTxt.Text = Localization.Get(player.Hero.HeroName);
        descriptionTxt.Text = Localization.Get(player.Hero.HeroArchetype);
        clanTxt.Text = string.IsNullOrEmpty(player.Info.ClanName) ? Localization.Get("Screens/HudScreen/txtNoClan") : player.Info.ClanName;
        heroStats.SetStatsData(player.Stats());
        ShowForm(player);
        // The lines below need a passive ability, so a hero without one is done here.
        if (player.PassiveAbility is not { } passive) return;

        passiveAbilityTitleTxt.Text = Localization.Get(passive.AbilityName);
        passiveAbilityDescTxt.Text = Describe(passive.AbilityDesc);
        passiveAbility.SetupAbility(passive);
    }

    /// <summary>The hero's face and the name of the costume it wears on the board now.</summary>
    public void ShowForm(PlayerSheet player)
    {
        var worn = player.Worn;
        heroImage?.UpdateTexture(worn.SquareIcon);
        // Night gets the moon, and any other cycle the sun.
        var cycleIcon = worn.ClockCycle == EClockCycle.Night ? "{Moon}" : "{Sun}";
        // Both the image and the form label are optional; without the label the text is not even
        // built.
        formTxt?.Text = GameEngine.Module<ITextIconModule>().IconizeAndColorize($"{cycleIcon} {Localization.Get(worn.SkinName)}");
    }

    protected override Rect? Subject() => owner.IsValid ? FigureOf(Battle.Entities.GetPlayerHero(owner).id) : null;
}
