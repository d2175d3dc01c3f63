namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>An item that paints material slots of the car's renderers.</summary>
        public abstract class MaterialStyling : Item
        {
            public RendererSettingsCollection m_collection = new();

            /// <summary>Only when every slot is there, and there is at least one.</summary>
            public override bool IsAvailable() => m_collection.Count > 0 && m_collection.All(entry => entry.IsMaterial());

            public void SetValue(Action<Material>? setAction)
            {
                foreach (RendererSettings entry in m_collection)
                {
                    if (entry.IsMaterial() && setAction is not null) setAction(entry.material);
                }
            }

            public sealed class RendererSettingsCollection : ReorderableArray<RendererSettings>;

            /// <summary>One material slot of one renderer; painting it changes this renderer's own copy only.</summary>
            public sealed class RendererSettings
            {
                public Renderer? m_renderer;
                public int m_material;

                public bool IsMaterial() => m_renderer is { } renderer && m_material >= 0 && m_material <= renderer.MaterialCount - 1;

                public Material material => m_renderer!.MaterialAt(m_material);
            }
        }
    }
}
