namespace Duvo.Game.App;

/// <summary>The load of a scene's bundle. Once it is complete, the scene can be brought in.</summary>
public interface ISceneRequest : IRequest
{
    event Action? Ready;

    bool Complete { get; }

    IScenePath ScenePath { get; }

    void LoadScene(SceneLoadMode mode);

    TaskHandle LoadSceneAsync(SceneLoadMode mode);
}
