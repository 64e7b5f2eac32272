namespace Duvo.Game.Match.PreGame;

/// <summary>The band of trophies within which an opponent will do. It widens with each attempt.</summary>
public sealed class TrophyBound(MatchmakingRule rules, int trophies)
{
    private int iteration;
    private float lastWidenedAt;

    /// <summary>Players above the rules' top reach down as if they stood at it, or they would find nobody.</summary>
    public int LowerTrophyBound => Math.Min(rules.MaxTrophies, trophies) - rules.TrophyRange * iteration;

    public int UpperTrophyBound => trophies + rules.TrophyRange * iteration;

    /// <summary>Widens by one range, and by one more for each whole iteration that was missed since the last call.</summary>
    public void Next(float now)
    {
        var elapsed = iteration == 0 || rules.IterationDuration <= 0 ? 0 : (int)((now - lastWidenedAt) / rules.IterationDuration);
        iteration = Math.Min(iteration + Math.Max(1, elapsed), rules.MaxIteration);
        lastWidenedAt = now;
    }
}
