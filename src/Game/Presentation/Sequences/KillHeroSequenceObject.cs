namespace Duvo.Game.Presentation.Sequences;

/// <summary>Moves a model to another layer during a hero's death, so that it is drawn in front of the backdrop.</summary>
public sealed class KillHeroSequenceObject : Component
{
    public int targetLayer;

    private int defaultLayer;

    protected override void OnEnable()
    {
        defaultLayer = Node.Layer;
        KillHeroSequence.Begin += OnBegin;
        KillHeroSequence.End += OnEnd;
    }

    protected override void OnDisable()
    {
        KillHeroSequence.Begin -= OnBegin;
        KillHeroSequence.End -= OnEnd;
        OnEnd();
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }

    private void OnBegin() => SetLayer(Node, targetLayer);

    private void OnEnd() => SetLayer(Node, defaultLayer);
}
