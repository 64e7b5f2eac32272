namespace Duvo.Game.Tutorial.Hints;

/// <summary>The training battles' hints, in the order in which they are asked, and how they are shown.</summary>
public sealed class TutorialHintModuleConfig : Asset
{
    /// <summary>Earlier hints win ties of priority.</summary>
    public List<BaseTutorialHint> tutorialHint = [];

    /// <summary>Seconds a hint stays up.</summary>
    public int hintDisplayTime = 5;

    /// <summary>The only tier in which hints are shown.</summary>
    public TierId tierWithHints;

    /// <summary>What a lesson about the board points at its subject with; none points with nothing.</summary>
    public Node? hand;

    /// <summary>The collectible whose appearance is a fragment.</summary>
    public EntityDefinitionId gemId;
}
