namespace Duvo.Game.Entities;

/// <summary>Reads lists whose entries each take over from a given level on.</summary>
internal static class LevelSteps
{
    /// <summary>The last step reached at that level. The first step serves all lower levels too; an empty list has none.</summary>
    public static T? StepFor<T>(this T[] steps, int level, Func<T, int> levelOf) where T : class =>
        steps.TakeWhile((step, index) => index == 0 || levelOf(step) <= level).LastOrDefault();
}
