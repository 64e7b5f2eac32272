/*
 * Checks small helpers, from enumerations, countdowns and easing curves to logging, swipes,
 * followers and mesh merging. The first groups are pure functions compared with fixed values. The
 * others run in a sandbox, where steps or drags move the game on before the result is read. The
 * two recorders at the end are log outputs that are also lists, so assertions can read them
 * directly.
 */
using Duvo.Game.Foundation.Diagnostics;
using Duvo.Game.Foundation.Props;
using Checks = Duvo.Game.Foundation.Diagnostics.Assert;

namespace Duvo.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Negative has all bits set and Five combines One and Four, so neither is a single flag, and a
    /// plain numeric sort would put Negative first.
    /// </summary>
    [Flags]
    private enum EAwkward
    {
        Negative = -1,
        None = 0,
        One = 1,
        Two = 2,
        Four = 4,
        Five = 5,
    }

    [Fact]
    public void Enumerations_put_negative_members_last_and_split_into_single_bits()
    {
        Assert.Equal([EAwkward.One, EAwkward.Four], EAwkward.Five.GetUniqueFlags());
        // Only bits that have a declared member come out, though -1 sets them all.
        Assert.Equal([EAwkward.One, EAwkward.Two, EAwkward.Four], EAwkward.Negative.GetUniqueFlags());
        // The order is None, One, Two, Four, Five, Negative, and then round again. A value that is
        // not declared, such as 9, goes to the first member.
        Assert.Equal((EAwkward.Negative, EAwkward.None, EAwkward.None),
            (EAwkward.Five.Next(), EAwkward.Negative.Next(), ((EAwkward)9).Next()));
        Assert.False(EnumUtility.TryParse("two", isCaseSensitive: true, out EAwkward _));
        // Digits are refused even though 2 is the value of Two; the framework's own Enum.TryParse
        // would accept them.
        Assert.False(EnumUtility.TryParse("2", false, out EAwkward _));
        Assert.True(EnumUtility.TryParse("two", isCaseSensitive: false, out EAwkward found) && found == EAwkward.Two);
    }

    /// <summary>
    /// The brief form shows minutes and seconds below an hour, then hours and minutes: 3,723,000 ms
    /// is 1 h 2 min 3 s, so 01:02. Its hours run on past a day, as in 100:05, where the full form
    /// changes to 4d 04:05 and drops the seconds. Negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(-500, "00:00", "0h 00:00")]
    [InlineData(3_599_999, "59:59", "0h 59:59")]
    [InlineData(3_723_000, "01:02", "1h 02:03")]
    [InlineData(86_399_000, "23:59", "23h 59:59")]
    [InlineData(360_300_000, "100:05", "4d 04:05")]
    public void Countdowns_change_unit_at_the_hour_and_the_day(long milliseconds, string brief, string full) =>
        Assert.Equal((brief, full), (TimeUtil.FormatTime(milliseconds), TimeUtil.FormatLongTime(milliseconds)));

    [Theory]
    [InlineData("école", 'E')]
    [InlineData("Über", 'U')]
    [InlineData("ñu", 'N')]
    [InlineData("žito", 'Z')]
    public void An_accented_letter_sorts_under_its_plain_capital(string text, char letter) =>
        Assert.Equal(letter, CharUtility.GetFirstCharacterWithoutDiacritics(text));

    [Fact]
    public void Every_easing_curve_runs_from_its_start_to_its_end()
    {
        // Curves are found by their shape, so a new public static method with three parameters is
        // tested too and must accept start, end and progress as floats.
        foreach (var curve in typeof(TweenFunctions).GetMethods().Where(method => method.IsStatic && method.GetParameters().Length == 3))
        {
            Assert.Equal(2, (float)curve.Invoke(null, [2f, 6f, 0f])!, .005f);
            Assert.Equal(6, (float)curve.Invoke(null, [2f, 6f, 1f])!, .005f);
        }

        // One minus .75 squared is .4375.
        Assert.Equal(.4375f, TweenFunctions.easeOutQuad(0, 1, .25f));
        Assert.Equal(.875f, TweenFunctions.easeInOutQuad(0, 1, .75f));
        Assert.Equal(.4727f, TweenFunctions.easeOutBounce(0, 1, .25f), .0001f);
        Assert.Equal(.9116f, TweenFunctions.easeOutElastic(0, 1, .25f), .0001f);
        // Angles take the short way round: from 350 to 10 is 20 degrees forward, and halfway is
        // 360, which is not wrapped to 0.
        Assert.Equal(360, TweenFunctions.clerp(350, 10, .5f));
    }

    [Theory]
    [InlineData(nameof(TweenFunctions.easeOutQuad), 0.00012206658720970154)]
    [InlineData(nameof(TweenFunctions.easeOutBounce), 2.8172507882118225e-08)]
    [InlineData(nameof(TweenFunctions.easeOutSine), 9.587379909597734e-05)]
    public void An_easing_out_curve_keeps_its_precision_where_it_starts(string curve, double expected)
    {
        var value = (float)typeof(TweenFunctions).GetMethod(curve)!.Invoke(null, [0f, 1f, 1f / 16384])!;
        // The tolerance is relative to the expected value. So close to the start, a float formula
        // that subtracts from one loses digits: its rounding near 1 is about 6e-8, more than the
        // whole bounce value here.
        Assert.Equal(expected, value, expected * 1e-6);
    }

    [Fact]
    public void A_failed_check_reaches_every_output_once_even_when_its_format_is_wrong()
    {
        using var game = new Sandbox();
        game.AllowError("Assert Warning:");
        var output = new Recorder();
        Debug.AddLogger(output);
        // Adding the same output again must not double its messages, which Assert.Single checks
        // below.
        Debug.AddLogger(output);

        // The format asks for two values and gets one. The check must still report, so the raw
        // format is written with a note instead of an exception being thrown.
        Checks.MinorFormat(false, "{0} {1}", "one");

        Assert.StartsWith("Assert Warning:\n(Couldn't format with provided parameters) {0} {1}\nStackTrace:\n", Assert.Single(output));
        Assert.True(game.HasLogged("Assert Warning:"));
    }

    [Fact]
    public void Every_kind_of_message_reaches_every_output_with_its_kind()
    {
        using var game = new Sandbox();
        game.AllowError("broken");
        var (first, second) = (new KindRecorder(), new KindRecorder());
        Debug.AddLogger(first);
        Debug.AddLogger(second);

        Debug.Log("news");
        Debug.LogWarning("odd");
        Debug.LogError("broken");
        Debug.LogException(new InvalidOperationException("broken twice"));
        // A message logged through the host's logger reaches the same outputs, with its tag kept
        // apart from the text.
        Host.Local<InternalLogger>().Log(LogKind.Warning, "Net", "slow");

        string[] expected = ["Info news", "Warning odd", "Error broken", "Exception broken twice", "Warning Net slow"];
        Assert.Equal(expected, first);
        Assert.Equal(expected, second);
        Assert.True(game.HasLogged("broken twice"));
    }

    [Fact]
    public void A_drag_is_one_swipe_in_its_main_direction()
    {
        using var game = new Sandbox();
        var swipes = new List<SwipeUtil.SwipeDirection>();
        var detector = new SwipeUtil();
        detector.Swipe += swipes.Add;
        detector.StartRoutine();

        // The larger offset decides: 300 to the left beats 50 up, and in the next drag 300 up
        // beats 20 to the right. The drag after EndRoutine must add nothing.
        game.Drag(new(400, 400), new(100, 450));
        game.Drag(new(400, 400), new(420, 700));
        detector.EndRoutine();
        game.Drag(new(100, 400), new(400, 400));

        Assert.Equal([SwipeUtil.SwipeDirection.Left, SwipeUtil.SwipeDirection.Up], swipes);
    }

    [Fact]
    public void A_follower_keeps_its_height_and_switches_off_with_its_target()
    {
        using var game = new Sandbox();
        var target = Node.Create("Target");
        var follower = Node.Create("Follower").Add<FollowTransform>();
        (target.Position, follower.Node.Position) = (new(1, 2, 3), new(0, 9, 0));
        follower.SetTarget(target, ignoreY: true);
        follower.Node.SetActive(true);

        game.Step();
        Assert.Equal(new(1, 9, 3), follower.Node.Position);
        // The follower notices the loss in its next step, so the step below is needed before the
        // check.
        target.DestroyImmediate();
        game.Step();
        Assert.False(follower.Node.ActiveSelf);
    }

    [Fact]
    public void Only_meshes_that_share_a_material_are_combined()
    {
        using var game = new Sandbox();
        var root = Node.Create("Props");
        var triangle = Mesh.Create([Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2]);
        Engine.Rendering.Material stone = new() { Name = "Stone" }, wood = new();
        var renderers = Array.ConvertAll([stone, stone, wood], material =>
            Node.Create("Prop", root).Add(new MeshRenderer { mesh = triangle, materials = [material] }));
        // Moving the root shows that merged vertices are relative to it: the second triangle
        // reaches 4 + 1 = 5, where world positions would give 55.
        root.Position = new(50, 0, 0);
        renderers[1].Node.LocalPosition = new(4, 0, 0);

        var merged = Assert.Single(MeshCombiner.CombineChildren(root).Children).Require<MeshRenderer>().mesh!;

        Assert.Equal((2, 5f), (merged.TriangleCount, merged.Vertices.Max(vertex => vertex.Position.X)));
        // The merged sources are switched off, or they would be drawn twice; the lone wooden one
        // stays on.
        Assert.Equal([false, false, true], renderers.Select(renderer => renderer.Enabled));
    }

    private sealed class Recorder : List<string>, ILogSink
    {
        public void Log(LogKind kind, object? message) => Add($"{message}");
    }

    /// <summary>
    /// Unlike Recorder, which leaves the tagged and exception methods to the interface's defaults,
    /// this one implements them to show which method each message came through.
    /// </summary>
    private sealed class KindRecorder : List<string>, ILogSink
    {
        public void Log(LogKind kind, object? message) => Add($"{kind} {message}");

        public void Log(LogKind kind, string tag, object? message) => Add($"{kind} {tag} {message}");

        public void LogException(Exception exception) => Add($"{LogKind.Exception} {exception.Message}");
    }
}
