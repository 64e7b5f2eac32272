/*
 * Shows a hero's story and stats at the level given by the opener, and lets the player equip the
 * hero. Initialization looks the hero up, fills the view, sets the equip state and then waits for
 * the equip button. Equipping writes the hero to the current preset and closes the prompt.
 */
namespace Duvo.Game.Deck.HeroTab;

/// <summary>Tells of one hero, and equips them if the player owns them. Heroes are not for sale.</summary>
public sealed class DeckBuildingHeroLorePromptController : PromptController<DeckBuildingHeroLorePromptView>
{
    protected override EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.AllButShardsBar;
    protected override EPlayerInfoDisplay Concealed => EPlayerInfoDisplay.AddShardsButton;

    private static IHeroModule Roster => GameEngine.Module<IHeroModule>();

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<DeckBuildingHeroLorePromptControllerInfo>();
        var hero = Roster.Heroes[info.heroId];
        PageViews.Track("PV_Heroes_Info", "Hero", hero.heroDefinition.HeroName);
        View.SetupHeroData(hero.heroDefinition, info.heroLevel, ExtractStatsVisualDatas(info.heroId, info.heroLevel));
        // Equipped is tested before ownership, so the hero in use shows as Equipped, another owned
        // one as Available and the rest as Locked.
        var state = hero == Roster.EquippedHero ? EHeroState.Equipped : hero.isOwned ? EHeroState.Available : EHeroState.Locked;
        View.UpdateState(state, info.displaySimplifiedInformation);
        View.EquipButtonClicked += () =>
        {
            GameEngine.Module<IPresetModule>().CurrentHero = hero;
            CloseSelf();
        };
        yield break;
    }

    /// <summary>
    /// Pairs each day stat with the night value under the same key, so both times of day must list
    /// the same stats. The Select is lazy: rows are built when the view enumerates them.
    /// </summary>
    private static IEnumerable<StatVisualData> ExtractStatsVisualDatas(HeroId heroId, int level)
    {
        var night = Roster.GetHeroInfo(heroId, level, EClockCycle.Night);
        return Roster.GetHeroInfo(heroId, level, EClockCycle.Day).Select(day => new StatVisualData
        {
            stat = day.Key,
            dayValue = day.Value,
            nightValue = night[day.Key],
            isMainStat = Roster.IsMainStat(heroId, day.Key),
        });
    }
}
