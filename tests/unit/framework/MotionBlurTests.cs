/*
 * Tests the motion blur in two parts: the timed pulse that puts an effect on the camera and
 * removes it, and the drawing that the effect does. The pulse tests let the host run for a set
 * time and look at the component on the camera. The drawing test calls Apply directly with Passes,
 * which records the requested draws, and then checks the values left in the material.
 */
namespace Plinthwick.Tests;

public sealed class MotionBlurTests : EngineTest
{
    private readonly Camera _camera;

    public MotionBlurTests() => _camera = SceneObject.Create("Camera").Add<Camera>();

    [Fact]
    public void A_pulse_peaks_halfway_and_its_end_takes_off_the_blur_of_a_pulse_begun_meanwhile()
    {
        var blur = new GameSettings.Classes.MotionBlur { m_material = new Material { Shader = Shader.MotionBlur }, m_texture = new Texture() };

        blur.Enable(1f);
        FastMotionBlur? effect = _camera.Get<FastMotionBlur>();
        Assert.Equal((blur.m_material, blur.m_texture), (effect?.motionBlurMaterial, effect?.mask));
        Assert.InRange(effect!.Distance, 0f, 0.005f);
        Host.RunSeconds(0.5);
        Assert.InRange(effect.Distance, 0.03f, 0.04f);

        // The second pulse begins at 0.5 s and reuses the component. After 0.55 s more the first
        // has passed its 1 s end and removes the effect, though the second would have lasted until
        // 1.5 s.
        blur.Enable(1f);
        Assert.Same(effect, _camera.Get<FastMotionBlur>());
        Host.RunSeconds(0.55);

        Assert.Null(_camera.Get<FastMotionBlur>());
    }

    [Fact]
    public void Without_its_material_or_mask_there_is_no_pulse()
    {
        // The mask is given but the material is left out, so Enable adds nothing and only logs a
        // warning.
        new GameSettings.Classes.MotionBlur { m_texture = Texture.White }.Enable(1f);
        Host.RunFrames(1);

        Assert.Null(_camera.Get<FastMotionBlur>());
        Assert.Equal(["Motion blur is not setted in core main."], TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void Without_a_mask_the_whole_picture_may_blur()
    {
        _camera.SceneObject.Add<FastMotionBlur>();
        Host.RunFrames(1);

        Assert.Same(Texture.White, Engine.Current.Graphics.GlobalTextures[Properties.MaskTex]);
    }

    [Fact]
    public void The_smear_is_drawn_small_along_the_camera_s_move_since_the_last_picture()
    {
        var material = new Material { Shader = Shader.MotionBlur };
        // A filter of 4 divides each side of the picture: 1920 x 1080 becomes the 480 x 270
        // texture asked for below.
        FastMotionBlur blur = _camera.SceneObject.Add<FastMotionBlur>();
        (blur.motionBlurMaterial, blur.FastFilter) = (material, 4);
        var passes = new Passes();
        RenderTexture screen = RenderTexture.Sized(1920, 1080);

        blur.Apply(passes, screen, screen);
        Assert.Equal([(null, 0)], passes.Drawn); // no blur amount: the picture goes through as it is

        // Read before the camera moves, so it is the view that the first Apply saw and that the
        // second must measure from.
        Matrix4x4 before = _camera.View.WorldToClip;
        _camera.Transform.Position += new Vector3(0.5f, 0f, 2f);
        blur.Distance = 0.04f;
        passes.Drawn.Clear();
        blur.Apply(passes, screen, screen);

        Assert.Equal([(material, 0), (material, 1)], passes.Drawn);
        Assert.Equal((480, 270), passes.Borrowed.Single());
        // The material gets one minus the distance: 1 - 0.04 = 0.96.
        Assert.Equal(0.96f, material.GetFloat(Properties.Distance), 5);
        var point = new Vector4(2f, 1f, 20f, 1f);
        Vector4 now = Vector4.Transform(point, _camera.View.WorldToClip);
        Vector4 then = Vector4.Transform(point, before);
        // Takes a point from its present clip position back to its former one. Both results are
        // divided by W, because clip positions that differ only by a common factor are the same
        // point on screen.
        Vector4 reprojected = Vector4.Transform(now, material.GetMatrix(Properties.CurrentToPrevious));
        Assert.Equal(then.AsVector3() / then.W, reprojected.AsVector3() / reprojected.W, new Vector3Comparer(1e-4f));
    }

    /// <summary>
    /// Stands in for the renderer by noting each draw's material and pass and each borrowed size,
    /// without drawing.
    /// </summary>
    private sealed class Passes : IImagePasses
    {
        public List<(Material?, int)> Drawn { get; } = [];

        public List<(int, int)> Borrowed { get; } = [];

        public RenderTexture Borrow(int width, int height)
        {
            Borrowed.Add((width, height));
            return RenderTexture.Sized(width, height);
        }

        public void Draw(Texture source, RenderTexture destination, Material? material = null, int pass = 0) => Drawn.Add((material, pass));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal and equal values must share a hash, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
