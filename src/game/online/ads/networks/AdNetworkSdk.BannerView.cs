namespace Plinthwick;

public static partial class AdNetworkSdk
{
    /// <summary>A banner slot. The house network keeps no banner pictures, so a shown banner draws nothing.</summary>
    public sealed class BannerView
    {
        public BannerView(string adUnitId, AdSize size, AdPosition position) => (AdUnitId, Size, Position) = (adUnitId, size, position);

        public BannerView(string adUnitId, AdSize size, int x, int y) => (AdUnitId, Size, Position, Place) = (adUnitId, size, AdPosition.Top, (x, y));

        public event EventHandler<EventArgs>? OnAdLoaded;

        public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

        // A house banner is never drawn, so it is never pressed: it opens, closes and leaves for nothing.
        public event EventHandler<EventArgs>? OnAdOpening
        {
            add { }
            remove { }
        }

        public event EventHandler<EventArgs>? OnAdClosed
        {
            add { }
            remove { }
        }

        public event EventHandler<EventArgs>? OnAdLeavingApplication
        {
            add { }
            remove { }
        }

        public string AdUnitId { get; }

        public AdSize Size { get; }

        public AdPosition Position { get; private set; }

        public (int X, int Y)? Place { get; private set; }

        public bool IsShown { get; private set; }

        public bool IsDestroyed { get; private set; }

        public void LoadAd(AdRequest request) => HouseNetwork.Load(Control, NoFillMessage, failure =>
        {
            if (failure is null) OnAdLoaded?.Invoke(this, EventArgs.Empty);
            else OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
        });

        public void Show() => IsShown = true;

        public void Hide() => IsShown = false;

        public void Destroy() => (IsDestroyed, IsShown) = (true, false);

        public void SetPosition(AdPosition position) => (Position, Place) = (position, null);

        public void SetPosition(int x, int y) => Place = (x, y);

        /// <summary>Screen pixels; a smart banner is as wide as the screen.</summary>
        public float GetHeightInPixels() => Size.Height * Density;

        public float GetWidthInPixels() => Size.Width == 0 ? App.Display.Width : Size.Width * Density;

        private static float Density => App.Display.Dpi / 160f;
    }
}
