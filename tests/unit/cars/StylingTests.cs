/*
 * Checks a car's styling below the screen, by calling the styling items directly and reading the
 * materials, wheels and glow back. The scenarios rest on three kinds of call: a Save method stores
 * a value without touching the car, Update puts the stored or stock values on it, and a Set method
 * shows a value at once without storing it. Each public test names an internal method for
 * DataSession.RunOnce, and that method opens a CarSession on the folder it is given and spawns its
 * cars there. The small helpers at the end find the material or wheel part to read.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>Every styled value of a car: its stock look, what a save changes, and the rules between hood and body.</summary>
public sealed class StylingTests
{
    private static readonly Color Red = Color.Hex("#CC2211"), Green = Color.Hex("#22AA44"), Yellow = Color.Hex("#EECC11");

    [Fact]
    public void A_saved_value_shows_after_the_next_update_while_every_value_not_saved_keeps_its_stock() =>
        DataSession.RunOnce(typeof(StylingTests), nameof(SaveOneValueAtATime));

    [Fact]
    public void A_default_hood_wears_the_body_paint_custom_and_carbon_keep_their_own_and_default_brings_the_stock_texture_back() =>
        DataSession.RunOnce(typeof(StylingTests), nameof(FinishTheHood));

    [Fact]
    public void Stance_underglow_and_tint_follow_their_values_to_the_ends_of_their_ranges() =>
        DataSession.RunOnce(typeof(StylingTests), nameof(StanceGlowAndTint));

    [Fact]
    public void An_item_is_available_only_when_all_of_its_slots_are_there() => DataSession.RunOnce(typeof(StylingTests), nameof(Availability));

    /// <summary>One styled value: how to save it, where it shows on the car, and what shows with nothing saved and after the save.</summary>
    private sealed record Value(string Name, Action<CarManager.Styling> Save, Func<CarManager, object?> Shown, object? Stock, object? Saved);

    /// <summary>
    /// Lists each value with its save, its reading, its stock and its saved result. It reads the
    /// wheel catalogue, so a session must exist before it is called. Some results are scaled: a
    /// saved camber of 0.5 shows as 7.5, and a brightness of 1 as an opacity of 0.75. The tyre row
    /// saves index 0, which is also its stock, so both of its columns hold the same mesh.
    /// </summary>
    private static Value[] Values()
    {
        WheelsAssets wheels = WheelsAssets.settings!;
        // Full saturation and full value leave the hue as the only thing that varies, so 0.5 gives
        // cyan.
        Color Hue(float hue) => Color.FromHsv(hue, 1f, 1f);
        return
        [
            new("body colour", styling => styling.body.SaveColor(Red), c => Body(c).GetColor(Properties.Color), CarSession.Paint, Red),
            new("body glossiness", styling => styling.body.SaveGlossiness(0.25f), c => Body(c).GetFloat(Properties.Glossiness), 0.97f, 0.25f),
            new("body metallic", styling => styling.body.SaveMetallic(0.75f), c => Body(c).GetFloat(Properties.Metallic), 0.2f, 0.75f),
            new("rims colour", styling => styling.wheels.SaveRimsColor(Green), c => Rim(c).GetColor(Properties.Color), Color.Hex("#CCCCCC"), Green),
            new("rims metallic", styling => styling.wheels.SaveRimsMetallic(0.25f), c => Rim(c).GetFloat(Properties.Metallic), 1f, 0.25f),
            new("calipers colour", styling => styling.wheels.SaveCalipersColor(Yellow), c => Caliper(c).GetColor(Properties.Color), Color.Hex("#CC3333"), Yellow),
            new("calipers glossiness", styling => styling.wheels.SaveCalipersGlossiness(0.25f), c => Caliper(c).GetFloat(Properties.Glossiness), 0.7f, 0.25f),
            new("tyres", styling => styling.wheels.SaveTires(0), c => Manager(c).tiresLeft[0].meshFilter!.Mesh, wheels.m_tires[0].left.mesh, wheels.m_tires[0].left.mesh),
            new("rims", styling => styling.wheels.SaveRims(3), c => Manager(c).rimsLeft[0]!.Mesh, wheels.m_rims[1].left, wheels.m_rims[3].left),
            new("camber", styling => styling.wheels.SaveCamber(0.5f), c => c.controller!.RearLeft.Camber, 0f, 7.5f),
            new("height", styling => styling.wheels.SaveHeight(1f), c => c.controller!.RearLeft.SuspensionDistance, Chassis.StockRideHeight, 0.22f),
            new("vinyl", styling => styling.vinyls.SaveVinyl(1), c => Body(c).GetTexture(Properties.OverlayMainTex)?.Name, null, CarSession.Stripes.Name),
            new("vinyl colour", styling => styling.vinyls.SaveColor(Red), c => Body(c).GetColor(Properties.OverlayColor), Color.White, Red),
            new("vinyl glossiness", styling => styling.vinyls.SaveGlossiness(0.25f), c => Body(c).GetFloat(Properties.OverlayGlossiness), 0.97f, 0.25f),
            new("underglow hue", styling => styling.underglow.SaveHue(0.5f), c => c.styling.underglow.m_underglow!.ShadowColor, Hue(0.25f), Hue(0.5f)),
            new("underglow brightness", styling => styling.underglow.SaveBrightness(1f), c => c.styling.underglow.m_underglow!.ShadowOpacity, 0f, 0.75f),
            new("window", styling => styling.window.SaveColor(Green), c => Glass(c).GetColor(Properties.EmissionColor), Color.Clear, Green),
        ];
    }

    /// <summary>
    /// Saves the values one by one and never takes one back, checking the whole table after each
    /// step. With 17 rows that makes 289 readings, enough to catch a save that disturbs some other
    /// value.
    /// </summary>
    internal static void SaveOneValueAtATime(string folder)
    {
        using var game = new CarSession(folder);
        game.LoadExtensions();
        CarManager car = game.Spawn();
        Value[] values = Values();
        // Confirms the stock look of every row first, so that a later mismatch can be put down to
        // a save.
        Assert.All(values, value => Assert.True(Equals(value.Stock, value.Shown(car)), $"{value.Name} shows {value.Shown(car)}, not its stock {value.Stock}"));

        for (int saved = 0; saved < values.Length; saved++)
        {
            values[saved].Save(car.styling);
            // The row must still show its stock here, as storing a value is not meant to change
            // the car before Update runs.
            Assert.True(Equals(values[saved].Stock, values[saved].Shown(car)), $"saving the {values[saved].Name} applied it");
            car.styling.Update();
            for (int i = 0; i < values.Length; i++)
            {
                // Rows up to and including the current one have been saved by now. When saved is
                // 2, rows 0 to 2 must show their saved values and rows 3 onwards their stock.
                object? wanted = i <= saved ? values[i].Saved : values[i].Stock;
                Assert.True(Equals(wanted, values[i].Shown(car)), $"after saving the {values[saved].Name}, the {values[i].Name} shows {values[i].Shown(car)}, not {wanted}");
            }
        }

        // The underglow shows once it has a brightness, and a car made now comes out as saved.
        Assert.True(car.styling.underglow.m_underglow!.SceneObject.IsActive);
        // No Update is called for this second car: spawning alone has to apply the stored values.
        CarManager again = game.Spawn();
        Assert.All(values, value => Assert.True(Equals(value.Saved, value.Shown(again)), $"a new car shows the {value.Name} as {value.Shown(again)}"));
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Takes one hood through default, carbon and custom, first without and then with the
    /// extensions bundle. The order matters: the missing-bundle case must come before the weave is
    /// first loaded, because a loaded weave is kept.
    /// </summary>
    internal static void FinishTheHood(string folder)
    {
        using var game = new CarSession(folder);
        CarManager car = game.Spawn();
        (CarManager.Styling.Body body, CarManager.Styling.Hood hood) = (car.styling.body, car.styling.hood);
        // Held from the start, so the later checks can ask for this very texture back and not just
        // one that looks like it.
        Texture stock = hood.textureStockHood!;
        Assert.Equal((Enums.Hood.Default, CarSession.Paint, stock), (hood.LoadStyle(), Hood(car).GetColor(Properties.Color), Hood(car).GetTexture(Properties.MainTex)));

        // Without the extensions bundle there is no weave to show, and the stock texture still comes back.
        game.TakeLog(LogLevel.Warning);
        hood.SetStyle(Enums.Hood.Carbon);
        Assert.Null(Hood(car).GetTexture(Properties.MainTex));
        // The log was emptied just before the style was set, so this warning can only come from
        // the attempt to show carbon.
        Assert.Contains("AssetBundle extensions doesn't loaded.", game.TakeLog(LogLevel.Warning));
        hood.SetStyle(Enums.Hood.Default);
        // The default hood repeats the body's metallic 0.2 and glossiness 0.97 as well as its
        // colour, with the texture's offset and scale at their plain values.
        AssertFinish(car, stock, Vector2.Zero, Vector2.One, CarSession.Paint, 0.2f, 0.97f);

        // A previewed body paint reaches a default hood, but not a custom one.
        body.SetColor(Green);
        Assert.Equal(Green, Hood(car).GetColor(Properties.Color));
        hood.SaveStyle(Enums.Hood.Custom);
        hood.SaveCustomColor(Yellow);
        hood.SaveCustomMetallic(0.75f);
        hood.SaveCustomGlossiness(0.25f);
        // Puts the custom hood on the car and, since no body colour was saved, takes the body back
        // from green to its stock paint.
        car.styling.Update();
        // Green is previewed again because Update has just removed it. This time the hood must
        // stay yellow.
        body.SetColor(Green);
        AssertFinish(car, stock, Vector2.Zero, Vector2.One, Yellow, 0.75f, 0.25f);

        game.LoadExtensions();
        hood.SetStyle(Enums.Hood.Carbon);
        Texture weave = Hood(car).GetTexture(Properties.MainTex)!;
        Assert.Equal(CarSession.Carbon.Name, weave.Name);
        // Carbon brings its own texture offset and scale, a white colour and fixed finish values,
        // so nothing of the yellow custom paint may show through.
        AssertFinish(car, weave, new Vector2(-3.95f, -0.8f), new Vector2(5f, 3f), Color.White, 0.5f, 1f);
        hood.SetStyle(Enums.Hood.Custom);
        // Leaving carbon has to reset the texture's offset and scale too, otherwise the stock
        // texture would be drawn with the weave's tiling.
        AssertFinish(car, stock, Vector2.Zero, Vector2.One, Yellow, 0.75f, 0.25f);

        // Default takes the body's saved paint, not the preview.
        hood.SetStyle(Enums.Hood.Default);
        AssertFinish(car, stock, Vector2.Zero, Vector2.One, CarSession.Paint, 0.2f, 0.97f);

        // A level lets go of the bundle before the car comes back; the weave it took stays.
        AssetBundles.UnloadBundle(GameSettings.bundles.keyExtentions, unloadAssets: false);
        CarManager respawned = game.Spawn();
        game.TakeLog(LogLevel.Warning);
        respawned.styling.hood.SetStyle(Enums.Hood.Carbon);
        // Asks for the same object and not just the same name. This is a different car and the
        // bundle is gone, so the weave must be kept beyond the car that first took it.
        Assert.Same(weave, Hood(respawned).GetTexture(Properties.MainTex));
        // A missing bundle logs a warning, as seen earlier, so silence here shows that the kept
        // weave was enough.
        Assert.Empty(game.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// Uses Set methods throughout, so each value shows at once and nothing is saved. Each loop
    /// tries both ends of a range and a point between them.
    /// </summary>
    internal static void StanceGlowAndTint(string folder)
    {
        using var game = new CarSession(folder);
        CarManager car = game.Spawn();
        VehicleController controller = car.controller!;
        (float front, float rear) = (Hatchback.Chassis.Track / 2f, Hatchback.Chassis.Track / 2f);
        VehicleWheel[] wheels = [controller.FrontLeft, controller.FrontRight, controller.RearLeft, controller.RearRight];
        // The signs match the wheel order above: left wheels lie at negative X and right wheels at
        // positive X, with the front pair first.
        float[] sides = [-1f, 1f, -1f, 1f];
        // Camber grows to 15 and pushes each wheel outwards by up to 0.05. At 0.5 a left wheel
        // leans 7.5 and sits at minus (half the track + 0.025). Ending on 0 shows that the shift
        // is worked out from the base position and does not add up over calls.
        foreach ((float value, float camber, float shift) in new[] { (1f, 15f, 0.05f), (0.5f, 7.5f, 0.025f), (0f, 0f, 0f) })
        {
            car.styling.wheels.SetCamber(value);
            Assert.All(wheels, wheel => Assert.Equal(camber, wheel.Camber, 1e-4f));
            Assert.Equal([.. sides.Select((side, i) => side * ((i < 2 ? front : rear) + shift))], wheels.Select(wheel => wheel.Transform.LocalPosition.X), Near);
        }

        // The ends give a suspension travel of 0.02 and 0.22, and the middle setting has to match
        // the chassis's stock ride height.
        foreach ((float value, float travel) in new[] { (0f, 0.02f), (1f, 0.22f), (0.5f, Chassis.StockRideHeight) })
        {
            car.styling.wheels.SetHeight(value);
            Assert.All(wheels, wheel => Assert.Equal(travel, wheel.SuspensionDistance, 1e-6f));
        }

        ProjectedShadow glow = car.styling.underglow.m_underglow!;
        // Hue is a circle, so 0 and 1 must both give the same red, while 0.5 lies opposite at
        // cyan.
        foreach ((float hue, Color color) in new[] { (0f, new Color(1f, 0f, 0f)), (1f, new Color(1f, 0f, 0f)), (0.5f, new Color(0f, 1f, 1f)) })
        {
            car.styling.underglow.SetHue(hue);
            Assert.Equal(color.Channels, glow.ShadowColor.Channels);
        }

        // Opacity is 0.75 times the brightness, with the brightness held to at most 1: 0.5 gives
        // 0.375, and 3 gives 0.75 instead of 2.25. The 0 stands between them so that the last step
        // also has to switch the glow's object back on.
        foreach ((float brightness, bool shows, float opacity) in new[] { (0.5f, true, 0.375f), (0f, false, 0f), (3f, true, 0.75f) })
        {
            car.styling.underglow.SetBrightness(brightness);
            Assert.Equal((shows, opacity), (glow.SceneObject.IsActive, glow.ShadowOpacity));
        }

        // The tint is a glow on the glass, and its alpha how much the glass mirrors.
        foreach (Color tint in new[] { Green with { A = 0f }, Green with { A = 1f } })
        {
            car.styling.window.SetColor(tint);
            Assert.All(car.styling.window.m_collection, slot => Assert.Equal(
                (tint, tint.A), (slot.material.GetColor(Properties.EmissionColor), slot.material.GetFloat(Properties.Metallic))));
        }

        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Looks at the list of items, at how cars made from one template stay apart, and at which
    /// missing slots make an item unavailable.
    /// </summary>
    internal static void Availability(string folder)
    {
        using var game = new CarSession(folder);
        CarManager car = game.Spawn();
        List<CarManager.Styling.Item> items = car.styling.items;
        // Each read of the property gives a new list, so clearing the one in hand must leave the
        // car's own items complete, as the next check shows.
        Assert.NotSame(items, car.styling.items);
        items.Clear();
        // The order is compared as well as the types, so moving an item in the list fails here.
        Assert.Equal(
            [typeof(CarManager.Styling.Body), typeof(CarManager.Styling.Hood), typeof(CarManager.Styling.Wheels), typeof(CarManager.Styling.Vinyls), typeof(CarManager.Styling.Underglow), typeof(CarManager.Styling.Window)],
            car.styling.items.Select(item => item.GetType()));
        Assert.All(car.styling.items, item => Assert.True(item.IsAvailable(), $"{item.GetType().Name} is not available"));

        // Each slot is a renderer's own copy, so a car made from the same template keeps its paint.
        CarManager other = game.Spawn();
        car.styling.body.SetColor(Red);
        // The second car is spawned before the first is painted, so a material shared between them
        // would turn red here.
        Assert.Equal(CarSession.Paint, Body(other).GetColor(Properties.Color));

        Renderer renderer = car.styling.body.m_collection[0].m_renderer!;
        // Makes a body that belongs to no car and holds just the given slots, so that availability
        // can be tried on combinations a spawned car does not have.
        CarManager.Styling.Body Painted(params (Renderer?, int)[] slots)
        {
            var body = new CarManager.Styling.Body();
            foreach ((Renderer? on, int slot) in slots) body.m_collection.Add(new() { m_renderer = on, m_material = slot });
            return body;
        }

        Assert.True(Painted((renderer, renderer.MaterialCount - 1)).IsAvailable());
        // Three ways to fail: no slots at all, a material index one past the renderer's last, and
        // a slot without a renderer. In the last two a good slot sits beside the bad one, and it
        // must not be enough.
        Assert.All([Painted(), Painted((renderer, 0), (renderer, renderer.MaterialCount)), Painted((null, 0), (renderer, 0))], body => Assert.False(body.IsAvailable()));
        Assert.False(new CarManager.Styling.Wheels().IsAvailable());
        Assert.False(new CarManager.Styling.Underglow().IsAvailable());
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Checks all of the hood's slots, not only the first one the helper reads. The texture must be
    /// the same object, and the numbers must match exactly.
    /// </summary>
    private static void AssertFinish(CarManager car, Texture texture, Vector2 offset, Vector2 scale, Color color, float metallic, float glossiness) =>
        Assert.All(car.styling.hood.m_collection, slot =>
        {
            Material hood = slot.material;
            Assert.Same(texture, hood.GetTexture(Properties.MainTex));
            Assert.Equal((offset, scale), (hood.GetTextureOffset(Properties.MainTex), hood.GetTextureScale(Properties.MainTex)));
            Assert.Equal((color, metallic, glossiness), (hood.GetColor(Properties.Color), hood.GetFloat(Properties.Metallic), hood.GetFloat(Properties.Glossiness)));
        });

    /// <summary>
    /// Allows for rounding in the wheel positions, which are sums of half the track and a small
    /// shift. It is passed as the comparer for a whole sequence.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-5f;

    /// <summary>
    /// The readers from here on take the first slot or wheel part to stand for the rest, and fail
    /// on a car that lacks it.
    /// </summary>
    private static WheelsManager Manager(CarManager car) => car.styling.wheels.wheelsManager!;

    private static Material Body(CarManager car) => car.styling.body.m_collection[0].material;

    private static Material Hood(CarManager car) => car.styling.hood.m_collection[0].material;

    private static Material Glass(CarManager car) => car.styling.window.m_collection[0].material;

    private static Material Rim(CarManager car) => Manager(car).m_Rims[0].material;

    private static Material Caliper(CarManager car) => Manager(car).m_Calipers[0].material;
}
