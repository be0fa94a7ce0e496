/*
 * Dims the tool buttons after a spell without use: a routine counts down once a second, and
 * SET_cekaj_smanji_alpha refills the count and restores full opacity.
 */
namespace Brasslock.Game;

/// <summary>Fades the tool buttons once they have been left alone for a while.</summary>
public sealed class main_panel_gun_menu : Component
{
    private const int IdleSeconds = 5;

    /// <summary>Seconds to wait before fading.</summary>
    private int cekaj_smanji_alpha = IdleSeconds;

    public void SET_cekaj_smanji_alpha(SceneObject? pressed)
    {
        cekaj_smanji_alpha = IdleSeconds;
        SetOpacity(1);
    }

    protected override void Activated()
    {
        SET_cekaj_smanji_alpha(null);
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            // From 5, the fifth pass finds 1 and fades, about four seconds after activation; the
            // count then rests at 0, so the fade is not repeated.
            if (cekaj_smanji_alpha == 1) SetOpacity(0.2f);
            if (cekaj_smanji_alpha > 0) cekaj_smanji_alpha--;
            yield return Wait.Seconds(1);
        }
    }

    private void SetOpacity(float opacity)
    {
        for (int number = 1; number <= main_init.ToolButtonCount; number++) Object.Child(_toolScript.ButtonName(number)).Opacity = opacity;
    }
}
