namespace Duvo.Game.App;

/// <summary>The only way in which the game loads assets and scenes.</summary>
public interface IAssetBundleModule : Assets.IAssetBundleModule, IBaseModule
{
    new TaskHandle? Initialize();
}
