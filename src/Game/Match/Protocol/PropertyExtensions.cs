namespace Duvo.Game.Match.Protocol;

/// <summary>Shorthand for the modules that mirror a property.</summary>
public static class PropertyExtensions
{
    /// <summary>Calls <paramref name="read"/> now and at every change, once however often this is asked.</summary>
    public static void Follow(this IPhotonProperties properties, PlayerId player, IProperty property, Action read)
    {
        properties.RemovePlayerPropertyListener(player, property, read);
        properties.AddPlayerPropertyListener(player, property, read);
        read();
    }
}
