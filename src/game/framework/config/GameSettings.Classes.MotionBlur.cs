namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>A short blur pulse on the main camera, as a speed-up pad fires.</summary>
        public sealed class MotionBlur
        {
            /// <summary>How far the pulse goes: the share of a frame's motion the picture is smeared along.</summary>
            private const float Peak = 0.04f;

            public Material? m_material;

            /// <summary>White where the picture may blur.</summary>
            public Texture? m_texture;

            /// <summary>
            /// Rises to the peak over half the duration and falls back over the other half, in scaled time, then takes the
            /// effect off. A pulse started during another shares its component, so the first one's end ends both.
            /// </summary>
            public void Enable(float duration)
            {
                if (m_material is null || m_texture is null)
                {
                    Log.Warning("Motion blur is not setted in core main.");
                    return;
                }

                if (Camera.Main is not { } camera) return;
                FastMotionBlur blur = camera.SceneObject.GetOrAdd<FastMotionBlur>();
                blur.motionBlurMaterial = m_material;
                blur.mask = m_texture;
                blur.FastFilter = 4;
                float half = duration * 0.5f;
                UniversalAnimator.Animate(value => blur.Distance = value, 0f, Peak, half, () =>
                    UniversalAnimator.Animate(value => blur.Distance = value, Peak, 0f, half, Disable));
            }

            public void Disable() => Camera.Main?.Get<FastMotionBlur>().IfAlive()?.Remove();
        }
    }
}
