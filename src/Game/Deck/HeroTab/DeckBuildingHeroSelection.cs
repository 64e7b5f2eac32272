namespace Duvo.Game.Deck.HeroTab;

/// <summary>A hero other than the preset's. One that the player does not own is grey and can only be read about.</summary>
public sealed class DeckBuildingHeroSelection : DeckBuildingSelection
{
    public TextureItem heroImage = null!;
    public HSBColor hsbColor = null!;
    public Label nameTxt = null!, archetypeTxt = null!;
    public Node lockedWrapper = null!;

    public HeroData? Hero { get; private set; }

    public void Setup(HeroData hero)
    {
        Hero = hero;
        heroImage.UpdateTexture(hero.heroDefinition.PortraitHighRes);
        nameTxt.Text = Localization.Get(hero.heroDefinition.HeroName);
        archetypeTxt.Text = Localization.Get(hero.heroDefinition.HeroArchetype);
        lockedWrapper.SetActive(!hero.isOwned);
        equipButton.SetActive(hero.isOwned);
        (hsbColor.Saturation, hsbColor.Brightness) = hero.isOwned ? (1, 1) : (0, .5f);
    }
}
