namespace Duvo.Contracts.Backend;

/// <summary>The nine kinds of chest.</summary>
public enum ChestSubtype
{
    COMMON = 0,
    RARE = 1,
    ZOVERE = 2,
    DARAZIZ = 3,
    ROVADUVUR = 4,
    ECLIPSE = 5,
    FREE = 6,
    TUTORIAL = 7,
    CLAN = 8,
}
