namespace Duvo.Game.Ui.Covers;

/// <summary>A screen that only covers the display while something else happens. Whoever opened it closes it.</summary>
public abstract class CoverController : ScreenController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}

/// <summary>The view of a screen that is all template.</summary>
public sealed class CoverView : ScreenView;

/// <summary>Hides the way back from a match to the menu.</summary>
public sealed class TransitionPromptController : CoverController;

/// <summary>Shown while the tutorial loads a battle.</summary>
public sealed class LoadingScreenController : CoverController;

/// <summary>The game's name on its backdrop.</summary>
public sealed class SplashScreenController : CoverController;

/// <summary>Says that the connection is poor, and blocks input.</summary>
public sealed class NetworkIssueModalController : CoverController;
