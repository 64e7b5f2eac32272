namespace Duvo.Game.Data;

/// <summary>The player's level and experience, with the values from before the last gain for the screens to animate from.</summary>
public interface IProgressionModule : IPlayerLevel
{
    new int CurrentLevel { get; set; }

    /// <summary>The experience gathered within the level.</summary>
    int CurrentXP { get; set; }

    /// <summary>The experience still missing for the next level, or -1 at the last one.</summary>
    int XPBeforeNextLevel { get; }

    int PreviousLevel { get; }

    int PreviousXp { get; }

    int PreviousXpBeforeLevel { get; }

    /// <summary>Applies a gain and raises nothing: the caller chooses when the screens should react.</summary>
    void UpdateInfoFromDelta(AccountDeltaDto accountDelta);

    /// <summary>Raises <see cref="ProgressionModule.update"/>.</summary>
    void UpdateProgressionXp();

    /// <summary>Raises <see cref="ProgressionModule.levelup"/>.</summary>
    void LevelUp();

    /// <summary>Loads level and experience again.</summary>
    TaskHandle GetProgression();

    void LevelPopupDisplayed();
}
