/*
 * Makes an asset's twin when it is first asked for and finds it again through a weak table. The
 * list holds twins strongly and assets weakly, so a twin can still be disposed after its asset is
 * collected. A twin must not refer to its asset, or the list would keep both alive.
 */
using System.Runtime.CompilerServices;

namespace Plinthwick.Desktop;

/// <summary>The GL twins of assets. A twin is freed once its asset is destroyed or nothing refers to it any more.</summary>
internal sealed class GpuCache<TAsset, TTwin>(Func<TAsset, TTwin> create) : IDisposable
    where TAsset : Asset
    where TTwin : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TTwin> _twins = [];
    private readonly List<(WeakReference<TAsset> Asset, TTwin Twin)> _all = [];

    public TTwin this[TAsset asset]
    {
        get
        {
            if (_twins.TryGetValue(asset, out TTwin? twin)) return twin;
            _twins.Add(asset, twin = create(asset));
            _all.Add((new WeakReference<TAsset>(asset), twin));
            return twin;
        }
    }

    public void FreeUnused()
    {
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Asset.TryGetTarget(out TAsset? asset) && asset.IsAlive) continue;
            // A destroyed asset may still be asked for, and must not get its disposed twin back.
            if (asset is not null) _twins.Remove(asset);
            _all[i].Twin.Dispose();
            _all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach ((_, TTwin twin) in _all) twin.Dispose();
    }
}
