using static SDL.SDL3;

namespace Plinthwick.Desktop;

/// <summary>Sleeps away the rest of a frame when vsync has not, so that the game never spins a core for nothing.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const float OutOfSightRate = 20f;

    /// <summary>Some drivers accept vsync and never wait. A cap just above the screen's rate holds only those.</summary>
    private const float VSyncHeadroom = 1.25f;

    private ulong _due;

    public void WaitForNextFrame()
    {
        float rate = window.IsOutOfSight ? OutOfSightRate : window.RefreshRate * (window.HasVSync ? VSyncHeadroom : 1f);
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (ulong)(1e9 / rate));
        if (_due > now) SDL_DelayNS(_due - now);
    }
}
