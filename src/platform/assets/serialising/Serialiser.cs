namespace Plinthwick.Platform;

/// <summary>
/// One serialiser fills bundles and copies templates, so that whatever survives a copy survives baking too.
/// Its unit is an asset or an object tree.
/// </summary>
internal static class Serialiser
{
    public static T Copy<T>(T original)
        where T : EngineObject
    {
        var types = new Numbering<Type>();
        var outside = new Numbering<EngineObject>();
        var bytes = new MemoryStream();
        using var writer = new ContentWriter(bytes, types, outside, isBaking: false);
        writer.WriteUnit(original);

        bytes.Position = 0;
        using var reader = new ContentReader(bytes, types.Items, number => outside.Items[number]);
        var copy = (T)reader.ReadNodes()[0];
        reader.FillNodes();
        return copy;
    }

    /// <summary>The asset itself, or each object of a tree followed by its components, depth first.</summary>
    public static List<EngineObject> NodesOf(EngineObject root)
    {
        List<EngineObject> nodes = [];
        Gather(root);
        return nodes;

        void Gather(EngineObject node)
        {
            nodes.Add(node);
            if (node is not SceneObject tree) return;
            foreach (Component component in tree.Components) nodes.Add(component);
            foreach (Transform child in tree.Transform.Children) Gather(child.SceneObject);
        }
    }

    /// <summary>The asset, or the root of the tree, that a node belongs to.</summary>
    public static EngineObject UnitOf(EngineObject node) => node switch
    {
        SceneObject sceneObject => sceneObject.Transform.Root.SceneObject,
        Component component => component.SceneObject?.Transform.Root.SceneObject
            ?? throw new ContentException($"A {component.GetType().Name} is referred to but was never added to an object."),
        _ => node,
    };
}
