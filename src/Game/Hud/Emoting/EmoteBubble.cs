namespace Duvo.Game.Hud.Emoting;

/// <summary>Shows one side's emotes one after another, and forgets the oldest when they come too fast.</summary>
public sealed class EmoteBubble : Component
{
    public const string PlayTrigger = "play";
    private const int MostQueued = 4;

    public TextureItem textureItem = null!;
    public Animator animator = null!;

    private readonly Queue<TextureId> emoteQueue = [];
    private bool isPlaying;

    public void PushEmote(TextureId textureId)
    {
        emoteQueue.Enqueue(textureId);
        if (emoteQueue.Count > MostQueued) emoteQueue.Dequeue();
        ShowNext();
    }

    /// <summary>Called by the bubble's animation at its end.</summary>
    public void EmoteComplete()
    {
        isPlaying = false;
        ShowNext();
    }

    // An animation that was cut short by hiding the HUD never reports its end.
    protected override void OnEnable() => EmoteComplete();

    private void ShowNext()
    {
        if (isPlaying || !Node.ActiveInHierarchy || !emoteQueue.TryDequeue(out var next)) return;
        isPlaying = true;
        textureItem.UpdateTexture(next);
        animator.SetTrigger(PlayTrigger);
    }
}
