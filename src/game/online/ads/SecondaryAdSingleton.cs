namespace Plinthwick;

/// <summary>The second network's hidden host, made on first use and kept for the rest of the process.</summary>
public sealed class SecondaryAdSingleton : Component
{
    [Transient]
    public SecondaryAd m_secondaryAd = new();

    public static SecondaryAdSingleton main =>
        Singleton<SecondaryAdSingleton>.Main ?? SceneHost.Create<SecondaryAdSingleton>(persistent: true);

    public SecondaryAd secondaryAd => m_secondaryAd;

    protected override void OnCreated() => Singleton<SecondaryAdSingleton>.Register(this);
}
