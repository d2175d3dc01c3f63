namespace Plinthwick.Content;

/// <summary>Things on the road that a car breaks or shoves: crates, barrels and stacks that burst, and loose props that can be pushed off.</summary>
public static class Props
{
    public enum LooseKind { Cone, Barrel }

    private static readonly KitMesh CrateMesh = new(Shape.Box(1.2f, 1.2f, 1.2f, bevel: 0.04f, steps: 1).MapBox(1.2f).Move(0f, 0.6f, 0f).With(KitLooks.Wood), "Crate");
    private static readonly KitMesh StackMesh = new(StackShape(), "Crate stack");
    private static readonly KitMesh BarrelMesh = new(BarrelShape(KitLooks.BarrelRed), "Barrel");
    private static readonly KitMesh ExplosiveMesh = new(BarrelShape(KitLooks.Hazard), "Explosive barrel");
    private static readonly KitMesh ConeMesh = new(ConeShape(), "Cone");
    private static readonly KitMesh DrumMesh = new(BarrelShape(KitLooks.PlasticBlue).Scale(0.8f, 0.9f, 0.8f), "Plastic drum");

    /// <param name="pose">Standing on the road.</param>
    /// <param name="hits">Knocks it takes to break.</param>
    public static DestructibleObject Crate(SceneObject level, Pose pose, int hits = 1) =>
        Breakable(level, "Crate", pose, CrateMesh, new Vector3(1.2f, 1.2f, 1.2f), Fragments.Kind.Crate, PropSounds.Wood(), hits);

    /// <summary>Two crates with a third on top, broken as one.</summary>
    /// <inheritdoc cref="Crate"/>
    public static DestructibleObject Stack(SceneObject level, Pose pose, int hits = 2) =>
        Breakable(level, "Crate stack", pose, StackMesh, new Vector3(2.4f, 2.4f, 1.2f), Fragments.Kind.Stack, PropSounds.Wood(), hits);

    /// <summary>An oil drum; an explosive one is striped, goes up when it breaks and costs the car some health.</summary>
    /// <inheritdoc cref="Crate"/>
    public static DestructibleObject Barrel(SceneObject level, Pose pose, bool explosive = false, int hits = 1)
    {
        DestructibleObject barrel = Breakable(
            level, explosive ? "Explosive barrel" : "Barrel", pose, explosive ? ExplosiveMesh : BarrelMesh, new Vector3(0.7f, 1.05f, 0.7f),
            Fragments.Kind.Barrel, PropSounds.Steel(), hits);
        if (explosive) (barrel.explode, barrel.healthDamage) = (true, 10f);
        return barrel;
    }

    /// <summary>
    /// An oil drum that only a hard hit bursts: a nudge leaves it standing.
    /// </summary>
    /// <param name="pose">Standing on the road.</param>
    public static DestructibleObject Drum(SceneObject level, Pose pose)
    {
        DestructibleObject drum = Barrel(level, pose);
        (drum.damageType, drum.healthToDestroy) = (DestructibleObject.DamageType.Damage, HardHit);
        return drum;
    }

    /// <summary>
    /// Joules, as the contact measures them: a knock gives up only part of a car's energy, so the hatchback brings some 1,500
    /// at 10 km/h and 10,000 or more at 30 km/h.
    /// </summary>
    public const float HardHit = 6000f;

    /// <param name="pose">Standing on the road.</param>
    public static NonDestructibleObject Loose(SceneObject level, Pose pose, LooseKind kind = LooseKind.Cone)
    {
        SceneObject prop = level.AddChild(kind == LooseKind.Cone ? "Cone" : "Plastic drum");
        prop.Transform.Pose = pose;
        (KitMesh look, Vector3 size, float mass) = kind == LooseKind.Cone
            ? (ConeMesh, new Vector3(0.55f, 0.8f, 0.55f), 4f)
            : (DrumMesh, new Vector3(0.56f, 0.95f, 0.56f), 15f);
        look.AddTo(prop);
        prop.Add(new BoxCollider { Center = new Vector3(0f, size.Y / 2f, 0f), Size = size });
        prop.Add(new RigidBody { Mass = mass, IsKinematic = true, AngularDrag = 0.2f });
        return prop.Add(new NonDestructibleObject { arrow = Arrows.Add(prop, isCyan: true, height: size.Y + 1.2f) });
    }

    private static DestructibleObject Breakable(
        SceneObject level, string name, Pose pose, KitMesh look, Vector3 size, Fragments.Kind pieces, AudioClip[] sounds, int hits)
    {
        SceneObject prop = level.AddChild(name);
        prop.Transform.Pose = pose;
        look.AddTo(prop);
        prop.Add(new BoxCollider { Center = new Vector3(0f, size.Y / 2f, 0f), Size = size });
        prop.Add(new RigidBody { Mass = 50f, IsKinematic = true });
        prop.Add(new AudioSource { SpatialBlend = 1f, MinDistance = 6f, MaxDistance = 150f });
        return prop.Add(new DestructibleObject
        {
            hitsToDestroy = hits,
            m_destructedPrefabs = [Fragments.Template(level, pieces)],
            m_destructionClips = sounds,
            arrow = Arrows.Add(prop, isCyan: false, height: size.Y + 1.4f),
        });
    }

    private static Shape StackShape()
    {
        Shape crate = Shape.Box(1.15f, 1.15f, 1.15f, bevel: 0.04f, steps: 1).MapBox(1.15f).Move(0f, 0.6f, 0f);
        return Shape.Merge(crate.Copy().Move(-0.6f, 0f, 0f), crate.Copy().Move(0.6f, 0f, 0f), crate.Move(0f, 1.2f, 0f)).With(KitLooks.Wood);
    }

    /// <summary>A drum with two rolled ribs, standing on the origin.</summary>
    private static Shape BarrelShape(Material shell)
    {
        Shape body = Shape.Cylinder(0.33f, 1f, sides: 16).Move(0f, 0.5f, 0f).MapPlanar(Vector3.Right + Vector3.Forward, Vector3.Up * 2f).With(shell);
        Shape ribs = Shape.Merge([.. new[] { 0.3f, 0.7f }.Select(y => Shape.Torus(0.335f, 0.025f, sides: 14, tubeSides: 4).Move(0f, y, 0f))])
            .With(KitLooks.BarrelSteel);
        return Shape.Merge(body, ribs);
    }

    /// <summary>An orange cone on a square foot, with a bright band that catches the headlights.</summary>
    private static Shape ConeShape()
    {
        Shape foot = Shape.Box(0.55f, 0.05f, 0.55f, bevel: 0.02f, steps: 1).Move(0f, 0.025f, 0f).With(KitLooks.ConeOrange);
        Shape lower = Shape.Cone(0.24f, 0.16f, 0.32f, sides: 12).Move(0f, 0.21f, 0f).With(KitLooks.ConeOrange);
        Shape band = Shape.Cone(0.16f, 0.12f, 0.16f, sides: 12).Move(0f, 0.45f, 0f).With(KitLooks.ConeBand);
        Shape tip = Shape.Cone(0.12f, 0.03f, 0.27f, sides: 12).Move(0f, 0.665f, 0f).With(KitLooks.ConeOrange);
        return Shape.Merge(foot, lower, band, tip);
    }
}
