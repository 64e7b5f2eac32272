namespace Duvo.Game.Platform.Offerwall;

/// <summary>What the offerwall says about the video that it plays.</summary>
public enum EVideoEvent
{
    Started,
    Failed,
    Completed,
    Dismissed,
}
