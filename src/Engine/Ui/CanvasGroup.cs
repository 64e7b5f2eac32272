namespace Duvo.Engine.Ui;

/// <summary>Fades, dims or disarms everything at and below its node.</summary>
public sealed class CanvasGroup : Component
{
    [field: Stored] public float Alpha { get; set; } = 1;
    [field: Stored] public float Saturation { get; set; } = 1;
    [field: Stored] public float Brightness { get; set; } = 1;

    /// <summary>Whether the controls in it answer. They stop the pointer either way.</summary>
    [field: Stored] public bool Interactable { get; set; } = true;

    /// <summary>Cleared, the pointer passes through the whole group.</summary>
    [field: Stored] public bool TakesHits { get; set; } = true;
}
