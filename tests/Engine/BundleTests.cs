using System.Diagnostics;
using System.Runtime.Loader;
using System.Text;
using CsCheck;
using Duvo.Content.Compiler;
using Duvo.Content.Compiler.Checks;

namespace Duvo.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_template_keeps_its_wiring_through_a_bundle_and_a_copy()
    {
        var files = Compile(content =>
        {
            var stats = content.Add("data", "Stats", new Stats { Levels = { ["hero"] = [1, 2] } });
            content.Add("units", "Unit", UnitTemplate(stats));
        });
        var data = Open(files, "data");
        var template = Open(files, "units").Load<Unit>("Unit")!;
        var stats = data.Load<Stats>("Stats")!;
        data.Close();

        var unit = Node.Instantiate(template);
        unit.onHit.Invoke(3);

        Assert.Same(stats, unit.stats);
        Assert.Equal([1, 2], stats.Levels["hero"]);
        Assert.Equal(1, stats.TimesLoaded);
        Assert.Same(unit.Node.Children[0], Assert.IsType<Weapon>(unit.gear[0]).Hand);
        Assert.NotSame(template.gear[0], unit.gear[0]);
        Assert.Equal((3, 0), (unit.Damage, template.Damage));
        Assert.Equal((SoundId.Invalid, new SoundId("Roar")), (unit.unsetSound, unit.sound));
        Assert.NotSame(stats.Levels["hero"], stats.Copy().Levels["hero"]);
    }

    [Fact]
    public void Every_kind_of_field_comes_back_from_a_bundle_and_a_copy()
    {
        static Kinds Made() => new("kept")
        {
            Title = "Chest", Bonus = 7, Missing = null, Tint = new Color(.1f, .2f, .3f, .4f), Fit = EFit.Contain,
            Points = [new(1, 2, 3), new(4, 5, 6)], Swatches = [Color.Red, Color.Blue], Named = { ["gold"] = new Vector2(8, 9) },
        };

        var files = Compile(content => content.Add("data", "Kinds", Made()));

        // As an asset, and compared by text: a test that names a copy of this assembly as holding content makes the reader build
        // the copy's classes.
        var loaded = Open(files, "data").Load<Asset>("Kinds")!;
        var copy = loaded.Copy();

        Assert.All((Asset[])[loaded, copy], kinds => Assert.Equal(Made().ToString(), kinds.ToString()));
        var swatches = loaded.GetType().GetField(nameof(Kinds.Swatches))!;
        Assert.NotSame(swatches.GetValue(loaded), swatches.GetValue(copy));
    }

    [Fact]
    public void Classes_looked_over_ahead_are_read_as_ever()
    {
        Bundle.LearnClasses(typeof(BundleTests).Assembly, typeof(GameEngine).Assembly, typeof(Node).Assembly);
        var files = Compile(content => content.Add("data", "Stats", new Stats { Levels = { ["hero"] = [1, 2] } }));

        Assert.Equal([1, 2], Open(files, "data").Load<Stats>("Stats")!.Levels["hero"]);
    }

    [Fact]
    public void An_unnamed_asset_that_two_bundles_use_is_stored_once()
    {
        var shared = new Stats();
        var files = Compile(content =>
        {
            content.Add("a", "Unit", UnitTemplate(shared));
            content.Add("b", "Unit", UnitTemplate(shared));
        });
        var manifest = Open(files, "manifest").Load<BundleManifest>(BundleManifest.AssetName)!;
        Open(files, Assert.Single(manifest.DependenciesOf("a")));

        Assert.Same(Open(files, "a").Load<Unit>("Unit")!.stats, Open(files, "b").Load<Unit>("Unit")!.stats);
    }

    /// <summary>
    /// Two hosts side by side, as in a test or a soak, read one mesh and one sound: they share them, as nothing changes them, while
    /// each has its own copy of an asset that it may change. An unchanging asset is shared when all that it refers to is, and not when
    /// it refers to something that a host may change. A host started without the shared content reads its own, which it may change.
    /// A mesh of other bytes under the same name is read for what it is.
    /// </summary>
    [Fact]
    public void Hosts_share_the_meshes_and_sounds_that_they_read_and_keep_their_own_copies_of_the_rest()
    {
        var files = Compile(content =>
        {
            var shape = content.Add("data", "Shape", Triangle(1));
            content.Add("data", "Sound", AudioClip.FromSamples([0, .5f, -.5f], 8000));
            var stats = content.Add("data", "Stats", new Stats { Levels = { ["hero"] = [1] } });
            content.Add("data", "Catalogue", new Catalogue { shape = shape, parts = [new Catalogue { title = "inner", shape = shape }] });
            content.Add("data", "Mixed", new Catalogue { shape = shape, stats = stats });
        });
        var bytes = files.Single(file => file.Key.Contains("/data_")).Value;
        var mine = Open("data", bytes);
        using var other = new Sandbox();
        other.Focus();
        var theirs = Open("data", bytes);
        var changed = Open("data", Compile(content => content.Add("data", "Shape", Triangle(2))).Single(file => file.Key.Contains("/data_")).Value);
        using var apart = new Sandbox(configure: options => options with { Services = [] });
        apart.Focus();
        var own = Open("data", bytes);
        game.Focus();

        Assert.Same(mine.Load<Mesh>("Shape"), theirs.Load<Mesh>("Shape"));
        Assert.Same(mine.Load<AudioClip>("Sound"), theirs.Load<AudioClip>("Sound"));
        Assert.NotSame(mine.Load<Stats>("Stats"), theirs.Load<Stats>("Stats"));
        Assert.Same(mine.Load<Catalogue>("Catalogue"), theirs.Load<Catalogue>("Catalogue"));
        Assert.Same(mine.Load<Mesh>("Shape"), theirs.Load<Catalogue>("Catalogue")!.parts[0].shape);
        Assert.NotSame(mine.Load<Catalogue>("Mixed"), theirs.Load<Catalogue>("Mixed"));
        Assert.NotSame(mine.Load<Catalogue>("Catalogue"), own.Load<Catalogue>("Catalogue"));
        Assert.NotSame(mine.Load<Mesh>("Shape"), own.Load<Mesh>("Shape"));
        Assert.Equal(2, changed.Load<Mesh>("Shape")!.Vertices[1].Position.X);

        static Mesh Triangle(float size) => Mesh.Create([Vector3.Zero, new Vector3(size, 0, 0), new Vector3(0, 0, size)], [0, 1, 2]);
    }

    /// <summary>
    /// Hosts side by side share the templates that they read, screens and figures alike, where all that a template refers to is shared
    /// too; what a host changes is its instance, and the other host's instances and the template stay as they were read. Two identical
    /// meshes stored apart are one shared mesh, and the template that refers to both still counts as it was read; a change to the
    /// template itself does not.
    /// </summary>
    [Fact]
    public void Hosts_share_the_templates_that_they_read_and_each_changes_only_its_instances()
    {
        var content = new SharedContent();
        var files = Compile(content =>
        {
            var figure = new Node("Figure") { LocalPosition = new(1, 2, 3) };
            figure.AddChild(new Node("Hand") { LocalPosition = new(0, 1, 0) });
            figure.Add(new Figure { shape = Triangle(), spare = Triangle() });
            content.Add("units", "Figure", figure);
            content.Add("units", "Unit", UnitTemplate(content.Add("data", "Stats", new Stats())));
        });
        using var mine = new Sandbox(configure: options => options with { Services = [content] });
        using var other = new Sandbox(configure: options => options with { Services = [content] });
        var (template, unit) = Read(mine);
        var (theirs, theirUnit) = Read(other);

        Assert.Same(template, theirs);
        Assert.Same(template.shape, template.spare);
        Assert.NotSame(unit, theirUnit);

        other.Focus();
        var changed = Node.Instantiate(theirs);
        changed.hits = 5;
        changed.Node.Position = new(9, 9, 9);
        changed.Node.Children[0].Name = "Claw";
        mine.Focus();
        var kept = Node.Instantiate(template);

        Assert.Equal((0, new Vector3(1, 2, 3), "Hand"), (kept.hits, kept.Node.Position, kept.Node.Children[0].Name));
        Assert.Equal(new Vector3(1, 3, 3), template.Node.Children[0].Position);
        Assert.All(content.Assets, asset => Assert.True(asset.IsAsRead, asset.Name));

        template.hits = 1;
        Assert.False(content.Assets.Single(asset => asset.Name == "units/Figure").IsAsRead);

        (Figure, Unit) Read(Sandbox host)
        {
            host.Focus();
            Open(files, "data");
            var units = Open(files, "units");
            return (units.Load<Figure>("Figure")!, units.Load<Unit>("Unit")!);
        }

        static Mesh Triangle()
        {
            var mesh = Mesh.Create([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 2]);
            mesh.Name = "Triangle";
            return mesh;
        }
    }

    /// <summary>
    /// A host that opens a bundle's file which another host has found to hold a shared template takes the template without reading it
    /// again; but once the file has been written since, its bytes are read and checked anew, and a damaged template is refused rather
    /// than taken for the one that was shared.
    /// </summary>
    [Fact]
    public void A_shared_template_is_read_again_from_a_file_written_since_and_refused_when_damaged()
    {
        var content = new SharedContent();
        var bytes = Compile(content => content.Add("units", "Figure", new Node("Figure") { LocalPosition = new(1, 2, 3) }))
            .Single(file => file.Key.Contains("/units_")).Value;
        var path = folder[Path.GetRandomFileName()];
        File.WriteAllBytes(path, bytes);
        var hosts = Enumerable.Range(0, 3).Select(_ => new Sandbox(configure: options => options with { Services = [content] })).ToList();
        try
        {
            Node Read(Sandbox host)
            {
                host.Focus();
                return Bundle.Open("units", path).Load<Node>("Figure")!;
            }

            var template = Read(hosts[0]);
            Assert.Same(template, Read(hosts[1]));

            // The template's last byte, the same length and index, but written a second later.
            var written = File.GetLastWriteTimeUtc(path);
            bytes[^1] ^= 0x5A;
            File.WriteAllBytes(path, bytes);
            File.SetLastWriteTimeUtc(path, written.AddSeconds(1));

            Assert.Contains("units/Figure': It is damaged", Assert.Throws<BundleException>(() => Read(hosts[2])).Message);
        }
        finally
        {
            hosts.ForEach(host => host.Dispose());
        }
    }

    /// <summary>The texts of the screens and text tables are megabytes a boot: hosts that share content hold one copy of each.</summary>
    [Fact]
    public void Hosts_that_share_content_hold_one_copy_of_each_text_even_of_what_each_reads_for_itself()
    {
        var bytes = Compile(content => content.Add("data", "Stats", new Stats { Levels = { ["hero"] = [1], [""] = [2], [new string('é', 300)] = [3] } }))
            .Single(file => file.Key.Contains("/data_")).Value;
        var mine = Open("data", bytes).Load<Stats>("Stats")!;
        using var other = new Sandbox();
        other.Focus();
        var theirs = Open("data", bytes).Load<Stats>("Stats")!;
        using var apart = new Sandbox(configure: options => options with { Services = [] });
        apart.Focus();
        var own = Open("data", bytes).Load<Stats>("Stats")!;
        game.Focus();

        Assert.NotSame(mine, theirs);
        Assert.Equal(["hero", "", new string('é', 300)], mine.Levels.Keys);
        Assert.All(mine.Levels.Keys.Zip(theirs.Levels.Keys), pair => Assert.Same(pair.First, pair.Second));
        Assert.All(mine.Levels.Keys.Zip(own.Levels.Keys), pair => Assert.True(pair.First == "" || !ReferenceEquals(pair.First, pair.Second)));
        Assert.Equal(mine.Levels.Keys, own.Levels.Keys);
    }

    /// <summary>A song is megabytes: a host that finds it shared compares its bytes and keeps no copy of them.</summary>
    [Fact]
    public void A_host_that_finds_an_asset_shared_keeps_no_copy_of_its_bytes()
    {
        var song = AudioClip.FromSamples(new float[100_000], 8000);
        var bytes = Compile(content => content.Add("music", "Song", song)).Single(file => file.Key.Contains("/music_")).Value;
        Assert.NotNull(Open("music", bytes).Load<AudioClip>("Song"));
        var allocated = new List<long>();
        for (var i = 0; i < 3; i++)
        {
            using var other = new Sandbox();
            other.Focus();
            var theirs = Open("music", bytes);
            var before = GC.GetAllocatedBytesForCurrentThread();
            theirs.Load<AudioClip>("Song");
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The first look may fill the pool of buffers; after it, a look costs nothing near the song's size.
        Assert.InRange(allocated[^1], 0, bytes.Length / 10);
    }

    [Fact]
    public void The_compiler_names_the_asset_that_breaks_a_rule()
    {
        Assert.Contains("units/Bare: Unit.stats is not set", ProblemWith(content => content.Add("units", "Bare", new Node().Add<Unit>())));
        Assert.Contains("units/Odd: Unit.extra", ProblemWith(content => content.Add("units", "Odd", new Node().Add(new Unit { extra = new Bomb() }))));
        Assert.Contains("need each other", ProblemWith(content =>
        {
            var first = content.Add("a", "First", new Stats());
            first.next = content.Add("b", "Second", new Stats { next = first });
        }));

        static string ProblemWith(Action<ContentBuilder> build) => Assert.Throws<ContentException>(() => Compile(build)).Message;
    }

    [Fact]
    public void The_game_s_content_compiles_to_the_same_bytes_as_the_build_did()
    {
        // In a process of its own, as the build runs it: here the content's static objects are shared with every other test.
        var output = folder["compiled"];
        var compiler = Path.Combine(AppContext.BaseDirectory, "Duvo.Content.dll");
        using var compile = Process.Start(new ProcessStartInfo("dotnet", [compiler, output]) { RedirectStandardError = true })!;
        var errors = compile.StandardError.ReadToEnd();
        compile.WaitForExit();
        Assert.True(compile.ExitCode == 0, errors);

        Assert.Equal(FilesIn(Repository.Content), FilesIn(output));
        Assert.All(FilesIn(output), file =>
            Assert.True(File.ReadAllBytes(Path.Combine(output, file)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(Repository.Content, file))), file));

        static string[] FilesIn(string folder) =>
            [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(folder, path)).Order(StringComparer.Ordinal)];
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("other inputs", true)]
    [InlineData("a file deleted", true)]
    [InlineData("a file rewritten", true)]
    [InlineData("a stray file", true)]
    [InlineData("a failed compile", true)]
    public void A_compile_is_skipped_only_when_neither_its_inputs_nor_its_folder_changed(string change, bool compiles)
    {
        var output = folder["content"];
        var runs = 0;
        SortedDictionary<string, byte[]> Build()
        {
            runs++;
            return new(StringComparer.Ordinal) { ["a"] = [1, 2], ["sub/b"] = [3] };
        }

        Assert.True(ContentCompiler.UpdateFolder(output, "v1", Build));

        var inputs = "v1";
        switch (change)
        {
            case "other inputs":
                inputs = "v2";
                break;
            case "a file deleted":
                File.Delete(Path.Combine(output, "sub/b"));
                break;
            case "a file rewritten":
                File.WriteAllBytes(Path.Combine(output, "a"), [9, 9]);
                break;
            case "a stray file":
                File.WriteAllBytes(Path.Combine(output, "c"), []);
                break;
            case "a failed compile":
                Assert.Throws<InvalidDataException>(() => ContentCompiler.UpdateFolder(output, "v2", () => throw new InvalidDataException()));
                break;
        }

        Assert.Equal(compiles, ContentCompiler.UpdateFolder(output, inputs, Build));
        Assert.Equal(compiles ? 2 : 1, runs);
        Assert.Equal([[1, 2], [3]], new[] { "a", "sub/b" }.Select(name => File.ReadAllBytes(Path.Combine(output, name))));
        Assert.False(File.Exists(Path.Combine(output, "c")));
    }

    [Fact]
    public void A_bundle_that_names_a_class_outside_the_content_builds_nothing()
    {
        var bytes = Encoding.Latin1.GetString(new AssetWriter(new Node().Add<Unit>().Node).ToBytes(_ => default));
        var hostile = BundleFormat.Write([("Unit", Encoding.Latin1.GetBytes(bytes.Replace("+Unit", "+Bomb")))]);

        var error = Assert.Throws<BundleException>(() => Open("hostile", hostile).Load<Node>("Unit"));

        Assert.Contains("hostile", error.Message);
        Assert.Contains("not content", error.Message);
        Assert.Empty(Host.Local<List<Bomb>>());
    }

    [Fact]
    public void A_struct_is_stored_only_if_its_assembly_was_named_as_holding_content()
    {
        var template = new Node().Add(new Unit { extra = new Tagged { tag = new Tag("hero", 1) } }).Node;

        Assert.Contains("cannot be stored", Assert.Throws<InvalidDataException>(() => new AssetWriter(template).ToBytes(_ => default)).Message);
    }

    /// <summary>
    /// Naming an assembly would change how its structs, and whatever holds them, are stored: a host that worked out the old way
    /// would write bundles that another host reads otherwise. So it must come before any of its types is looked at.
    /// </summary>
    [Fact]
    public void An_assembly_named_as_holding_content_after_its_types_were_looked_over_is_refused()
    {
        // Fresh copies of this assembly, which nothing else looks at; a refused one is not named, so the tests above hold.
        var written = Copy("written");
        var tagged = Activator.CreateInstance(written.GetType(typeof(Tagged).FullName!, throwOnError: true)!, nonPublic: true)!;
        Assert.Throws<InvalidDataException>(() => new AssetWriter(new Node().Add(new Unit { extra = tagged }).Node).ToBytes(_ => default));
        var learnt = Copy("learnt");
        Bundle.LearnClasses(learnt);

        Assert.All([written, learnt], copy =>
            Assert.Contains("before any bundle", Assert.Throws<InvalidOperationException>(() => Bundle.AddContentAssemblies(copy)).Message));
        Assert.Contains("cannot be stored", Assert.Throws<InvalidDataException>(() =>
            new AssetWriter(new Node().Add(new Unit { extra = tagged }).Node).ToBytes(_ => default)).Message);

        static System.Reflection.Assembly Copy(string name) =>
            new AssemblyLoadContext($"{nameof(BundleTests)}.{name}").LoadFromAssemblyPath(typeof(BundleTests).Assembly.Location);
    }

    [Fact]
    public void Damaged_bytes_give_an_error_that_names_the_bundle_and_forged_ones_nothing_worse()
    {
        var asset = new AssetWriter(UnitTemplate(null!)).ToBytes(_ => default);
        var file = BundleFormat.Write([("Unit", asset)]);

        Gen.Select(Gen.Int[0, int.MaxValue], Gen.Byte[1, 255], Gen.Bool).Sample((place, flip, cut) =>
        {
            game.Focus();
            Assert.Contains("broken", Assert.Throws<BundleException>(() => Load(Damage(file))).Message);
            Assert.True(Record.Exception(() => Load(BundleFormat.Write([("Unit", Damage(asset))]))) is null or BundleException);

            byte[] Damage(byte[] sound)
            {
                var bytes = sound.ToArray();
                bytes[place % bytes.Length] ^= flip;
                return cut ? bytes[..(place % bytes.Length)] : bytes;
            }
        }, iter: 300, threads: 1);

        void Load(byte[] bytes)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                Open("broken", bytes).Load<Node>("Unit");
            }
            finally
            {
                // A forged length must not make the reader reserve room for it.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
            }
        }
    }

    private static Node UnitTemplate(Stats stats)
    {
        var node = new Node("Unit");
        var unit = node.Add(new Unit { stats = stats, sound = new SoundId("Roar"), gear = [new Weapon(node.AddChild(new Node("Hand")))] });
        unit.onHit.Bind(unit.Hit);
        return node;
    }

    private static SortedDictionary<string, byte[]> Compile(Action<ContentBuilder> build) =>
        ContentCompiler.Compile([new Pack(build)], [new RequiredFieldsCheck()]);

    private Bundle Open(SortedDictionary<string, byte[]> files, string name) =>
        Open(name, files.Single(file => file.Key.Contains($"/{name}_")).Value);

    private Bundle Open(string name, byte[] bytes)
    {
        var path = folder[Path.GetRandomFileName()];
        File.WriteAllBytes(path, bytes);
        return Bundle.Open(name, path);
    }

    private sealed class Pack(Action<ContentBuilder> build) : IContentPack
    {
        public void Build(ContentBuilder content) => build(content);
    }

    private sealed class Stats : Asset
    {
        public Stats? next;

        public Dictionary<string, int[]> Levels { get; init; } = [];

        public int TimesLoaded { get; private set; }

        protected override void OnLoaded() => TimesLoaded++;
    }

    private sealed class Catalogue : Asset, IUnchanging
    {
        public string title = "";
        public Mesh? shape;
        public Stats? stats;
        public List<Catalogue> parts = [];
    }

    /// <summary>A field of each kind that a bundle stores: init-only and private ones, optional ones, structs, arrays, lists and maps.</summary>
    private sealed class Kinds(string secret) : Asset
    {
        public int? Bonus, Missing;
        public Color Tint;
        public EFit Fit;
        public Vector3[] Points = [];
        public List<Color> Swatches = [];

        [Stored]
        private readonly string secret = secret;

        public string Title { get; init; } = "";

        public Dictionary<string, Vector2> Named { get; init; } = [];

        public override string ToString() => $"{secret} {Title} {Bonus} {Missing} {Tint} {Fit} {string.Join(',', Points)} {string.Join(',', Swatches)} "
            + string.Join(',', Named);
    }

    [Content]
    private abstract record Gear;

    private sealed record Weapon(Node Hand) : Gear;

    private sealed class Unit : Component
    {
        public Stats stats = null!;
        public List<Gear> gear = [];
        public SoundId sound;
        public SoundId unsetSound = default;
        public Signal<int> onHit = new();
        public object? extra;

        public int Damage { get; private set; }

        public void Hit(int damage) => Damage += damage;
    }

    private sealed class Figure : Component
    {
        public Mesh? shape, spare;
        public int hits;
    }

    /// <summary>A struct of an assembly that no host has named as holding content.</summary>
    private readonly record struct Tag(string Name, int Rank);

    [Content]
    private sealed class Tagged
    {
        public Tag tag;
    }

    private sealed class Bomb
    {
        public Bomb() => Host.Local<List<Bomb>>().Add(this);
    }
}
