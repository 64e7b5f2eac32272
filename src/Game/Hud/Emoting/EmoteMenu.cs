namespace Duvo.Game.Hud.Emoting;

/// <summary>The panel of emotes and the button that opens it. Tutorial battles have neither.</summary>
public sealed class EmoteMenu : Component
{
    public Node menuPanel = null!;

    public void ToggleVisibility() => menuPanel.SetActive(!menuPanel.ActiveSelf);

    protected override void OnCreate()
    {
        foreach (var icon in menuPanel.GetAllInChildren<EmoteIcon>(includeInactive: true)) icon.Clicked += ToggleVisibility;
    }

    protected override void OnStart() => Node.SetActive(!InMatch.Tutorial.IsTutorialInProgress());
}
