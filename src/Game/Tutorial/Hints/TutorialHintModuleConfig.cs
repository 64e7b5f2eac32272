namespace Duvo.Game.Tutorial.Hints;

/// <summary>The training battles' hints, in the order in which they are asked, and how they are shown.</summary>
public sealed class TutorialHintModuleConfig : Asset
{
    /// <summary>Earlier hints win ties of priority.</summary>
    public List<BaseTutorialHint> tutorialHint = [];

    /// <summary>Seconds a hint stays up at least.</summary>
    public int hintDisplayTime = 5;

    /// <summary>
    /// The pace at which a newcomer reads a bubble, in words a second: a hint with more words than it reads in its least time stays
    /// up until they have been read, so that the click that puts it away finds it there.
    /// </summary>
    public float wordsPerSecond = 2;

    /// <summary>The only tier in which hints are shown.</summary>
    public TierId tierWithHints;

    /// <summary>What a lesson about the board points at its subject with; none points with nothing.</summary>
    public Node? hand;

    /// <summary>The collectible whose appearance is a fragment.</summary>
    public EntityDefinitionId gemId;
}
