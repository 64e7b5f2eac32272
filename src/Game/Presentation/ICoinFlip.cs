namespace Duvo.Game.Presentation;

/// <summary>What the introduction needs of the match-up screen.</summary>
public interface ICoinFlip
{
    bool IsCoinFlipOver();
}
