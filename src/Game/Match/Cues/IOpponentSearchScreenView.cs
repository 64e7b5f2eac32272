namespace Duvo.Game.Match.Cues;

/// <summary>How far the search for an opponent has come.</summary>
public enum ESearchStep
{
    LookingForGame,
    WaitingForJoin,
    OpponentFound,
}

/// <summary>The screen that is shown while an opponent is being found.</summary>
public interface IOpponentSearchScreenView
{
    event Action? CancelButtonClicked;

    void UpdateProgression(string progress);

    void SetSearchObjects(ESearchStep step);

    void SetTipText(string tip);

    void EnableSearchingObjects();

    void EnableFoundObjects();
}
