using Plinthwick.Tools;

namespace Plinthwick;

/// <summary>
/// Starts the game once per process and walks it to the garage behind the loading screen; later changes between the garage
/// and a level go through here too. Nothing waits: each step starts the next from its completion.
/// </summary>
public sealed partial class Initializer : Component
{
    public const string LauncherScene = "Launcher";
    public const string MenuScene = "Menu";
    public const string GameScene = "Game";

    private const float GarbageCollectionPeriod = 30f;

    private static readonly Vector2 BundlesShare = new(0f, 0.7f);
    private static readonly Vector2 SceneShare = new(0.7f, 1f);

    private static Routine? garbageCollection;

    /// <summary>The leaderboard the debug commands act on.</summary>
    [Transient]
    public Enums.LeaderboardsType lType;

    public static Initializer? main => Singleton<Initializer>.Main;

    /// <summary>True from the first frame of the start-up, long before the garage is ready.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>False until the first garage set-up has run.</summary>
    public static bool notFirstLoad { get; private set; }

    /// <summary>The change to the garage: at start-up, and from a level's pause menu or results.</summary>
    public static void LoadMenu()
    {
        StopGarbageCollectionMonitoring();
        Loading.Show(() => AssetBundles.LoadBundlesAsync(
            [Core.settings.m_keyBundleScenes, GameSettings.bundles.m_keyCars, GameSettings.bundles.m_keyExtentions],
            Core.project.m_encrypted,
            progress => Loading.OnProgressChange(progress, BundlesShare),
            () => Loading.LoadScene(MenuScene, InitializeMenu, SceneShare)), instant: false);
    }

    /// <summary>Once the garage scene is up: the roster spawns every car, then the garage is set up.</summary>
    public static void InitializeMenu() => CarsManager.Initialize(SetUpMenu);

    /// <summary>After the legal screen: asks for a nickname, or else offers the sign-in.</summary>
    public static void CheckAuth()
    {
        if (Saves.Auth.IsUserName() && Saves.Auth.LoadUserName() != "")
        {
            if (!GameSettings.database.profile.auth.IsLoggedIn() && !Saves.Auth.IsSkipped()) UIAuth.main!.Show(firstStart: true);
        }
        else
        {
            UIUsername.main!.Show(firstStart: true);
        }
    }

    /// <summary>The change to a level; the caller has already stored the mode and the level in the selection.</summary>
    public static void LoadGame()
    {
        Loading.Show(() => AssetBundles.LoadBundlesAsync(
            [Core.settings.m_keyBundleScenes, GameSettings.bundles.m_keyCars, GameSettings.bundles.m_keyLevels, GameSettings.bundles.m_keyExtentions],
            Core.project.m_encrypted,
            progress => Loading.OnProgressChange(progress, BundlesShare),
            () => Loading.LoadScene(GameScene, InitializeGame, SceneShare)), instant: false);
    }

    /// <summary>Once the level scene is up. The loading screen stays until the level's start panel opens.</summary>
    public static void InitializeGame()
    {
        Currency.Initialize();
        StuntsManager.SpawnLevel();
        Audio.StopMusic();
        AdsManager.ShowInterstitial();
    }

    /// <summary>Once every car of the garage exists. The extensions stay loaded: the garage takes sounds and parts from them.</summary>
    public static void UnloadUnusedMenuAssets()
    {
        AssetBundles.UnloadBundle(GameSettings.bundles.m_keyCars, false);
        AssetBundles.UnloadBundle(Core.settings.m_keyBundleScenes, false);
        GarbageCollectionInvoke();
    }

    /// <summary>When the level's start panel opens; what the level took from the bundles stays alive.</summary>
    public static void UnloadUnusedGameAssets()
    {
        AssetBundles.UnloadBundle(Core.settings.m_keyBundleScenes, false);
        AssetBundles.UnloadBundle(GameSettings.bundles.m_keyCars, false);
        AssetBundles.UnloadBundle(GameSettings.bundles.m_keyLevels, false);
        AssetBundles.UnloadBundle(GameSettings.bundles.m_keyExtentions, false);
        GarbageCollectionInvoke();
    }

    /// <summary>Lets go of whatever nothing uses any more, at once.</summary>
    public static void GarbageCollectionInvoke() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>Nothing starts it; the change to the garage stops it.</summary>
    public static void StartGarbageCollectionMonitoring() =>
        garbageCollection = EventManager.InvokeRepeating(() => GC.Collect(), GarbageCollectionPeriod);

    public static void StopGarbageCollectionMonitoring()
    {
        if (garbageCollection is not null) EventManager.StopCoroutine(garbageCollection);
        garbageCollection = null;
    }

    /// <summary>The one-time start-up, in this order; the asynchronous steps go on in the background.</summary>
    public void InitializeProject()
    {
        MainThread.Init();
        GameSettings.settings.Reset();
        LoadMenu();
        Audio.Initialize();
        AdsManager.Initialize();
        DatabaseManager.Initialize(Platform.App.Cloud?.Address ?? "");
        Core.firebase.Initialize(() =>
        {
            GameSettings.database.profile.auth.Initialize(null);
            GameSettings.database.leaderboard.SyncAll(null);
        });
        Saves.CustomEvents.SaveLaunchesCount();
        StaticMethods.CustomEvent_5_Launches();
        StaticMethods.CustomEvent_10_Launches();
        IsInitialized = true;
    }

    protected override void OnCreated()
    {
        if (!Singleton<Initializer>.Register(this)) return;
        SceneObject.IsPersistent = true;

        // Slow motion, and a hold whose cover went with the old scene, must not carry over into the next one.
        Scenes.Loaded.Add(_ =>
        {
            TimeHold.ForgetAll();
            Time.Scale = 1f;
        });
    }

    protected override void OnEnabled()
    {
        if (main == this) LevelTest.OnEnable();
    }

    protected override void OnDisabled()
    {
        if (main == this) LevelTest.OnDisable();
    }

    protected override void OnFirstRun()
    {
        if (main != this) return;
        InitializeProject();
        AddDebugCommands();
    }

    /// <summary>The garage set-up, run by the roster in the frame its last car appears.</summary>
    private static void SetUpMenu()
    {
        if (!notFirstLoad) LaunchScreen.Destroy();
        Legal.Initialize(CheckAuth);
        Currency.Initialize();
        UIStyling.Initialize();
        OrbitCamera.Main?.Snap();
        Audio.PlayMusic(AudioAssets.menuMusicList.GetRandomAudioClip());
        if (notFirstLoad) AdsManager.ShowInterstitial();
        notFirstLoad = true;
        AdsManager.ShowInterstitialRepeating(MenuScene, 120f);
    }
}
