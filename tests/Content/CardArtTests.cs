using Duvo.Content.Compiler;
using Duvo.Content.Kits.Pictures;
using Duvo.Content.Roster;
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using Duvo.Content.Roster.Kit;

namespace Duvo.Tests;

/// <summary>The pictures of cards and abilities, against the symbols that the screens speak with.</summary>
public sealed class CardArtTests
{
    [Fact]
    public void No_card_or_ability_picture_borrows_a_symbol_of_the_interface()
    {
        // The whole game's content, as the compiler builds it: the emblems stand in for the pictures that no pack draws.
        var content = new ContentBuilder();
        foreach (var pack in Discovery.CreateAll<IContentPack>(typeof(ContentCompiler).Assembly)) pack.Build(content);
        content.Table<Grimoire>().Write(content);
        content.Table<CardEmblems>().Write(content);
        var textures = content.Table<TextureTable>();

        var pictures = Cards.All.Select(card => (card.Name, card.Picture))
            .Concat(HeroAbilities.All.Select(ability => (ability.Name, ability.Picture)))
            .Select(each => (each.Name, Picture: Assert.IsAssignableFrom<Picture>(textures.Find(each.Picture))))

            // A hireling's card shows its figure, drawn from its model; every other picture is drawn art.
            .Select(each => (each.Name, Svg: (each.Picture as SvgPicture)?.Svg))
            .Where(each => each.Svg != null)
            .ToList();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
            Assert.False(IconArt.InterfaceSymbols.Any(picture.Svg!.Contains), $"The picture of {picture.Name} borrows a symbol of the interface."));
    }

    [Fact]
    public void The_check_would_see_a_padlock_drawn_into_a_picture()
    {
        // The symbols are found inside the transforms that place them, as the pictures place them.
        var art = SvgKit.Placed(82, 80, .3f, IconArt.Lock);

        Assert.Contains(IconArt.InterfaceSymbols, art.Contains);
        Assert.DoesNotContain(IconArt.InterfaceSymbols, IconArt.Frost.Contains);
    }
}
