using Duvo.Content.Roster;
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using Duvo.Server.Heroes;
using Duvo.Server.Inventory;

namespace Duvo.Harness;

/// <summary>
/// A duel staged in the open middle of the first map, by day and in <see cref="Me"/>'s turn: my hero on (5, 2), the enemy's on (5, 5).
/// Every step ends by checking that both clients and the room agree.
/// </summary>
public sealed class StagedDuel : IDisposable
{
    private const int Columns = 11;
    private const int FirstServerMadeId = 100_000;

    /// <summary>Changes nothing but a range at night.</summary>
    private const string QuietPassive = "OwlVision";

    private readonly World world;
    private readonly Duel duel;

    /// <param name="passive">My hero's passive ability, which also chooses the hero.</param>
    /// <param name="active">My hero's active ability, if not its usual one.</param>
    /// <param name="deck">My eight spells, if not those of the starter deck.</param>
    /// <param name="prepare">Runs on my player before the search.</param>
    /// <param name="foePassive">The enemy hero's passive ability, which also chooses that hero.</param>
    /// <param name="changesContent">Gives both clients content of their own, which the test may change.</param>
    /// <param name="language">My language, if not the one that every player starts in.</param>
    public StagedDuel(string passive = QuietPassive, string? active = null, string[]? deck = null, Action<Player>? prepare = null,
        string foePassive = QuietPassive, bool changesContent = false, string? language = null)
    {
        world = new World { SharesContent = !changesContent };
        var me = Equipped(passive, active, deck, language);
        prepare?.Invoke(me);
        duel = me.StartDuel(Equipped(foePassive));
        (Me, Foe) = duel.First.Player == me ? (duel.First, duel.Second) : (duel.Second, duel.First);
        (Hero, Enemy) = (Me.Hero, Me.EnemyHero);
        duel.First.WaitForTurn();
        if (duel.Active != Me)
            Pass();
        Place(Hero, At(5, 2));
        Place(Enemy, At(5, 5));
    }

    public Fighter Me { get; }
    public Fighter Foe { get; }
    public EntityId Hero { get; }
    public EntityId Enemy { get; }
    public bool IsDay => Me.Module<IClockModule>().EffectiveState.IsDay;

    /// <summary>Between them, the hammer and the first four cards of the deck aim in each of the five ways.</summary>
    public static StagedDuel WithEveryAim(Action<Player>? prepare = null, string? language = null) => new("NoneShallPass", "SonicHammer",
        ["SunBolt", "FireBall", "FrostBitterSBreath", "ZovereShove", "RovadUvurSunBolt", "DistantSun", "RimeKingsBite", "ZovereEye"], prepare,
        language: language);

    public static int At(int x, int y) => x + y * Columns;

    public int TileOf(EntityId entity) => Me.TileOf(entity);

    public bool Exists(EntityId entity) => Me.Module<IGridModule>().IsOnBoard(entity);

    public int Stat(EntityId unit, EStat stat) => InfoOf(unit, stat).Value;

    /// <summary>How much health the unit is missing.</summary>
    public int Wounds(EntityId unit) => InfoOf(unit, EStat.HitPoints).Max - Stat(unit, EStat.HitPoints);

    /// <summary>The stack of the unit's status of that family; 0 when it has none.</summary>
    public int Stack(EntityId unit, string family) =>
        Me.Module<IStatusModule>().GetStatuses(unit).SingleOrDefault(status =>
            status.Data.StatusGroupId == new StatusGroupId(family))?.Stack
        ?? 0;

    /// <summary>The number that the spell's card shows.</summary>
    public int Shown(string spell, ESpellInfoType line) =>
        Me.Module<ISpellModule>().SpellInfoSystem.GetSpellInfos(new(spell)).First(info => info.Type == line).Value;

    /// <summary>The hero whose turn it is casts any spell at any tiles.</summary>
    public void Cast(string spell, params int[] tiles) => Play(fighter => fighter.Cast(new(spell), tiles));

    public void Cast(string spell, EntityId target) => Cast(spell, TileOf(target));

    public void Move(EntityId unit, int tile) => Play(fighter => fighter.Move(unit, tile));

    public void Attack(EntityId unit, EntityId target) => Play(fighter =>
    {
        if (!fighter.TryAttack(unit, target))
            throw new HarnessException($"{unit} cannot attack {target}.");
    });

    /// <summary>Ends turns, and clears away the pick-ups that the room drops meanwhile.</summary>
    public void Pass(int turns = 1)
    {
        for (var i = 0; i < turns; i++)
        {
            duel.Active.EndTurn();
            Me.Player.WaitUntil(() => Me.Turn == Foe.Turn);
            duel.Active.WaitForTurn();
            Me.Player.Run(1.5);
            Rest();
            foreach (var dropped in Me.Module<IEntityModule>().GetEntityIds(entity => entity.id.Id >= FirstServerMadeId))
                Remove(dropped);
        }
    }

    /// <summary>Passes until it is my turn at night.</summary>
    public void WaitForNight()
    {
        while (IsDay)
            Pass(2);
    }

    public void Place(EntityId unit, int tile) => OnBoth(fighter =>
        fighter.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(unit, tile, triggerOnTileEnter: false));

    /// <summary>Puts a level 1 hireling on the board, in either player's turn. It naps for the rest of that turn.</summary>
    public EntityId Hire(Fighter owner, string hireling, int tile)
    {
        OnBoth(fighter => fighter.Module<IInGameHirelingsModule>().CreateHireling(new($"{hireling}Definition"), owner.Id, tile, 1));
        return UnitOn(tile);
    }

    public EntityId Drop(EntityDefinitionId pickUp, int tile)
    {
        OnBoth(fighter =>
        {
            var id = fighter.Module<IEntityModule>().CreateEntityId();
            var info = new EntityCreationInfo { playerId = PlayerId.Gaia, entityId = id, entityDefinitionId = pickUp, tile = tile };
            fighter.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(PlayerId.Gaia, [info]);
        });
        return Me.Module<IGridModule>().GetEntitiesOnTile(tile).Last();
    }

    public EntityId UnitOn(int tile) =>
        Me.Module<IGridModule>().GetEntitiesOnTile(tile).Single(entity => Me.Module<IEntityModule>().GetEntity(entity).IsUnit);

    public void Remove(EntityId entity) =>
        OnBoth(fighter => fighter.Module<IEntityModule>().EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(entity));

    /// <summary>Takes or gives health, past all statuses, until the unit is missing that much.</summary>
    public void SetWounds(EntityId unit, int wounds)
    {
        var change = wounds - Wounds(unit);
        OnBoth(fighter => fighter.Module<IEntityModule>().EntitySystem<ReceiveDamageEntitySystem>()
            .ReceiveDamage(new HitInfo { source = unit, target = unit, damage = change, unmodifiedDamage = true }));
    }

    /// <summary>Takes health, past all statuses, until the unit has that much left.</summary>
    public void LeaveHealth(EntityId unit, int health) => SetWounds(unit, Wounds(unit) + Stat(unit, EStat.HitPoints) - health);

    /// <summary>Does the same on both clients, as the rules do.</summary>
    public void OnBoth(Action<Fighter> step)
    {
        step(Me);
        step(Foe);
        Rest();
    }

    public void Dispose() => world.Dispose();

    private StatInfo InfoOf(EntityId unit, EStat stat) =>
        Me.Module<IStatsModule>().GetStatInfo(Me.Module<IEntityModule>().GetEntity(unit).statsPackId, stat);

    private void Play(Action<Fighter> action)
    {
        action(duel.Active);
        Rest();
    }

    private void Rest() => duel.AssertInStep();

    private Player Equipped(string passiveName, string? activeName = null, string[]? deck = null, string? language = null)
    {
        var player = language is null ? world.NewPlayer() : world.NewPlayer(options => options with { Language = language });
        var user = GameEngine.Module<IAccountModule>().UserId;
        var passive = HeroAbilities.All.Single(ability => ability.Name == passiveName);
        var hero = Heroes.All.Single(hero => hero.Id == passive.Hero);
        var heroNumber = IdMapping.BackendHeroId(hero.HeroId);
        var active = HeroAbilities.All.SingleOrDefault(ability => ability.Name == activeName)?.Order ?? hero.DefaultActiveAbility;
        var cards = deck?.Select(name => new UserCardDto { cardId = Cards.Named(name).Group, currentLevel = 1 }).ToArray();
        world.Server.Run((Inventories inventories) => Array.ForEach(cards ?? [], card => inventories.GrantCards(user, card.cardId, 1)));
        world.Server.Run((Abilities abilities) =>
        {
            abilities.GrantOrbs(user, 1000);
            abilities.Learn(user, heroNumber, passive.Order);
            if (activeName is not null) abilities.Learn(user, heroNumber, active);
        });
        world.Server.Run((Presets presets) =>
        {
            var preset = presets.Of(user).First(preset => preset.heroId == heroNumber);
            preset.selectedSkills = [active, passive.Order];
            preset.cards = cards ?? preset.cards;
            presets.Save(user, preset);
            presets.Select(user, preset.presetIndex);
        });
        return player;
    }
}
