namespace Plinthwick;

/// <summary>Holds <see cref="Core"/> among the built-in resources.</summary>
public sealed class CoreObject : Asset
{
    public const string AssetName = "Core";

    public Core m_core = new();

    /// <summary>Loaded on first use; a failed lookup is tried again on the next.</summary>
    public static CoreObject? main => field.IfAlive() ?? (field = Resources.Load<CoreObject>(AssetName));

    public static Core core => main!.m_core;
}
