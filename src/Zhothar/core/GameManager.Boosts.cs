using Zhothar.Platform.Particles;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The three timed boosts: frenzy and shield change production, click frenzy the click. A chest
/// draw only sets a running flag; this tick shows the effect, counts the time and ends it.
/// </summary>
public sealed partial class GameManager
{
    private FrameTimeSum frenzySum;
    private FrameTimeSum clickFrenzySum;
    private FrameTimeSum shieldSum;

    private void RunBoosts()
    {
        RunBoost(ref frenzy, ref frenzyStarted, frenzyFX, ref frenzyTick, ref frenzySum, frenzyDuration);
        RunBoost(ref clickFrenzy, ref clickFrenzyStarted, clickFrenzyFX, ref clickFrenzyTick, ref clickFrenzySum, clickFrenzyDuration);
        RunBoost(ref shield, ref shieldStarted, shieldFX, ref shieldTick, ref shieldSum, shieldDuration);
    }

    private void RunBoost(ref bool running, ref bool shown, ParticleEffect? fx, ref float tick, ref FrameTimeSum sum, float duration)
    {
        if (!running)
        {
            return;
        }

        if (!shown)
        {
            fx?.Play();
            shown = true;
        }

        if (sum.Add(ref tick, Clock.FrameTime) >= duration)
        {
            running = false;
            tick = 0f;
            fx?.Stop();
            shown = false;
            recalculateCandyPerSecond = true;
            recalculateCandyPerClick = true;
        }
    }
}
