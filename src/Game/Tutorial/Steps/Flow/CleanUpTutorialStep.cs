namespace Duvo.Game.Tutorial.Steps;

/// <summary>Undoes what a tutorial stopped short may have left on the board, and readies the scene of the player's next battle.</summary>
public sealed class CleanUpTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        if (GamePlayEngine.HasModule<IInputModule>())
        {
            var input = GamePlayEngine.Module<IInputModule>();
            input.ToggleForceTileSelection(false, -1);
            input.ToggleForceUnitSelection(false, EntityId.Invalid);
        }

        var databases = GameEngine.Module<IDatabasesModule>();
        var map = databases.Tier.GetMapForTier(GameEngine.Module<IAccountModule>().GameCurrentTier);
        GameEngine.Module<ISceneModule>().PreloadScene(databases.Maps[map].SceneId);
        yield break;
    }
}
