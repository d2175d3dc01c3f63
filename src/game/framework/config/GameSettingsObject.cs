namespace Plinthwick;

/// <summary>Holds <see cref="GameSettings"/> among the built-in resources.</summary>
public sealed class GameSettingsObject : Asset
{
    public const string AssetName = "GameSettings";

    private static GameSettingsObject? m_main;

    public GameSettings m_gameSettings = new();

    /// <summary>Loaded on first use; a failed lookup is tried again on the next.</summary>
    public static GameSettingsObject? main => m_main.IfAlive() ?? (m_main = Resources.Load<GameSettingsObject>(AssetName));

    public static GameSettings settings => main!.m_gameSettings;
}
