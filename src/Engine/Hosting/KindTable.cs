using System.Runtime.CompilerServices;

namespace Duvo.Engine;

/// <summary>
/// One value for each kind, found by the kind's type handle in an open-addressed table: a service locator asked on every frame by
/// everything that runs finds its value without a dictionary of types, a hash of a type object or a cast. A value can only be put in
/// under a kind that it is, so it is handed back as that kind unchecked.
/// </summary>
public sealed class KindTable
{
    /// <summary>The table starts with room for this many, and doubles whenever it is half full.</summary>
    private const int FirstRoom = 32;

    // A kind sits at the first free place from its hash on, and a zero handle marks a free place; its value sits at the same place
    // in the other array.
    private nint[] kinds = new nint[FirstRoom];
    private object?[] values = new object?[FirstRoom];
    private int shift = 64 - BitOperations.Log2(FirstRoom);

    public int Count { get; private set; }

    /// <summary>Puts <paramref name="value"/> in under <typeparamref name="TKind"/>; a kind is put in once.</summary>
    public void Add<TKind>(TKind value) where TKind : class
    {
        var kind = typeof(TKind).TypeHandle.Value;
        if (Place(kind) is var place && kinds[place] == kind)
        {
            throw new ArgumentException($"{typeof(TKind).Name} is already in the table.");
        }

        if ((Count + 1) * 2 > kinds.Length)
        {
            Grow();
            place = Place(kind);
        }

        (kinds[place], values[place]) = (kind, value);
        Count++;
    }

    /// <summary>The value put in under <typeparamref name="TKind"/>, if any.</summary>
    public TKind? Find<TKind>() where TKind : class
    {
        var place = Place(typeof(TKind).TypeHandle.Value);
        return kinds[place] == 0 ? null : Unsafe.As<TKind>(values[place]);
    }

    public bool Contains<TKind>() where TKind : class => Find<TKind>() is not null;

    public void Clear()
    {
        Array.Clear(kinds);
        Array.Clear(values);
        Count = 0;
    }

    /// <summary>The place of the kind, or the free place where it would go.</summary>
    private int Place(nint kind)
    {
        var last = kinds.Length - 1;
        var place = (int)((ulong)kind * 0x9E3779B97F4A7C15UL >> shift);
        while (kinds[place] != 0 && kinds[place] != kind)
        {
            place = (place + 1) & last;
        }

        return place;
    }

    private void Grow()
    {
        var (oldKinds, oldValues) = (kinds, values);
        (kinds, values) = (new nint[oldKinds.Length * 2], new object?[oldKinds.Length * 2]);
        shift--;
        for (var i = 0; i < oldKinds.Length; i++)
        {
            if (oldKinds[i] != 0)
            {
                var place = Place(oldKinds[i]);
                (kinds[place], values[place]) = (oldKinds[i], oldValues[i]);
            }
        }
    }
}
