namespace Duvo.Game.Hud.MatchUp;

/// <summary>One player's panel, before the match and after it.</summary>
public sealed class MatchUpScreenPlayer : Component
{
    public Label playerTxt = null!, clanTxt = null!;
    public TextureItem heroImage = null!;
    public HeroAbilitySlot activeAbility = null!, passiveAbility = null!;

    private AbilityDefinition? active, passive;

    /// <summary>A tap on one of the hero's abilities, where the panel makes them buttons: after the match, to read what they do.</summary>
    public event Action<AbilityDefinition>? AbilityClicked;

    public void OnActiveAbilityClick()
    {
        if (active is not null) AbilityClicked?.Invoke(active);
    }

    public void OnPassiveAbilityClick()
    {
        if (passive is not null) AbilityClicked?.Invoke(passive);
    }

    public void SetupPlayerData(PlayerSheet player)
    {
        playerTxt.Text = player.Info.Name;
        clanTxt.Text = player.Info.ClanName;
        clanTxt.Node.SetActive(!string.IsNullOrEmpty(clanTxt.Text));
        heroImage.UpdateTexture(player.FullPicture);
        (active, passive) = (player.ActiveAbility, player.PassiveAbility);
        if (active is not null) activeAbility.SetupAbility(active);
        if (passive is not null) passiveAbility.SetupAbility(passive);
    }
}
