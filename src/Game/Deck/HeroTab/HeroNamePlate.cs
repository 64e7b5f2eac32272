namespace Duvo.Game.Deck.HeroTab;

/// <summary>The name and the archetype over the hero on the stage.</summary>
public sealed class HeroNamePlate : Component
{
    public Node heroNameContainer = null!;
    public Label heroDescriptionLabel = null!;

    public void SetActiveHero(HeroId hero)
    {
        var heroes = GameEngine.Module<IHeroModule>();
        heroNameContainer.DestroyChildren();
        heroes.HeroNameFactory(hero, heroNameContainer);
        heroDescriptionLabel.Text = heroes.HeroArchetypeDescription(hero);
    }
}
