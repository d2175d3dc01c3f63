/*
 * Checks that the car's smoke, skid marks, sparks and nitro flame appear for the right cause, and
 * that the marks' mesh is rebuilt without garbage. The theory drives one routine per row and keeps
 * each effect's highest count, then compares it with the names the row lists. The second test
 * fills the ring of marks first, since the later checks on mesh size and allocation rely on it
 * being full.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

public sealed class CarEffectTests
{
    /// <summary>A way of driving, and the effects it must show; all the others must stay away. Switched off, particles never show.</summary>
    public static TheoryData<string, string> Drives => new()
    {
        { "cruise", "" },
        { "drift", "smoke marks" },
        { "nitro", "flame" },
        { "roof", "sparks" },
        { "drift, effects off", "marks" },
        { "nitro, effects off", "" },
        { "roof, effects off", "" },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void Each_effect_shows_only_while_its_cause_lasts(string drive, string shown)
    {
        using Rig rig = FittedCar.Rig(kmh: 80f);
        // The right side is read first, so "drift, effects off" becomes "drift" and particles go
        // off in one step. Hands below reads the shortened name, which its switch needs to match.
        if (drive.EndsWith(", effects off", StringComparison.Ordinal)) (drive, VehicleSettings.Current.UsesParticleEffects) = (drive.Split(',')[0], false);
        // Turned over about its long axis, the car lands on its roof and slides.
        if (drive == "roof") rig.Spawn(new Pose(Vector3.Up * 1.6f, Quaternion.Euler(0f, 0f, 180f)), kmh: 60f);
        SceneObject car = rig.Car.SceneObject;
        ParticleSystem Named(string name) => car.Transform.Children.ToArray().First(child => child.Name == name).Get<ParticleSystem>()!;
        (ParticleSystem smoke, ParticleSystem sparks, ParticleSystem flame) = (Named("Tyre smoke"), Named("Sparks"), Named("Nitro flame"));
        SkidMarks marks = car.GetInChildren<SkidMarks>()!;
        Hands Hands() => drive switch
        {
            "drift" => new Hands(Gas: 1f, Steer: 1f, Handbrake: Time.Now % 2 < 0.5),
            "nitro" => new Hands(Gas: 1f, Nitro: true),
            "roof" => default,
            _ => new Hands(Gas: 1f, Steer: Time.Now % 2 < 1 ? 0.3f : 0f),
        };

        var most = new Dictionary<string, int>();
        rig.Drive(() =>
        {
            (int, string)[] counts = [(smoke.Count, "smoke"), (marks.Count, "marks"), (sparks.Count, "sparks"), (flame.Count, "flame")];
            // Peaks are kept because an effect may have died away by the end of the drive.
            foreach ((int count, string name) in counts) most[name] = Math.Max(most.GetValueOrDefault(name), count);
            return Hands();
        }, 3f);

        // The comparison with 0 binds first, so this asks that being listed and having been seen
        // agree, both ways. Names are found as substrings, so no effect's name may be part of
        // another's.
        foreach ((string name, int count) in most) Assert.True(shown.Contains(name) == count > 0, $"{count} of {name} when {drive}");
    }

    [Fact]
    public void Marks_keep_to_their_ring_and_are_rebuilt_without_allocating()
    {
        using Rig rig = FittedCar.Rig(kmh: 70f);
        SkidMarks marks = rig.Car.SceneObject.GetInChildren<SkidMarks>()!;
        rig.Drive(() => new Hands(Gas: 1f, Steer: 1f, Handbrake: Time.Now % 1 < 0.4), 12f);
        // Twelve seconds of sliding must fill the ring exactly, neither short of it nor past it.
        Assert.Equal(marks.Capacity, marks.Count);

        // A renderer is drawn only where its bounds are in view, and the bounds are asked for before the mesh.
        Assert.False(marks.Bounds.IsEmpty);

        // Nothing draws on this host, so the first rebuilds are the ones that grow the mesh and warm the code up.
        var view = new View(Pose.Identity, Matrix4x4.Identity);
        rig.Drive(() =>
        {
            marks.MeshFor(view);
            return new Hands(Gas: 1f, Steer: 1f, Handbrake: true);
        }, 1f);
        long allocated = 0;
        rig.Drive(() =>
        {
            // Both readings sit tightly round the rebuild, so what the driving and the assertions
            // allocate is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Mesh mesh = marks.MeshFor(view)!;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Four vertices for each mark in a full ring.
            Assert.Equal(marks.Capacity * 4, mesh.Vertices.Length);
            return new Hands(Gas: 1f, Steer: 1f, Handbrake: true);
        }, 2f);
        Assert.Equal(0, allocated);
    }
}
