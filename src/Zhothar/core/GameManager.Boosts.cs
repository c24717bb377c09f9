using Zhothar.Platform.Particles;

namespace Zhothar.Managers;

/// <summary>
/// The three timed boosts: frenzy and shield change production, click frenzy the click. A chest
/// draw only sets a running flag; this tick shows the effect, counts the time and ends it.
/// </summary>
public sealed partial class GameManager
{
    private void RunBoosts()
    {
        RunBoost(ref frenzy, ref frenzyStarted, frenzyFX, ref frenzyTick, frenzyDuration);
        RunBoost(ref clickFrenzy, ref clickFrenzyStarted, clickFrenzyFX, ref clickFrenzyTick, clickFrenzyDuration);
        RunBoost(ref shield, ref shieldStarted, shieldFX, ref shieldTick, shieldDuration);
    }

    private void RunBoost(ref bool running, ref bool shown, ParticleEffect? fx, ref float tick, float duration)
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

        tick += Clock.FrameTime;
        if (tick >= duration)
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
