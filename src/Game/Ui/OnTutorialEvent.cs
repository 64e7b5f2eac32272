namespace Duvo.Game.Ui;

/// <summary>Handles a tutorial event. Whoever reported the event is held until the returned task ends.</summary>
public delegate IEnumerator? OnTutorialEvent(ETutorialEvent eventType);
