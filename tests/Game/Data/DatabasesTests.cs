/*
 * Checks the game's data tables from three sides: look-ups in the shipped databases, the caches'
 * refusal of rows that would spoil a look-up, and the order in which a hero's abilities come back.
 * Tests of shipped data go through GameEngine.Module once a World has a player, while the cache
 * tests build small databases by hand and need no World. One test plays two whole matches first
 * and only then inspects the assets, so it judges what play left behind. Another checks that two
 * requests for one picture do not share their fate.
 */
namespace Duvo.Tests;

public sealed class DatabasesTests
{
    [Fact]
    public void The_shipped_databases_answer_by_id_by_backend_number_and_by_hero()
    {
        using var world = new World();
        world.NewPlayer();
        var databases = GameEngine.Module<IDatabasesModule>();
        var witch = IdMapping.EnityDefinitionIdByHeroId(1);

        var pack = databases.Stats[databases.Entities[witch].GetStatsPackId(EClockCycle.Night, 1)];
        // The pattern matches only a value above zero, so a missing or empty stat fails here
        // instead of passing as zero equal to zero.
        Assert.True(pack[EStat.HitPoints] is { Value: > 0 } health && health.Value == health.Max);

        Assert.Equal(new SkinId("ridadideSchoolDay"), databases.Skins[25].Id);
        Assert.Equal(5, databases.Skins.GetSkinsForHeroEntityId(witch).Count);
        // Hero number 4 must give an empty collection rather than an exception.
        Assert.Empty(databases.Abilities.GetAbilitiesforHero(IdMapping.EnityDefinitionIdByHeroId(4)));

        // The account names its tier from the backend's number.
        Assert.All(Enumerable.Range(1, 6), tier => Assert.Equal(tier, databases.Tier.TierIdToInt(new TierId($"tier{tier}"))));

        Assert.False(databases.Entities.Contains(EntityDefinitionId.Invalid));
        // Contains answers false for the invalid id but the indexer throws, so code that is unsure
        // of an id has to ask first.
        Assert.Throws<KeyNotFoundException>(() => databases.Entities[EntityDefinitionId.Invalid]);
    }

    /// <summary>
    /// These databases, the sounds' settings and the templates of screens, figures and effects are read once and shared by every host
    /// of the process, so a rule or a screen that changed one as it played would change it under every other match. A duel and a match
    /// against the bot must leave each as it was read.
    /// </summary>
    [Fact]
    public void Matches_leave_the_databases_and_templates_that_every_host_shares_as_they_were_read()
    {
        // Both matches must reach their verdict before an asset is looked at; one that stopped
        // early fails with its own problem text and is not taken as proof.
        foreach (var match in new[] { new SoakMatch(1) { IsDuel = true }, new SoakMatch(2) { IsDuel = false } })
        {
            var result = match.Run();
            Assert.True(result.Verdict == SoakVerdict.Finished, result.Problem);
        }

        var shared = Sandbox.Content.Assets.ToList();
        string[] databases = ["Spell", "Status", "Stats", "GridPattern", "EntityDefinition", "Ability", "Map"];
        // These name checks guard the last assertion: an asset that was never loaded could not be
        // reported as changed, and the test would pass without covering it.
        Assert.All(databases, name => Assert.Contains($"databases/{name}Database", shared.Select(asset => asset.Name)));
        // A sound's clip alone does not satisfy this; an entry under sounds/ with another ending
        // must be there too.
        Assert.Contains(shared, asset => asset.Name.StartsWith("sounds/", StringComparison.Ordinal) && !asset.Name.EndsWith(".clip", StringComparison.Ordinal));
        Assert.All(["ui-hudscreen/HudScreen", "ui-mainhubscreen/MainHubScreen", "ui-resultscreen/ResultScreen", "staging/GameCamera"],
            name => Assert.Contains(name, shared.Select(asset => asset.Name)));
        Assert.All(["figures/", "effects/", "arena-"], folder => Assert.Contains(shared, asset => asset.Name.StartsWith(folder, StringComparison.Ordinal)));
        // Selecting the names makes a failure list the assets that changed.
        Assert.Empty(shared.Where(asset => !asset.IsAsRead).Select(asset => asset.Name));
    }

    [Fact]
    public void A_database_that_repeats_an_id_is_refused()
    {
        // The same row stands twice below, so the ids are certain to collide, and the constructor
        // itself has to throw.
        var row = new MapDatabase.MapDataEntry(new("Meadow"), new MapData());

        Assert.Throws<ArgumentException>(() => new DatabaseCaching<MapId, MapData>(new MapDatabase { Data = [row, row] }));
    }

    /// <summary>Each would leave a look-up that answers wrongly, so the databases module does not start with it.</summary>
    [Fact]
    public void Tiers_that_share_a_number_and_a_skin_that_the_catalogue_lacks_are_refused()
    {
        // Each tier made here has RawId 3, so the two differ in their ids and collide on the
        // number.
        TierEntry Tier(string id) => new() { RawId = 3, Id = new(id), MapId = new("Meadow") };
        Assert.Throws<ArgumentException>(() => new TierCache(new TierDatabase { Tiers = [Tier("tier3"), Tier("tier3b")] }));

        var stray = new SkinDatabaseEntry { Id = new("vudevoNoSuchSkin"), HeroEntityId = new("VudevoDefinition") };
        Assert.Throws<KeyNotFoundException>(() => new SkinCache(new SkinDatabase { entries = [stray] }));
    }

    [Fact]
    public void A_heros_abilities_come_by_their_order_and_equal_orders_keep_the_order_of_the_database()
    {
        var hero = new EntityDefinitionId("VudevoDefinition");
        AbilityDatabase.AbilityEntry Entry(string name, int order) => new(new(name), new AbilityDefinition { HeroId = hero, Order = order });
        // The rows stand out of order: orders 2, 1, 1 must come back as First, Second, Third,
        // which a sort that is not stable would not guarantee for the two equal ones.
        var database = new AbilityDatabase { Database = [Entry("Third", 2), Entry("First", 1), Entry("Second", 1)] };

        var names = new AbilityCache(database).GetAbilitiesforHero(hero).Select(entry => $"{entry.Id}");

        Assert.Equal(["First", "Second", "Third"], names);
    }

    [Fact]
    public void Each_request_for_a_picture_is_its_own()
    {
        using var world = new World();
        var player = world.NewPlayer();
        var textures = GameEngine.Module<ITextureModule>();
        var (first, second) = (textures.GetTexture(new("Tier1")), textures.GetTexture(new("Tier1")));

        // The first handle is given up before the second is awaited, so a picture shared between
        // them would be lost to the second.
        first.Unload();
        player.WaitUntil(() => second.Complete);

        Assert.NotNull(second.Asset);
        Assert.Throws<KeyNotFoundException>(() => textures.GetTexture(new("NoSuchPicture")));
    }
}
