/*
 * Declares each per-player property with its short name and storage form, and builds the table
 * keys under which players' values are kept. GetByName goes from a bare name back to its
 * description.
 */
using System.Collections.Frozen;

namespace Duvo.Contracts.Match.Properties;

/// <summary>The properties that the room's table keeps once for each player.</summary>
public static class PlayerProperties
{
    public static readonly Property<PlayerStaticInfo> StaticInfo = new("si");
    public static readonly Property<bool> PlayerReady = new("rd", IsSerialized: false);
    public static readonly Property<byte> Mana = new("ma", IsSerialized: false);
    public static readonly Property<WireDeck> Deck = new("de");
    public static readonly Property<AvailableActions> AvailableActions = new("aa");

    private static readonly FrozenDictionary<string, IProperty> PropertyByName =
        new IProperty[] { StaticInfo, PlayerReady, Mana, Deck, AvailableActions }.ToFrozenDictionary(property => property.Name);

    /// <summary>
    /// Player 2's mana gets the key "p2-ma"; the prefix keeps each player's values apart, and apart
    /// from the room's own "si".
    /// </summary>
    public static string GetPlayerPropertyKey(PlayerId playerId, IProperty property) => $"p{playerId.Id}-{property.Name}";

    public static IProperty? GetByName(string name) => PropertyByName.GetValueOrDefault(name);
}
