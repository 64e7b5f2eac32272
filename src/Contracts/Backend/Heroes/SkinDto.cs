/*
 * Keeps the skin's half of the day as text.
 */
namespace Duvo.Contracts.Backend;

/// <summary>A row of the skin catalogue.</summary>
public sealed class SkinDto
{
    public long id;
    public string name = null!;
    public long heroId;
    public string type = null!;
    public bool enabled;
    public bool playable;
    public bool defaultSkin;

    /// <summary>
    /// Gives (SkinType)-1 unless the text is exactly DAY or NIGHT.
    /// </summary>
    public SkinType Type => EnumName.Parse<SkinType>(type);
}
