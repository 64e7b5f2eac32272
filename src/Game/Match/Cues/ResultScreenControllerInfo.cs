namespace Duvo.Game.Match.Cues;

/// <summary>Tells the result screen who won.</summary>
public sealed record ResultScreenControllerInfo(PlayerId Winner) : IScreenControllerInfo;
