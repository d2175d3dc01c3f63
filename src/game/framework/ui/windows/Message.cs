namespace Plinthwick;

/// <summary>The modal message box of the scene, when it has one: a header, a text and a button for each action.</summary>
public static partial class Message
{
    /// <param name="actions">With none, the box offers only "CLOSE".</param>
    public static void Show(string header, string message, bool isSplash, KitWindow.EscapeKeyAction escapeKeyAction, params ActionValue[] actions) =>
        UIMessage.main?.Show(header, message, isSplash, escapeKeyAction, actions);

    public static bool IsOpen() => UIMessage.main?.IsOpen() ?? false;

    /// <summary>A button of the box: its label and what it does after the box has closed.</summary>
    public sealed class ActionValue(Action? action, string text)
    {
        public Action? m_action = action;
        public string m_text = text;

        public Action? action => m_action;

        public string text => m_text;
    }
}
