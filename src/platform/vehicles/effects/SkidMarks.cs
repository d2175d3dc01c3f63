namespace Plinthwick.Platform;

/// <summary>
/// Dark marks that sliding tyres of the car above lay on the road. They lie in the world, not on the car, in a ring of
/// <see cref="Capacity"/> patches: the newest one takes the place of the oldest, and the mesh is rebuilt in the same memory.
/// </summary>
public sealed class SkidMarks : Renderer
{
    /// <summary>Less sliding than this leaves no mark.</summary>
    private const float LeastSkid = 0.25f;

    /// <summary>Metres a patch covers at least, so that a slow slide is not made of slivers.</summary>
    private const float PatchLength = 0.3f;

    /// <summary>Above the road, in metres; the decal's depth offset does the rest.</summary>
    private const float Lift = 0.015f;

    /// <summary>The oldest share of the ring fades out, so that marks vanish rather than being cut off.</summary>
    private const float FadingShare = 0.15f;

    private readonly Mesh _mesh = new();
    private VehicleController _car = null!;
    private Patch[] _ring = [];
    private Trail[] _trails = [];
    private int _next;
    private int _count;
    private bool _isStale;

    public SkidMarks() => CastsShadows = false;

    /// <summary>Patchs kept in all, for every wheel of the car together.</summary>
    public int Capacity { get; set; } = 1200;

    /// <summary>How dark a full slide's mark is, in 0..1.</summary>
    public float Opacity { get; set; } = 0.75f;

    /// <summary>Patchs on the road now.</summary>
    public int Count => _count;

    /// <summary>Asked before the mesh, so it is where the mesh is brought up to date.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (_isStale) Rebuild();
            return _mesh.Bounds;
        }
    }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <summary>Lifts every mark off the road.</summary>
    public void Clear() => (_count, _next, _isStale) = (0, 0, true);

    public override Mesh? MeshFor(in View view)
    {
        if (_isStale) Rebuild();
        return _mesh;
    }

    protected override void OnCreated()
    {
        _car = SceneObject.GetInParents<VehicleController>()!;
        _ring = new Patch[Math.Max(Capacity, 1)];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _trails = new Trail[_car.Wheels.Length];
    }

    /// <summary>Read at each step, from where the last one left the tyres, so that the frame rate cannot change the marks.</summary>
    protected override void OnPhysicsStep()
    {
        ReadOnlySpan<VehicleWheel> wheels = _car.Wheels;
        for (int i = 0; i < wheels.Length; i++) Extend(ref _trails[i], wheels[i]);
    }

    private void Extend(ref Trail trail, VehicleWheel wheel)
    {
        float skid = wheel.Skid;
        if (wheel.GroundHit is not { } ground || skid < LeastSkid)
        {
            trail.IsLaying = false;
            return;
        }

        Vector3 point = ground.Point + ground.Normal * Lift;
        float alpha = Opacity * Maths.InverseLerp(LeastSkid, 1f, skid);
        if (!trail.IsLaying)
        {
            trail = new Trail { IsLaying = true, Point = point, Alpha = 0f };
            return;
        }

        Vector3 along = point - trail.Point;
        if (along.Length() < PatchLength) return;

        Vector3 across = Vector3.Cross(ground.Normal, along).Normalized * (wheel.Width / 2f);
        (Vector3 left, Vector3 right) = (point - across, point + across);
        float distance = trail.Distance + along.Length();

        // A new trail starts from nothing; after that each patch carries on from the edges where the last one ended.
        (Vector3 fromLeft, Vector3 fromRight, float fromAlpha) = trail.HasEdges
            ? (trail.Left, trail.Right, trail.Alpha)
            : (trail.Point - across, trail.Point + across, 0f);
        Add(new Patch(fromLeft, fromRight, left, right, ground.Normal, fromAlpha, alpha, trail.Distance, distance));
        trail = trail with { Point = point, Left = left, Right = right, Alpha = alpha, Distance = distance, HasEdges = true };
    }

    private void Add(in Patch patch)
    {
        _ring[_next] = patch;
        _next = (_next + 1) % _ring.Length;
        _count = Math.Min(_count + 1, _ring.Length);
        _isStale = true;
    }

    private void Rebuild()
    {
        _mesh.Clear();
        int oldest = (_next - _count + _ring.Length) % _ring.Length;
        float fading = MathF.Max(_ring.Length * FadingShare, 1f);
        for (int age = 0; age < _count; age++)
        {
            ref readonly Patch patch = ref _ring[(oldest + age) % _ring.Length];
            float kept = _count < _ring.Length ? 1f : Maths.Clamp01(age / fading);
            patch.AddTo(_mesh, kept, _car.Wheels[0].Width);
        }

        _isStale = false;
    }

    private struct Trail
    {
        public bool IsLaying;
        public bool HasEdges;
        public Vector3 Point;
        public Vector3 Left;
        public Vector3 Right;
        public float Alpha;
        public float Distance;
    }

    /// <summary>One quad of mark, from the edges where the last one ended to the new ones.</summary>
    private readonly record struct Patch(
        Vector3 FromLeft, Vector3 FromRight, Vector3 ToLeft, Vector3 ToRight, Vector3 Normal, float FromAlpha, float ToAlpha, float FromV, float ToV)
    {
        public void AddTo(Mesh mesh, float kept, float width)
        {
            (float from, float to) = (FromV / width, ToV / width);
            Vertex a = Corner(FromLeft, 0f, from, FromAlpha * kept), b = Corner(ToLeft, 0f, to, ToAlpha * kept);
            Vertex c = Corner(ToRight, 1f, to, ToAlpha * kept), d = Corner(FromRight, 1f, from, FromAlpha * kept);

            // Which way the corners run depends on the way the car slides; the mark must face up from the road.
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), Normal) >= 0f) mesh.AddQuad(a, b, c, d);
            else mesh.AddQuad(d, c, b, a);
        }

        private Vertex Corner(Vector3 position, float u, float v, float alpha) =>
            new(position, Normal, new Vector2(u, v), new Color32(255, 255, 255, (byte)(Maths.Clamp01(alpha) * 255f)));
    }
}
