/*
 * Finds a value between a start and an end by scaling the change, end minus start, by a shaped
 * share of the progress and adding start. The methods are plain float arithmetic without shared
 * state, so progress values may be asked for in any order. Only linear and spring clamp the
 * progress; the others use it as given. Apart from the sine one, the in-out curves double the
 * progress and join two half-size curves at the midpoint. punch differs: it returns an offset
 * around zero.
 */
using static System.MathF;

namespace Duvo.Game.Foundation;

/// <summary>
/// Easing curves: each maps a progress, normally from 0 to 1, to a point between a start and an end. Each curve is written out in
/// full rather than as its mirror (1 - f(1 - t)): the mirror loses most of its precision where an easing-out curve starts.
/// </summary>
public static class TweenFunctions
{
    /// <summary>
    /// Sets how far the back curves swing out: easeInBack falls about 10% of the change behind
    /// start near progress 0.42, and easeOutBack passes the end by as much.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Larger because each half of easeInOutBack covers only half the change: at about 2.595 a half
    /// still swings out by some 10% of the whole change.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter period turns the sine into a negative cosine, so the wave is -1 at phase zero,
    /// which is what makes the elastic curves meet their start, end or midpoint there.
    /// </summary>
    private const float ElasticShift = ElasticPeriod / 4;
    private const float HalfPi = PI / 2;

    public static float linear(float start, float end, float value) => start + (end - start) * Math.Clamp(value, 0, 1);

    /// <summary>Interpolates angles in degrees along the shorter arc.</summary>
    public static float clerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => start + (360 - start + end) * value,
        > 180 => start - (360 - end + start) * value,
        var change => start + change * value,
    };

    public static float spring(float start, float end, float value)
    {
        // Past 1, Pow would get a negative base with a fractional exponent and return NaN. At 1
        // the wave is multiplied by 0, so the share is exactly 1.
        var t = Math.Clamp(value, 0, 1);
        var share = (Sin(t * PI * (0.2f + 2.5f * t * t * t)) * Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
        return start + (end - start) * share;
    }

    /// <summary>A shake that starts at zero, swings by up to the amplitude and dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * Pow(2, -10 * value) * Sin(value * (2 * PI) / ElasticPeriod);

    public static float easeInQuad(float start, float end, float value) => (end - start) * value * value + start;

    /// <summary>
    /// The product runs from 0 through -0.75 at progress 0.5 to -1; the leading minus makes it a
    /// rising share.
    /// </summary>
    public static float easeOutQuad(float start, float end, float value) => -(end - start) * value * (value - 2) + start;

    public static float easeInOutQuad(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return change / 2 * t * t + start;
        }

        // Progress 0.75 gives t = 1.5, here 0.5, and a share of -(0.5 * -1.5 - 1) / 2 = 0.875. At
        // the midpoint t is 0 and the share 0.5, where the first half ends.
        t--;
        return -change / 2 * (t * (t - 2) - 1) + start;
    }

    public static float easeInCubic(float start, float end, float value) => (end - start) * value * value * value + start;

    public static float easeOutCubic(float start, float end, float value)
    {
        var t = value - 1;
        return (end - start) * (t * t * t + 1) + start;
    }

    public static float easeInOutCubic(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return change / 2 * t * t * t + start;
        }

        // In the second half t now runs from -1 to 0, so the cube plus 2 rises from 1 to 2, and
        // half the change makes that a share of 0.5 to 1.
        t -= 2;
        return change / 2 * (t * t * t + 2) + start;
    }

    public static float easeInQuart(float start, float end, float value) => (end - start) * value * value * value * value + start;

    public static float easeOutQuart(float start, float end, float value)
    {
        var t = value - 1;
        // An even power loses the sign of t and falls from 1 to 0, so the bracket is negative and
        // needs the minus in front, unlike in the cubic and quintic curves.
        return -(end - start) * (t * t * t * t - 1) + start;
    }

    public static float easeInOutQuart(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return change / 2 * t * t * t * t + start;
        }

        t -= 2;
        return -change / 2 * (t * t * t * t - 2) + start;
    }

    public static float easeInQuint(float start, float end, float value) =>
        (end - start) * value * value * value * value * value + start;

    public static float easeOutQuint(float start, float end, float value)
    {
        var t = value - 1;
        return (end - start) * (t * t * t * t * t + 1) + start;
    }

    public static float easeInOutQuint(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return change / 2 * t * t * t * t * t + start;
        }

        t -= 2;
        return change / 2 * (t * t * t * t * t + 2) + start;
    }

    public static float easeInSine(float start, float end, float value)
    {
        var change = end - start;
        return -change * Cos(value * HalfPi) + change + start;
    }

    public static float easeOutSine(float start, float end, float value) => (end - start) * Sin(value * HalfPi) + start;

    /// <summary>
    /// Cos - 1 goes smoothly from 0 to -2, so one formula serves both halves: the share is about
    /// 0.146 at progress 0.25 and 0.5 at 0.5.
    /// </summary>
    public static float easeInOutSine(float start, float end, float value) => -(end - start) / 2 * (Cos(PI * value) - 1) + start;

    /// <summary>
    /// The power is 1/1024 at progress 0, so the curve sets off about a thousandth of the change
    /// past start; it meets the end at 1.
    /// </summary>
    public static float easeInExpo(float start, float end, float value) => (end - start) * Pow(2, 10 * (value - 1)) + start;

    public static float easeOutExpo(float start, float end, float value) => (end - start) * (-Pow(2, -10 * value) + 1) + start;

    public static float easeInOutExpo(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return change / 2 * Pow(2, 10 * (t - 1)) + start;
        }

        t--;
        return change / 2 * (-Pow(2, -10 * t) + 2) + start;
    }

    /// <summary>
    /// Progress must stay between -1 and 1: beyond that the root of a negative number makes the
    /// result NaN.
    /// </summary>
    public static float easeInCirc(float start, float end, float value) => -(end - start) * (Sqrt(1 - value * value) - 1) + start;

    public static float easeOutCirc(float start, float end, float value)
    {
        var t = value - 1;
        return (end - start) * Sqrt(1 - t * t) + start;
    }

    public static float easeInOutCirc(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return -change / 2 * (Sqrt(1 - t * t) - 1) + start;
        }

        t -= 2;
        return change / 2 * (Sqrt(1 - t * t) + 1) + start;
    }

    public static float easeInBounce(float start, float end, float value)
    {
        var change = end - start;
        // Plays easeOutBounce backwards and upside down, from 0 so that start is added only once.
        return change - easeOutBounce(0, change, 1 - value) + start;
    }

    public static float easeOutBounce(float start, float end, float value)
    {
        var change = end - start;
        var t = value;
        // 7.5625 is 2.75 squared, so this parabola reaches the full change at t = 1 / 2.75, the
        // first touch of the end.
        if (t < 1 / 2.75f)
        {
            return change * (7.5625f * t * t) + start;
        }

        if (t < 2 / 2.75f)
        {
            // Centres t on the arc. Its edges lie 0.5 / 2.75 away, where the square adds 0.25 to
            // the 0.75 of the lowest point, so it meets its neighbours at the full change. The
            // later arcs work alike.
            t -= 1.5f / 2.75f;
            return change * (7.5625f * t * t + 0.75f) + start;
        }

        // The last bound is compared in double precision.
        if (t < 2.5 / 2.75)
        {
            t -= 2.25f / 2.75f;
            return change * (7.5625f * t * t + 0.9375f) + start;
        }

        t -= 2.625f / 2.75f;
        return change * (7.5625f * t * t + 0.984375f) + start;
    }

    public static float easeInOutBounce(float start, float end, float value)
    {
        var change = end - start;
        // Both halves run from 0 over the whole change and are then halved, so they meet at half
        // the change.
        return value < 0.5f
            ? easeInBounce(0, change, value * 2) * 0.5f + start
            : easeOutBounce(0, change, value * 2 - 1) * 0.5f + change * 0.5f + start;
    }

    public static float easeInBack(float start, float end, float value) =>
        (end - start) * value * value * ((Overshoot + 1) * value - Overshoot) + start;

    public static float easeOutBack(float start, float end, float value)
    {
        var t = value - 1;
        return (end - start) * (t * t * ((Overshoot + 1) * t + Overshoot) + 1) + start;
    }

    public static float easeInOutBack(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (t < 1)
        {
            return change / 2 * t * t * ((InOutOvershoot + 1) * t - InOutOvershoot) + start;
        }

        t -= 2;
        return change / 2 * (t * t * ((InOutOvershoot + 1) * t + InOutOvershoot) + 2) + start;
    }

    public static float easeInElastic(float start, float end, float value)
    {
        var change = end - start;
        // Without this case the wave would leave the curve about 0.0005 of the change away from
        // start.
        if (value == 0)
        {
            return start;
        }

        if (value == 1)
        {
            return change + start;
        }

        var t = value - 1;
        return -change * Pow(2, 10 * t) * Sin((t - ElasticShift) * (2 * PI) / ElasticPeriod) + start;
    }

    public static float easeOutElastic(float start, float end, float value)
    {
        var change = end - start;
        if (value == 0)
        {
            return start;
        }

        if (value == 1)
        {
            return change + start;
        }

        return change * Pow(2, -10 * value) * Sin((value - ElasticShift) * (2 * PI) / ElasticPeriod) + change + start;
    }

    public static float easeInOutElastic(float start, float end, float value)
    {
        var change = end - start;
        var t = value * 2;
        if (value == 0)
        {
            return start;
        }

        if (t == 2)
        {
            return change + start;
        }

        // u runs from -1 to 1. At the midpoint it is 0 and the wave -1, so both formulas below
        // give half the change and the halves join.
        var u = t - 1;
        var wave = Sin((u - ElasticShift) * (2 * PI) / ElasticPeriod);
        return t < 1 ? -0.5f * change * Pow(2, 10 * u) * wave + start : 0.5f * change * Pow(2, -10 * u) * wave + change + start;
    }
}
