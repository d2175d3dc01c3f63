namespace Plinthwick.Tools;

public static partial class Common
{
    public const string MissingFolder = "DIRRECTORY_DOES_NOT_EXIST";

    /// <summary>
    /// The names of the files in a content folder, for authoring tools: side files with ".meta" in the name are left out,
    /// and those of subfolders, at any depth, come as "folder/name" unless only the folder itself is wanted.
    /// </summary>
    /// <param name="removeExtention">Names without their extension.</param>
    public static List<string> GetFileNames(string path, bool currentPathFolderOnly, bool removeExtention)
    {
        if (!Directory.Exists(path)) return [MissingFolder];
        List<string> names = [];
        foreach (string entry in Directory.EnumerateFileSystemEntries(path).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(entry);
            if (name.Contains(".meta", StringComparison.Ordinal)) continue;
            if (File.Exists(entry)) names.Add(removeExtention ? Path.GetFileNameWithoutExtension(name) : name);
            else if (!currentPathFolderOnly) names.AddRange(GetFileNames(entry, false, removeExtention).Select(inner => name + "/" + inner));
        }

        return names;
    }
}
