/*
 * Bakes a small car into a bundle, loads it back and checks what survives: values, references
 * inside the tree, shared assets and names. Other tests damage the bytes and expect a reported
 * error or a ContentException. Tests make their cars with Car(), whose Chassis mixes several kinds
 * of member. A BundleBuilder turns the car into bytes and Bundle loads objects from them; to forge
 * a file, a test takes it apart with BundleFile.Parse, edits it and writes it back with ToBytes.
 */
using System.Security.Cryptography;

namespace Plinthwick.Tests;

public sealed class BundleTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Baking_and_copying_keep_values_remap_the_tree_and_share_assets(bool throughBundle)
    {
        SceneObject template = Car();
        // Stored as "Cars/Hatch.object" and loaded as "hatch": the lookup works without folder or
        // extension and ignores case.
        if (throughBundle) template = Open(new BundleBuilder(Types).Add("Cars/Hatch.object", template)).Load<SceneObject>("hatch")!;
        Chassis source = template.Get<Chassis>()!;

        SceneObject copy = template.Copy();
        Chassis chassis = copy.Get<Chassis>()!;

        // The list must point at the copy's own wheel. A reference left on the template's wheel
        // would still pass the position check below.
        Assert.Same(copy.Transform.Find("Axle/Wheel"), chassis.Tuning.Wheels[0]);
        Assert.Equal(new Vector3(1, 2, 3), chassis.Tuning.Wheels[0].Position);
        Assert.False(chassis.Tuning.Wheels[0].SceneObject.IsActive);
        Assert.Equal((7, "fast", 0.5f), (chassis.Tuning.Gears[BlendMode.Alpha], ((SportTuning)chassis.Tuning).Label, chassis.Limit));
        // Car() sets 3 laps, but Laps is transient, so the copy has the default.
        Assert.Equal(0, chassis.Laps);
        // Tuning is a plain object and is copied with its owner. Paint is an asset and Exhaust
        // lies outside the car's tree, so both stay the source's own objects.
        Assert.NotSame(source.Tuning, chassis.Tuning);
        Assert.Same(source.Paint, chassis.Paint);
        Assert.Same(source.Exhaust, chassis.Exhaust);
        Assert.True(chassis.Exhaust!.SceneObject.IsTemplate);
    }

    [Fact]
    public void A_bundle_loads_from_a_file_and_gives_each_asset_as_one_object_by_any_of_its_names()
    {
        SceneObject car = Car();
        BundleBuilder builder = new BundleBuilder(Types).Add("Cars/Hatch.object", car).Add("Paints/Red.material", car.Get<Chassis>()!.Paint);
        string path = Path.Combine(Host.DataFolder, "cars");
        File.WriteAllBytes(path, builder.Build());
        Assert.Equal(File.ReadAllBytes(path), builder.Build());

        BundleLoad load = Bundle.LoadFromFileAsync(path);
        Bundle bundle = load.Bundle!;

        Assert.Equal((true, 1f), (load.IsDone, load.Progress));
        Assert.Equal(["cars/hatch.object", "paints/red.material"], bundle.AssetPaths);
        Material paint = bundle.Load<Material>("RED")!;
        // The car's reference and the direct load, under another spelling of the name, must meet
        // in one object.
        Assert.Same(paint, bundle.Load<Chassis>("cars/hatch.object")!.Paint);
        Assert.Null(bundle.Load<Mesh>("red.material"));

        bundle.Unload(destroyAssets: false);
        Assert.True(paint.IsAlive);
        Assert.False(bundle.Contains("red"));
    }

    [Fact]
    public void A_built_in_resource_is_referred_to_rather_than_stored_again()
    {
        SceneObject car = Car();
        BundleBuilder resourceBuilder = new BundleBuilder(Types).Add("Paint", car.Get<Chassis>()!.Paint);
        var resources = Bundle.Open("resources", resourceBuilder.Build, Types, null);
        // The bake needs the resource builder to refer to the paint instead of storing it, and the
        // load needs the opened resources to resolve that reference.
        var cars = Bundle.Open("cars", new BundleBuilder(Types, resourceBuilder).Add("Hatch", car).Build, Types, resources);

        Assert.Same(resources.Load<Material>("Paint"), cars.Load<Chassis>("Hatch")!.Paint);
    }

    [Fact]
    public void Baking_names_a_reference_that_is_not_set()
    {
        SceneObject car = Car();
        car.Get<Chassis>()!.Paint = null!;

        ContentException failure = Assert.Throws<ContentException>(new BundleBuilder(Types).Add("Hatch", car).Build);
        Assert.Equal("Hatch (Chassis): Chassis.Paint is not set.", failure.Message);
    }

    [Fact]
    public void A_missing_cut_off_or_scrambled_bundle_is_an_error_that_names_it()
    {
        byte[] whole = new BundleBuilder(Types).Add("Hatch", Car()).Build();
        byte[] scrambled = [.. whole];
        // Flips one bit near the end and keeps the length, so only the content can give it away.
        scrambled[^9] ^= 1;
        BundleLoad[] loads =
        [
            Bundle.LoadFromFileAsync(Path.Combine(Host.DataFolder, "cars")),
            .. new[] { [], whole[..20], whole[..^1], scrambled }.Select(bytes => Bundle.LoadFromMemoryAsync("cars", bytes)),
        ];

        Assert.All(loads, load => Assert.StartsWith("The bundle \"cars\" cannot be loaded", load.Error));
    }

    [Theory]
    [InlineData("System.IO.FileInfo")]
    [InlineData("Plinthwick.Platform.HeadlessHost")]
    [InlineData("Plinthwick.Tests.BundleTests+Tuning")]
    public void A_bundle_cannot_create_a_type_that_is_not_content_for_that_place(string typeName)
    {
        var file = BundleFile.Parse(new BundleBuilder(Types).Add("Paint", new Material()).Build());
        // A known type gets its right fingerprint, so the refusal has to come from the type itself
        // and not from a layout mismatch.
        file.Types[0] = new BundleFile.TypeName(typeName, Types.Find(typeName) is { } known ? Layout.Of(known).Fingerprint : 0);

        Assert.Throws<ContentException>(() => Bundle.Open("paints", file.ToBytes, Types, null).Load<Asset>("Paint"));
    }

    [Fact]
    public void Forged_bytes_behind_a_good_checksum_load_or_fail_cleanly()
    {
        byte[] whole = new BundleBuilder(Types).Add("Hatch", Car()).Build();
        var random = new Random(1);
        for (int round = 0; round < 2000; round++)
        {
            var file = BundleFile.Parse(whole);
            byte[] plain = file.Units[0].Unpack().ToArray();
            plain[random.Next(plain.Length)] = (byte)random.Next(256);
            file.Units[0] = BundleFile.Unit.Pack("hatch", isScene: false, plain);
            byte[] forged = file.ToBytes();
            // Every other round also damages a byte outside the first 36, which include the
            // checksum.
            if (round % 2 == 0) forged[random.Next(36, forged.Length)] = (byte)random.Next(256);
            // The hash of everything from byte 36 on goes into bytes 4 to 35. Without this step
            // the checksum would give the damage away before the content is read.
            SHA256.HashData(forged.AsSpan(36), forged.AsSpan(4));

            Exception? failure = Xunit.Record.Exception(() => Bundle.Open("cars", () => forged, Types, null).Load<SceneObject>("Hatch"));
            Assert.True(failure is null or ContentException, $"Round {round}: {failure}");
        }
    }

    private static Bundle Open(BundleBuilder builder) => Bundle.LoadFromMemoryAsync("cars", builder.Build()).Bundle!;

    /// <summary>
    /// The values differ from the members' defaults, so a lost one shows. The pipe belongs to a
    /// tree of its own.
    /// </summary>
    private static SceneObject Car()
    {
        var car = new SceneObject("Hatch");
        SceneObject wheel = car.AddChild("Axle").AddChild("Wheel");
        wheel.Transform.Position = new Vector3(1, 2, 3);
        wheel.IsActive = false;
        car.Add(new Chassis
        {
            Paint = new Material().SetColor(Properties.Color, Color.White),
            Exhaust = new SceneObject("Exhaust").AddChild("Pipe").Transform,
            Tuning = new SportTuning { Label = "fast", Wheels = { wheel.Transform }, Gears = { [BlendMode.Alpha] = 7 } },
            Limit = 0.5f,
            Laps = 3,
        });
        return car;
    }

    private sealed class Chassis : Component
    {
        public Material Paint = null!;
        public Transform? Exhaust;

        /// <summary>
        /// Declared as Tuning but holding a SportTuning in Car(), so the actual type must be kept
        /// for Label to survive.
        /// </summary>
        public Tuning Tuning { get; set; } = new();

        public float? Limit { get; init; }

        [Transient]
        public int Laps { get; set; }
    }

    private class Tuning
    {
        public List<Transform> Wheels { get; } = [];

        public Dictionary<BlendMode, int> Gears { get; } = [];
    }

    private sealed class SportTuning : Tuning
    {
        public string Label = "";
    }
}
