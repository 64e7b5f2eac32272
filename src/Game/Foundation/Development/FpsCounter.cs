namespace Duvo.Game.Foundation.Development;

/// <summary>Writes the smoothed frame time and frame rate into the label on its node.</summary>
public sealed class FpsCounter : Component
{
    private const string FpsFormat = "{0:0.0} ms ({1:0.} fps)";

    private float deltaTime;

    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;

    protected override void LateUpdate() => Node.Require<Label>().Text = string.Format(FpsFormat, deltaTime * 1000, 1 / deltaTime);
}
