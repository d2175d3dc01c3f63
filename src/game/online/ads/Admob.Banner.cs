/*
 * Creates, loads, shows, moves and replaces the network's banner view, and reloads it after the
 * player closes it. The constructors build the event dispatchers and then go through Create to
 * Attach, which swaps the shared view and subscribes them. Load clears isLoaded and asks the
 * network; the load event comes back on the main thread, sets isLoaded and either shows or hides
 * the view. NextAd picks another size in the shared settings, builds a view for it and loads it
 * after a wait.
 */
using BannerView = Plinthwick.AdNetworkSdk.BannerView;
using Size = Plinthwick.AdNetworkSdk.AdSize;

namespace Plinthwick.Google;

public static partial class Admob
{
    /// <summary>The banner. Every wrapper shares the one view; the space on screen follows its every show, hide and move.</summary>
    public sealed class Banner
    {
        /// <summary>
        /// The facade compares a failure's message with this exact text to decide whether to try
        /// the next size.
        /// </summary>
        public const string OnAdNoFill = "No fill";

        /// <summary>
        /// Null before the first Create and after Destroy. Load and Show then make a new one, while
        /// Hide, SetPosition and the size queries pass a missing view by.
        /// </summary>
        private static BannerView? view;

        /// <summary>
        /// The dispatchers are kept in fields because Detach must hand back the same delegates that
        /// Attach subscribed; a newly built lambda would not match and would stay subscribed.
        /// </summary>
        private readonly EventHandler<EventArgs> _loaded;
        private readonly EventHandler<AdNetworkSdk.AdFailedToLoadEventArgs> _failed;
        private readonly EventHandler<EventArgs> _opening, _closed, _leaving;
        private readonly Backoff _retries = new();

        /// <summary>
        /// Set by the load event and cleared by Load and Destroy. Show goes by this flag and does
        /// not ask the view.
        /// </summary>
        public bool isLoaded;
        /// <summary>
        /// The wish of the latest Load. Destroy leaves it alone, so the reloads after a close and
        /// after NextAd carry it on.
        /// </summary>
        public bool showOnLoad;

        public Banner()
            : this(null) => Create();

        public Banner(Size size, AdNetworkSdk.AdPosition position)
            : this(null) => Create(IDs.banner, size, position);

        public Banner(Size size, int x, int y)
            : this(null) => Create(IDs.banner, size, x, y);

        /// <summary>
        /// Runs before the public constructors' bodies, so the dispatchers exist by the time Create
        /// attaches them. The unused parameter only sets this signature apart from the public
        /// parameterless one.
        /// </summary>
        private Banner(object? _)
        {
            _loaded = Dispatcher<EventArgs>((sender, args) =>
            {
                // Must come before Show, which would otherwise find the banner unloaded and ask
                // the network again.
                isLoaded = true;
                _retries.Reset();
                if (showOnLoad) Show();
                else Hide();
                OnAdLoaded?.Invoke(sender, args);
            });
            _failed = Dispatcher<AdNetworkSdk.AdFailedToLoadEventArgs>((sender, args) => OnAdFailedToLoad?.Invoke(sender, args));
            _opening = Dispatcher<EventArgs>((sender, args) => OnAdOpening?.Invoke(sender, args));
            _closed = Dispatcher<EventArgs>((sender, args) =>
            {
                // Reloads before the event is raised, so listeners already find isLoaded false.
                Load(showOnLoad);
                OnAdClosed?.Invoke(sender, args);
            });
            _leaving = Dispatcher<EventArgs>((sender, args) => OnAdLeavingApplication?.Invoke(sender, args));
        }

        /// <summary>
        /// Each type needs an entry in BannerSizeDictionary: NextAd and the settings look sizes up
        /// by key, and a missing key throws.
        /// </summary>
        public enum BannerTypes
        {
            BANNER = 0,
            LARGE_BANNER = 1,
            MEDIUM_RECTANGLE = 2,
            FULL_BANNER = 3,
            LEADERBOARD = 4,
            SMART_BANNER = 5,
            CUSTOM = 6,
        }

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<AdNetworkSdk.AdFailedToLoadEventArgs>? OnAdFailedToLoad;

        public event EventHandler<EventArgs>? OnAdOpening;

        public event EventHandler<EventArgs>? OnAdClosed;

        public event EventHandler<EventArgs>? OnAdLeavingApplication;

        /// <summary>Built afresh on every read, so that the custom size is the current one; searched in this order.</summary>
        public static OrderedDictionary<BannerTypes, Size> BannerSizeDictionary
        {
            get
            {
                AdsSettings.Classes.Admob.BannerSettings banner = AdsSettings.admob.bannerSettings;
                return new()
                {
                    [BannerTypes.BANNER] = Size.Banner,
                    [BannerTypes.MEDIUM_RECTANGLE] = Size.MediumRectangle,
                    [BannerTypes.FULL_BANNER] = Size.IABBanner,
                    [BannerTypes.LARGE_BANNER] = new Size(320, 100),
                    [BannerTypes.LEADERBOARD] = Size.Leaderboard,
                    [BannerTypes.SMART_BANNER] = Size.SmartBanner,
                    [BannerTypes.CUSTOM] = new Size(banner.customWidth, banner.customHeight),
                };
            }
        }

        public bool IsLoaded => isLoaded;

        /// <summary>The first type whose size equals it; <see cref="BannerTypes.BANNER"/> when none does.</summary>
        public static BannerTypes GetBannerType(Size size) =>
            BannerSizeDictionary.FirstOrDefault(entry => entry.Value == size, new(BannerTypes.BANNER, size)).Key;

        public void Create() => Create(IDs.banner, settings.bannerSize, settings.bannerPosition);

        public void Create(string adID, Size adSize, AdNetworkSdk.AdPosition adPosition) => Attach(new BannerView(adID, adSize, adPosition));

        public void Create(string adID, Size adSize, int x, int y) => Attach(new BannerView(adID, adSize, x, y));

        public void Load(bool showOnLoad) => Load(showOnLoad, settings.adRequest);

        /// <summary>Every call asks the network.</summary>
        public void Load(bool showOnLoad, AdNetworkSdk.AdRequest request)
        {
            // Create ends in Attach, which sets the view, so it is not null below.
            if (view is null) Create();
            isLoaded = false;
            this.showOnLoad = showOnLoad;
            view!.LoadAd(request);
        }

        public void Show()
        {
            if (view is null) Create();
            if (!isLoaded)
            {
                // Nothing can be shown yet, so the wish goes along with a new load, and the load
                // event calls Show again with isLoaded set.
                Load(true);
                return;
            }

            view!.Show();
            AdmobBannerSpace.UpdateBannerSpace(true);
        }

        public void Hide()
        {
            // With no view the space is left as it is; Destroy has already laid it out without
            // height.
            if (view is null) return;
            view.Hide();
            AdmobBannerSpace.UpdateBannerSpace(false);
        }

        public void Destroy()
        {
            isLoaded = false;
            if (view is { } gone)
            {
                // Unsubscribed first, so that whatever the view raises while being destroyed no
                // longer reaches this wrapper.
                Detach(gone);
                gone.Destroy();
                view = null;
            }

            AdmobBannerSpace.UpdateBannerSpace(false);
        }

        public void SetPosition(AdNetworkSdk.AdPosition position)
        {
            // Moves the present view only; one made later by the parameterless Create starts at
            // settings.bannerPosition.
            view?.SetPosition(position);
            AdmobBannerSpace.UpdateBannerSpace();
        }

        public void SetPosition(int x, int y)
        {
            view?.SetPosition(x, y);
            AdmobBannerSpace.UpdateBannerSpace();
        }

        public float GetHeightInPixels() => view?.GetHeightInPixels() ?? 0f;

        public float GetWidthInPixels() => view?.GetWidthInPixels() ?? 0f;

        /// <summary>
        /// Moves to the size after the current one in the list (the priority list when none is given), or to its first when
        /// the current is its last or not in it, and loads that after the retry's wait. An empty list keeps the size.
        /// </summary>
        public void NextAd(IList<BannerTypes>? customOrderedList)
        {
            OrderedDictionary<BannerTypes, Size> table = BannerSizeDictionary;
            List<Size> sizes = [.. (customOrderedList ?? settings.bannerTypePriorities).Select(type => table[type])];
            if (sizes.Count > 0)
            {
                // With three sizes, a current one at index 1 moves on to index 2; one at index 2,
                // the last, or at -1, not found, goes to index 0. IndexOf takes the first match,
                // so a size listed twice continues from its first place.
                int at = sizes.IndexOf(settings.bannerSize);
                settings.bannerSize = at < 0 || at == sizes.Count - 1 ? sizes[0] : sizes[at + 1];
            }

            // A view gets its size when it is constructed, so the new size needs a new view. This
            // also destroys the old one and gives up its space.
            Create();
            // The lambda reads showOnLoad when it runs, so a wish changed during the wait counts.
            _retries.Retry(() => Load(showOnLoad));
        }

        private void Attach(BannerView created)
        {
            // Destroy acts on the view field, so it must run before the new view is stored there.
            // It also clears isLoaded, which spoke for the old view.
            if (view is not null) Destroy();
            view = created;
            created.OnAdLoaded += _loaded;
            created.OnAdFailedToLoad += _failed;
            created.OnAdOpening += _opening;
            created.OnAdClosed += _closed;
            created.OnAdLeavingApplication += _leaving;
        }

        private void Detach(BannerView gone)
        {
            gone.OnAdLoaded -= _loaded;
            gone.OnAdFailedToLoad -= _failed;
            gone.OnAdOpening -= _opening;
            gone.OnAdClosed -= _closed;
            gone.OnAdLeavingApplication -= _leaving;
        }
    }
}
