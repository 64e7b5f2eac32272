using System.Reflection;

namespace Duvo.Tests;

public sealed class HostTests : IDisposable
{
    private static readonly MethodInfo LocalOfKind = typeof(Host).GetMethod(nameof(Host.Local))!;

    private static readonly Type[] Parts =
    [
        typeof(int), typeof(long), typeof(short), typeof(byte), typeof(sbyte), typeof(uint), typeof(ulong), typeof(ushort), typeof(float),
        typeof(double), typeof(decimal), typeof(char), typeof(bool), typeof(string), typeof(object), typeof(DateTime), typeof(TimeSpan),
        typeof(Guid), typeof(Half), typeof(Uri),
    ];

    /// <summary>Four hundred kinds, far more than a host first makes room for.</summary>
    private static readonly Type[] Kinds = [.. Parts.SelectMany(first => Parts.Select(second => typeof(Tally<,>).MakeGenericType(first, second)))];

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_kind_of_state_has_one_instance_in_each_host()
    {
        using var mine = NewHost();
        using var theirs = NewHost();

        var first = AskEveryKind(mine);
        var second = AskEveryKind(theirs);

        Assert.Equal(Kinds, first.Select(local => local.GetType()));
        Assert.Equal(Kinds.Length, first.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.True(first.Zip(AskEveryKind(mine)).All(pair => ReferenceEquals(pair.First, pair.Second)), "A host made a kind twice.");
        Assert.Empty(first.Intersect(second, ReferenceEqualityComparer.Instance));
    }

    /// <summary>The kinds that one kind asks for as it is made take room in the table before the kind itself is kept.</summary>
    [Fact]
    public void A_kind_that_asks_for_others_as_it_is_made_is_kept_with_them()
    {
        using var host = NewHost();
        using var scope = host.Enter();

        var crowd = Host.Local<Crowd>();

        Assert.Same(crowd, Host.Local<Crowd>());
        Assert.True(crowd.Asked.Zip(AskEveryKind(host)).All(pair => ReferenceEquals(pair.First, pair.Second)), "A kind was lost as the table grew.");
    }

    private static object[] AskEveryKind(Host host)
    {
        using var scope = host.Enter();
        return [.. Kinds.Select(kind => LocalOfKind.MakeGenericMethod(kind).Invoke(null, null)!)];
    }

    private Host NewHost() => new(new HostOptions { DataFolder = folder.Path, ContentFolder = folder.Path, Seed = 1 });

    private sealed class Tally<TFirst, TSecond>;

    private sealed class Crowd
    {
        public object[] Asked { get; } = [.. Kinds.Select(kind => LocalOfKind.MakeGenericMethod(kind).Invoke(null, null)!)];
    }
}
