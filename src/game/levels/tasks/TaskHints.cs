namespace Plinthwick;

/// <summary>
/// The first-time explanations of tasks, one message box after another. A hint that stops the game keeps it stopped until
/// the last such hint waiting has been confirmed.
/// </summary>
public sealed class TaskHints
{
    private readonly Queue<Hint> _waiting = new();
    private Hint? _shown;

    /// <param name="onConfirmed">Runs when the player presses "OK", before the next hint shows.</param>
    public void Show(string header, string message, bool stopsTime, Action onConfirmed)
    {
        // Without a box nobody could ever confirm it, and a stopped game would stay stopped.
        if (UIMessage.main is null) return;
        if (stopsTime) Time.Scale = 0f;
        _waiting.Enqueue(new Hint(header, message, stopsTime, onConfirmed));
        if (_shown is null) ShowNext();
    }

    private void ShowNext()
    {
        if (!_waiting.TryDequeue(out Hint? next)) return;
        _shown = next;
        Message.Show(next.Header, next.Message, true, KitWindow.EscapeKeyAction.None, new Message.ActionValue(Confirm, "OK"));
    }

    private void Confirm()
    {
        if (_shown is not { } done) return;
        _shown = null;
        done.OnConfirmed();
        if (done.StopsTime && !_waiting.Any(hint => hint.StopsTime)) Time.Scale = 1f;
        ShowNext();
    }

    private sealed record Hint(string Header, string Message, bool StopsTime, Action OnConfirmed);
}
