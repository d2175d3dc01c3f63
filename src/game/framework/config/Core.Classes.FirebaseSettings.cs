using Plinthwick.Firebase;
using Plinthwick.Firebase.Authentication;
using Plinthwick.Tools;

namespace Plinthwick;

public sealed partial class Core
{
    public static partial class Classes
    {
        /// <summary>The online services to start, in start order.</summary>
        public sealed class FirebaseSettings
        {
            public FrameworkColection m_frameworks = new();

            [Transient]
            public bool m_isInitialized;

            [Transient]
            public bool m_hasProcess;

            /// <summary>
            /// Checks the services' dependencies off the main thread, then starts the listed services on it and calls back.
            /// Runs once: a second call while the check runs, or after success, returns without calling back.
            /// </summary>
            public void Initialize(Action? callback)
            {
                if (m_isInitialized || m_hasProcess) return;
                m_hasProcess = true;
                CloudApp.CheckAndFixDependenciesAsync().ContinueWith(check =>
                {
                    DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
                    if (status == DependencyStatus.Available)
                    {
                        MainThread.ToUpdate(() => StartFrameworks(callback));
                        return;
                    }

                    Log.Error($"Could not resolve all Firebase dependencies: {status}");
                    m_hasProcess = false;
                }, TaskScheduler.Default);
            }

            private void StartFrameworks(Action? callback)
            {
                // The start stays in progress until here: cleared on the worker, a call in the frame between the check and
                // this start would begin a second check and call back twice.
                try
                {
                    // A start that throws ends the walk: the services are then not marked started and nobody is called back.
                    foreach (Enums.Firebase framework in m_frameworks)
                    {
                        switch (framework)
                        {
                            case Enums.Firebase.Analytics:
                                FirebaseAnalytics.Initialization();
                                break;
                            case Enums.Firebase.Authentication:
                                Providers.Init();
                                break;
                            case Enums.Firebase.Crashlytics:
                                _ = CloudApp.DefaultInstance;
                                break;
                        }
                    }

                    m_isInitialized = true;
                }
                finally
                {
                    m_hasProcess = false;
                }

                callback?.Invoke();
            }

            public sealed class FrameworkColection : ReorderableArray<Enums.Firebase>;
        }
    }
}
