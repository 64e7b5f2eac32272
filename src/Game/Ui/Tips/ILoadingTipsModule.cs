namespace Duvo.Game.Ui.Tips;

/// <summary>Hands out tips at random, none twice until all have been shown.</summary>
public interface ILoadingTipsModule : IBaseModule
{
    string GetNextRandomTip();
}
