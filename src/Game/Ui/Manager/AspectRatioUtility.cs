/*
 * Compares the display's aspect with three portrait ratios and keeps the nearest; until
 * DetectRatio has run, the kept value is AspectOthers.
 */
namespace Duvo.Game.Ui.Manager;

/// <summary>Names the usual screen shape that the display is nearest to.</summary>
public static class AspectRatioUtility
{
    private static readonly (EAspectRatio Ratio, float WidthOverHeight)[] Ratios =
        [(EAspectRatio.Aspect4by3, 0.75f), (EAspectRatio.Aspect16by9, 0.563f), (EAspectRatio.Aspect18_5by9, 0.486f)];

    public enum EAspectRatio
    {
        AspectOthers,
        Aspect4by3,
        Aspect16by9,
        Aspect18_5by9,
    }

    public static EAspectRatio CurrentAspectRatio => Host.Local<State>().ratio;

    /// <summary>
    /// The smallest distance wins: an aspect of 0.5 is 0.25, 0.063 and 0.014 away from the entries,
    /// which gives Aspect18_5by9.
    /// </summary>
    public static void DetectRatio() => Host.Local<State>().ratio = Ratios.MinBy(entry => Math.Abs(entry.WidthOverHeight - Display.Aspect)).Ratio;

    private sealed class State
    {
        public EAspectRatio ratio;
    }
}
