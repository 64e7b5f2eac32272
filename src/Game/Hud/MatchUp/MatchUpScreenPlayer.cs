namespace Duvo.Game.Hud.MatchUp;

/// <summary>One player's panel, before the match and after it.</summary>
public sealed class MatchUpScreenPlayer : Component
{
    public Label playerTxt = null!, clanTxt = null!;
    public TextureItem heroImage = null!;
    public HeroAbilitySlot activeAbility = null!, passiveAbility = null!;

    public void SetupPlayerData(PlayerSheet player)
    {
        playerTxt.Text = player.Info.Name;
        clanTxt.Text = player.Info.ClanName;
        clanTxt.Node.SetActive(!string.IsNullOrEmpty(clanTxt.Text));
        heroImage.UpdateTexture(player.FullPicture);
        if (player.ActiveAbility is { } active) activeAbility.SetupAbility(active);
        if (player.PassiveAbility is { } passive) passiveAbility.SetupAbility(passive);
    }
}
