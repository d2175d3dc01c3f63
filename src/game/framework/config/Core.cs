namespace Plinthwick;

/// <summary>The project configuration: legal texts and links, start-up player settings, bundle and store facts.</summary>
public sealed partial class Core
{
    public Classes.Legal m_legal = new();
    public Classes.Social m_social = new();
    public Classes.Settings m_settings = new();
    public Classes.Project m_project = new();
    public Classes.FirebaseSettings m_firebase = new();

    /// <summary>Needs the "Core" resource, which every build ships.</summary>
    public static Core main => CoreObject.core;

    public static Classes.Legal legal => main.m_legal;

    public static Classes.Social social => main.m_social;

    public static Classes.Settings settings => main.m_settings;

    public static Classes.Project project => main.m_project;

    public static Classes.FirebaseSettings firebase => main.m_firebase;

    /// <summary>Groups the sections.</summary>
    public static partial class Classes;
}
