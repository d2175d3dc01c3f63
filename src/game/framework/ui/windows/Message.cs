namespace Plinthwick;

/// <summary>The modal message box of the scene, when it has one.</summary>
public static class Message
{
    public static void Show(string header, string message, bool isSplash, KitWindow.EscapeKeyAction escapeKeyAction, params ActionValue[] actions)
    {
    }

    public static bool IsOpen() => false;

    /// <summary>A button of the box: its label and what it does after the box has closed.</summary>
    public sealed class ActionValue(Action? action, string text)
    {
        public Action? m_action = action;
        public string m_text = text;

        public Action? action => m_action;

        public string text => m_text;
    }
}
