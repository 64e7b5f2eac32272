namespace Duvo.Game.Hud.Results;

/// <summary>What the result screen shows of the chest that a match has won.</summary>
public interface IChestLooks : IBaseModule
{
    TextureId PictureOf(ChestSubtype kind);

    /// <summary>The term of its name.</summary>
    string NameOf(ChestSubtype kind);
}
