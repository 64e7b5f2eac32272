namespace Duvo.Game.Tutorial.Steps;

/// <summary>Starts the cut-scene. It does not wait for the end, which the video reports to the tutorial itself.</summary>
public sealed class DisplayCutsceneTutorialStep : BaseTutorialStep
{
    public AssetPath videoPath = new();

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var request = GameEngine.AssetBundleModule.GetAsset<Node>(videoPath);
        yield return request;
        var video = Node.Instantiate(request.RequiredAsset).Require<TutorialVideo>();
        video.PlayVideo(request);
    }
}
