namespace Brasslock.Game;

/// <summary>The label of the slow-motion slider, which also stores its value.</summary>
public sealed class sli_slow_tools : Component
{
    public void sli_calc_text(float value)
    {
        Object.Get<Label>().Text = $"{MathF.Round(value * 5, MidpointRounding.AwayFromZero)}%";
        Store.Set("slider", value);
    }
}
