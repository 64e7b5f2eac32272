namespace Duvo.Game.Hud.Emoting;

/// <summary>The button that sends one emote.</summary>
public sealed class EmoteIcon : Component
{
    public EmoteId id;

    public event Action? Clicked;

    public void OnClick()
    {
        GamePlayEngine.Module<IEmoteModule>().SendEmote(id);
        Clicked?.Invoke();
    }
}
