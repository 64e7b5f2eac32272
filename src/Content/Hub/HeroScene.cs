using Duvo.Content.App;

namespace Duvo.Content.Hub;

/// <summary>The scene behind the menus, which is loaded on the way to them and unloaded for a match.</summary>
public sealed class HeroScene : IContentPack
{
    public void Build(ContentBuilder content) => content.AddGameScene("hub", "3dheroscreen", new Node("HeroStage"));
}
