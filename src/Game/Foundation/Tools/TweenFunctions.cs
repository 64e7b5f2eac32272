/*
 * Forwards each call to the class of the same name in the parent namespace, so the curve formulas
 * live there and a change to them shows here too. The alias is needed because the plain name would
 * mean this class itself inside its own namespace. Nothing is stored, and the arguments keep their
 * order of start, end and progress. Only two elastic curves adjust the progress before passing it
 * on.
 */
using Curves = Duvo.Game.Foundation.TweenFunctions;

namespace Duvo.Game.Foundation.Tools;

/// <summary>The game's easing curves for tools. Elastic curves that ease out rest at their start before progress 0.</summary>
public static class TweenFunctions
{
    /// <summary>
    /// The progress goes through unclamped, here and in the other plain forwards, so what happens
    /// outside 0 to 1 is up to the curve called.
    /// </summary>
    public static float Linear(float start, float end, float value) => Curves.linear(start, end, value);

    public static float Clerp(float start, float end, float value) => Curves.clerp(start, end, value);

    public static float Spring(float start, float end, float value) => Curves.spring(start, end, value);

    public static float EaseInQuad(float start, float end, float value) => Curves.easeInQuad(start, end, value);

    public static float EaseOutQuad(float start, float end, float value) => Curves.easeOutQuad(start, end, value);

    public static float EaseInOutQuad(float start, float end, float value) => Curves.easeInOutQuad(start, end, value);

    public static float EaseInCubic(float start, float end, float value) => Curves.easeInCubic(start, end, value);

    public static float EaseOutCubic(float start, float end, float value) => Curves.easeOutCubic(start, end, value);

    public static float EaseInOutCubic(float start, float end, float value) => Curves.easeInOutCubic(start, end, value);

    public static float EaseInQuart(float start, float end, float value) => Curves.easeInQuart(start, end, value);

    public static float EaseOutQuart(float start, float end, float value) => Curves.easeOutQuart(start, end, value);

    public static float EaseInOutQuart(float start, float end, float value) => Curves.easeInOutQuart(start, end, value);

    public static float EaseInQuint(float start, float end, float value) => Curves.easeInQuint(start, end, value);

    public static float EaseOutQuint(float start, float end, float value) => Curves.easeOutQuint(start, end, value);

    public static float EaseInOutQuint(float start, float end, float value) => Curves.easeInOutQuint(start, end, value);

    public static float EaseInSine(float start, float end, float value) => Curves.easeInSine(start, end, value);

    public static float EaseOutSine(float start, float end, float value) => Curves.easeOutSine(start, end, value);

    public static float EaseInOutSine(float start, float end, float value) => Curves.easeInOutSine(start, end, value);

    public static float EaseInExpo(float start, float end, float value) => Curves.easeInExpo(start, end, value);

    public static float EaseOutExpo(float start, float end, float value) => Curves.easeOutExpo(start, end, value);

    public static float EaseInOutExpo(float start, float end, float value) => Curves.easeInOutExpo(start, end, value);

    /// <summary>
    /// Start and end are handed over as they are, so a falling range, with the end below the start,
    /// is not reordered here.
    /// </summary>
    public static float EaseInCirc(float start, float end, float value) => Curves.easeInCirc(start, end, value);

    public static float EaseOutCirc(float start, float end, float value) => Curves.easeOutCirc(start, end, value);

    public static float EaseInOutCirc(float start, float end, float value) => Curves.easeInOutCirc(start, end, value);

    public static float EaseInBounce(float start, float end, float value) => Curves.easeInBounce(start, end, value);

    public static float EaseOutBounce(float start, float end, float value) => Curves.easeOutBounce(start, end, value);

    public static float EaseInOutBounce(float start, float end, float value) => Curves.easeInOutBounce(start, end, value);

    public static float EaseInBack(float start, float end, float value) => Curves.easeInBack(start, end, value);

    public static float EaseOutBack(float start, float end, float value) => Curves.easeOutBack(start, end, value);

    public static float EaseInOutBack(float start, float end, float value) => Curves.easeInOutBack(start, end, value);

    /// <summary>
    /// Gets its progress unchanged, unlike the two elastic curves below, so a negative value
    /// reaches the formula.
    /// </summary>
    public static float EaseInElastic(float start, float end, float value) => Curves.easeInElastic(start, end, value);

    /// <summary>
    /// Lifts negative progress to 0, so -0.2 gives the same result as 0. Values above 1 pass
    /// through, and so does NaN, because MathF.Max returns it.
    /// </summary>
    public static float EaseOutElastic(float start, float end, float value) => Curves.easeOutElastic(start, end, MathF.Max(value, 0));

    /// <summary>
    /// Has the same floor at 0 as the curve above; keep the two alike, since the class promises a
    /// rest at the start for both.
    /// </summary>
    public static float EaseInOutElastic(float start, float end, float value) => Curves.easeInOutElastic(start, end, MathF.Max(value, 0));

    /// <summary>
    /// Takes an amplitude in place of a start and an end, so it cannot stand in where a curve with
    /// three arguments is expected. The progress is not limited here.
    /// </summary>
    public static float Punch(float amplitude, float value) => Curves.punch(amplitude, value);
}
