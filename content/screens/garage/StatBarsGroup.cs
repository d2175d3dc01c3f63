/*
 * Builds one row for each entry of Bars: a name caption of fixed width, then a lane that takes the
 * rest and holds the track, the fill and the flash. Each row's parts are gathered in one Settings
 * object, which ends up in a UIUpgradeBarElement on that same row.
 */
namespace Plinthwick.Content;

/// <summary>The five stat bars: a name, a track and the fill, with a white flash over the track when a purchase moves it.</summary>
internal static class StatBarsGroup
{
    private const float NameWidth = 150f;
    private const float BarHeight = 12f;

    private static readonly Enums.UpgradeBar[] Bars =
        [Enums.UpgradeBar.Speed, Enums.UpgradeBar.Control, Enums.UpgradeBar.Offroad, Enums.UpgradeBar.Durability, Enums.UpgradeBar.Nitro];

    public static void Fill(RectTransform group)
    {
        VerticalLayout column = group.Column(gap: 4);
        // The lane's width is worked out from the group's own, since the mask needs it as its
        // greatest width; a group 200 wide leaves under 50, so 80 is used.
        float track = MathF.Max(80f, group.SizeDelta.X - NameWidth - Theme.Gap);
        foreach (Enums.UpgradeBar type in Bars)
        {
            HorizontalLayout row = column.Row(height: 24, gap: Theme.Gap);
            var settings = new UIUpgradeBarElement.Settings { type = type, textName = row.Caption("").Wide(NameWidth) };
            settings.UpdateName();
            RectTransform lane = row.Box("Lane").Flexible();
            Image back = lane.Backing(Plate.Bar, Theme.Surface.WithAlpha(0.8f)).Dock(Anchor.Center, BarHeight);
            Image fill = back.Backing(Plate.Bar, Theme.Accent).Pin(Anchor.Left, 0f, BarHeight);
            fill.Gradient = new UiGradient(Color.Hex("#0A7F9A"), Theme.Accent);
            settings.maskValue = fill.SceneObject.Add(new MaskValue { m_TargetTransform = fill.Rect, m_MaxWidth = track, m_CurValue = 0f });
            settings.splash = back.Plain("Flash", Color.Clear).SceneObject.Add<ImageEffectsSplash>();
            row.SceneObject.Add(new UIUpgradeBarElement { m_settings = settings });
        }
    }
}
