using Duvo.Content.Roster.Fighting;

namespace Duvo.Content.Roster;

/// <summary>A kind of hero or hireling, by its numbers at level 1.</summary>
public abstract record Unit(string Name)
{
    public required int Health { get; init; }
    public required int Damage { get; init; }

    /// <summary>Steps a turn: straight ones, or in any direction for a unit that <see cref="Flies"/>.</summary>
    public int Move { get; init; } = 3;

    public int Range { get; init; } = 1;

    /// <summary>How far around it enemies are stopped.</summary>
    public int Guard { get; init; } = 1;

    public bool Flies { get; init; }

    /// <summary>What the unit gains by day.</summary>
    public Boost ByDay { get; init; }

    /// <summary>What the unit gains by night.</summary>
    public Boost ByNight { get; init; }

    public ECharacter Character { get; init; } = ECharacter.NONE;
    public EUnitFamily Family { get; init; }

    /// <summary>The height of the figure, in tiles.</summary>
    public float Height { get; init; } = 1;

    public EntityDefinitionId Id => new($"{Name}Definition");
    public SpellId MeleeAttack => new($"{Name}Melee");

    /// <summary>The attack whose pattern says what the unit can hit, so a unit that only fights up close has one too.</summary>
    public SpellId RangedAttack => new($"{Name}Ranged");

    public abstract int MaxLevel { get; }

    protected abstract EEntityType Type { get; }

    /// <summary>How much more health and damage the top level has than the first.</summary>
    protected abstract int GrowthPercent { get; }

    public int HealthAt(int level) => Grown(Health, level);

    public int DamageAt(int level, EClockCycle cycle) => Grown(Damage * (100 + BoostIn(cycle).DamagePercent) / 100, level);

    public void AddTo(RulesTable rules) => rules.Entity(Id, new CharacterDefinition
    {
        Type = Type,
        UnitType = Type == EEntityType.Hero ? EUnitType.HERO : EUnitType.MINION,
        CharacterId = Character,
        UnitFamily = Family,
        BaseGridFlags = EGridFlag.Unit_Team0,
        TileUsePattern = Patterns.Self,
        ObjectTemplate = BoardObjects.Figure(Name),
        DayNightVisualChange = Type == EEntityType.Hero,
        MeleeBasicAttackDay = MeleeAttack,
        MeleeBasicAttackNight = MeleeAttack,
        RangedBasicAttackDay = RangedAttack,
        RangedBasicAttackNight = RangedAttack,
        StatsPackDayIds = AddPacks(rules, EClockCycle.Day),
        StatsPackNightIds = AddPacks(rules, EClockCycle.Night),
        MainStat = [ECharacterInfoType.Health, ECharacterInfoType.Damage],
        StatusOnSpawn = [new(1, [.. Fighters.Of(this).Nature.Select(status => status.Id)])],

        // Figures lean back to face the camera, so their heads are further up the screen than their height suggests.
        LifeBarDisplayOffset = -(Height + 0.28f),
        StunFxOffsetY = Height * 1.35f,
        StatusFxScale = (1 + Height) / 2,
        BurnFxOffsetY = Height / 2,
    });

    private Boost BoostIn(EClockCycle cycle) => cycle == EClockCycle.Day ? ByDay : ByNight;

    private int Grown(int amount, int level) => amount + amount * GrowthPercent * (level - 1) / (100 * (MaxLevel - 1));

    // Health is the same by day and by night: a lower maximum at dusk would cost health for good.
    private StatsPackId[] AddPacks(RulesTable rules, EClockCycle cycle) =>
    [
        .. Enumerable.Range(1, MaxLevel).Select(level => rules.Stats(new($"{Name}{cycle}{level:00}"), new StatsPack
        {
            Stats =
            [
                StatKit.Health(HealthAt(level)),
                StatKit.Number(EStat.AttackDamage, DamageAt(level, cycle)),
                StatKit.Number(EStat.MoveRange, Move + BoostIn(cycle).Move),
                StatKit.Number(EStat.GuardRange, Guard),
            ],
            MovePatternId = Flies ? Patterns.AnyStep : Patterns.StraightStep,
            MovementType = Flies ? EMovementType.FLY : EMovementType.WALK,
        })),
    ];
}

/// <summary>What a unit gains during one half of the clock.</summary>
public readonly record struct Boost(int DamagePercent = 0, int Move = 0);
