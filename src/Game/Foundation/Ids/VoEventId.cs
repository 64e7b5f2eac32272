/*
 * Types the key of a voice occasion and declares the occasions that code can refer to without
 * spelling out their text.
 */
namespace Duvo.Game.Foundation.Ids;

/// <summary>An occasion on which a character makes a sound.</summary>
public readonly record struct VoEventId(NameKey Key) : INameId<VoEventId>
{
    public static VoEventId Invalid { get; } = new("");
    /// <summary>
    /// The quoted text is the key, not the property name: spawnGame holds "spawngame", so renaming
    /// a property leaves its key unchanged.
    /// </summary>
    public static VoEventId spawnGame { get; } = new("spawngame");
    public static VoEventId spawnMenu { get; } = new("spawnmenu");
    public static VoEventId castSpell { get; } = new("castspell");
    public static VoEventId killingBlow { get; } = new("killingblow");
    public static VoEventId move { get; } = new("move");
    public static VoEventId select { get; } = new("select");
    public static VoEventId hurt { get; } = new("hurt");

    public override string ToString() => Key.ToString();
}
