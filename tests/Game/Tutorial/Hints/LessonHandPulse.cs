using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>What a lesson's hand does while it waits: it pulses, about its fingertip, which stays on what it names.</summary>
internal static class LessonHandPulse
{
    /// <summary>Longer than one swell of the pulse, with room for the hand to settle on its way as the bars settle.</summary>
    private const double Watched = 2;

    /// <summary>
    /// How much the hand's box may change as it pulses: more than this is the hand taking another of its sizes, each a good deal
    /// shorter than the one before.
    /// </summary>
    private const float Swell = 1.12f;

    /// <returns>What is wrong with the pulse of the lesson's hand named by its owner; empty where it pulses with its finger on its mark.</returns>
    public static List<string> Faults(Player player, string owner = "hand 0")
    {
        List<string> faults = [];

        // The swell is measured between frames on which the hand keeps one size: from the first such frame, the least and the most.
        var (first, least, most, pulse) = (0f, 0f, 0f, 1f);
        for (var frame = 0; frame * player.FrameSeconds < Watched; frame++)
        {
            player.Step();
            var scene = LayoutScene.Read(player);
            if (scene.OfOwner(InstructionKind.Hand, owner) is not { } hand)
            {
                faults.Add($"on frame {frame} {owner} is gone");
                break;
            }

            var high = hand.Box.Height;
            if (high > first * Swell || high * Swell < first) (first, least, most) = (high, high, high);
            (least, most) = (MathF.Min(least, high), MathF.Max(most, high));
            pulse = MathF.Max(pulse, most / least);
            faults.AddRange(new PointingOffWhatItNames().Find(scene).Where(finding => finding.Contains(owner)).Select(finding => $"on frame {frame}: {finding}"));
        }

        if (pulse < 1.04f) faults.Add($"{owner} does not pulse: at any one size its box swells by {pulse - 1:P0}");
        return faults;
    }
}
