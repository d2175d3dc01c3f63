namespace Plinthwick;

/// <summary>
/// The second ad network, our own house network of video cards under placement ids. It keeps each placement loaded, tells its
/// listener from a thread of its own, and tracks nothing.
/// </summary>
public static class VideoAdSdk
{
    public const string NoFillMessage = "No ads available for this placement.";

    private static readonly Dictionary<string, PlacementState> _placements = [];
    private static IListener? _listener;

    public enum ShowResult
    {
        Failed = 0,
        Skipped = 1,
        Finished = 2,
    }

    /// <summary>Called from the network's own thread.</summary>
    public interface IListener
    {
        void OnVideoAdReady(string placementId);

        void OnVideoAdError(string message);

        void OnVideoAdStart(string placementId);

        void OnVideoAdFinish(string placementId, ShowResult result);
    }

    public static HouseControl Control { get; } = new();

    public static string GameId { get; private set; } = "";

    public static bool TestMode { get; private set; }

    public static bool IsInitialized { get; private set; }

    public static void SetListener(IListener listener) => _listener = listener;

    /// <summary>Starts loading every placement; a placement is rewarded when it pays only for a card watched to its end.</summary>
    public static void Initialize(string gameId, bool testMode, params Placement[] placements)
    {
        if (IsInitialized) return;
        (GameId, TestMode, IsInitialized) = (gameId, testMode, true);
        Control.Refilled += () =>
        {
            foreach (PlacementState state in _placements.Values.Where(static state => !state.IsReady)) Load(state);
        };
        foreach (Placement placement in placements)
        {
            if (_placements.TryAdd(placement.Id, new PlacementState(placement))) Load(_placements[placement.Id]);
        }
    }

    /// <summary>Whether any placement has a card ready.</summary>
    public static bool IsReady() => _placements.Values.Any(static state => state.IsReady);

    public static bool IsReady(string placementId) => _placements.TryGetValue(placementId, out PlacementState? state) && state.IsReady;

    public static void Show(string placementId, Action<ShowResult>? resultCallback = null)
    {
        if (!_placements.TryGetValue(placementId, out PlacementState? state) || !state.IsReady)
        {
            HouseNetwork.OffThread(() => resultCallback?.Invoke(ShowResult.Failed));
            return;
        }

        state.IsReady = false;
        bool earned = false;
        HouseNetwork.Show(
            state.Placement.Rewarded ? UIAdCard.Kind.Rewarded : UIAdCard.Kind.Interstitial,
            () => _listener?.OnVideoAdStart(placementId),
            () => earned = true,
            () =>
            {
                ShowResult result = earned || !state.Placement.Rewarded ? ShowResult.Finished : ShowResult.Skipped;
                _listener?.OnVideoAdFinish(placementId, result);
                resultCallback?.Invoke(result);
            });
        Load(state);
    }

    private static void Load(PlacementState state) => HouseNetwork.Load(Control, NoFillMessage, failure =>
    {
        if (failure is null)
        {
            state.IsReady = true;
            state.Retries.Reset();
            _listener?.OnVideoAdReady(state.Placement.Id);
            return;
        }

        _listener?.OnVideoAdError(failure);
        state.Retries.Retry(() => Load(state));
    });

    public sealed record Placement(string Id, bool Rewarded);

    private sealed class PlacementState(Placement placement)
    {
        public Placement Placement { get; } = placement;

        public Backoff Retries { get; } = new();

        public volatile bool IsReady;
    }
}
