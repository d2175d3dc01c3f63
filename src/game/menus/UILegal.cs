namespace Plinthwick;

/// <summary>The legal-consent window of the garage.</summary>
public sealed class UILegal : Component
{
    private Action? _callback;

    public static UILegal? main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Asks for what is still missing and calls back when the window closes.</summary>
    public void Initialize(Action callback) => _callback = callback;

    protected override void OnCreated() => main ??= this;

    /// <summary>The window has closed with every answer given.</summary>
    internal void Close() => _callback?.Invoke();
}
