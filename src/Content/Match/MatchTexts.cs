namespace Duvo.Content.Match;

/// <summary>What the local player's controller says on the board.</summary>
public sealed class MatchTexts : IContentPack
{
    public void Build(ContentBuilder content) => content.Texts("Screens/HudScreen/")
        .Add("txtUnitAlert_NoAction", "No actions left", "Plus d'action", "Keine Aktion mehr", "No quedan acciones");
}
