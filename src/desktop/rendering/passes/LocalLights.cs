/*
 * Gather collects the world's lamps and blobs once for a picture, and PickFor then tests them
 * against one draw, copying the values of those that reach it and returning the shader switches to
 * match. ApplyPicked sends the copies to the program. The picks are overwritten by the next
 * PickFor, so the two calls must go in pairs, draw by draw.
 */
namespace Plinthwick.Desktop;

/// <summary>Picks, for each draw, the spot lamps and blobs that reach it, so that everything else does not pay for them.</summary>
internal sealed class LocalLights
{
    public const int MaxLamps = 4;
    public const int MaxBlobs = 3;

    /// <summary>
    /// The count of values for each entry must equal the number of vectors that Gather passes to
    /// Add, because Pick finds an entry by multiplying.
    /// </summary>
    private readonly Family _lamps = new(Uniform.Lamps, Uniform.LampCount, valuesEach: 3, MaxLamps);
    private readonly Family _blobs = new(Uniform.Blobs, Uniform.BlobCount, valuesEach: 4, MaxBlobs);

    public void Gather(RenderWorld world)
    {
        _lamps.Restart(limit: world.Quality.SpotLamps);
        foreach (SpotLamp lamp in world.Lamps)
        {
            Pose pose = lamp.Transform.Pose;
            _lamps.Add(
                lamp.Bounds, Layers.Everything,
                new Vector4(pose.Position, 1f / lamp.Range),
                new Vector4(pose.Forward, MathF.Cos(lamp.Angle * Maths.DegToRad / 2f)),
                (lamp.Color.Linear * lamp.Intensity).AsVector4());
        }

        _blobs.Restart(limit: MaxBlobs);
        foreach (ProjectedShadow blob in world.Blobs)
        {
            // Transposing puts the matrix's columns in X, Y and Z, so three dot products with
            // (position, 1) give a point's place in the blob's space.
            var rows = Matrix4x4.Transpose(blob.WorldToBlob);
            _blobs.Add(blob.Bounds, blob.ReceiverMask, rows.X, rows.Y, rows.Z, new Vector4(blob.ShadowColor.Linear, blob.ShadowOpacity));
        }
    }

    /// <summary>
    /// The single | runs both picks, so neither family keeps a count from an earlier draw.
    /// </summary>
    public Features PickFor(in Draw draw) =>
        (_lamps.Pick(draw) ? Features.Lamps : Features.None) | (_blobs.Pick(draw) ? Features.Blobs : Features.None);

    public void ApplyPicked(ShaderProgram program)
    {
        _lamps.Apply(program);
        _blobs.Apply(program);
    }

    private sealed class Family(Uniform valuesUniform, Uniform countUniform, int valuesEach, int capacity)
    {
        private readonly List<(Bounds Bounds, int Mask)> _reaches = [];
        private readonly List<Vector4> _values = [];
        private readonly Vector4[] _picked = new Vector4[valuesEach * capacity];
        private int _count;
        private int _limit;

        public void Restart(int limit)
        {
            _limit = Math.Min(limit, capacity);
            _reaches.Clear();
            _values.Clear();
        }

        public void Add(Bounds bounds, int mask, params ReadOnlySpan<Vector4> values)
        {
            _reaches.Add((bounds, mask));
            _values.AddRange(values);
        }

        public bool Pick(in Draw draw)
        {
            _count = 0;
            // Entries win by the order they were added, not by distance, and a limit of zero picks
            // nothing.
            for (int i = 0; i < _reaches.Count && _count < _limit; i++)
            {
                if (!_reaches[i].Bounds.Overlaps(draw.Bounds) || !Layers.Contains(_reaches[i].Mask, draw.Renderer.SceneObject.Layer)) continue;
                // With three values each, entry 5 taken as the second pick is copied from index 15
                // to index 3.
                _values.CopyTo(i * valuesEach, _picked, _count++ * valuesEach, valuesEach);
            }

            return _count > 0;
        }

        public void Apply(ShaderProgram program)
        {
            // Without a pick the variant lacks the switch, so there is nothing to send.
            if (_count == 0) return;
            program.Set(countUniform, _count);
            program.Set(valuesUniform, _picked.AsSpan(0, _count * valuesEach));
        }
    }
}
