namespace Plinthwick;

/// <summary>A tool for looking at a scene: finds objects by part of their name, and isolates one of them.</summary>
public sealed class SceneObjectFinder : Component
{
    public string m_name = "";

    public bool m_useLetterCase;

    /// <summary>One of <see cref="resultNames"/>.</summary>
    public string selected = "";

    [Transient]
    public List<string> resultNames = ["None"];

    [Transient]
    public List<SceneObject> resultObjects = [];

    /// <summary>Every object of the scene whose name holds <see cref="m_name"/>, inactive ones too; names sorted, objects as visited.</summary>
    public void UpdateList()
    {
        resultNames.Clear();
        resultObjects.Clear();
        StringComparison comparison = m_useLetterCase ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        foreach (Transform root in Scenes.Roots)
        {
            foreach (Transform found in root.SceneObject.GetAllInChildren<Transform>(includeInactive: true))
            {
                if (!found.Name.Contains(m_name, comparison)) continue;
                resultNames.Add(found.Name);
                resultObjects.Add(found.SceneObject);
            }
        }

        resultNames.Sort(StringComparer.Ordinal);
    }

    /// <summary>Activates the found objects named <see cref="selected"/> and deactivates the others.</summary>
    public void SelectSceneObject()
    {
        foreach (SceneObject found in resultObjects) found.IsActive = found.Name == selected;
    }
}
