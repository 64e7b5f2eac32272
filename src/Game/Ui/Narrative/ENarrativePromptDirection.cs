namespace Duvo.Game.Ui.Narrative;

/// <summary>The side to which a narrative's arrow points.</summary>
public enum ENarrativePromptDirection { Down, Up, Left, Right }
