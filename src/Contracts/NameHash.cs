namespace Duvo.Contracts;

/// <summary>The 32-bit hash that turns a name into an id's number. Content and the server rely on it bit for bit.</summary>
public static class NameHash
{
    public static int Of(ReadOnlySpan<char> name)
    {
        var even = 5381;
        var odd = 5381;
        for (var i = 0; i < name.Length && name[i] != '\0'; i++)
        {
            ref var lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = (lane * 33) ^ name[i];
        }

        return even + odd * 1566083941;
    }
}
