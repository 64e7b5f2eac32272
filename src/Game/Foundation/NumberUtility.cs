namespace Duvo.Game.Foundation;

/// <summary>Operations on numbers.</summary>
public static class NumberUtility
{
    /// <summary>Mirrors the number inside the range. One outside it is reported and comes back unchanged.</summary>
    public static float ReverseNumberWithinRange(float number, float min, float max)
    {
        if (number >= min && number <= max)
        {
            return min + max - number;
        }

        Log.Error($"Number exceed expected range of [{min}-{max}].");
        return number;
    }
}
