namespace Plinthwick.Platform;

/// <summary>The player's ears. The one enabled last is in use; without any, only sounds that have no place are heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => Engine.Current.Mixer.Listeners.Add(this);

    protected override void OnDisabled() => Engine.Current.Mixer.Listeners.Remove(this);
}
