namespace Plinthwick;

/// <summary>
/// The sound catalogue. Music is named rather than held, so that a track is only unpacked when it is picked, and the
/// extensions bundle must then be loaded. Clips that are not authored are null, which every play skips.
/// </summary>
public sealed partial class AudioAssets
{
    public Classes.AudioClipPaths m_menuMusicList = new();
    public Classes.AudioClipPaths m_gameMusicList = new();

    /// <summary>An upgrade level, or rims, underglow or stance, bought.</summary>
    public Classes.AudioClipList m_upgradesList = new();

    /// <summary>A paint, vinyl or tint bought.</summary>
    public AudioClip? m_paintClip;

    public Audio.AudioAction m_startAction = new();
    public AudioClip? m_startPart2;
    public Audio.AudioAction m_winAction = new();
    public AudioClip? m_winPart2;
    public Audio.AudioAction m_loseAction = new();
    public AudioClip? m_checkpointClip;
    public AudioClip? m_powerUpClip;
    public AudioClip? m_powerDownClip;
    public Classes.AudioClipList m_explosionRegularList = new();
    public Classes.AudioClipList m_explosionVehicleList = new();
    public AudioClip? m_nitroBonus;
    public AudioClip? m_coinBonus;

    /// <summary>The garage's next and previous car buttons.</summary>
    public AudioClip? m_buttonNext;

    /// <summary>A store product granted.</summary>
    public AudioClip? m_purchase;

    /// <summary>The results screen counting a reward up.</summary>
    public AudioClip? m_currencyCount;

    public AudioClip? m_rain;

    /// <summary>Each number of the start countdown; the horn is its "GO!".</summary>
    public AudioClip? m_countDown;

    public AudioClip? m_horn;

    public static AudioAssets? settings => AudioAssetsObject.settings;

    // Read only once the catalogue is loaded, as the menu and the level do.
    private static AudioAssets loaded => settings!;

    public static Classes.AudioClipPaths menuMusicList => loaded.m_menuMusicList;
    public static Classes.AudioClipPaths gameMusicList => loaded.m_gameMusicList;
    public static Classes.AudioClipList upgradesList => loaded.m_upgradesList;
    public static AudioClip? paintClip => loaded.m_paintClip;
    public static Audio.AudioAction startAction => loaded.m_startAction;
    public static AudioClip? startPart2 => loaded.m_startPart2;
    public static Audio.AudioAction winAction => loaded.m_winAction;
    public static AudioClip? winPart2 => loaded.m_winPart2;
    public static Audio.AudioAction loseAction => loaded.m_loseAction;
    public static AudioClip? checkpointClip => loaded.m_checkpointClip;
    public static AudioClip? powerUpClip => loaded.m_powerUpClip;
    public static AudioClip? powerDownClip => loaded.m_powerDownClip;
    public static Classes.AudioClipList explosionRegularList => loaded.m_explosionRegularList;
    public static Classes.AudioClipList explosionVehicleList => loaded.m_explosionVehicleList;
    public static AudioClip? nitroBonus => loaded.m_nitroBonus;
    public static AudioClip? coinBonus => loaded.m_coinBonus;
    public static AudioClip? buttonNext => loaded.m_buttonNext;
    public static AudioClip? purchase => loaded.m_purchase;
    public static AudioClip? currencyCount => loaded.m_currencyCount;
    public static AudioClip? rain => loaded.m_rain;
    public static AudioClip? countDown => loaded.m_countDown;
    public static AudioClip? horn => loaded.m_horn;
}
