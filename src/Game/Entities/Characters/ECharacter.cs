/*
 * Numbers the cast from VOZIDUDI at 0 to RIDOZIDU_RUL at 18 in written order, with NONE below them
 * at -1.
 */
namespace Duvo.Game.Entities.Characters;

/// <summary>The cast of the game.</summary>
public enum ECharacter
{
    NONE = -1,
    VOZIDUDI,
    VUDEVO,
    GARDEN_GNOME,
    RUK_GOLEM,
    PLUSH_BEAR,
    RIDADIDE,
    SNIPER_SKUNK,
    SNOW_LICH,
    SNOWMAN,
    SPRAYERSKUNK,
    LADY_FROST,
    SHERPA_BEEZ,
    WHITE_BEAVER,
    DIRA,
    SKELETON,
    NYMPH,
    RIDOZIDU_KLAUS,
    RIDOZIDU_SNOWMAN,
    RIDOZIDU_RUL,
}
