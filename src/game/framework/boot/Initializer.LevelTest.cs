namespace Plinthwick;

public sealed partial class Initializer
{
    /// <summary>In a debug build, logs when a level session starts and how long it took to win.</summary>
    public static class LevelTest
    {
        private static Stopwatch? _session;

        public static void OnEnable()
        {
            if (!App.IsDebugBuild) return;
            StuntsManager.OnInitialized += Started;
            StuntsManager.OnFinished += Finished;
        }

        public static void OnDisable()
        {
            StuntsManager.OnInitialized -= Started;
            StuntsManager.OnFinished -= Finished;
        }

        private static void Started()
        {
            _session = new Stopwatch();
            _session.Start();
        }

        private static void Finished()
        {
            if (_session is { } session) Log.Info($"Level finished after {session.GetTotalTime().TotalSeconds:N1} s.");
        }
    }
}
