namespace Plinthwick;

public static partial class Message
{
    /// <summary>One button slot of a message box.</summary>
    public sealed class ActionButton
    {
        public Button? m_button;
        public Label? m_text;

        /// <summary>A click closes the box first, then runs the action.</summary>
        public void Set(ActionValue value)
        {
            if (m_button.IfAlive() is { } button) button.Clicked.Bind(() => Click(value));
            m_text.IfAlive()?.Text = value.text;
            SetActive(true);
        }

        public void SetActive(bool active) => m_button.IfAlive()?.SceneObject.IsActive = active;

        private static void Click(ActionValue value)
        {
            UIMessage.main?.Hide();
            value.action?.Invoke();
        }
    }
}
