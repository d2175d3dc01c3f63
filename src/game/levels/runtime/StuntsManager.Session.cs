using System.Globalization;

namespace Plinthwick;

public sealed partial class StuntsManager
{
    /// <summary>
    /// Counts restarts. A countdown's completion that finds it changed belongs to a session that has since been replaced,
    /// and does nothing.
    /// </summary>
    private int _run;

    private bool _isStarting;

    private static Enums.LevelMode mode => GameSettings.selection.mode;

    /// <summary>Carrier and CarrierX, which share every rule and keep apart only in their saves.</summary>
    public static bool IsCareer(Enums.LevelMode value) => value is Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX;

    /// <summary>Sets a new session up after its car has spawned, or puts a respawned car back to work.</summary>
    public void OnPlayerSpawned(bool isNewSession)
    {
        if (Level is not { } settings) return;
        bool isChallenge = mode == Enums.LevelMode.Challenges;
        if (isNewSession)
        {
            OnInitializedEvent();
            if (isChallenge) UIHealth.SetActive(false);
            else UIHealth.Initialize(settings.Lives, OnHealthEmpty, null);
            settings.Initialize();
            sessionClip ??= AudioAssets.settings is null ? null : AudioAssets.gameMusicList.GetRandomAudioClip();
            if (isChallenge) EventManager.InvokeInNextFrame(() => Weather.SetDayTime(WeatherManager_Custom.DayTime.Default));
            UIStart.Show();
            return;
        }

        if (isChallenge)
        {
            int run = _run;
            UITimerMiddle.StartTimer(() =>
            {
                if (run != _run) return;
                Level?.Challenges.StartTimer();
                SetNeutral(false);
            });
        }
        else
        {
            UIHealth.protection = false;
            settings.Tasks.Resume();
            SetNeutral(false);
        }

        carController?.IsEngineRunning = true;
    }

    /// <summary>The start countdown, with the engine on and the car held in neutral until "GO!".</summary>
    public void _StartSession()
    {
        if (!newSession || _isStarting || Level is null) return;
        _isStarting = true;
        int run = _run;
        UITimerMiddle.StartTimer(() =>
        {
            if (run != _run) return;
            _isStarting = false;
            OnCountdownEnded();
        });
        carController?.IsEngineRunning = true;
    }

    public void _Win()
    {
        if (newSession || Level is not { } settings) return;
        EndSession();
        if (carController is { } car) EventManager.InvokeDelayed(() => Brake(car), 0.25f, ignoreTimeScale: true);

        // A win during a respawn countdown: the stopwatch counts a pause only once it is resumed, and the countdown is no
        // part of the level's time.
        settings.Tasks.sessionStopwatch.Resume();
        settings.Tasks.sessionStopwatch.Stop();

        // Taken before the level is saved as completed, so that the first win pays in full.
        Points reward = settings.GetReward();
        TimeSpan time = settings.Tasks.sessionStopwatch.GetTotalTime();
        UIFinish.SetWin(reward, time, GetRecordValue(time));
        Saves.SaveLevelComplete(settings.m_mode, settings.levelID);
        if (!Saves.IsBestTime(settings.m_mode, settings.levelID) || time < Saves.LoadBestTime(settings.m_mode, settings.levelID))
        {
            Saves.SaveBestTime(settings.m_mode, settings.levelID, time);
        }

        FirebaseAnalytics.LogEvent(EventName(settings), "win", 1);
        StaticMethods.CustomEvent_5_Levels_Completed();
        OnFinishedEvent();
        Log.Info("Finished: Win!");
    }

    public void _Lose()
    {
        if (newSession || Level is not { } settings) return;
        EndSession();
        carController?.Body.Velocity = Vector3.Zero;
        UIFinish.SetLose();
        FirebaseAnalytics.LogEvent(EventName(settings), "lose", 1);
        OnFinishedEvent();
        Log.Info("Finished: Lose!");
    }

    /// <summary>The test drive's time is up: the run is over, and nothing later in it can win or lose.</summary>
    public void _EndTestDrive()
    {
        if (newSession) return;
        EndSession();
        UIFinish.SetTestDriveEnd();
    }

    /// <summary>
    /// Takes the car away and sets the whole session up again at the start, at the end of this frame. A respawn or a start
    /// countdown still running belongs to the old session and is called off.
    /// </summary>
    public void _Restart()
    {
        _run++;
        (_isStarting, _isRespawning) = (false, false);
        UITimerMiddle.Stop();
        Level?.Tasks.StopTestDrive();
        DestroyCar();
        newSession = true;
        int run = _run;
        EventManager.InvokeInNextFrame(() =>
        {
            if (run == _run) InstantiateCar(Level?.Start);
        });
    }

    /// <summary>No best time yet, or a shorter one, is a personal record; an equal time is not.</summary>
    public UIFinish.RecordReward GetRecordValue() => GetRecordValue(Level?.Tasks.sessionStopwatch.GetTotalTime() ?? TimeSpan.Zero);

    private UIFinish.RecordReward GetRecordValue(TimeSpan time)
    {
        StuntsLevel? settings = Level;
        bool isRecord = settings is null || !Saves.IsBestTime(settings.m_mode, settings.levelID) || time < Saves.LoadBestTime(settings.m_mode, settings.levelID);
        return isRecord ? new(Enums.Record.Personal, Core.Enums.Currency.Cash, 500) : new(Enums.Record.None, Core.Enums.Currency.Cash, 0);
    }

    private void OnCountdownEnded()
    {
        if (Level is not { } settings) return;
        if (mode == Enums.LevelMode.Challenges) settings.Challenges.StartTimer();
        else settings.Tasks.Start();
        SetNeutral(false);
        newSession = false;
        settings.Tasks.OnSessionStarted();
        if (sessionClip is not null) Audio.PlayMusic(sessionClip);
        OnStartedEvent();
    }

    /// <summary>
    /// A respawn still counting down belongs to the session: its car would set a whole new one up over the results. The wreck
    /// stays as it is, and no further hit on it costs a life.
    /// </summary>
    private void EndSession()
    {
        newSession = true;
        SetNeutral(true);
        Level?.Tasks.StopTestDrive();
        if (!_isRespawning) return;
        _respawns++;
        UITimerMiddle.Stop();
    }

    private void SetNeutral(bool value) => carController?.IsHeldInNeutral = value;

    /// <summary>Slows the car to walking pace along its way, which brakes it without stopping it dead.</summary>
    private static void Brake(VehicleController car)
    {
        if (car.IfAlive() is null) return;
        Vector3 velocity = car.Body.Velocity;
        float speed = velocity.Length();
        if (speed > 0f) car.Body.Velocity = velocity / speed;
    }

    private static string EventName(StuntsLevel settings) => "level_" + settings.levelID.ToString(CultureInfo.InvariantCulture);
}
