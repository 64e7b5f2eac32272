/*
 * The health is set through a modifier on the maximum of the AI hero's hit points, not by writing
 * the stat itself.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Gives the first opponent the health that the lesson needs, and shows the timer as endless.</summary>
public sealed class SetupFirstBattleInfoTutorialStep : BaseTutorialStep
{
    private static readonly StatModifierOriginId Origin = new("tutorial");

    public int maxHp;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var hud = StepScreens.View<HudScreenView>(EScreen.HudScreen);
        UpdateOpponentMaxHp();
        hud.ToggleInfiniteTimeVisual(true);
        yield break;
    }

    private void UpdateOpponentMaxHp()
    {
        var hero = GamePlayEngine.Module<IEntityModule>().GetPlayerHero(PlayerId.Ai);
        var stats = GamePlayEngine.Module<IStatsModule>();
        var max = stats.GetStatInfo(hero.statsPackId, EStat.HitPoints).Max;
        // Also keeps a repeated run from adding a second modifier once the maximum fits.
        if (max == maxHp)
            return;

        // The modifier carries the difference: with a maximum of 30 and maxHp of 20 it is -10, and
        // a higher maxHp gives a positive one.
        stats.AddModifier(hero.statsPackId, EStat.HitPoints, new StatModifier
        {
            OriginId = Origin,
            ModifierValue = maxHp - max,
            Stackable = true,
            Type = StatModifier.EModifierType.RawValue,
            Target = StatModifier.EModifierTarget.Max,
        });
    }
}
