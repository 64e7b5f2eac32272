using static System.MathF;

namespace Duvo.Game.Foundation;

/// <summary>Easing curves: each maps a progress, normally from 0 to 1, to a point between a start and an end.</summary>
public static class TweenFunctions
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    public static float linear(float start, float end, float value) => Mix(start, end, Math.Clamp(value, 0, 1));

    /// <summary>Interpolates angles in degrees along the shorter arc.</summary>
    public static float clerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => Mix(start, end + 360, value),
        > 180 => Mix(start, end - 360, value),
        _ => Mix(start, end, value),
    };

    public static float spring(float start, float end, float value)
    {
        var t = Math.Clamp(value, 0, 1);
        return Mix(start, end, (Sin(t * PI * (0.2f + 2.5f * Cubic(t))) * Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t)));
    }

    /// <summary>A shake that starts at zero, swings by up to the amplitude and dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * Pow(2, -10 * value) * Sin(value * Tau / ElasticPeriod);

    public static float easeInQuad(float start, float end, float value) => Mix(start, end, Quad(value));

    public static float easeOutQuad(float start, float end, float value) => Mix(start, end, Out(Quad, value));

    public static float easeInOutQuad(float start, float end, float value) => Mix(start, end, InOut(Quad, value));

    public static float easeInCubic(float start, float end, float value) => Mix(start, end, Cubic(value));

    public static float easeOutCubic(float start, float end, float value) => Mix(start, end, Out(Cubic, value));

    public static float easeInOutCubic(float start, float end, float value) => Mix(start, end, InOut(Cubic, value));

    public static float easeInQuart(float start, float end, float value) => Mix(start, end, Quart(value));

    public static float easeOutQuart(float start, float end, float value) => Mix(start, end, Out(Quart, value));

    public static float easeInOutQuart(float start, float end, float value) => Mix(start, end, InOut(Quart, value));

    public static float easeInQuint(float start, float end, float value) => Mix(start, end, Quint(value));

    public static float easeOutQuint(float start, float end, float value) => Mix(start, end, Out(Quint, value));

    public static float easeInOutQuint(float start, float end, float value) => Mix(start, end, InOut(Quint, value));

    public static float easeInSine(float start, float end, float value) => Mix(start, end, Sine(value));

    public static float easeOutSine(float start, float end, float value) => Mix(start, end, Out(Sine, value));

    public static float easeInOutSine(float start, float end, float value) => Mix(start, end, InOut(Sine, value));

    public static float easeInExpo(float start, float end, float value) => Mix(start, end, Expo(value));

    public static float easeOutExpo(float start, float end, float value) => Mix(start, end, Out(Expo, value));

    public static float easeInOutExpo(float start, float end, float value) => Mix(start, end, InOut(Expo, value));

    public static float easeInCirc(float start, float end, float value) => Mix(start, end, Circ(value));

    public static float easeOutCirc(float start, float end, float value) => Mix(start, end, Out(Circ, value));

    public static float easeInOutCirc(float start, float end, float value) => Mix(start, end, InOut(Circ, value));

    public static float easeInBounce(float start, float end, float value) => Mix(start, end, Bounce(value));

    public static float easeOutBounce(float start, float end, float value) => Mix(start, end, Out(Bounce, value));

    public static float easeInOutBounce(float start, float end, float value) => Mix(start, end, InOut(Bounce, value));

    public static float easeInBack(float start, float end, float value) => Mix(start, end, Back(value));

    public static float easeOutBack(float start, float end, float value) => Mix(start, end, Out(Back, value));

    public static float easeInOutBack(float start, float end, float value) => Mix(start, end, InOut(DeepBack, value));

    public static float easeInElastic(float start, float end, float value) => Mix(start, end, Elastic(value));

    public static float easeOutElastic(float start, float end, float value) => Mix(start, end, Out(Elastic, value));

    public static float easeInOutElastic(float start, float end, float value) => Mix(start, end, InOut(Elastic, value));

    private static float Mix(float start, float end, float share) => start + (end - start) * share;

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => Quad(t) * Quad(t);

    private static float Quint(float t) => Quad(t) * Cubic(t);

    private static float Sine(float t) => 1 - Cos(t * PI / 2);

    private static float Expo(float t) => Pow(2, 10 * (t - 1));

    private static float Circ(float t) => 1 - Sqrt(1 - t * t);

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float DeepBack(float t) => t * t * ((InOutOvershoot + 1) * t - InOutOvershoot);

    private static float Elastic(float t) => t is 0 or 1 ? t : -Expo(t) * Sin((t - 1 - ElasticPeriod / 4) * Tau / ElasticPeriod);

    private static float Bounce(float t) => 1 - (1 - t) switch
    {
        < 1 / 2.75f and var u => Hop(u, 0, 0),
        < 2 / 2.75f and var u => Hop(u, 1.5f, 0.75f),
        < 2.5f / 2.75f and var u => Hop(u, 2.25f, 0.9375f),
        var u => Hop(u, 2.625f, 0.984375f),
    };

    private static float Hop(float t, float centre, float floor) => 7.5625f * Quad(t - centre / 2.75f) + floor;
}
