/*
 * Turns one or two seats into a Lineup: both players' equipment and standing, the board sides, the
 * first mover, the map and the clock's start. LineUp picks a script for tutorial and training
 * battles, then builds the first seat's human, and after that the second human or a bot. The bot
 * comes later because it copies the first human's level, tier and trophies. Human and Bot both
 * pass through Equip, which maps backend ids to the ids the match uses.
 */
using Duvo.Server.Rooms.Matches;

namespace Duvo.Server.Rooms;

/// <summary>Who plays a match, with what, and where.</summary>
/// <param name="FirstHour">Where the day and night clock stands at the first turn, in turns from dawn.</param>
internal sealed record Lineup(RoomStaticInfo Room, PlayerStaticInfo[] Players, int FirstHour = 0);

/// <summary>Draws up a match from what the backend knows of its players. Nothing in it is taken from a client.</summary>
public sealed class MatchRoster : Feature
{
    private const int FirstTrainingStep = 6;
    private const int BotTrophySpread = 25;

    private MatchTable Rules => Table<MatchTable>();

    internal Lineup LineUp(MatchKind kind, IReadOnlyList<Seat> seats, int createdAt)
    {
        var script = kind.BattleType switch
        {
            EBattleType.Tutorial => Rules.Tutorial,
            EBattleType.Training => TrainingOf(seats[0].UserId),
            _ => null,
        };
        // A script fixes the equipment of the first seat and of the bot; a second human plays
        // their own preset.
        var first = Human(seats[0], script?.Player);
        var second = seats.Count > 1 ? Human(seats[1], null) : Bot(seats[0], first, script?.Bot);
        // Sides and first move are separate draws, so neither tells the other. A scripted battle
        // draws neither: the human sits left and begins.
        var (left, right) = script is null && Random.Next(2) == 0 ? (second, first) : (first, second);
        (left.boardSide, right.boardSide) = (BoardSideId.Left, BoardSideId.Right);

        var room = new RoomStaticInfo
        {
            firstToPlay = (script is null && Random.Next(2) == 0 ? second : first).playerId,
            allPlayer = [first.playerId, second.playerId],
            turnTime = Rules.TurnTime,
            clockCycleLength = Rules.ClockCycleLength,
            roomCreatedAt = createdAt,
            mapId = new MapId(script?.Map ?? Rules.Maps[first.tier]),
        };
        // The order here is by seat, not by side or first move; Battle sorts the players by
        // firstToPlay itself.
        return new Lineup(room, [first, second], script?.FirstHour ?? 0);
    }

    /// <summary>
    /// Name, clan and level are placeholders that the callers overwrite where they know better; a
    /// scripted bot keeps them.
    /// </summary>
    private static PlayerStaticInfo Equip(PlayerId player, Loadout loadout, Func<int, int> levelOf) => new()
    {
        playerId = player,
        heroId = IdMapping.EnityDefinitionIdByHeroId(loadout.Hero),
        daySkin = IdMapping.GetSkinIdByBackendSkinId(loadout.DaySkin),
        nightSkin = IdMapping.GetSkinIdByBackendSkinId(loadout.NightSkin),
        abilities = loadout.Skills,
        cards = [.. loadout.Cards.Select(card => IdMapping.GetSpellId(card, levelOf(card)))],
        minions = [.. loadout.Hirelings.Select(card => IdMapping.GetSpellId(card, levelOf(card)))],
        name = "",
        clanName = "",
        level = 1,
    };

    /// <summary>
    /// Includes both hirelings, so that level lookups and the bot's average cover them too.
    /// </summary>
    private static UserCardDto[] CardsOf(PresetDto preset) => [.. preset.cards, preset.hireling1, preset.hireling2];

    private static int TopLevelOf(int card)
    {
        var rarity = IdMapping.Spells.First(spell => spell.BackendSpellGroup == card).Rarity;
        return IdMapping.CardRarity.First(row => row.Rarity == rarity).MaxLevel;
    }

    /// <summary>
    /// Step 6 gives the first training battle and step 7 the second; earlier steps get the first,
    /// and steps past the end repeat the last.
    /// </summary>
    private ScriptedBattle TrainingOf(long userId) =>
        Rules.Training[Math.Clamp(Get<Onboarding>().StepOf(userId) - FirstTrainingStep, 0, Rules.Training.Length - 1)];

    private PlayerStaticInfo Human(Seat seat, Loadout? scripted)
    {
        var user = Get<Users>().Of(seat.UserId);
        // Scripted cards are all level 1, and the player's level stays at 1 too, as EquipPreset
        // alone reads the real one.
        var info = scripted is null ? EquipPreset(seat) : Equip(seat.Player, scripted, _ => 1);
        info.name = user.Name;
        info.clanName = All<IClanNames>().FirstOrDefault()?.ClanOf(user.Id) ?? "";
        info.trophy = user.Trophies;
        info.tier = (sbyte)user.Tier;
        info.victoryScore = Get<MatchResults>().VictoryScoreOf(user.Id);
        return info;
    }

    private PlayerStaticInfo EquipPreset(Seat seat)
    {
        var preset = Get<Presets>().Selected(seat.UserId);
        var loadout = new Loadout(
            (int)preset.heroId,
            preset.daySkinId,
            preset.nightSkinId,
            preset.selectedSkills,
            [.. preset.cards.Select(card => (int)card.cardId)],
            [(int)preset.hireling1.cardId, (int)preset.hireling2.cardId]);
        // First finds a match for each number, since the loadout was built from this same preset.
        var info = Equip(seat.Player, loadout, number => CardsOf(preset).First(card => card.cardId == number).currentLevel);
        info.level = (sbyte)Get<Progression>().Of(seat.UserId).level;
        return info;
    }

    /// <summary>A ranked bot passes for a player of the human's own standing.</summary>
    private PlayerStaticInfo Bot(Seat seat, PlayerStaticInfo human, Loadout? scripted)
    {
        if (scripted is not null)
            return Equip(PlayerId.Ai, scripted, _ => 1);

        // The cast rounds down: levels 3, 3 and 4 average 3.33 and give 3. Each bot card is then
        // capped at what its rarity allows.
        var cardLevel = (int)CardsOf(Get<Presets>().Selected(seat.UserId)).Average(card => card.currentLevel);
        var info = Equip(PlayerId.Ai, Rules.Bots[Random.Next(Rules.Bots.Length)], card => Math.Min(cardLevel, TopLevelOf(card)));
        info.name = AiNames.All[Random.Next(AiNames.All.Count)];
        info.level = human.level;
        info.tier = human.tier;
        // Next excludes its upper bound, hence the + 1: the offset runs from -25 to 25. A human
        // with 10 trophies meets a bot with 0 to 35.
        info.trophy = Math.Max(0, human.trophy + Random.Next(-BotTrophySpread, BotTrophySpread + 1));
        return info;
    }
}
