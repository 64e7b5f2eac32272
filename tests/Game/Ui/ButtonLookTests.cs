using Duvo.Game.App;
using Duvo.Game.Ui.Config;

namespace Duvo.Tests;

/// <summary>What looks like one of a screen's buttons is one.</summary>
public sealed class ButtonLookTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In every screen's template, shown parts and hidden ones alike, nothing but a button wears the face of one of that screen's
    /// buttons: the chest slot's well beside the counts of a result, the frame of a confirmation's picture beside its blue button,
    /// the clan's header panel over its objective's, and a clan's locked pill beside its pending one each let a player tap what
    /// does nothing. The battle's HUD is not a menu: its pieces are looked at with the battle. An ability's stage shares its slate
    /// with the unlock button only as that button stands greyed, when the ability cannot be had, which invites no tap.
    /// </summary>
    [Fact]
    public void Nothing_on_a_menu_screen_wears_the_face_of_its_buttons_but_a_button()
    {
        var player = world.NewPlayer();
        player.Focus();
        var config = GameEngine.AssetBundleModule.GetAsset<UIModuleConfig>(Resources.Load<GameConfig>(GameConfig.ResourceName).UiModuleConfig);
        player.WaitUntil(() => config.Complete);
        var found = new List<string>();
        var menus = config.RequiredAsset.ScreenConfigDictionary
            .Where(each => each.Key is not (EScreen.HudScreen or EScreen.DeckBuildingAbilityDetailsPrompt));
        foreach (var (screen, screenConfig) in menus)
        {
            var template = GameEngine.AssetBundleModule.GetAsset<Node>(screenConfig.DefaultVariant);
            player.WaitUntil(() => template.Complete);
            found.AddRange(Looking.ButtonLookalikes(template.RequiredAsset).Select(each => $"{screen}: {each}"));
        }

        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
