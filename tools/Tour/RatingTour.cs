/*
 * Opens the rating prompt directly through the UI module, gives it a second to appear and takes
 * its picture.
 */
namespace Duvo.Tools.Tour;

/// <summary>The prompt that asks for a rating.</summary>
public sealed class RatingTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        GameEngine.Module<IUIModule>().ShowView(EScreen.RateThisAppPrompt, EViewLayer.Prompt);
        player.Run(1);
        studio.Shoot(player, "rate-this-app");
    }
}
