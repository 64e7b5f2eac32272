/*
 * Checks that a KindTable keeps one value per type argument, through growth and clearing. The
 * first test runs over a hundred types known only at run time, so it reaches the generic Add and
 * Find by reflection; the second calls them directly.
 */
using System.Reflection;

namespace Duvo.Tests;

public sealed class KindTableTests
{
    /// <summary>
    /// Looking a method up by name alone needs a single public overload; a second one would make
    /// GetMethod throw as the class is initialised.
    /// </summary>
    private static readonly MethodInfo AddOfKind = typeof(KindTable).GetMethod(nameof(KindTable.Add))!;
    private static readonly MethodInfo FindOfKind = typeof(KindTable).GetMethod(nameof(KindTable.Find))!;

    private static readonly Type[] Parts = [typeof(int), typeof(long), typeof(short), typeof(byte), typeof(char), typeof(bool), typeof(string), typeof(object), typeof(float), typeof(double)];

    /// <summary>A hundred kinds, far more than a table first makes room for.</summary>
    private static readonly Type[] Kinds = [.. Parts.SelectMany(first => Parts.Select(second => typeof(Entry<,>).MakeGenericType(first, second)))];

    [Fact]
    public void Each_kind_finds_what_was_put_in_under_it_however_far_the_table_grew()
    {
        var table = new KindTable();
        var values = Kinds.Select(kind => Activator.CreateInstance(kind)!).ToArray();
        for (var i = 0; i < Kinds.Length; i++)
        {
            Assert.Null(Find(table, Kinds[i]));
            AddOfKind.MakeGenericMethod(Kinds[i]).Invoke(table, [values[i]]);
        }

        Assert.Equal(Kinds.Length, table.Count);
        Assert.All(Kinds.Zip(values), pair => Assert.Same(pair.Second, Find(table, pair.First)));
    }

    [Fact]
    public void A_value_is_found_under_each_kind_it_was_put_in_as_and_no_other()
    {
        var table = new KindTable();
        var service = new Service();
        // The type argument is the key, not the value's own type, so one object can stand under
        // two kinds.
        table.Add<IService>(service);
        table.Add<Service>(service);

        Assert.Same(service, table.Find<IService>());
        Assert.Same(service, table.Find<Service>());
        Assert.Null(table.Find<IOther>());
        Assert.False(table.Contains<IOther>());
        // A taken kind refuses even a different instance. The call is direct, as reflection would
        // wrap the exception in a TargetInvocationException.
        Assert.Throws<ArgumentException>(() => table.Add<IService>(new Service()));

        table.Clear();
        Assert.Equal((0, false), (table.Count, table.Contains<IService>()));
    }

    private static object? Find(KindTable table, Type kind) => FindOfKind.MakeGenericMethod(kind).Invoke(table, null);

    private sealed class Entry<TFirst, TSecond>;

    private interface IService;

    private interface IOther;

    private sealed class Service : IService;
}
