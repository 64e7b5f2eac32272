namespace Duvo.Game.Hud;

/// <summary>What the match's screens tell about one of its players.</summary>
public sealed class PlayerSheet(IPlayerInfo info)
{
    public static PlayerSheet Local => new(InMatch.Players.GetLocalPlayerInfo());
    public static PlayerSheet Remote => new(InMatch.Players.GetRemotePlayerInfo());

    public IPlayerInfo Info => info;
    public HeroDefinition Hero => Heroes.Config.GetHeroDefinitionForEntityDefitionId(info.HeroDefinitionId)!;
    public AbilityDefinition? ActiveAbility => AbilityOf(ESpellActivationType.Active);
    public AbilityDefinition? PassiveAbility => AbilityOf(ESpellActivationType.Passive);

    /// <summary>The time of day whose form the heroes show on the board, which every picture of a hero follows.</summary>
    public static EClockCycle ShownForm => GamePlayEngine.Module<ISkinModule>().CurrentDayNightVariant == ISkinModule.NightVariant
        ? EClockCycle.Night
        : EClockCycle.Day;

    /// <summary>The skin that the hero wears on the board now.</summary>
    public SkinDatabaseEntry Worn => SkinModule.SkinOf(info, ShownForm);

    /// <summary>The head and shoulders of the hero as the board shows them now.</summary>
    public TextureId Portrait => Worn.SquareIcon;

    /// <summary>The hero from head to foot, as the board shows them now.</summary>
    public TextureId FullPicture => Worn.HighResStoreTexure;

    private static IHeroModule Heroes => GameEngine.Module<IHeroModule>();

    public List<StatVisualData> Stats()
    {
        var rows = StatVisualData.RowsOf(cycle => Heroes.GetHeroInfo(Hero.HeroId, info.Level, cycle));
        rows.ForEach(row => row.isMainStat = Heroes.IsMainStat(Hero.HeroId, row.stat));
        return rows;
    }

    private AbilityDefinition? AbilityOf(ESpellActivationType type) => info.Abilities
        .Select(number => InMatch.Databases.Abilities[IdMapping.GetHeroAbility(info.HeroDefinitionId, number)].Ability)
        .FirstOrDefault(ability => ability.ActivationType == type);
}
