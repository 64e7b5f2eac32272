namespace Duvo.Game.Match.Players;

/// <summary>Who is behind a participant of the match.</summary>
public enum EPlayerControllerType
{
    None,
    Human,
    Remote,
    Ai,
    Gaia,
    AiTutorial,
    HumanTutorial,
}
