namespace Plinthwick;

/// <summary>The host of <see cref="Audio"/>'s two sources, made once and kept for the life of the game.</summary>
public sealed class AudioSingleton : Component
{
    public static AudioSingleton? main
    {
        get => field.IfAlive();
        private set;
    }

    public static void Initialize()
    {
        if (main is not null) return;
        main = SceneHost.Create<AudioSingleton>(persistent: true);
        Audio.SetUp(main.SceneObject);
    }
}
