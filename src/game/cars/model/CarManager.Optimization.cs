namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>Shows either the body whose parts come off or the same body merged into one mesh, which draws faster.</summary>
    public sealed class Optimization
    {
        public SceneObject? meshDefault;
        public SceneObject? meshMono;

        public void Update()
        {
            bool mono = GameSettings.cars.monoMesh;
            meshMono?.IsActive = mono;
            meshDefault?.IsActive = !mono;
        }
    }
}
