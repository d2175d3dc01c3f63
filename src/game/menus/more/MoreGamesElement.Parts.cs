namespace Plinthwick;

public sealed partial class MoreGamesElement
{
    /// <summary>The game itself: its name, its identity in the stores, its web link and how its row behaves.</summary>
    public sealed class Settings
    {
        public string m_name = "";
        public ApplicationManager.ApplicationIdentifier m_identifier = new("", "");
        public CustomUrl m_url = new();

        /// <summary>A tap on the row expands it instead of acting.</summary>
        public bool m_isExpand;

        /// <summary>The state the row starts in; at run time, the state it is in.</summary>
        public Enums.MoreGamesExpandState m_startState;

        /// <summary>The Android link is the one used.</summary>
        public sealed class CustomUrl
        {
            public string m_android = "";
            public string m_ios = "";
        }
    }

    /// <summary>The row's widgets, each optional.</summary>
    public sealed class UI
    {
        public float m_normalHeight;
        public float m_expandHeight;
        public Label? textName;

        /// <summary>The whole row.</summary>
        public SceneObject? panelMain;

        /// <summary>Shown only while the row is expanded.</summary>
        public SceneObject? panelExpand;

        public ImageEffectsSplash? splashBG;
        public Button? btnDownload;
        public Button? btnClick;
        public SceneObject? panelWeb;
        public SceneObject? panelOpen;
        public SceneObject? panelInstal;
    }
}
