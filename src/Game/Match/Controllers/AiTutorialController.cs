/*
 * Plays a fixed script for the bot, one action for each request of the turn loop. A request makes
 * the base controller call Decide, which starts PlayScript; after a pause, that registers the step
 * at which actionsTaken stands. The counter is not reset between turns, so the script carries on
 * where it stopped.
 */
namespace Duvo.Game.Match.Controllers;

/// <summary>The first game's opponent: it walks forward, summons a hireling, ends its turn, and never acts again.</summary>
public sealed class AiTutorialController(PlayerId playerId) : AiController(playerId)
{
    private const int Destination = 78;
    private const int Steps = 5;
    private const int SummonTile = 43;

    private int actionsTaken;

    public override EPlayerControllerType ControllerType => EPlayerControllerType.AiTutorial;

    protected override TaskHandle? Decide() => GamePlayEngine.TaskRunner(PlayScript());

    private IEnumerator PlayScript()
    {
        yield return Wait.Seconds(2);
        var hero = Entities.GetPlayerHero(PlayerId);
        // The count goes up only once the pause is over, so a task stopped during it uses up no
        // step. From 3 on, no case matches and nothing is registered.
        switch (actionsTaken++)
        {
            case 0:
                var path = new UnitReach(hero).PathTo(Destination, Steps);
                RegisterAction(hero.id, EPlayerActionType.Move, () => Commands.GetCommand<MoveEvent>().SendEvent(PlayerId, hero.id, path));
                break;
            case 1:
                RegisterAction(hero.id, EPlayerActionType.Spell, () => Summon(hero.id));
                break;
            case 2:
                RegisterAction(EPlayerActionType.EndTurn);
                break;
        }
    }

    private QueueId Summon(EntityId hero)
    {
        var spell = GamePlayEngine.Module<IInGameHirelingsModule>().GetSummonSpell(PlayerId, 0);
        var type = GameEngine.Module<IDatabasesModule>().Spells[spell].SpellType;
        return Commands.GetCommand<CastSpellEvent>().SendEvent(PlayerId, type, hero, [SummonTile], spell);
    }
}
